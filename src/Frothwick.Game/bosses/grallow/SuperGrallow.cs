using static Frothwick.Config.Object.Boss.AnimationName;
using static Frothwick.Config.Sound.SE;

namespace Frothwick.Model.Bosses;

/// <summary>The ringmaster. He circles and charges at whoever hurts him, then bounces about in a rage, throwing bottles.</summary>
public sealed partial class SuperGrallow : Base.Boss
{
    private const float HITBOX_WIDTH = 6f;
    private const float HITBOX_HEIGHT = 6f;
    private const int HOLD_SHOT_INDEX = 0;

    /// <summary>The sign that an attack is coming.</summary>
    private const int OPTION_00_INDEX = 0;

    /// <summary>The fumes of the transformation.</summary>
    private const int OPTION_01_INDEX = 1;

    private readonly FirstForm firstForm;
    private readonly SecondForm secondForm;
    private FormStatus formStatus;

    /// <summary>He has been hit in quick succession, and throws more for the rest of the fight.</summary>
    private bool isShotMode;

    public SuperGrallow(uint uniqId, Master.Record.Boss boss, Export.Boss exportBoss)
        : base(uniqId, boss, exportBoss, HITBOX_WIDTH, HITBOX_HEIGHT)
    {
        firstForm = new FirstForm(this);
        secondForm = new SecondForm(this);
        const int OPTION_ORDER = Config.ZOrder.Object.Boss.SuperGrallow.Kemuri.MAIN;
        Options = [new Option(OPTION_ORDER), new Option(OPTION_ORDER)];
        SoundCall.SePlay(Number.SUPER_GRALLOW_LAUGHTER);
    }

    private enum FormStatus
    {
        First,
        Second,
    }

    public override void Update(Player? player, IReadOnlyList<Base.Enemy> enemies, Map map, IReadOnlyList<Base.Shot> shots)
    {
        base.Update(player, enemies, map, shots);
        switch (Status)
        {
            case StatusType.Normal when formStatus == FormStatus.First:
                firstForm.Update(player);
                break;
            case StatusType.Normal:
                secondForm.Update(player);
                break;
            case StatusType.Flow:
                FlyOff(GetRoundFlowPosition());
                break;
            default:
                firstForm.Reset();
                secondForm.Reset();
                break;
        }

        if (formStatus == FormStatus.First || !secondForm.IsTransforming)
        {
            SoundCall.SeStop(Track.LOOP_SE1);
        }

        UpdateAnimation();
    }

    public override void Damage(Base.Object objectModel)
    {
        if (formStatus == FormStatus.First)
        {
            firstForm.CountHit();
        }
        else if (secondForm.IsTransforming)
        {
            return;
        }

        base.Damage(objectModel);
    }

    public override void Flow(Vector2 playerPosition, Vector2 direction)
    {
        base.Flow(playerPosition, direction);
        AchievementCall.Set(Config.Achievement.KILL_SUPER_GRALLOW_INDEX);
    }

    protected override void UpdateAnimation()
    {
        bool isFirst = formStatus == FormStatus.First;
        Options[OPTION_00_INDEX].SetActive(CanNormalUpdate() && (isFirst ? firstForm.IsAttacking : secondForm.IsTakingAim));
        Options[OPTION_01_INDEX].SetActive(CanNormalUpdate() && !isFirst && secondForm.IsTransforming);
        base.UpdateAnimation();
        if (CanNormalUpdate())
        {
            Play(isFirst ? (firstForm.IsAttacking ? ACTION_00 : MOVE_00) : secondForm.StateName);
        }
    }

    /// <summary>Spreads the shots evenly over the half circle in front, starting on its clockwise side.</summary>
    private void FireFan(int count)
    {
        float spacing = 180f / count;
        for (int i = 0; i < count; i++)
        {
            Fire(HOLD_SHOT_INDEX, ImageDirection.X * Vector2.FromDegrees(spacing * (i + 0.5f) - 90f));
        }
    }
}
