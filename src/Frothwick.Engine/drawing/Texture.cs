namespace Frothwick.Engine;

/// <summary>A picture that the host can draw: a baked picture, or encoded bytes made at run time.</summary>
public sealed class Texture(string path, int width, int height, byte[]? encoded = null)
{
    public string Path { get; } = path;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[]? ReadEncoded(ResourceStore resources) => encoded ?? resources.Bytes(Path);
}
