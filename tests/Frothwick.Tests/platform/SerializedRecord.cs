/*
 * Supplies a record whose public fields, with the values set here, the framework's serializer
 * turns into a sample save. The namespace, type names and field names all go into the stream, so
 * renaming any of them changes the format under test. Within one object the single numbers all
 * differ, so two swapped fields show up in a comparison.
 */
namespace BackUpDefine;

/// <summary>The save record as the framework's serializer sees it: a second, independent statement of the file's names and order.</summary>
[Serializable]
public sealed class SystemBackupData
{
    public int flag = 1075, pad1 = 1, pad2 = 2, pad3 = 3;
    /// <summary>
    /// The characters take one to four bytes in UTF-8, and the last is a surrogate pair, two
    /// entries of the array.
    /// </summary>
    public char[] ZorvaneUuid = "f00d-cafe-é-龍-🐉".ToCharArray();
    public int DiaNum = 999999;
    public DateTime DateTimeInterval = new(2031, 5, 6, 7, 8, 9, 123, DateTimeKind.Local);
    public int SaveNum = 4, LoadNum = 5, GamePlayNum = -6;
    public int[] Achievement = [.. Enumerable.Range(100, 100)];
    public int[] ReserveInt = [.. Enumerable.Range(200, 100)];
    public ZorvaneCheck? zorvaneCheck = new();
    public Option? OptionData = new();
    public Game?[] GamesData = [new(), new() { HighScore = 77 }];

    [Serializable]
    public sealed class ZorvaneCheck
    {
        public int TermsConsent = 10, GDPRCheck = 11, GDPRConsent = 12, ShowMoregamesStartup = 13, ShowReviewInductionPopup = 14;
        public int Reserve00 = 15, Reserve01 = 16, Reserve02 = 17, Reserve03 = 18;
    }

    [Serializable]
    public sealed class Option
    {
        public int SoundOn = 20, ButtonReverse = 21, AutoShot = 22, OriginalScreenRatio = 23;
        public int UnpaintedOn = 24, PaintedPercent = 25, NavigationOn = 26;
        public float MasterVolume = 0.25f, BGMVolume = -1.5f, SEVolume = 3f;
        public int Reserve00 = 27, Reserve01 = 28, Reserve02 = 29, Reserve03 = 30;
    }

    [Serializable]
    public sealed class Game
    {
        public int TotalPlayCount = 40;
        /// <summary>
        /// Above int.MaxValue, 2,147,483,647, so a reader that took it as signed would get another
        /// number.
        /// </summary>
        public uint HighScore = 4_000_000_000;
        public int TotalContinueCount = 41, TotalRetryCount = 42, Lock = 43, Clear = 44;
        public int Reserve00 = 45, Reserve01 = 46, Reserve02 = 47, Reserve03 = 48;
    }
}
