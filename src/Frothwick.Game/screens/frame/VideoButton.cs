namespace Frothwick;

/// <summary>Keeps its object's button usable exactly while a rewarded video is ready.</summary>
public sealed class VideoButton : Component
{
    protected override void OnFrame() => SceneObject.GetComponent<Button>()?.Interactable = Zorvane.AdmobManager.Instance.IsRewardReady;
}
