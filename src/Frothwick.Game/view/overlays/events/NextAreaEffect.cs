/*
 * Initilize picks one of two headings, and Advance then flips the visibility of two text lines
 * every half second for as long as the banner exists.
 */
using Frothwick.View.Parts;

namespace Frothwick.View;

/// <summary>The banner that asks the player to choose a door. It stays until the map changes.</summary>
public sealed class NextAreaEffect() : Overlay(Config.ZOrder.MapEffect.NEXT_AREA_EFFECT)
{
    private const float TIME = 0.5f;

    private float timer;

    public enum Type
    {
        MapGroup,
        Round,
    }

    [Wired]
    private SceneObject? WorldClear { get; set; }

    [Wired]
    private SceneObject? CourseSelect { get; set; }

    [Wired]
    private TextUS? Discription1Object { get; set; }

    [Wired]
    private TextUS? Discription2Object { get; set; }

    public void Initilize(Type type)
    {
        // Round shows WorldClear and MapGroup shows CourseSelect; the other one is hidden.
        WorldClear?.SetActive(type == Type.Round);
        CourseSelect?.SetActive(type == Type.MapGroup);
    }

    protected override void Advance()
    {
        timer += Time.Delta;
        if (timer >= TIME)
        {
            timer = 0;
            // Each line flips from its own state, so two that start out opposite alternate, and
            // two that start alike blink together.
            Toggle(Discription1Object?.SceneObject);
            Toggle(Discription2Object?.SceneObject);
        }
    }

    private static void Toggle(SceneObject? line) => line?.SetActive(!line.IsActive);
}
