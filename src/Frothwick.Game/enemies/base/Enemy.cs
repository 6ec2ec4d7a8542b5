using static Frothwick.Config.Object.Enemy.AnimationName;

namespace Frothwick.Model.Base;

/// <summary>
/// What every enemy shares: its row, its statuses and the shape of its step. A behaviour adds only what it does while
/// <see cref="StatusType.Normal"/>: it chooses its speeds and the state to show.
/// </summary>
public abstract partial class Enemy : Object
{
    /// <summary>The states of an extra sprite that has any.</summary>
    public const string EXTRA_ON = "ON", EXTRA_OFF = "OFF";

    private const float FLASH_TIME = 0.01f;

    private readonly Master.Record.Enemy row;
    private readonly Param normalParam;
    private readonly Param attackParam;
    private float timeCoefficient = Config.Object.Enemy.DEFAULT_MOVE_SPEED_TIME_COEFFICIENT;

    protected Enemy(uint uniqId, Master.Record.Enemy enemy, Export.Enemy exportEnemy, Vector2 moveBoxOffset, float width, float height)
        : base(
            new Input(uniqId, exportEnemy.Direction, Config.ZOrder.Object.Enemy.MAIN, Config.ZOrder.Object.Enemy.SUB, false),
            new CheckBox.Input(exportEnemy.GeneratePosition, Config.Object.Enemy.WIDTH, Config.Object.Enemy.HEIGHT))
    {
        row = enemy;
        normalParam = Param.Calm(enemy);
        attackParam = Param.Angry(enemy);
        HoldShots = new HoldShots($"Enemy {enemy.Id}", Master.Tables.Current.EnemyShot.FindAll(enemy.Id));
        XPulse = new Enemies.Base.Pulse(enemy.XTime);
        YPulse = new Enemies.Base.Pulse(enemy.YTime);
        StartPosition = exportEnemy.StartPosition;
        MoveDirection = exportEnemy.Direction;
        IsMuteki = exportEnemy.IsMuteki;
        ExportFoodId = exportEnemy.FoodId;
        this.moveBoxOffset = moveBoxOffset;
        MoveBox = new CheckBox(new CheckBox.Input(exportEnemy.GeneratePosition + moveBoxOffset, width, height));
    }

    public uint Id => row.Id;

    public string Name => row.Name;

    public string PrefabName => row.PrefabName;

    public Vector2 StartPosition { get; }

    public bool IsMuteki { get; }

    /// <summary>Angry: the faster movement values apply and the view shows the sub image.</summary>
    public bool IsAttackMode { get; private set; }

    protected Enemies.Base.Pulse XPulse { get; }

    protected Enemies.Base.Pulse YPulse { get; }

    /// <summary>The one extra sprite (exhaust, smoke, sparks) that a few kinds have.</summary>
    protected Option? Extra { get; private set; }

    protected string CurrentAnimation => ExportAnimation.StatusName;

    /// <summary>Whether the picture flickers white, as a warning.</summary>
    protected virtual bool IsFlashing => false;

    public void Update(Player? player, Map map, IReadOnlyList<Shot> shots, IReadOnlyList<Bubble> bubbles)
    {
        UpdateStatus(map, shots, bubbles);
        if (Status == StatusType.Normal)
        {
            UpdateSpeed(player, map, shots);
            Move(map);
        }
        else
        {
            ResetParam();
        }

        UpdateAnimation();
    }

    public void SetAttackMode(bool active) => IsAttackMode = active;

    public void MoveSpeedDown() => timeCoefficient = Config.Object.Enemy.MOVE_SPEED_DOWN_TIME_COEFFICIENT;

    public void ResetMoveSpeed() => timeCoefficient = Config.Object.Enemy.DEFAULT_MOVE_SPEED_TIME_COEFFICIENT;

    /// <summary>One step of the behaviour's own state machine. A state chosen here acts from the next step.</summary>
    protected abstract void UpdateSpeed(Player? player, Map map, IReadOnlyList<Shot> shots);

    /// <summary>Applies the speeds that <see cref="UpdateSpeed"/> chose.</summary>
    protected abstract void Move(Map map);

    /// <summary>Puts the behaviour back to its start; runs in every step in which the enemy is not free to move.</summary>
    protected abstract void ResetParam();

    /// <summary>The state to show while the enemy is free to move.</summary>
    protected abstract string ChooseAnimation();

    protected virtual void UpdateAnimation()
    {
        string statusName = Status switch
        {
            StatusType.StartWait => START,
            StatusType.Normal => ChooseAnimation(),
            StatusType.Catch => CARRY,
            StatusType.Flow or StatusType.CarriedAway => FLOW,
            StatusType.Debuff => DEBUFF,
            _ => CurrentAnimation,
        };

        // Hiding the main image brings out the sub image with the angry art.
        SetExportAnimation(new Export.Animation(
            statusName,
            Config.Object.Enemy.DEFAULT_COLOR,
            playSpeed: Status == StatusType.TimeStop ? 0 : Config.Object.Enemy.PLAY_SPEED,
            activeChangeTime: IsAttackMode ? Export.Animation.HIDDEN : Export.Animation.OFF,
            subSync: IsAttackMode || !IsFlashing,
            colorChangeTime: IsFlashing ? FLASH_TIME : Export.Animation.OFF,
            Config.Object.Enemy.CHANGE_COLOR,
            Export.Animation.ALL_IMAGES));
    }

    /// <summary>The movement values for the present temper.</summary>
    protected Param GetParam() => IsAttackMode ? attackParam : normalParam;

    /// <summary>The step's time as movement sees it; timers that ignore the slow-down item use the plain step time.</summary>
    protected float GetMoveTimeDelta() => Time.Delta * timeCoefficient;

    protected float ByTemper(float calm, float angry) => IsAttackMode ? angry : calm;

    protected void AddExtra(int zOrder)
    {
        Extra = new Option(zOrder);
        Options = [Extra];
    }

    protected void ShowExtra(string statusName)
    {
        Extra?.SetActive(true);
        Extra?.SetAnimationStatusName(statusName);
    }

    protected void UpdateXYTimer()
    {
        XPulse.Update();
        YPulse.Update();
    }

    protected void ResetXYTimer()
    {
        XPulse.Reset();
        YPulse.Reset();
    }

    protected static bool Chance(float percent) => Rng.Range(0f, 100f) <= percent;
}
