using Frothwick.Tools.TableBake;

namespace Frothwick.Tools.Campaign;

/// <summary>A line of a set, round or map file: a keyword, then words that are taken one by one until none is left.</summary>
internal sealed class Statement(Outline line)
{
    private readonly List<string> words = [.. line.Words.Skip(1)];

    public Outline Line { get; } = line;

    public Place Place => Line.Place;

    public string Keyword { get; } = line.Words[0];

    public bool HasMore => words.Count > 0;

    public static void ReadAll(IEnumerable<Outline> lines, Mistakes mistakes, Action<Statement> read)
    {
        foreach (Outline line in lines)
        {
            mistakes.Try(line.Place, () => new Statement(line).ReadWhole(read));
        }
    }

    /// <summary>Hands the line to a reader, and takes a word that the reader leaves for a mistake.</summary>
    public void ReadWhole(Action<Statement> read)
    {
        read(this);
        if (HasMore)
        {
            throw new FormatException($"'{words[0]}' means nothing on a {Keyword} line.");
        }
    }

    public string Next(string what) => TakeIf(_ => true) ?? throw new FormatException($"The {Keyword} line lacks {what}.");

    /// <summary>The next word, if it passes the test.</summary>
    public string? TakeIf(Func<string, bool> test)
    {
        if (words is not [string word, ..] || !test(word))
        {
            return null;
        }

        words.RemoveAt(0);
        return word;
    }

    /// <summary>All words that are left, as one text.</summary>
    public string Rest()
    {
        string text = string.Join(' ', words);
        words.Clear();
        return Values.Text(text);
    }

    public float Number(string what) => Maths.Parse(Next(what));

    /// <summary>Takes a bare word from anywhere in the line.</summary>
    public bool Flag(string word) => words.Remove(word);

    /// <summary>Takes <c>name=value</c> from anywhere in the line.</summary>
    public string? Option(string name)
    {
        string? word = words.Find(word => word.StartsWith(name + "=", StringComparison.Ordinal));
        return word is not null && words.Remove(word) ? word[(name.Length + 1)..] : null;
    }

    public float Option(string name, float fallback) => Option(name) is { } text ? Maths.Parse(text) : fallback;

    public string Required(string name) => Option(name) ?? throw new FormatException($"The {Keyword} line lacks {name}=.");

    public FormatException Unknown() => new($"No line here begins with '{Keyword}'.");
}
