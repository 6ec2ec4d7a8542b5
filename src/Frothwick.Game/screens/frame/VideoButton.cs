namespace Frothwick;

/// <summary>Keeps a button usable exactly while a rewarded video is ready.</summary>
public sealed class VideoButton : Component
{
    [Wired]
    public required Button Button { get; init; }

    protected override void OnFrame() => Button.Interactable = Zorvane.AdmobManager.Instance.IsRewardReady;
}
