namespace Frothwick.View;

/// <summary>A map's picture, with its shakes and the second picture that it shows while time is stopped.</summary>
public sealed partial class Map : Pausable
{
    // Either picture may first be drawn in the middle of play, so their files stay in memory as long as this view.
    private readonly List<byte[]?> heldFiles = [];
    private Sprite? mainSprite;
    private Sprite? subSprite;

    [Wired]
    public SceneObject? SpriteRenderer { get; private set; }

    [Wired]
    public Animator? Animator { get; private set; }

    public void Set(Model.Map map)
    {
        mainSprite = LoadPicture(map.MainMapFileName);
        subSprite = LoadPicture(map.SubMapFileName);
        if (mainSprite is null)
        {
            Log.Error("[ERROR] sprite not found.");
        }

        ChangeMain();
    }

    public void Update(Model.Base.Boss? boss, BookOfDeathEffect? bookOfDeathEffect)
    {
        if (Animator is null)
        {
            return;
        }

        if (boss is { MapEffect: Effect.Earthquake })
        {
            Animator.Play(Config.Object.Map.AnimationName.EARTHQUAKE);
            boss.ResetMapEffect();
        }

        if (bookOfDeathEffect.Alive() is { MapEffect: Effect.BookOFDeath } book)
        {
            Animator.Play(Config.Object.Map.AnimationName.BOOK_OF_DEATH);
            book.ResetMapEffect();
        }
    }

    public void ChangeMain() => SpriteRenderer?.Sprite = mainSprite;

    public void ChangeSub() => SpriteRenderer?.Sprite = subSprite;

    protected override void OnCreate()
    {
        base.OnCreate();
        SpriteRenderer ??= SceneObject.Find(Config.ObjectsName.MAP_IMAGE);
    }

    private Sprite? LoadPicture(string name)
    {
        Sprite? sprite = Resources.LoadSprite(Config.FolderDirectoryName.MAP_FILES + name);
        heldFiles.Add(sprite?.Texture.ReadEncoded(World.Resources));
        return sprite;
    }
}
