namespace Frothwick.Engine;

/// <summary>The sprites of one texture. Its resource is a small index; the picture lies beside it.</summary>
public sealed class SpriteSheet(Texture texture, IReadOnlyList<Sprite> sprites)
{
    /// <summary>Added to a sheet's path to give its picture's path.</summary>
    public const string TEXTURE_SUFFIX = ".atlas";

    private readonly Dictionary<string, Sprite> byName = sprites.ToDictionary(sprite => sprite.Name);

    public Texture Texture { get; } = texture;

    public IReadOnlyList<Sprite> Sprites { get; } = sprites;

    public static SpriteSheet Read(string path, byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        var texture = new Texture(path + TEXTURE_SUFFIX, reader.ReadInt32(), reader.ReadInt32());
        return new SpriteSheet(texture, reader.ReadList(() => new Sprite(reader.ReadString(), texture, ReadRect(), ReadRect())));

        Rect ReadRect() => new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
    }

    public Sprite? Find(string name) => byName.GetValueOrDefault(name);

    public byte[] ToBytes() => BinaryLists.ToBytes(writer =>
    {
        writer.Write(Texture.Width);
        writer.Write(Texture.Height);
        writer.WriteList(Sprites, sprite =>
        {
            writer.Write(sprite.Name);
            foreach (Rect rect in (ReadOnlySpan<Rect>)[sprite.Source, sprite.Bounds])
            {
                writer.Write(rect.X);
                writer.Write(rect.Y);
                writer.Write(rect.Width);
                writer.Write(rect.Height);
            }
        });
    });
}
