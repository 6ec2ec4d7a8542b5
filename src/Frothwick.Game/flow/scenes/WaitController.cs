using Frothwick.Controller.Base;
using Frothwick.View;

namespace Frothwick.Controller;

/// <summary>The eight seconds before the first round, in which the chosen character floats in its bubble.</summary>
public sealed class WaitController : ShowController
{
    private const float TIME = 8;

    private bool isSkipped;
    private float timer;

    /// <summary>One for each side.</summary>
    [Wired]
    public Character[] Characters { get; private set; } = [];

    protected override int Music => Config.Sound.BGM.Number.WAIT_SCENE;

    public void SetParam(uint playerId, int playerIndex, bool isHumanMode)
    {
        for (int side = 0; side < Characters.Length; side++)
        {
            Characters[side].SceneObject.SetActive(side == playerIndex);
            Characters[side].Show((int)playerId - 1, isHumanMode);
        }
    }

    protected override void Rewind() => (isSkipped, timer) = (false, 0);

    protected override void ReadInput(in InputController.InputObject input) => isSkipped |= input.Skip == ButtonState.PRESSED;

    protected override void Step()
    {
        timer += Time.Delta;
        if (timer >= TIME || isSkipped)
        {
            Transition(MainDirecter.Type.Game);
        }
    }

    /// <summary>One side's place on the screen, with every character in both forms.</summary>
    public sealed class Character : Component
    {
        [Wired]
        public SceneObject[] Doragons { get; private set; } = [];

        [Wired]
        public SceneObject[] Humans { get; private set; } = [];

        [Wired]
        public Animator? BubbleAnimator { get; private set; }

        public void Show(int characterIndex, bool isHumanMode)
        {
            Doragons.ShowOnly(isHumanMode ? Slots.NONE : characterIndex);
            Humans.ShowOnly(isHumanMode ? characterIndex : Slots.NONE);
        }

        // Being shown restarts the bubble in its default state, so this is asked for every frame.
        protected override void OnFrame() => BubbleAnimator?.Play(Config.Object.Effect.CarryBubbleEffect.AnimationName.IDLE);
    }
}
