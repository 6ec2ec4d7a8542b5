namespace Frothwick.Controller;

/// <summary>The place of a view that exists at most once. A view that destroyed itself leaves the slot empty.</summary>
internal abstract class ViewSlot
{
    protected Component? Held { get; set; }

    public bool IsShown => Held.Alive() is not null;

    public void Destroy()
    {
        Held?.SceneObject.Destroy();
        Held = null;
    }

    public void SetPause(int token, bool paused) => (Held.Alive() as View.Pausable)?.SetPause(token, paused);
}

/// <inheritdoc/>
internal sealed class ViewSlot<T>(string path) : ViewSlot
    where T : Component
{
    public T? View => (T?)Held.Alive();

    /// <summary>Makes the view unless it is there already. Only a view made by this call is returned.</summary>
    public T? Show(SceneObject parent, Vector2 position = default)
    {
        if (IsShown)
        {
            return null;
        }

        Held = Prefabs.Create<T>(path, parent, position);
        return View;
    }
}
