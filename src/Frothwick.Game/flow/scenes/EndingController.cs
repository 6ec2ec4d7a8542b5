/*
 * SetParam turns the cleared round into an ending type, shows the matching scene object and starts
 * its animation. UpdateData records the achievement once, and Step leaves when the animation ends
 * or the player skips. Rewind sets the type to None, so SetParam has to come after it; otherwise
 * Step goes straight to the title.
 */
using Frothwick.Controller.Base;
using Frothwick.View;
using static Frothwick.Config.Achievement;

namespace Frothwick.Controller;

/// <summary>Plays the ending of the round in which the game was cleared, and records its achievement.</summary>
public sealed class EndingController : ShowController
{
    public const string IDLE = "Idle";

    /// <summary>
    /// Indexed by ClearType, so the rows must keep the order of that enum.
    /// </summary>
    private static readonly (int Dragon, int Human)[] ACHIEVEMENTS =
    [
        (STAGE_K_DRAGON_CLEAR_INDEX, STAGE_K_HUMAN_CLEAR_INDEX),
        (STAGE_L_DRAGON_CLEAR_INDEX, STAGE_L_HUMAN_CLEAR_INDEX),
        (STAGE_M_DRAGON_CLEAR_INDEX, STAGE_M_HUMAN_CLEAR_INDEX),
        (STAGE_N_DRAGON_CLEAR_INDEX, STAGE_N_HUMAN_CLEAR_INDEX),
        (STAGE_O_DRAGON_CLEAR_INDEX, STAGE_O_HUMAN_CLEAR_INDEX),
        (STAGE_P_DRAGON_CLEAR_INDEX, STAGE_P_HUMAN_CLEAR_INDEX),
        (STAGE_P_DRAGON_SUPERMODE_CLEAR_INDEX, STAGE_P_HUMAN_SUPERMODE_CLEAR_INDEX),
    ];

    private ClearType type;
    private bool isHuman;
    private bool isSkipped;
    private bool isSendAchievement;

    public enum ClearType
    {
        /// <summary>
        /// Lies outside the arrays on purpose of meaning no ending; UpdateData checks for it before
        /// using the type as an index.
        /// </summary>
        None = -1,
        ClearK,
        ClearL,
        ClearM,
        ClearN,
        ClearO,
        ClearFinal,
        ClearFinalSuperMode,
    }

    /// <summary>One for each <see cref="ClearType"/>, with its own animator and <see cref="AnimationReceiver"/>.</summary>
    [Wired]
    public SceneObject[] DragonEnding { get; private set; } = [];

    [Wired]
    public SceneObject[] HumanEnding { get; private set; } = [];

    protected override int Music => Config.Sound.BGM.Number.ENDING_SCENE;

    /// <summary>
    /// Looked up on each use, so it follows type and isHuman whenever they change.
    /// </summary>
    private SceneObject? Ending => (isHuman ? HumanEnding : DragonEnding).At((int)type);

    public void SetParam(uint clearRoundId, bool isHuman, bool isSuperMode)
    {
        this.isHuman = isHuman;
        // Only round 16 looks at the super mode: with it the type is ClearFinalSuperMode, index 6,
        // without it ClearFinal, index 5. Every round not named here, 15 among them, gets ClearK.
        type = clearRoundId switch
        {
            11 => ClearType.ClearO,
            12 => ClearType.ClearN,
            13 => ClearType.ClearM,
            14 => ClearType.ClearL,
            16 => isSuperMode ? ClearType.ClearFinalSuperMode : ClearType.ClearFinal,
            _ => ClearType.ClearK,
        };
        // The ending is made visible before its animator is started and its receiver reset, so
        // that an end reported by an earlier showing does not close this one.
        UpdateObjects();
        Ending?.GetComponent<Animator>()?.Play(IDLE);
        Ending?.GetComponent<AnimationReceiver>()?.ResetParam();
    }

    public override void UpdateData()
    {
        // The flag limits this to one call for each showing; Rewind clears it again.
        if (type != ClearType.None && !isSendAchievement)
        {
            AchievementCall.Set(isHuman ? ACHIEVEMENTS[(int)type].Human : ACHIEVEMENTS[(int)type].Dragon);
            isSendAchievement = true;
        }

        base.UpdateData();
    }

    protected override void Rewind()
    {
        (type, isHuman, isSkipped, isSendAchievement) = (ClearType.None, false, false, false);
        UpdateObjects();
    }

    /// <summary>
    /// The press is latched, so it still counts if Step runs after the button state has moved on.
    /// </summary>
    protected override void ReadInput(in InputController.InputObject input) => isSkipped |= input.Skip == ButtonState.PRESSED;

    protected override void Step()
    {
        if (type == ClearType.None)
        {
            Transition(MainDirecter.Type.Title);
        }
        else if (isSkipped || Ending?.GetComponent<AnimationReceiver>() is { IsAnimationEnd: true })
        {
            // The same end leads to the game-over scene or to the title, depending on IsMenuScene.
            Transition(IsMenuScene ? MainDirecter.Type.GameOver : MainDirecter.Type.Title);
        }
    }

    private void UpdateObjects()
    {
        // The set that is not wanted gets NONE, so an ending of the other form does not stay
        // visible.
        DragonEnding.ShowOnly(isHuman ? Slots.NONE : (int)type);
        HumanEnding.ShowOnly(isHuman ? (int)type : Slots.NONE);
    }
}
