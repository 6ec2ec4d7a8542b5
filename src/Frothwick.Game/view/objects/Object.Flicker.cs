/*
 * Two timers run in OnFrame, one swapping two colours and one showing and hiding the renderers.
 * The model's step feeds them through the two Set methods, which act only when the command differs
 * from what is already held. Tint and Show then reach the renderers that effectIndex selects, so
 * it has to be set before either is called.
 */
namespace Frothwick.View;

// The colour change and the blink, which run by the frame.
public partial class Object
{
    private Flicker colorChange = new(Flicker.OFF);
    private Flicker activeChange = new(Flicker.OFF);
    private Color defaultColor = Color.White;
    private Color changeColor = Color.White;
    private bool subSync = true;

    // Which extra renderer flickers; below 0, the main renderer and all the extra ones.
    private int effectIndex = -1;

    protected override void OnFrame()
    {
        // The timer is the left operand, so it keeps running during a pause; only the drawing is
        // held back.
        if (colorChange.Update(Time.Delta) && pauseValue == 0)
        {
            Tint(colorChange.IsFlipped ? changeColor : defaultColor);
        }

        if (activeChange.Update(Time.Delta) && pauseValue == 0)
        {
            Show(!activeChange.IsFlipped);
        }

        // The sub renderer is shown only while the main one is hidden, so the two alternate as the
        // main one blinks.
        if (SpriteRenderer is not null)
        {
            SubSpriteRenderer?.SetActive(subSync && !SpriteRenderer.IsActive);
        }
    }

    private void SetColorChangeParam(in Model.Export.Animation command)
    {
        // The same command arrives each step, and restarting on it would hold the timer near zero.
        if (defaultColor != command.DefaultSpriteColor || changeColor != command.ChangeSpriteColor
            || colorChange.Time != command.ChangeColorTime)
        {
            defaultColor = command.DefaultSpriteColor;
            changeColor = command.ChangeSpriteColor;
            colorChange = new Flicker(command.ChangeColorTime);
            Tint(defaultColor);
        }
    }

    private void SetActiveChangeParam(in Model.Export.Animation command)
    {
        // Time decides the resting state: 0 hides the renderers, a negative value shows them
        // steadily, and a positive one shows them and starts blinking.
        if (subSync != command.SubSync || activeChange.Time != command.ChangeActiveTime)
        {
            subSync = command.SubSync;
            activeChange.Time = command.ChangeActiveTime;
            Show(command.ChangeActiveTime != 0);
        }
    }

    private void Tint(Color color)
    {
        (effectIndex < 0 ? SpriteRenderer : null)?.Color = color;
        foreach (SceneObject extra in AddressedExtras())
        {
            extra.Color = color;
        }

        SubSpriteRenderer?.Color = color;
    }

    private void Show(bool shown)
    {
        (effectIndex < 0 ? SpriteRenderer : null)?.SetActive(shown);
        foreach (SceneObject extra in AddressedExtras())
        {
            extra.SetActive(shown);
        }
    }

    private ReadOnlySpan<SceneObject> AddressedExtras() =>
        effectIndex < 0 ? AddSpriteRenderers
        : effectIndex < AddSpriteRenderers.Length ? AddSpriteRenderers.AsSpan(effectIndex, 1)
        : [];
}
