using Frothwick.Controller.Base;

namespace Frothwick.Controller;

/// <summary>The choice of a side, silent and always the first. The director has no state for it.</summary>
public sealed class SelectPlayerController : ShowController
{
    public enum PlayerSide
    {
        Player1,
        Player2,
    }

    public PlayerSide PlayerIndex { get; private set; }

    protected override int Music => Config.Sound.BGM.Number.NONE;

    protected override void Rewind() => PlayerIndex = PlayerSide.Player1;

    protected override void ReadInput(in InputController.InputObject input)
    {
    }

    protected override void Step()
    {
    }
}
