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

    public SuperGrallow(uint uniqId, Master.Record.Boss row, Export.Boss request)
        : base(uniqId, row, request, HITBOX_WIDTH, HITBOX_HEIGHT)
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

    protected override int Achievement => Config.Achievement.KILL_SUPER_GRALLOW_INDEX;

    protected override bool IsVulnerable => IsFirstForm || !secondForm.IsTransforming;

    protected override string StateName => IsFirstForm ? firstForm.StateName : secondForm.StateName;

    private bool IsFirstForm => formStatus == FormStatus.First;

    public override void Update(Player? player, IReadOnlyList<Base.Enemy> enemies, Map map, IReadOnlyList<Base.Shot> shots)
    {
        base.Update(player, enemies, map, shots);
        if (IsVulnerable)
        {
            // The sound of the transformation loops.
            SoundCall.SeStop(Track.LOOP_SE1);
        }
    }

    public override void Damage(Base.Object objectModel)
    {
        if (IsFirstForm)
        {
            firstForm.CountHit();
        }

        base.Damage(objectModel);
    }

    protected override void Fight(Player? player, IReadOnlyList<Base.Enemy> enemies)
    {
        if (IsFirstForm)
        {
            firstForm.Update(player);
        }
        else
        {
            secondForm.Update(player);
        }
    }

    protected override void ResetParam()
    {
        firstForm.Reset();
        secondForm.Reset();
    }

    protected override void UpdateFlow() => FlyOff(GetRoundFlowPosition());

    protected override void UpdateAnimation()
    {
        base.UpdateAnimation();
        Options[OPTION_00_INDEX].SetActive(CanNormalUpdate() && (IsFirstForm ? firstForm.IsAttacking : secondForm.IsTakingAim));
        Options[OPTION_01_INDEX].SetActive(CanNormalUpdate() && !IsFirstForm && secondForm.IsTransforming);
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
