namespace Frothwick.Model.Base;

/// <summary>
/// Ascending sample points along one axis of the grid, point i lying at scale × marks[i] + origin + shift.
/// It tells how many points fall into a cell without walking them, so that a probe reads each cell once.
/// </summary>
internal readonly ref struct SampleLine
{
    private readonly ReadOnlySpan<float> marks;
    private readonly float scale;
    private readonly float origin;
    private readonly float shift;

    public SampleLine(ReadOnlySpan<float> marks, float scale, float origin, float shift, int cellCount)
    {
        this.marks = marks;
        this.scale = scale;
        this.origin = origin;
        this.shift = shift;
        FirstCell = Map.ToCell(PointAt(0), cellCount);
        LastCell = Map.ToCell(PointAt(marks.Length - 1), cellCount);
    }

    public int FirstCell { get; }

    public int LastCell { get; }

    public int Count => marks.Length;

    /// <summary>The points in a cell of the line. Those outside the grid belong to its border cells.</summary>
    public int CountIn(int cell)
    {
        int start = cell == FirstCell ? 0 : CountBelow(cell);
        int end = cell == LastCell ? Count : CountBelow(cell + 1);
        return end - start;
    }

    // The order of the additions decides on which side of a cell boundary a point is rounded.
    private float PointAt(int index) => scale * marks[index] + origin + shift;

    private int CountBelow(float boundary)
    {
        int low = 0;
        int high = Count;
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (PointAt(middle) < boundary)
            {
                low = middle + 1;
            }
            else
            {
                high = middle;
            }
        }

        return low;
    }
}
