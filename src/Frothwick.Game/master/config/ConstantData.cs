namespace Frothwick;

/// <summary>The fixed values that the menus and the online services share.</summary>
public static class ConstantData
{
    public const string PACKAGE_NAME = "com.zorvane.jp.frothwick2";
    public const string GAME_ID = "1375";
    public const string SCENE_AGREE = "AgreeScene";
    public const string SCENE_MORE = "MoreScene";
    public const string KEY_FIRST_OPEN = "ZQX_FIRST_OPEN";
    public const string KEY_UUID = "ZQX_UUID";

    public const int REWARD_DIA_COUNT = 30;
    public const int MAX_DIA_COUNT = 999999;

    /// <summary>The store's product ids of the gem packs, in shop order. The number in an id is not the pack's amount.</summary>
    public static readonly IReadOnlyList<string> INAPP_PIDS =
    [
        "jp.frothwick2_dia_3000",
        "jp.frothwick2_dia_5000",
        "jp.frothwick2_dia_10000",
        "jp.frothwick2_dia_30000",
        "jp.frothwick2_dia_50000",
        "jp.frothwick2_dia_100000",
    ];

    /// <summary>The gems in each pack.</summary>
    public static readonly IReadOnlyList<int> INAPP_DIAS = [300, 500, 1100, 3600, 6500, 15000];
}
