namespace Frothwick;

public static partial class InputController
{
    /// <summary>The buttons of one frame, each a <see cref="ButtonState"/>. The four directions are never "released".</summary>
    public record struct InputObject
    {
        public InputObject(
            int insertCoin, int shot, int jump, int pause, int up, int down, int left, int right,
            int selectCharacter1, int selectCharacter2, int selectCharacter3, int selectCharacter4)
        {
            (Skip, Shot, Jump, Pause) = (insertCoin, shot, jump, pause);
            (Up, Down, Left, Right) = (up, down, left, right);
            (SelectCharacter1, SelectCharacter2) = (selectCharacter1, selectCharacter2);
            (SelectCharacter3, SelectCharacter4) = (selectCharacter3, selectCharacter4);
            AutoShot = SavedOptions.AutoShot;
        }

        public int Up { get; set; }

        public int Down { get; set; }

        public int Left { get; set; }

        public int Right { get; set; }

        /// <summary>Also the attract scenes' start button.</summary>
        public int Skip { get; set; }

        public int Shot { get; set; }

        public int Jump { get; set; }

        public int Pause { get; set; }

        public bool AutoShot { get; set; }

        public int SelectCharacter1 { get; set; }

        public int SelectCharacter2 { get; set; }

        public int SelectCharacter3 { get; set; }

        public int SelectCharacter4 { get; set; }

        /// <summary>The shot button as play sees it: with auto-shot, a fresh press in every frame in which it is left alone.</summary>
        public readonly int GetGameShotValue() => AutoShot && Shot <= ButtonState.PRESSED ? ButtonState.PRESSED : Shot;
    }
}
