namespace Frothwick;

/// <summary>The game's fixed tuning values. Lengths are cells, times seconds, and y grows upwards.</summary>
public static partial class Config
{
    public const int MAX_PLAYER_COUNT = 2;
    public const int DEFAULT_STOCK_COUNT = 3;
    public const int DEFAULT_DIA_COUNT = 500;
    public const int DEGUG_DIA_COUNT = 99999;

    /// <summary>The number of maps on which secret boxes show once the item that reveals them is taken.</summary>
    public const int MAX_VIEW_SECRET_BOX_COUNT = 10;

    public const float MIN_X_POSITION = 2f;
    public const float MAX_X_POSITION = 38f;
    public const float MIN_Y_POSITION = 1f;
    public const float MAX_Y_POSITION = 25f;

    // The heights between which the field wraps.
    public const float MIN_TELEPORT_Y = 0f;
    public const float MAX_TELEPORT_Y = 28f;

    public const float GRAVITY = 86f;
    public const float AIR_RESISTANCE = 10f;

    public const float MAP_TRANSLATE_WAIT_TIME = 6.667f;
    public const float TRANSLATE_SHOW_DOOR_TIME = 5.44f;
    public const float KEEP_JUMP_BUTTON_TIME = 0.167f;

    // With more idle bubbles than the border, a few of them are made to decay.
    public const int BRAKE_BUBBLE_BORDER = 20;
    public const int BRAKE_BUBBLE_COUNT = 4;

    // A map's sources release no bubble, or no special bubble, while this many exist.
    public const int MAX_BUBBLE_COUNT = 20;
    public const int MAX_EFFECT_BUBBLE_COUNT = 8;

    public const uint BUBBLE_BRAKE_SCORE = 10;
    public const uint BUBBLE_JUMP_SCORE = 10;
    public const uint ENEMY_FLOW_SCORE = 1000;
    public const int MAX_ENEMY_CHAIN_COUNT = 9;
    public const uint ENEMY_CHAIN_FLOW_BONUS_SCORE = 1000;
    public const uint BONUS_PERFECT_SCORE = 100000;
    public const uint NORMAL_GAME_CLEAR_BASE_SCORE = 2000000;
    public const uint SUPER_GAME_CLEAR_BASE_SCORE = 4000000;
    public const uint GAME_CLEAR_DRAGON_SCORE_DEDUCTION = 1000000;
    public const uint GAME_CLEAR_STOCK_SCORE = 100000;

    public static readonly Vector2 PLAYER1_ROUND_START_POSITION = new(8f, 9f);
    public static readonly Vector2 PLAYER2_ROUND_START_POSITION = new(33f, 9f);
    public static readonly Vector2 PLAYER1_BONUS_ROUND_START_POSITION = new(4f, 2.2f);
    public static readonly Vector2 PLAYER2_BONUS_ROUND_START_POSITION = new(36f, 2.2f);
    public static readonly Vector2 PLAYER1_START_POSITION = new(4f, 2.2f);
    public static readonly Vector2 PLAYER2_START_POSITION = new(36f, 2.2f);

    /// <summary>Where a player arrives on the first map of a group.</summary>
    public static Vector2 GetPlayerRoundStartPosition(int playerIndex, bool isBonusMap) => playerIndex switch
    {
        0 => isBonusMap ? PLAYER1_BONUS_ROUND_START_POSITION : PLAYER1_ROUND_START_POSITION,
        1 => isBonusMap ? PLAYER2_BONUS_ROUND_START_POSITION : PLAYER2_ROUND_START_POSITION,
        _ => default,
    };

    /// <summary>Where a player starts a map, and comes back after a death.</summary>
    public static Vector2 GetPlayerStartPosition(int playerIndex) => playerIndex switch
    {
        0 => PLAYER1_START_POSITION,
        1 => PLAYER2_START_POSITION,
        _ => default,
    };
}
