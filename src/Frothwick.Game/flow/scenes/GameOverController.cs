using Frothwick.Controller.Base;

namespace Frothwick.Controller;

/// <summary>The six seconds of thanks after a game.</summary>
public sealed class GameOverController : ShowController
{
    public const string THANK_YOU = "ThankYou";

    private const float TIME = 6;
    private const float OUT_OF_STEP = 0.5f;

    private bool isSkipped;
    private float timer;

    [Wired]
    public Animator? Glimmot1Animator { get; private set; }

    [Wired]
    public Animator? Glimmot2Animator { get; private set; }

    protected override int Music => Config.Sound.BGM.Number.GAME_OVER_SCENE;

    // Animators start over when they are shown, so the figures are put out of step on every visit.
    protected override void OnShown()
    {
        Glimmot1Animator?.Play(THANK_YOU, 0);
        Glimmot2Animator?.Play(THANK_YOU, OUT_OF_STEP);
    }

    protected override void Rewind() => (isSkipped, timer) = (false, TIME);

    protected override void ReadInput(in InputController.InputObject input) => isSkipped |= input.Skip == ButtonState.PRESSED;

    protected override void Step()
    {
        timer -= Time.Delta;
        if (timer <= 0 || isSkipped)
        {
            Transition(IsMenuScene ? MainDirecter.Type.ScoreWait : MainDirecter.Type.Title);
        }
    }
}
