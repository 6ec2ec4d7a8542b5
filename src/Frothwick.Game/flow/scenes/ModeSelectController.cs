/*
 * Turns left and right input into a flag for super mode, shows the matching one of two objects
 * each step, and moves on to character selection once an action button confirms.
 */
using Frothwick.Controller.Base;

namespace Frothwick.Controller;

/// <summary>The choice between normal and super mode. No scene leads here; the menus make that choice.</summary>
public sealed class ModeSelectController : ShowController
{
    private bool isConfirmed;

    public bool IsSuperMode { get; private set; }

    protected override int Music => Config.Sound.BGM.Number.NONE;

    [Wired]
    private SceneObject? OnObject { get; set; }

    [Wired]
    private SceneObject? OffObject { get; set; }

    protected override void Rewind() => (IsSuperMode, isConfirmed) = (false, false);

    protected override void ReadInput(in InputController.InputObject input)
    {
        // Any left state but NONE ends super mode and any right state but NONE starts it; with
        // both held the flag flips on each unpaused frame.
        IsSuperMode = IsSuperMode ? input.Left == ButtonState.NONE : input.Right != ButtonState.NONE;
        isConfirmed |= IsActionPressed(input);
    }

    protected override void Step()
    {
        OnObject?.SetActive(IsSuperMode);
        OffObject?.SetActive(!IsSuperMode);
        if (isConfirmed)
        {
            Transition(MainDirecter.Type.CharacterSelect);
        }
    }
}
