namespace Frothwick;

/// <summary>The one input snapshot, which the on-screen controls write and the director copies once a tick.</summary>
public static partial class InputController
{
    public static ref InputObject Data => ref World.Current.Shared<State>().Data;

    /// <summary>Brings the snapshot's auto-shot flag up to date with the saved option.</summary>
    public static void Update() => Data.AutoShot = SavedOptions.AutoShot;

    private sealed class State
    {
        public InputObject Data = new() { AutoShot = SavedOptions.AutoShot };
    }
}
