namespace Frothwick;

/// <summary>The player's switches in the save record. Setting one saves at once.</summary>
public static class SavedOptions
{
    public static bool SoundOn
    {
        get => Saved.SoundOn != 0;
        set => Store(static (saved, number) => saved.SoundOn = number, value);
    }

    public static bool ButtonReverse
    {
        get => Saved.ButtonReverse != 0;
        set => Store(static (saved, number) => saved.ButtonReverse = number, value);
    }

    public static bool AutoShot
    {
        get => Saved.AutoShot != 0;
        set => Store(static (saved, number) => saved.AutoShot = number, value);
    }

    /// <summary>The field is stretched to the shape of the window.</summary>
    public static bool OriginalScreenRatio
    {
        get => Saved.OriginalScreenRatio != 0;
        set => Store(static (saved, number) => saved.OriginalScreenRatio = number, value);
    }

    private static BackUpDefine.SystemBackupData.Option Saved => BackUpDataCall.SystemBackupData.OptionData;

    private static void Store(Action<BackUpDefine.SystemBackupData.Option, int> write, bool isOn)
    {
        write(Saved, isOn ? 1 : 0);
        BackUpDataCall.BackUpDataMainSave();
    }
}
