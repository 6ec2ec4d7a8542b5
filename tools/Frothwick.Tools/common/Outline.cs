using System.Text.RegularExpressions;

namespace Frothwick.Tools;

/// <summary>
/// A line of an indented text file with the lines below it. Words are split at spaces outside "quotes" and [lists];
/// <c>//</c> starts a comment, and a line that ends in a backslash goes on in the next.
/// </summary>
internal sealed partial record Outline(Place Place, string Text, IReadOnlyList<Outline> Children)
{
    public string[] Words => Split(Text);

    /// <summary>Every line below this one, however deep, from the top down.</summary>
    public IEnumerable<Outline> Descendants => Children.SelectMany(child => child.Descendants.Prepend(child));

    public static IReadOnlyList<Outline> Read(string file) => Parse(file, File.ReadAllText(file));

    public static IReadOnlyList<Outline> Parse(string file, string text)
    {
        List<Outline> top = [];
        Stack<(int Indent, List<Outline> Lines)> open = new([(-1, top)]);
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var place = new Place(file, i + 1);
            string line = WithoutComment(lines[i]);
            while (line.EndsWith('\\') && i + 1 < lines.Length)
            {
                line = line[..^1] + " " + WithoutComment(lines[++i]).TrimStart();
            }

            if (line.Length > 0)
            {
                int indent = line.Length - line.TrimStart().Length;
                while (open.Peek().Indent >= indent)
                {
                    open.Pop();
                }

                List<Outline> children = [];
                open.Peek().Lines.Add(new Outline(place, line.TrimStart(), children));
                open.Push((indent, children));
            }
        }

        return top;
    }

    public static string[] Split(string text) => [.. WordPattern().Matches(text).Select(match => match.Value)];

    /// <summary>A value without its quotes; inside quotes, <c>\n</c> is a new line and <c>\"</c> a quote.</summary>
    public static string Unquote(string value) =>
        value is ['"', .. var inner, '"'] ? inner.Replace("\\n", "\n").Replace("\\\"", "\"") : value;

    /// <summary>Splits <c>name=value</c>; a bare word is a switch that is on.</summary>
    public static (string Name, string Value) Setting(string word) =>
        word.Split('=', 2) is [var name, var value] ? (name, value) : (word, "true");

    private static string WithoutComment(string line) => CommentPattern().Replace(line, "$1").TrimEnd();

    [GeneratedRegex("""(?:"(?:\\.|[^"\\])*"|\[(?:"(?:\\.|[^"\\])*"|[^\]"])*\]|\S)+""")]
    private static partial Regex WordPattern();

    [GeneratedRegex("""("(?:\\.|[^"\\])*")|(?<!\S)//.*""")]
    private static partial Regex CommentPattern();
}
