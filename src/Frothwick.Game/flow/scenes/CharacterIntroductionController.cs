/*
 * Each visit moves on to the next character in TransitionReset, and Rewind then shows only that
 * character's card. Step ends the visit on a button press or when the time is up.
 */
using Frothwick.Controller.Base;

namespace Frothwick.Controller;

/// <summary>Shows one character's card for five seconds, and the next character's on the next visit.</summary>
public sealed class CharacterIntroductionController : AttractController
{
    private const float TIME = 5;

    private float timer;

    public enum CharacterType
    {
        /// <summary>
        /// The order here is the order of the visits, and TransitionReset relies on the first and
        /// last names to wrap round.
        /// </summary>
        Pimmot,
        Voskel,
        Mirrit,
        Dovvan,
    }

    /// <summary>Where to go after the card; with None the card stays.</summary>
    public MainDirecter.Type ToScene { private get; set; }

    [Wired]
    public CharacterType Character { get; private set; } = CharacterType.Voskel;

    protected override int Music => Config.Sound.BGM.Number.NONE;

    [Wired]
    private SceneObject? PimmotView { get; set; }

    [Wired]
    private SceneObject? VoskelView { get; set; }

    [Wired]
    private SceneObject? MirritView { get; set; }

    [Wired]
    private SceneObject? DovvanView { get; set; }

    public override void TransitionReset()
    {
        // Mirrit is followed by Dovvan, and Dovvan by Pimmot. The change comes before the base
        // call, so whatever the base does already sees the new character.
        Character = Character == CharacterType.Dovvan ? CharacterType.Pimmot : Character + 1;
        base.TransitionReset();
    }

    protected override void Rewind()
    {
        (Request, timer) = (InputStatus.Idle, 0);
        PimmotView?.SetActive(Character == CharacterType.Pimmot);
        VoskelView?.SetActive(Character == CharacterType.Voskel);
        MirritView?.SetActive(Character == CharacterType.Mirrit);
        DovvanView?.SetActive(Character == CharacterType.Dovvan);
    }

    protected override void Step()
    {
        timer += Time.Delta;
        if (Request == InputStatus.PlayerSelect)
        {
            // Tested first, so a wish to play wins even on the tick in which the time runs out.
            StartGame();
        }
        else if (Request == InputStatus.NextScene || timer >= TIME)
        {
            (Request, timer) = (InputStatus.Idle, 0);
            // Request and timer are cleared beforehand, so a card that stays up with None counts a
            // full new period before it asks again.
            Transition(ToScene);
        }
    }
}
