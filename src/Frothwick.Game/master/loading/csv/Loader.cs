namespace Frothwick.Master.CSV;

/// <summary>Reads the text of a master table and splits it into lines and cells.</summary>
public static class Loader
{
    /// <summary>The header lines at the top of every table.</summary>
    public const int NO_READ_LINE = 4;

    private const char QUOTE = '"';

    private static readonly string[] LINE_BREAKS = ["\r\n", "\n", "\r"];

    public static string GetTextFromFile(string filePath) => Resources.LoadText(filePath) ?? "";

    public static bool ToBool(uint value) => value != 0;

    public static string[] GetLineArray(string csvText) => csvText.Length == 0 ? [] : csvText.Split(LINE_BREAKS, StringSplitOptions.None);

    /// <summary>The cells of a line; null when there are too few. A quoted cell may span separators, which become commas.</summary>
    public static string[]? GetColumnArray(string recordText, int columnCount)
    {
        var cells = new List<string>();
        string? pending = null;
        foreach (string piece in recordText.Split('\t', ','))
        {
            if (pending is null && !piece.AsSpan().TrimStart().StartsWith(QUOTE))
            {
                cells.Add(piece);
                continue;
            }

            string rest = pending is null ? piece[1..] : piece;
            pending = pending is null ? rest : pending + "," + rest;
            if (rest.AsSpan().TrimEnd().EndsWith(QUOTE))
            {
                cells.Add(pending[..^1]);
                pending = null;
            }
        }

        return cells.Count < columnCount ? null : [.. cells];
    }
}
