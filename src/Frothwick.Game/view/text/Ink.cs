namespace Frothwick.View.Parts.Base;

/// <summary>The colours of the fonts. The lettering is white, so they are applied as tints.</summary>
internal static class Ink
{
    public static readonly Color White = Color.Parse("#fff8ec");
    public static readonly Color Gray = Color.Parse("#b4acc8");
    public static readonly Color Green = Color.Parse("#5fe6a8");
    public static readonly Color SkyBlue = Color.Parse("#9fe4ff");
    public static readonly Color Blue = Color.Parse("#66b4ff");
    public static readonly Color BluePurple = Color.Parse("#b9a4ff");
    public static readonly Color Pink = Color.Parse("#ff9ed2");
    public static readonly Color Red = Color.Parse("#ff7070");
    public static readonly Color Orange = Color.Parse("#ffb04a");
    public static readonly Color Yellow = Color.Parse("#ffdc52");
}
