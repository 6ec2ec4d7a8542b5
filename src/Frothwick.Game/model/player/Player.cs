using PlayerConfig = Frothwick.Config.Object.Player;
using PlayerOrder = Frothwick.Config.ZOrder.Object.Player;

namespace Frothwick.Model;

/// <summary>The dragon, or its human form. Unlike every other object it moves once a frame, with that frame's input.</summary>
public sealed partial class Player : Base.Object
{
    public const float RESPAWN_TIME = 4f;
    public const int OPTION_QUESTION_MARK_INDEX = 0;

    private readonly bool isPowerUpMode;
    private string prefabName = "";
    private string humanPrefabName = "";
    private bool isHumanMode;

    /// <param name="index">The side: 0 for the first player, 1 for the second.</param>
    /// <param name="isRespawn">It follows a death, and is protected for a while.</param>
    public Player(uint uniqId, uint id, int index, bool isRespawn, bool isHumanMode, bool isPowerUpMode)
        : base(new(uniqId, PlayerOrder.MAIN, PlayerOrder.SUB), new(Vector2.Zero, PlayerConfig.WIDTH, PlayerConfig.HEIGHT))
    {
        Id = id;
        Index = index;
        this.isHumanMode = isHumanMode;
        this.isPowerUpMode = isPowerUpMode;
        respawnTimer = isRespawn ? RESPAWN_TIME : 0f;
        Options = [new Option(PlayerOrder.HATENA)];
        UpdateObjects(HitBox.Position);
    }

    /// <summary>The character's row in the Player table.</summary>
    public uint Id { get; }

    public int Index { get; }

    public string Name { get; private set; } = "";

    public void Load(Master.Record.Player? record)
    {
        if (record is null)
        {
            Log.Error("[ERROR] Player Data not found.");
            return;
        }

        Name = record.Name;
        prefabName = record.PrefabName;
        humanPrefabName = record.HumanPrefabName;
        moveSpeedCoefficient = record.MoveSpeed;
        defaultMoveSpeedCoefficient = record.MoveSpeed;
        shotType = record.ShotType;
        bubbleId = record.BubbleId;
        shotRangeCoefficient = record.BubbleRange;
        shotSpeedCoefficient = record.BubbleSpeed;
        if (isPowerUpMode)
        {
            AddBubbleShotRange();
            AddBubbleShotSpeed();
            AddBubbleShotInterval();
            AddMoveFullSpeed();
        }
    }

    public void SetHumanMode(bool isHuman) => isHumanMode = isHuman;

    public string GetPrefabName() => isHumanMode ? humanPrefabName : prefabName;

    /// <summary>Holds the player at rest, ready for the start of a map.</summary>
    public void SetStartPosition(Vector2 position, bool isBossStage)
    {
        ImageDirection = Index == 0 ? Vector2.Right : Vector2.Left;
        SetPosition(position, null);
        Stop();
        Status = StatusType.Normal;
        isJump = false;
        NowTransiiton.Reset();
        doorInTimer = 0f;
        sleepTimer = 0f;
        shotIntervalTimer = GetShotIntervalTime(isBossStage);
        PlayCarry();
    }

    /// <summary>One frame of the player.</summary>
    /// <param name="isBubbleGenerate">False while no bubble may be blown.</param>
    /// <param name="isShotScore">Like the two after it: an item makes that action earn points.</param>
    public void UpdateInput(
        in InputController.InputObject inputObject,
        Map map,
        IReadOnlyList<Base.Shot> shots,
        IReadOnlyList<Bubble> bubbles,
        bool isBossStage,
        bool isBubbleGenerate,
        Ui ui,
        int playerIndex,
        Controller.ItemPopCondition itemPopCondition,
        bool isShotScore,
        bool isWalkScore,
        bool isJumpScore)
    {
        var frame = new Frame(inputObject, map, ui, playerIndex, itemPopCondition, isShotScore, isWalkScore, isJumpScore);
        incapacitatedShieldTimer = CountDown(incapacitatedShieldTimer);
        respawnTimer = CountDown(respawnTimer);
        UpdateSleep(frame);
        UpdateShot(frame, isBossStage, isBubbleGenerate);
        UpdateOptions();
        UpdateStatus(frame, shots, bubbles);
        bubblePushDirection = Vector2.Zero;
        UpdateShotTimer(isBossStage);
        UpdateSqueeze(map);
        UpdateAnimation();

        // Only the deaths report their end.
        if (ConsumeAnimationEnd())
        {
            Remove();
        }
    }

    private static float CountDown(float timer) => MathF.Max(timer - Time.Delta, 0f);

    /// <summary>What one frame gives the player to act on, and where its actions are counted and scored.</summary>
    private readonly record struct Frame(
        InputController.InputObject Input,
        Map Map,
        Ui Ui,
        int PlayerIndex,
        Controller.ItemPopCondition Counters,
        bool IsShotScore,
        bool IsWalkScore,
        bool IsJumpScore)
    {
        public bool IsJumpPressed => Input.Jump == ButtonState.PRESSED;

        /// <summary>1 for right, which wins over left; -1 for left; 0 for neither.</summary>
        public float Steering => Input.Right != ButtonState.NONE ? 1f : Input.Left != ButtonState.NONE ? -1f : 0f;

        public void AddScore(uint score) => Ui.AddScore(score, PlayerIndex);
    }
}
