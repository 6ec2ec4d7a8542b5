using static Frothwick.Config.Object.Boss;
using static Frothwick.Model.Export.Animation;

namespace Frothwick.Model.Base;

/// <summary>
/// What all bosses share: the entrance, life and damage, capture and escape, the last flight, parts and hold shots.
/// A boss class supplies one step for each status (<see cref="Fight"/>, <see cref="ResetParam"/>, <see cref="UpdateFlow"/>)
/// and the name of its present state.
/// </summary>
public abstract partial class Boss : Object
{
    public const string APPEARANCE_PREFAB_PREFIX = "A_";
    public const string BATTLE_PREFAB_PREFIX = "B_";

    protected const int Z_ORDER = 150;
    protected const int SUB_Z_ORDER = 151;
    protected const int OPTION_Z_ORDER = 152;

    private const float HIT_DAMAGE_TIME = 0.067f;
    private const float HIT_BLINKING_TIME = 0.067f;

    private readonly Master.Record.Boss row;
    private readonly HoldShots holdShots;
    private int damageCounter;

    /// <summary>Starts the entrance.</summary>
    /// <param name="row">The boss's row.</param>
    /// <param name="request">Where it starts, with how much life, and what it is worth.</param>
    /// <param name="objectInput">Unique id, facing and drawing order.</param>
    /// <param name="hitBoxInput">The body's box.</param>
    /// <param name="catchCenter">The point on which the box is centred when the boss is caught.</param>
    protected Boss(Master.Record.Boss row, Export.Boss request, Input objectInput, CheckBox.Input hitBoxInput, Vector2 catchCenter)
        : base(objectInput, hitBoxInput)
    {
        this.row = row;
        holdShots = new HoldShots($"Boss {row.Id}", Master.Tables.Current.BossShot.FindAll(row.Id));
        GeneratePosition = request.StartPosition;
        Life = request.Life;
        MinLife = request.MinLife;
        Score = request.Score;
        catchPosition = new Vector2(catchCenter.X, catchCenter.Y - HitBox.Height / 2f);
    }

    /// <summary>The usual boss: drawn facing right, and held high up when caught.</summary>
    protected Boss(uint uniqId, Master.Record.Boss row, Export.Boss request, float width, float height)
        : this(row, request, new(uniqId, request.Direction, Z_ORDER, SUB_Z_ORDER, false), new(default, width, height), TOP_CATCH_POSITION)
    {
    }

    public enum StatusType
    {
        StartWait,
        Normal,
        Catch,
        Flow,
    }

    public StatusType Status { get; private set; }

    public uint Id => row.Id;

    public string Name => row.Name;

    public uint Score { get; }

    public uint Life { get; private set; }

    public float HitDamageTimer { get; private set; }

    public List<Part> Parts { get; } = [];

    public List<Export.Shot> ExportShots { get; } = [];

    public List<Export.Enemy> ExportEnemies { get; } = [];

    public List<Export.Food> ExportFoods { get; } = [];

    public List<ExportBackgroundEffect> ExporBackgroundEffects { get; } = [];

    public View.Map.Effect MapEffect { get; protected set; }

    /// <summary>Where the battle begins.</summary>
    protected Vector2 GeneratePosition { get; }

    /// <summary>The life that an escape restores.</summary>
    protected uint MinLife { get; }

    /// <summary>No more life is left than an escape restores, and the boss looks it.</summary>
    protected bool IsWeak => Life <= MinLife;

    protected RepeatedSE? RepeatedSound { get; set; }

    /// <summary>The hit flash is running.</summary>
    protected bool IsDamage => HitDamageTimer > 0f;

    /// <summary>False while a change of form shields it.</summary>
    protected virtual bool IsVulnerable => true;

    /// <summary>The body's animation state in battle.</summary>
    protected abstract string StateName { get; }

    /// <summary>Which of the template's images a hit flashes.</summary>
    protected virtual int FlashIndex => ALL_IMAGES;

    public string GetPrefabName() => (IsStartWait() ? APPEARANCE_PREFAB_PREFIX : BATTLE_PREFAB_PREFIX) + row.PrefabName;

    public bool IsStartWait() => Status == StatusType.StartWait;

    public bool CanNormalUpdate() => Status == StatusType.Normal;

    public bool CanFlow() => Status == StatusType.Catch;

    public bool IsFlow() => Status == StatusType.Flow;

    public virtual bool CanShowHP() => !IsStartWait();

    public virtual bool CanAttack() => CanNormalUpdate();

    public virtual bool CanDamage() => !IsDamage;

    public virtual void Update(Player? player, IReadOnlyList<Enemy> enemies, Map map, IReadOnlyList<Shot> shots)
    {
        RepeatedSound?.Update();
        UpdateStatus();
        switch (Status)
        {
            case StatusType.Normal:
                Fight(player, enemies);
                break;
            case StatusType.Flow:
                UpdateFlow();
                break;
            default:
                ResetParam();
                break;
        }

        UpdateAnimation();
    }

    /// <summary>Counts a damaging hit by <paramref name="objectModel"/>. Every <c>damageCount</c> hits cost one life point.</summary>
    public virtual void Damage(Object objectModel)
    {
        if (Life == 0 || !IsVulnerable)
        {
            return;
        }

        SoundCall.SePlay(Config.Sound.SE.Number.BOSS_DAMAGE);
        damageCounter++;
        if (damageCounter >= row.DamageCount)
        {
            damageCounter = 0;
            Life--;
        }

        HitDamageTimer = HIT_DAMAGE_TIME;
    }

    public void Dead() => Life = 0;

    /// <summary>Whether the object touches the body, or a part that is in play.</summary>
    public bool IsObjectOverlappings(Object objectModel)
    {
        return HitBox.IsObjectOverlapping(objectModel.HitBox) || IsPartOverlapping(objectModel);
    }

    /// <summary>Whether a shot touches the boss where it can be hurt: by default, anywhere.</summary>
    public virtual bool IsShotOverlappings(Object objectModel) => IsObjectOverlappings(objectModel);

    public void ResetMapEffect() => MapEffect = View.Map.Effect.None;

    public override void AnimationPause(int value)
    {
        base.AnimationPause(value);
        foreach (Part part in Parts)
        {
            part.AnimationPause(value);
        }
    }

    public override void AnimationUnPause(int value)
    {
        base.AnimationUnPause(value);
        foreach (Part part in Parts)
        {
            part.AnimationUnPause(value);
        }
    }

    protected static int CountOf(IReadOnlyList<Enemy> enemies, Func<Enemy, bool> test)
    {
        int count = 0;
        for (int i = 0; i < enemies.Count; i++)
        {
            count += test(enemies[i]) ? 1 : 0;
        }

        return count;
    }

    /// <summary>One step of the battle.</summary>
    protected abstract void Fight(Player? player, IReadOnlyList<Enemy> enemies);

    /// <summary>Forgets the attack in hand. It runs in every step of the entrance and of a capture.</summary>
    protected abstract void ResetParam();

    /// <summary>Names the body's state. A boss with parts or options adds theirs.</summary>
    protected virtual void UpdateAnimation()
    {
        string state = Status switch
        {
            StatusType.StartWait => AnimationName.START,
            StatusType.Normal => StateName,
            StatusType.Catch => AnimationName.CARRY,
            _ => FlowStateName,
        };
        SetExportAnimation(state, PLAY_SPEED, IsDamage, CanNormalUpdate() ? FlashIndex : ALL_IMAGES);
    }

    protected void SetExportAnimation(string statusName, float playSpeed, bool isDamage, int effectIndex = ALL_IMAGES)
    {
        SetExportAnimation(IsAboutToEscape
            ? new Export.Animation(statusName, DEFAULT_COLOR, playSpeed, ESCAPE_SIGHT_BLINKING_TIME, false, OFF, CHANGE_COLOR, effectIndex)
            : CreateAnimation(statusName, playSpeed, isDamage && CanNormalUpdate(), effectIndex));
    }

    protected bool IsPartOverlapping(Object objectModel)
    {
        foreach (Part part in Parts)
        {
            if (part.IsTouching(objectModel))
            {
                return true;
            }
        }

        return false;
    }

    private static Export.Animation CreateAnimation(string statusName, float playSpeed, bool isDamage, int effectIndex)
    {
        return isDamage
            ? new Export.Animation(statusName, CHANGE_COLOR, playSpeed, HIT_BLINKING_TIME, false, OFF, CHANGE_COLOR, effectIndex)
            : new Export.Animation(statusName, DEFAULT_COLOR, playSpeed);
    }

    private void UpdateStatus()
    {
        bool wasCaught = CanFlow();
        switch (Status)
        {
            case StatusType.StartWait:
                UpdateStartWait();
                break;
            case StatusType.Normal:
                UpdateNormal();
                break;
            case StatusType.Catch:
                UpdateCatch();
                break;
        }

        foreach (Part part in Parts)
        {
            part.Catch(wasCaught);
        }
    }

    private void UpdateStartWait()
    {
        Velocity = Vector2.Zero;
        if (!ConsumeAnimationEnd())
        {
            // The entrance is only a picture; the box waits in the corner, out of everyone's reach.
            HitBox.SetPosition(Vector2.Zero);
            return;
        }

        Status = StatusType.Normal;
        ChangePrefab(GetPrefabName());
        HitBox.SetPosition(GeneratePosition);
        foreach (Part part in Parts)
        {
            part.SetPosition(GeneratePosition + part.GetOffset(ImageDirection), part.ImageDirection);
        }
    }

    private void UpdateNormal()
    {
        HitDamageTimer = MathF.Max(HitDamageTimer - Time.Delta, 0f);
        if (Life == 0)
        {
            StartCatch();
        }
    }
}
