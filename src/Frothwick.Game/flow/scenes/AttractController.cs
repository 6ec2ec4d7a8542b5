namespace Frothwick.Controller.Base;

/// <summary>A scene of the attract loop, which jump or shot passes over and the skip button leaves for a game.</summary>
public abstract class AttractController : ShowController
{
    protected enum InputStatus
    {
        Idle,
        NextScene,
        PlayerSelect,
    }

    protected InputStatus Request { get; set; }

    protected override void ReadInput(in InputController.InputObject input)
    {
        if (IsActionPressed(input))
        {
            Request = InputStatus.NextScene;
        }
        else if (input.Skip == ButtonState.PRESSED)
        {
            Request = InputStatus.PlayerSelect;
        }
    }

    protected void StartGame()
    {
        Transition(MainDirecter.Type.CharacterSelect);
        SoundCall.SePlay(Config.Sound.SE.Number.INSERT_COIN);
    }
}
