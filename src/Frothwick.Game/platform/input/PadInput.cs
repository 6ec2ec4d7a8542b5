namespace Frothwick;

/// <summary>Refreshes <see cref="PadInputCall.Pad"/> every frame.</summary>
public sealed class PadInput : Component
{
    protected override void OnFrame() => PadInputCall.Main();
}
