namespace Frothwick.Engine;

/// <summary>
/// Text in a box around its object: wrapped at blanks, and made smaller where it still would not fit.
/// It uses the game's lettering, or the host's <see cref="ITypesetter"/> for a text that the lettering cannot show.
/// </summary>
public sealed class Label : Component, IPainter
{
    private const float LINE_PITCH = 1.7f;
    private const float SHRINKING_STEP = 0.95f;
    private const float SMALLEST_SHARE = 0.5f;

    private readonly List<(Sprite Picture, Matrix3x2 Place)> pictures = [];
    private string? laidOut;

    public enum Alignment
    {
        Center,
        Left,
        Right,
    }

    [Wired]
    public string Text { get; set; } = "";

    /// <summary>The height of a capital.</summary>
    [Wired]
    private float Height { get; set; } = 1;

    [Wired]
    private Vector2 Size { get; set; } = new(40, 28);

    [Wired]
    private Alignment Align { get; set; }

    /// <summary>False where the machine has no font for the text's script. Without a host nothing is drawn, so anything goes.</summary>
    public static bool CanShow(string text) => World.Current.Service<ITypesetter>() is null || TypesetterFor(text).CanSet(text);

    public void Paint(DrawList list, in Brush brush)
    {
        if (laidOut != Text)
        {
            LayOut();
        }

        foreach ((Sprite picture, Matrix3x2 place) in pictures)
        {
            list.Add(picture, brush.Nested(place, Color.White));
        }
    }

    private static ITypesetter TypesetterFor(string text)
    {
        var lettering = new Lettering(Resources.LoadSprites(Lettering.SHEET));
        return lettering.CanSet(text) ? lettering : World.Current.Service<ITypesetter>() ?? lettering;
    }

    private IEnumerable<string> Wrap(string paragraph, ITypesetter typesetter, float height)
    {
        bool hasRoomToWrap = Size.Y >= Height * (1 + LINE_PITCH);
        string line = "";
        foreach (string word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string longer = line.Length == 0 ? word : $"{line} {word}";

            // A lone mark, as in "again ?", stays with its word.
            if (hasRoomToWrap && line.Length > 0 && word.Any(char.IsLetterOrDigit) && typesetter.Measure(longer) * height > Size.X)
            {
                yield return line;
                longer = word;
            }

            line = longer;
        }

        yield return line;
    }

    /// <summary>The lines at the largest height that fits: slightly smaller letters often save a whole line.</summary>
    private string[] Fit(ITypesetter typesetter)
    {
        for (float height = Height; ; height *= SHRINKING_STEP)
        {
            string[] lines = [.. Text.Split('\n').SelectMany(paragraph => Wrap(paragraph, typesetter, height))];
            if (height * (1 + (lines.Length - 1) * LINE_PITCH) <= Size.Y || height <= Height * SMALLEST_SHARE)
            {
                return lines;
            }
        }
    }

    private void LayOut()
    {
        laidOut = Text;
        ITypesetter typesetter = TypesetterFor(Text);
        string[] wrapped = Fit(typesetter);
        float span = (wrapped.Length - 1) * LINE_PITCH;
        float scale = MathF.Min(Height, MathF.Min(Size.X / wrapped.Max(typesetter.Measure), Size.Y / (span + 1)));

        pictures.Clear();
        foreach ((int row, string line) in wrapped.Index())
        {
            float width = typesetter.Measure(line) * scale;
            float left = Align switch
            {
                Alignment.Left => -Size.X / 2,
                Alignment.Right => Size.X / 2 - width,
                _ => -width / 2,
            };
            foreach ((Sprite picture, float x) in typesetter.Set(line))
            {
                pictures.Add((picture, new Matrix3x2(scale, 0, 0, scale, left + x * scale, (span / 2 - row * LINE_PITCH) * scale)));
            }
        }
    }
}
