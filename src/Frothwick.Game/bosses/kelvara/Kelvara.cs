/*
 * Runs a two-phase boss fight. Fight hands each step to the form named by formStatus, and when the
 * cruising form's Update returns true it sets formStatus to SecondForm; the vulnerability,
 * animation name and flash index follow that same field. Update adds what lies outside the fight:
 * a piece of scenery added once after a delay, and the entrance sounds, played from a timed table
 * while the start wait lasts. Flow starts the long rattle of her defeat.
 */
using static Frothwick.Config.Object.Boss;
using static Frothwick.Config.Sound.SE;
using CoreOrder = Frothwick.Config.ZOrder.Object.Boss.Kelvara.CORE;

namespace Frothwick.Model.Bosses;

/// <summary>The paddle steamer. After a long entrance she cruises to and fro, until she sheds her decks to ram and leap.</summary>
public sealed partial class Kelvara : Base.Boss
{
    private const float BODY_WIDTH = 8f;
    private const float BODY_HEIGHT = 6f;
    private const float CORE_WIDTH = 4f;
    private const float CORE_HEIGHT = 4f;
    private const int CORE_PARTS_INDEX = 0;
    private const float GENERATED_BACKGROUND_EFFECT_TIME = 20.667f;
    private const int REPEAT_DESTORY_COUNT = 55;
    private const float RATTLE_INTERVAL_TIME = 0.05f;
    private static readonly Vector2 CORE_OFFSET = new(2f, 5f);

    /// <summary>
    /// Seconds of entrance wait, paired with the sound due then. Keep the times ascending, because
    /// PlayEntranceSounds walks the table by index and stops at the first entry not yet due.
    /// </summary>
    private static readonly (float Time, int Sound)[] ENTRANCE_SOUNDS =
    [
        (0f, Number.KELVARA_SILEN), (8.9f, Number.KELVARA_APPEARANCE), (19.6f, Number.KELVARA_PARGE_01), (20.683f, Number.KELVARA_KITEKI),
    ];

    private readonly FirsForm firsForm;
    private readonly SecondForm secondForm;
    private FormStatus formStatus;
    private Vector2 moveDirection;
    private bool generatedBackgroundEffect;
    private float generatedBackgroundEffectTimer;
    private float startSETimer;
    private int startSECount;

    public Kelvara(uint[] uniqIds, Master.Record.Boss row, Export.Boss request)
        : base(
            row,
            request,
            new(uniqIds[0], request.Direction, Z_ORDER, SUB_Z_ORDER, ImageReverse: true),
            new(default, BODY_WIDTH, BODY_HEIGHT),
            TOP_CATCH_POSITION)
    {
        Input core = new(uniqIds[1], request.Direction, CoreOrder.MAIN, CoreOrder.SUB, ImageReverse: true);
        // The core starts inactive, and UpdateAnimation switches it on. It must stay the first
        // part added, as CORE_PARTS_INDEX is 0.
        Parts.Add(new Part(core, new(default, CORE_WIDTH, CORE_HEIGHT), CORE_OFFSET, isActive: false));
        moveDirection = request.Direction;
        firsForm = new FirsForm(this);
        secondForm = new SecondForm(this);
    }

    /// <summary>Also the index of the renderer that flashes on a hit.</summary>
    private enum FormStatus
    {
        FirstForm,
        SecondForm,
    }

    protected override int Achievement => Config.Achievement.KILL_KELVARA_INDEX;

    protected override bool IsVulnerable => IsCruising ? firsForm.IsVulnerable : secondForm.IsVulnerable;

    protected override string StateName => IsCruising ? firsForm.StateName : secondForm.StateName;

    /// <summary>
    /// The cast gives 0 for FirstForm and 1 for SecondForm, so reordering the enum would flash
    /// another renderer.
    /// </summary>
    protected override int FlashIndex => (int)formStatus;

    private bool IsCruising => formStatus == FormStatus.FirstForm;

    public override bool CanShowHP() => true;

    public override void Update(Player? player, IReadOnlyList<Base.Enemy> enemies, Map map, IReadOnlyList<Base.Shot> shots)
    {
        base.Update(player, enemies, map, shots);
        // The flag is tested first, so once the scenery is there the timer no longer runs and
        // nothing is added twice.
        if (!generatedBackgroundEffect && Motion.Elapse(ref generatedBackgroundEffectTimer, GENERATED_BACKGROUND_EFFECT_TIME))
        {
            generatedBackgroundEffect = true;
            AddScenery(Config.PrefabName.KELVARA_BACKGROUND, isGameEndRemove: true);
        }

        if (IsStartWait())
        {
            PlayEntranceSounds();
        }
    }

    public override void Flow(Vector2 playerPosition, Vector2 direction)
    {
        base.Flow(playerPosition, direction);
        Rattle(REPEAT_DESTORY_COUNT, isOpenEnded: true);
    }

    protected override void Fight(Player? player, IReadOnlyList<Base.Enemy> enemies)
    {
        if (!IsCruising)
        {
            secondForm.Update(player);
        }
        else if (firsForm.Update(player))
        {
            // The second form gets its first Update on the next step, not on this one.
            formStatus = FormStatus.SecondForm;
        }

        // Runs after either form, including on the step that changes the form.
        SetPosition(NextPosition);
    }

    protected override void ResetParam()
    {
        firsForm.Reset();
        secondForm.Reset();
    }

    protected override void UpdateAnimation()
    {
        base.UpdateAnimation();
        // Set afresh on each call, so a value given to the core elsewhere lasts only until the
        // next animation update.
        Parts[CORE_PARTS_INDEX].SetActive(CanNormalUpdate());
    }

    /// <summary>She can go astern, so moving does not turn her.</summary>
    protected override void SetPosition(Vector2 position) => SetAllPosition(position);

    private void PlayEntranceSounds()
    {
        startSETimer += Time.Delta;
        // A loop rather than a single test, because one long step can make several sounds due:
        // going from 19.5 to 20.7 seconds plays the entries at 19.6 and 20.683. The length is
        // checked first, so the index stays inside the table once all four have played.
        while (startSECount < ENTRANCE_SOUNDS.Length && startSETimer >= ENTRANCE_SOUNDS[startSECount].Time)
        {
            int sound = ENTRANCE_SOUNDS[startSECount++].Sound;
            if (sound == Number.KELVARA_KITEKI)
            {
                // Track.SE2 is silenced before this one sound starts; the other entries leave the
                // track alone.
                SoundCall.SeStop(Track.SE2);
            }

            SoundCall.SePlay(sound);
        }
    }

    /// <summary>Left or right, or zero when the player is in her very column.</summary>
    private Vector2 SideOf(Player? player) => new(MathF.Sign(PositionOf(player).X - Position.X), 0f);

    private void Rattle(int count, bool isOpenEnded)
    {
        // Equal gaps throughout: the 55 of them that Flow asks for, at 0.05 seconds each, span
        // 2.75 seconds.
        float[] intervals = new float[count];
        Array.Fill(intervals, RATTLE_INTERVAL_TIME);
        RepeatedSound = new RepeatedSE(Number.KELVARA_DESTORY, Track.SE2, intervals, isOpenEnded);
    }
}
