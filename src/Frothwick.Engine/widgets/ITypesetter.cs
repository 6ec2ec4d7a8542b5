namespace Frothwick.Engine;

/// <summary>Sets text, white with a dark outline. Capitals are 1 unit high; the origin is at a line's left middle.</summary>
public interface ITypesetter
{
    bool CanSet(string text);

    float Measure(string line);

    /// <summary>The pictures that make up a line, each with its distance from the line's start.</summary>
    IEnumerable<(Sprite Picture, float X)> Set(string line);
}
