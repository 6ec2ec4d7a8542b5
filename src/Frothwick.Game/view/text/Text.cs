using System.Globalization;
using System.Numerics;
using Vector2 = Frothwick.Engine.Vector2;

namespace Frothwick.View.Parts.Base;

/// <summary>A line of bitmap text, one glyph to a cell, laid out only when it changes. A leftward text ends at its origin.</summary>
public abstract class Text(Font font) : Component, IPainter
{
    private readonly List<Glyph> glyphs = [];
    private string viewText = "";
    private long? number;
    private int viewColorIndex;

    public Font Font => font;

    [Wired]
    public string Value { get; private set; } = "";

    /// <summary>Nothing is drawn until this names a palette.</summary>
    [Wired]
    public int ColorIndex { get; private set; } = -1;

    [Wired]
    public Vector2 Direction { get; private set; } = Vector2.Right;

    /// <summary>The last layout, from the origin outwards.</summary>
    public IReadOnlyList<Glyph> Glyphs => glyphs;

    public void Update(string text) => (Value, number) = (text, null);

    /// <summary>Shows a number, which is written out only when it differs from the last.</summary>
    public void Update(long value)
    {
        if (value != number)
        {
            (Value, number) = (value.ToString(CultureInfo.InvariantCulture), value);
        }
    }

    public void Paint(DrawList list, in Brush brush)
    {
        foreach (Glyph glyph in glyphs)
        {
            if (glyph.Sprite is { } sprite)
            {
                Matrix3x2 place = new(font.Scale.X, 0, 0, font.Scale.Y, glyph.Position.X, glyph.Position.Y);
                PaintGlyph(list, sprite, brush.Nested(place, Color.White), viewColorIndex);
            }
        }
    }

    protected void Start(int colorIndex, Vector2 direction) => (ColorIndex, Direction) = (colorIndex, direction);

    /// <summary>How much a character draws itself, and then all that follows, closer.</summary>
    protected virtual (float Before, float After) GetDiffPosition(char character) => (0, 0);

    protected virtual void PaintGlyph(DrawList list, Sprite sprite, in Brush brush, int colorIndex) =>
        list.Add(sprite, brush with { Color = brush.Color * font.Palettes[colorIndex] });

    protected override void OnCreate() => Refresh();

    // After the animators, so that a text which a clip has just switched on is never a frame behind.
    protected override void OnAnimate() => Refresh();

    private void Refresh()
    {
        if (Value == viewText)
        {
            return;
        }

        viewText = Value;
        if (ColorIndex >= 0 && ColorIndex < font.Palettes.Count)
        {
            viewColorIndex = ColorIndex;
            LayOut();
        }
    }

    private void LayOut()
    {
        glyphs.Clear();
        int side = MathF.Sign(Direction.X);
        float shift = 0;
        for (int i = 0; i < viewText.Length && side != 0; i++)
        {
            char character = side > 0 ? viewText[i] : viewText[^(i + 1)];
            (float before, float after) = GetDiffPosition(character);
            shift += before;
            glyphs.Add(new Glyph(font.GetGlyph(character), Direction * font.Cell * i + new Vector2(side * shift, 0)));
            shift += after;
        }
    }

    public readonly record struct Glyph(Sprite? Sprite, Vector2 Position);
}
