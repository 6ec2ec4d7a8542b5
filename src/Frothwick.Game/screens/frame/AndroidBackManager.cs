namespace Frothwick;

/// <summary>The stack of displayed screens. It is also the order in which they are drawn, and the top one gets the back key.</summary>
public sealed class AndroidBackManager : SingleTonBehaviour<AndroidBackManager>
{
    private const int BOTTOM_LAYER = Viewport.FIELD_LAYER + 1;

    private readonly List<ScreenBase> displayViews = [];

    public ScreenBase? Top => displayViews.Count > 0 ? displayViews[^1] : null;

    public IReadOnlyList<ScreenBase> GetViews() => displayViews;

    /// <summary>Puts a screen on top. One that is displayed already moves there.</summary>
    public void AddView(ScreenBase screen)
    {
        Log.Info($"AndroidBackManager.AddView : {screen.ScreenID}");
        displayViews.Remove(screen);
        displayViews.Add(screen);
        foreach ((int depth, ScreenBase view) in displayViews.Index())
        {
            view.SceneObject.Layer = BOTTOM_LAYER + depth;
        }
    }

    public void RemoveView(ScreenBase screen)
    {
        Log.Info("AndroidBackManager.RemoveView : called");
        displayViews.Remove(screen);
    }

    public void ClearViews()
    {
        Log.Info("AndroidBackManager.NewViewLayer : called");
        displayViews.Clear();
    }

    /// <summary>Shuts out the back key and all buttons.</summary>
    public void Lock() => World.Controls.IsLocked = true;

    public void UnLock() => World.Controls.IsLocked = false;

    protected override void OnInput(InputStage stage)
    {
        if (stage != InputStage.Press)
        {
            return;
        }

        // In play, the pad's east button blows bubbles.
        GoBackIf(World.Input.Take(Key.Escape) || (Top is not IngameManager && World.Input.Take(Key.PadEast)));
        GoBackIf(World.Input.Take(Key.A));
    }

    private void GoBackIf(bool isPressed)
    {
        if (isPressed && World.Controls.Reachable is not null)
        {
            Top?.AndroidBack();
        }
    }
}
