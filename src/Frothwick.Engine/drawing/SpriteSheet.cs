/*
 * Converts an index of named sprites to and from bytes, and names the separate pages that hold
 * their pixels. Read and ToBytes must keep the same field order: page sizes first, then sprites,
 * which refer to pages by number. Page paths are not stored but rebuilt from the sheet's path and
 * each page's position.
 */
namespace Frothwick.Engine;

/// <summary>The sprites of one drawing. Its resource is a small index; the pictures that hold them, its pages, lie beside it.</summary>
public sealed class SpriteSheet(IReadOnlyList<Sprite> sprites)
{
    public const string EXTENSION = ".sheet";
    private const string PAGE = ".page";

    /// <summary>
    /// Throws when two sprites share a name.
    /// </summary>
    private readonly Dictionary<string, Sprite> byName = sprites.ToDictionary(sprite => sprite.Name);

    public IReadOnlyList<Sprite> Sprites { get; } = sprites;

    public static string PagePath(string sheet, int page) => $"{sheet}{PAGE}{page}";

    /// <summary>
    /// The marker must follow the last slash, so "a.page0/b" is no page; with neither present, -1
    /// &gt; -1 is false.
    /// </summary>
    public static bool IsPagePath(string path) => path.LastIndexOf(PAGE, StringComparison.Ordinal) > path.LastIndexOf('/');

    public static SpriteSheet Read(string path, byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        int number = 0;
        Texture[] pages = reader.ReadList(() => new Texture(PagePath(path, number++), reader.ReadInt32(), reader.ReadInt32()));
        return new SpriteSheet(reader.ReadList(() => new Sprite(reader.ReadString(), pages[reader.ReadInt32()], ReadRect(), ReadRect())));

        Rect ReadRect() => new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
    }

    public Sprite? Find(string name) => byName.GetValueOrDefault(name);

    /// <param name="pages">The sprites' textures, in the order of their numbers.</param>
    public byte[] ToBytes(List<Texture> pages) => BinaryLists.ToBytes(writer =>
    {
        writer.WriteList(pages, page =>
        {
            writer.Write(page.Width);
            writer.Write(page.Height);
        });
        writer.WriteList(Sprites, sprite =>
        {
            writer.Write(sprite.Name);
            // Textures compare by reference, so the list must hold the sprites' own texture
            // objects; one not listed gives -1, which Read cannot index.
            writer.Write(pages.IndexOf(sprite.Texture));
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
