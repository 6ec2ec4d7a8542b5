namespace Frothwick.BackUpDefine;

/// <summary>All of the player's lasting state. Every member is part of the save file, also those that nothing reads.</summary>
public sealed class SystemBackupData
{
    public const string PLACEHOLDER_UUID = "000000000-000000000-000000000-000000";
    public const int FLAG_COUNT = 100;
    public const int MODE_COUNT = 2;

    public int Flag { get; set; } = BakupConst.BackUpDataFlag;

    public int Pad1 { get; set; }

    public int Pad2 { get; set; }

    public int Pad3 { get; set; }

    /// <summary>The installation's id, or the placeholder until one is made.</summary>
    public char[] ZorvaneUuid { get; set; } = PLACEHOLDER_UUID.ToCharArray();

    /// <summary>The gem total.</summary>
    public int DiaNum { get; set; } = Config.DEFAULT_DIA_COUNT;

    /// <summary>When the main menu's free bonus was last taken.</summary>
    public DateTime DateTimeInterval { get; set; }

    public int SaveNum { get; set; }

    public int LoadNum { get; set; }

    public int GamePlayNum { get; set; }

    /// <summary>Element n is 1 once achievement n is earned.</summary>
    public int[] Achievement { get; set; } = new int[FLAG_COUNT];

    public int[] ReserveInt { get; set; } = new int[FLAG_COUNT];

    public ZorvaneCheckType ZorvaneCheck { get; set; } = new();

    public Option OptionData { get; set; } = new();

    /// <summary>The statistics of normal and of super mode.</summary>
    public Game[] GamesData { get; set; } = [new(), new()];

    /// <summary>The record of a new player, whose free bonus is ready at once.</summary>
    public static SystemBackupData CreateNew()
    {
        Log.Info("---- ■セーブデータ　コンストラクタ");
        for (int i = 0; i < MODE_COUNT; i++)
        {
            Log.Info($"GameData.Length={MODE_COUNT} i={i}");
        }

        return new SystemBackupData { DateTimeInterval = DateTime.SpecifyKind(Time.Now.AddHours(-1), DateTimeKind.Local) };
    }

    /// <summary>Consent and pop-up flags.</summary>
    public sealed class ZorvaneCheckType
    {
        public int TermsConsent { get; set; }

        public int GDPRCheck { get; set; } = 1;

        public int GDPRConsent { get; set; }

        public int ShowMoregamesStartup { get; set; }

        public int ShowReviewInductionPopup { get; set; }

        public int Reserve00 { get; set; }

        public int Reserve01 { get; set; }

        public int Reserve02 { get; set; }

        public int Reserve03 { get; set; }
    }

    /// <summary>The player's options; 1 is on.</summary>
    public sealed class Option
    {
        public int SoundOn { get; set; } = 1;

        public int ButtonReverse { get; set; }

        public int AutoShot { get; set; }

        public int OriginalScreenRatio { get; set; }

        public int UnpaintedOn { get; set; } = 1;

        public int PaintedPercent { get; set; } = 1;

        public int NavigationOn { get; set; } = 1;

        public float MasterVolume { get; set; }

        public float BGMVolume { get; set; }

        public float SEVolume { get; set; }

        public int Reserve00 { get; set; }

        public int Reserve01 { get; set; }

        public int Reserve02 { get; set; }

        public int Reserve03 { get; set; }

        public void SetNavigationSystem(int value) => (UnpaintedOn, NavigationOn) = (value, value);

        public bool GetNavigationSystem() => UnpaintedOn == 1 && NavigationOn == 1;
    }

    /// <summary>The statistics of one mode.</summary>
    public sealed class Game
    {
        public int TotalPlayCount { get; set; }

        public uint HighScore { get; set; }

        public int TotalContinueCount { get; set; }

        public int TotalRetryCount { get; set; }

        public int Lock { get; set; }

        public int Clear { get; set; }

        public int Reserve00 { get; set; }

        public int Reserve01 { get; set; }

        public int Reserve02 { get; set; }

        public int Reserve03 { get; set; }
    }
}
