namespace Frothwick.View.Parts;

/// <summary>One cell of the boss's life bar.</summary>
public sealed class Gauge : Component
{
    [Wired]
    private SceneObject? HpBase { get; set; }

    public void Highlight(bool shown) => HpBase?.SetActive(shown);
}
