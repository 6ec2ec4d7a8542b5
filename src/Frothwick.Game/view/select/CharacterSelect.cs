/*
 * Switches a select-screen card between waiting and chosen. Reset, also run on creation, shows the
 * signboard and hides the bubble; Action does the reverse and starts the carry animations. No flag
 * holds the state: OnFrame reads it from whether the bubble is active. UpdateData sets the
 * language and the form, and has to come before Action, which animates the figure it left active.
 */
using Frothwick.View.Parts;

namespace Frothwick.View;

/// <summary>One character's card on the select screen. A bubble carries the figure off when it is chosen.</summary>
public sealed class CharacterSelect : Component
{
    [Wired]
    public uint PlayerId { get; private set; }

    /// <summary>By language, like the two arrays of names.</summary>
    [Wired]
    public Sprite[] DiscriptionSprites { get; private set; } = [];

    [Wired]
    public Sprite[] NameSprites { get; private set; } = [];

    [Wired]
    public Sprite[] HumanNameSprites { get; private set; } = [];

    [Wired]
    public SceneObject? Dragon { get; private set; }

    [Wired]
    public SceneObject? Human { get; private set; }

    [Wired]
    public Animator? BubbleAnimator { get; private set; }

    [Wired]
    private SceneObject? NameSpriteRender { get; set; }

    [Wired]
    private SceneObject? DiscriptionSpriteRender { get; set; }

    [Wired]
    private SceneObject? Signboard { get; set; }

    [Wired]
    private SceneObject? Bubble { get; set; }

    [Wired]
    private ObjectReceiver? BubbleObjectReceiver { get; set; }

    public void UpdateData(int languageIndex, bool isHuman)
    {
        DiscriptionSpriteRender?.Redraw(DiscriptionSprites.At(languageIndex));
        // languageIndex 1 with isHuman takes HumanNameSprites[1]; the description at the same
        // index serves both forms.
        NameSpriteRender?.Redraw((isHuman ? HumanNameSprites : NameSprites).At(languageIndex));
        Human?.SetActive(isHuman);
        Dragon?.SetActive(!isHuman);
    }

    /// <summary>The character was chosen.</summary>
    public void Action()
    {
        Signboard?.SetActive(false);
        (Human is { IsActive: true } ? Human : Dragon)?.GetComponentInChildren<Animator>()?.Play(Config.Object.Player.AnimationName.CARRY);
        Bubble?.SetActive(true);
        BubbleAnimator?.Play(Config.Object.Effect.CarryBubbleEffect.AnimationName.SHOW);
    }

    public void Reset()
    {
        Signboard?.SetActive(true);
        Bubble?.SetActive(false);
    }

    protected override void OnCreate() => Reset();

    protected override void OnFrame()
    {
        // When the receiver reports the end of the motion, the idle clip takes over, and
        // ResetParam is called so that the same end is not handled again.
        if (Bubble is { IsActive: true } && BubbleObjectReceiver is { IsMotionEnd: true })
        {
            BubbleAnimator?.Play(Config.Object.Effect.CarryBubbleEffect.AnimationName.IDLE);
            BubbleObjectReceiver.ResetParam();
        }
    }
}
