/*
 * Shows a label that gains a dot every half second. Show and Hide only set a flag; OnFrame brings
 * the canvas into line with it and, while it is set, steps the text.
 */
namespace Frothwick.View;

/// <summary>The indicator that shows while the tables load.</summary>
public sealed class Loading : Component
{
    private const float UPDATE_TIME = 0.5f;

    private static readonly string[] TEXTS = ["Loading.", "Loading..", "Loading..."];

    private bool isEnable;
    private float timer;

    [Wired]
    private SceneObject? CanvasSceneNode { get; set; }

    [Wired]
    private Label? Text { get; set; }

    public void Show() => isEnable = true;

    public void Hide() => isEnable = false;

    protected override void OnStart()
    {
        // Looks up by name only what was not wired.
        CanvasSceneNode ??= World.Find(Config.ObjectsName.LOADING_CANVAS);
        Text ??= World.Find(Config.ObjectsName.LOADING_CANVAS_TEXT)?.GetComponent<Label>();
    }

    protected override void OnFrame()
    {
        if (CanvasSceneNode is not null && CanvasSceneNode.IsActive != isEnable)
        {
            CanvasSceneNode.SetActive(isEnable);
            timer = 0;
        }

        if (!isEnable)
        {
            return;
        }

        timer += Time.Delta;
        // At 0.7 s the index is 1, for two dots; at 1.5 s it is 3, past the end, and the cycle
        // starts over.
        if (TEXTS.At((int)(timer / UPDATE_TIME)) is { } text)
        {
            Text?.Text = text;
        }
        else
        {
            timer = 0;
        }
    }
}
