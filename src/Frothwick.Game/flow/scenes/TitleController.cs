/*
 * Shows the title with curtains for the current modes and leaves it for character selection on
 * skip, or for the character introduction after an idle wait. SetParam takes the modes and redraws
 * the curtains at once, while UpdateData reports super mode before the shared step. Rewind puts
 * the modes back to their default, so modes set before it have to be given again.
 */
using Frothwick.Controller.Base;
using Frothwick.View;

namespace Frothwick.Controller;

/// <summary>The title. Once its opening has come to rest it waits ten seconds for the skip button, then starts the attract loop.</summary>
public sealed class TitleController : ShowController
{
    public const string IDLE = "Idle";

    private const float TRANSTATE_STORY_TIME = 10;
    private const int NORMAL_SIDE_CURTAIN_SPRITE_INDEX = 0;
    private const int NORMAL_MAIN_CURTAIN_SPRITE_INDEX = 1;
    private const int SUPERMODE_SIDE_CURTAIN_SPRITE_INDEX = 2;
    private const int SUPERMODE_MAIN_CURTAIN_SPRITE_INDEX = 3;

    /// <summary>
    /// Latched by ReadInput, which runs once a frame, so that a press between two fixed steps is
    /// kept until Step sees it.
    /// </summary>
    private bool isSkipped;
    private bool isSendAchivement;
    private float timer;

    public GameModes Modes { get; private set; }

    [Wired]
    public Animator? Animator { get; private set; }

    /// <summary>The side and the main curtain, then both again for super mode.</summary>
    [Wired]
    public Sprite[] CurtainSprites { get; private set; } = [];

    protected override int Music => Config.Sound.BGM.Number.TITLE_SCENE;

    [Wired]
    private SceneObject? LeftCurtainSpriteRenderer { get; set; }

    [Wired]
    private SceneObject? RightCurtainSpriteRenderer { get; set; }

    [Wired]
    private SceneObject? MainCurtainSpriteRenderer { get; set; }

    public void SetParam(GameModes modes)
    {
        Modes = modes;
        UpdateCurtainColor();
    }

    public override void UpdateData()
    {
        // Checked ahead of the base call, so it runs even while paused; the flag limits it to once
        // until Rewind clears it.
        if (Modes.IsSuperMode && !isSendAchivement)
        {
            AchievementCall.Set(Config.Achievement.PLAY_SUPER_MODE_INDEX);
            isSendAchivement = true;
        }

        base.UpdateData();
    }

    protected override void Rewind()
    {
        (isSkipped, isSendAchivement, timer) = (false, false, 0);
        SetParam(default);
    }

    protected override void ReadInput(in InputController.InputObject input) => isSkipped |= input.Skip == ButtonState.PRESSED;

    protected override void Step()
    {
        if (Animator?.State == IDLE)
        {
            // Tested before this step's time is added, so the move comes on the step after the
            // timer reaches ten.
            if (timer >= TRANSTATE_STORY_TIME)
            {
                Transition(MainDirecter.Type.CharacterIntroduction);
            }

            timer += Time.Delta;
        }

        // Works during the opening too, and comes last so that its target replaces the
        // introduction if both fall in one step.
        if (isSkipped)
        {
            SoundCall.SePlay(Config.Sound.SE.Number.INSERT_COIN);
            Transition(MainDirecter.Type.CharacterSelect);
        }
    }

    private void UpdateCurtainColor()
    {
        // Both side curtains share one sprite; super mode uses indices 2 and 3 instead of 0 and 1.
        Sprite? side = CurtainSprites.At(Modes.IsSuperMode ? SUPERMODE_SIDE_CURTAIN_SPRITE_INDEX : NORMAL_SIDE_CURTAIN_SPRITE_INDEX);
        Sprite? main = CurtainSprites.At(Modes.IsSuperMode ? SUPERMODE_MAIN_CURTAIN_SPRITE_INDEX : NORMAL_MAIN_CURTAIN_SPRITE_INDEX);
        LeftCurtainSpriteRenderer?.Redraw(side);
        RightCurtainSpriteRenderer?.Redraw(side);
        MainCurtainSpriteRenderer?.Redraw(main);
    }
}
