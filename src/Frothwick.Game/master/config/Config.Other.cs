namespace Frothwick;

public static partial class Config
{
    /// <summary>Where the background and the in-round interface are placed.</summary>
    public static class Other
    {
        public static readonly Vector2 BACKGROUND_POSITION = new(20f, 14f);
        public static readonly Vector2 UI_POSITION = new(20f, 13f);
        public static readonly Vector2 BOSS_HP_POSITION = new(5f, 25f);
    }
}
