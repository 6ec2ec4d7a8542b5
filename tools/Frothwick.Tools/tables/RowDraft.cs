namespace Frothwick.Tools.TableBake;

/// <summary>A row as it is written in a table file: texts by column, not yet read as values.</summary>
internal sealed class RowDraft(Master.RowLayout layout, Place place)
{
    private const string DEFAULT = "-";
    private const string ANGRY_PREFIX = "Attack";

    public Master.RowLayout Layout { get; } = layout;

    public Place Place { get; } = place;

    public string? Name { get; private set; }

    public uint Id { get; set; }

    /// <summary>The row whose values stand in for those that this one leaves out.</summary>
    public string? Like { get; private set; }

    public Dictionary<Master.Column, (string Text, Place Place)> Cells { get; } = [];

    /// <summary>The rows of other tables that are written below this one and belong to it.</summary>
    public List<RowDraft> Held { get; } = [];

    /// <summary>The defaults of the row's section.</summary>
    public RowDraft? Section { get; init; }

    public Master.Column? FindColumn(string name) => Layout.Columns.FirstOrDefault(column =>
        column.Property.Name.Equals(name, StringComparison.OrdinalIgnoreCase)
        || column.Property.Name.Equals(name + "Id", StringComparison.OrdinalIgnoreCase));

    public void Set(string columnName, string text, Place place)
    {
        if (columnName == "name")
        {
            Name = text == DEFAULT ? null : Values.Text(text);
        }
        else if (columnName == "like")
        {
            Like = text == DEFAULT ? null : text;
        }
        else if (columnName == "id")
        {
            Id = text == DEFAULT ? 0 : Values.Count(text);
        }
        else
        {
            Master.Column column = FindColumn(columnName) ?? throw new FormatException(
                $"{Layout.Name} has no column '{columnName}'. It has: "
                + string.Join(' ', Layout.Columns.Select(known => known.Property.Name)));
            SetWithTwin(column, text, place);
        }
    }

    public void Set(Master.Column column, string text, Place place)
    {
        if (text != DEFAULT)
        {
            Cells[column] = (text, place);
        }
    }

    // An enemy's movement values are written calm/angry.
    private void SetWithTwin(Master.Column column, string text, Place place)
    {
        if (FindColumn(ANGRY_PREFIX + column.Property.Name) is not { } angry)
        {
            Set(column, text, place);
            return;
        }

        string[] moods = text.Split('/', 2);
        Set(column, moods[0], place);
        if (moods.Length > 1 || !Cells.ContainsKey(angry))
        {
            Set(angry, moods[^1], place);
        }
    }
}
