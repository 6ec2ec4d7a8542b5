using Frothwick.Model.Shots;
using static Frothwick.Model.Export.Animation;

namespace Frothwick.Model.Base;

/// <summary>A projectile or attack area, built from a request and its row of the shot table.</summary>
public abstract class Shot : Object
{
    /// <summary>How far outside the field the shots that ignore walls may stray before they are dropped.</summary>
    private const float OVER_RANGE = 10f;

    private const float LEAVE_MARGIN = 2f;

    private readonly Master.Record.Shot row;

    protected Shot(
        uint uniqId,
        Export.Shot request,
        Master.Record.Shot row,
        int zOrder = Config.ZOrder.Object.Shot.MAIN,
        int subZOrder = Config.ZOrder.Object.Shot.SUB,
        bool imageReverse = false)
        : base(
            new Input(uniqId, request.ImageDirection, zOrder, subZOrder, imageReverse),
            new CheckBox.Input(request.Position, row.Width, row.Height))
    {
        this.row = row;
        IsBubble = request.IsBubble;
        SetRelationUniqId(request.RelationUniqId);
    }

    public uint Id => row.Id;

    public string PrefabName => row.PrefabName;

    public Master.Shot.PlayerEffectType PlayerEffectType => row.PlayerEffectType;

    public bool IsPlayerThrough => row.IsPlayerThrought;

    public Master.Shot.EnemyEffectType EnemyEffectType => row.EnemyEffectType;

    public uint EnemyFoodId => row.EnemyFoodId;

    public bool IsEnemyThrough => row.IsEnemyThrough;

    public bool IsBubbleEnemyTarget => row.IsBubbleEnemyTarget;

    public Master.Shot.BossEffectType BossEffectType => row.BossEffectType;

    public bool IsBossThrough => row.IsBossThrough;

    public bool IsPlayerCarriedAway { get; private set; }

    public bool IsBubble { get; }

    public List<Export.Shot> ExportShots { get; } = [];

    public List<Export.Enemy> ExportEnemies { get; } = [];

    protected float Speed => row.Speed;

    protected float ChargeTime => row.ChargeTime;

    protected float HitTime => row.HitTime;

    protected bool IsWallThrough => row.IsWallThrough;

    protected bool IsFrameThrough => row.IsFrameThrough;

    protected bool IsAttackMode { get; private set; }

    protected Vector2 Position => HitBox.Position;

    /// <summary>The box is wholly off screen to the left, to the right or below.</summary>
    protected bool HasLeftSidesOrBottom =>
        HitBox.MaxPositionX < -LEAVE_MARGIN
        || HitBox.MinPositionX > Config.Object.Map.WIDTH + LEAVE_MARGIN
        || HitBox.MaxPositionY < -LEAVE_MARGIN;

    /// <summary>The box is wholly off screen on any side.</summary>
    protected bool HasLeftField => HasLeftSidesOrBottom || HitBox.MinPositionY > Config.Object.Map.HEIGHT + LEAVE_MARGIN;

    protected bool IsFarOutside =>
        Position.X is < -OVER_RANGE or > Config.Object.Map.WIDTH + OVER_RANGE
        || Position.Y is < -OVER_RANGE or > Config.Object.Map.HEIGHT + OVER_RANGE;

    /// <summary>Runs one fixed step.</summary>
    public void Update(
        Map map,
        Player? player,
        IReadOnlyList<Enemy> enemies,
        Boss? boss,
        IReadOnlyList<Helper> helpers,
        IReadOnlyList<Shot> shots,
        bool isReady,
        bool isGameEnd,
        bool isBossStage)
    {
        Step(new Surroundings(map, player, enemies, boss, helpers, shots, isReady, isGameEnd, isBossStage));
    }

    /// <summary>Whether the shot can hit anything in its present state.</summary>
    public abstract bool IsHit();

    public virtual void HitPlayer() => OnHit();

    public virtual void HitEnemy() => OnHit();

    public virtual void HitBoss() => OnHit();

    public void CarriedAwayPlayer() => IsPlayerCarriedAway = true;

    public void ReleasePlayer() => IsPlayerCarriedAway = false;

    public void SetAttackMode(bool isAttackMode) => IsAttackMode = isAttackMode;

    protected abstract void Step(in Surroundings around);

    /// <summary>What a hit does to the shot when the kind does not tell player, enemy and boss apart. By default it flies on.</summary>
    protected virtual void OnHit()
    {
    }

    protected void SetExportAnimation(string statusName, float playSpeed = Config.Object.Shot.PLAY_SPEED)
    {
        SetExportAnimation(CreateAnimation(statusName, playSpeed));
    }

    /// <summary>In attack mode the main image is hidden, which makes the view show the angry sub image.</summary>
    protected Export.Animation CreateAnimation(string statusName, float playSpeed)
    {
        Color color = Config.Object.Shot.DEFAULT_COLOR;
        return IsAttackMode
            ? new Export.Animation(statusName, color, playSpeed, HIDDEN, true, OFF, color, ALL_IMAGES)
            : new Export.Animation(statusName, color, playSpeed);
    }

    protected void FreezeAnimation() => SetExportAnimation(ExportAnimation.StatusName, 0f);

    protected void FreezeAndBlink(string statusName)
    {
        Color plain = Config.Object.Shot.DEFAULT_COLOR;
        Color bright = Config.Object.Shot.CHANGE_COLOR;
        SetExportAnimation(new Export.Animation(statusName, plain, 0f, Config.Object.CHANGE_ACTIVE_TIME, false, OFF, bright, ALL_IMAGES));
    }

    protected Probe Look(Map map, Vector2 velocity) => new(HitBox, map, velocity * Time.Delta);

    protected void MoveBy(Vector2 velocity) => HitBox.SetPosition(Position + velocity * Time.Delta);

    /// <summary>Moves, and ends a descent onto a floor at a whole height.</summary>
    protected void MoveAndLand(Vector2 velocity, Map map)
    {
        Vector2 next = Position + velocity * Time.Delta;
        bool lands = next.Y < Position.Y && new Probe(HitBox, map, next - Position).IsGrounded;
        HitBox.SetPosition(lands ? new Vector2(next.X, MathF.Round(next.Y)) : next);
    }

    /// <summary>Moves, re-entering at the top after leaving at the bottom and the other way round.</summary>
    protected void MoveAndWrap(Vector2 velocity)
    {
        Vector2 next = Position + velocity * Time.Delta;
        HitBox.SetPosition(next with { Y = Field.WrapY(next.Y, HitBox.Height) });
    }

    /// <summary>True when the shot is tied to an enemy that is caught, beaten or gone.</summary>
    protected bool HasLostOwner(IReadOnlyList<Enemy> enemies) => RelationUniqId != 0 && FindOwner(enemies) is null;

    /// <summary>Makes the shot as angry as its owner is now.</summary>
    protected void ShareOwnerMood(IReadOnlyList<Enemy> enemies)
    {
        if (RelationUniqId != 0 && FindOwner(enemies) is { } owner)
        {
            SetAttackMode(owner.IsAttackMode);
        }
    }

    /// <summary>Shows one of the template's held sprites, chosen at random.</summary>
    protected void PickSprite(int spriteCount) => HoldSpriteIndex = Rng.Range(0, spriteCount);

    protected void Reseed() => Rng.SeedFromClock((int)Id);

    /// <summary>Requests a further shot of the player's side, as a burst bubble would.</summary>
    protected void ExportBubbleShot(uint shotId, Vector2 position, Vector2 direction, Vector2 facing, int chainCount, bool isChild = false)
    {
        var request = new Export.Shot(shotId, position, direction, facing, 0, false);
        request.SetOptions(isChild, chainCount, true, 0f, Vector2.Zero);
        ExportShots.Add(request);
    }

    private Enemy? FindOwner(IReadOnlyList<Enemy> enemies)
    {
        for (int i = 0; i < enemies.Count; i++)
        {
            if (enemies[i].UniqId == RelationUniqId && enemies[i].IsHit())
            {
                return enemies[i];
            }
        }

        return null;
    }
}
