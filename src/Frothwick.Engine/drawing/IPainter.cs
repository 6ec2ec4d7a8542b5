namespace Frothwick.Engine;

/// <summary>A component that draws more than its object's one sprite: over that sprite and under the children. One to an object.</summary>
public interface IPainter
{
    void Paint(DrawList list, in Brush brush);
}
