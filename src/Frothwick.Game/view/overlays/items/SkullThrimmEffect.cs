namespace Frothwick.View;

/// <summary>The ghost that shows, as a map starts, which key the map holds.</summary>
public sealed class SkullThrimmEffect() : Overlay(Config.ZOrder.MapEffect.SKULLTHRIMM_EFFECT)
{
    public const int KEY_COUNT = 4;

    [Wired]
    public SceneObject[] Keys { get; private set; } = [];

    public void SetKeyType(int index)
    {
        if (Keys.Length == KEY_COUNT)
        {
            Keys.ShowOnly(index);
        }
    }

    public void OnMotionEnd() => SceneObject.Destroy();
}
