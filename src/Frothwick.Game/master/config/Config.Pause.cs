namespace Frothwick;

public static partial class Config
{
    /// <summary>Pause tokens. An object keeps the first token it is given, and only the same token lifts its pause.</summary>
    public static class Pause
    {
        public const int NONE = 0;
        public const int SYSTEM = 1;
        public const int HURRY_UP = 2;
        public const int ROD = 3;
        public const int EXTEND = 4;
        public const int PLAYER_QUESTION = 5;
    }
}
