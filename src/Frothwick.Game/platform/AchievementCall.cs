namespace Frothwick;

/// <summary>Records achievements in the save record and reports them to the game services. The indexes are those of the config.</summary>
public static class AchievementCall
{
    public const int COUNT = 26;

    // These are keys of the stored preferences too, so they must never change.
    private static readonly string[] KEY_VALUE =
    [
        "ending_k_dragon", "ending_l_dragon", "ending_m_dragon", "ending_n_dragon", "ending_o_dragon", "ending_final_dragon",
        "ending_k_human", "ending_l_human", "ending_m_human", "ending_n_human", "ending_o_human", "ending_final_human",
        "ending_super_dragon", "ending_super_human", "play_super_mode", "rod_complete",
        "beat_super_grallow", "beat_mecha_pimmet", "beat_great_brannoc", "beat_king_thrimm", "beat_giant_corrant",
        "beat_wendel", "beat_tobbish", "beat_kelvara", "beat_hyper_grallow", "secret_round",
    ];

    public static bool Get(int achivementIndex) => BackUpDataCall.SystemBackupData.Achievement[achivementIndex] != 0;

    /// <summary>Reports the achievement every time, and saves it the first time.</summary>
    public static void Set(int achivementIndex)
    {
        Send(achivementIndex);
        if (!Get(achivementIndex))
        {
            BackUpDataCall.SystemBackupData.Achievement[achivementIndex] = 1;
            BackUpDataCall.BackUpDataMainSave();
        }
    }

    public static void Send(int achivementIndex) => GoogleplayserviceManager.Instance.ReportAchievement(GetKeyValue(achivementIndex));

    public static string GetKeyValue(int achivementIndex) => KEY_VALUE[achivementIndex];
}
