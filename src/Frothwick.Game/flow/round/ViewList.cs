/*
 * Keeps loose views so that they can be paused or destroyed together. Views may die on their own
 * without telling the list, so Add and Destroy sweep out the dead and SetPause passes over them.
 */
namespace Frothwick.Controller;

/// <summary>Views without a model, which may destroy themselves.</summary>
internal sealed class ViewList<T>
    where T : Component
{
    private readonly List<T> views = [];

    public TView? Add<TView>(string path, SceneObject parent, Vector2 position)
        where TView : T
    {
        // Sweeping on each Add keeps the list from growing with views that have already ended.
        views.RemoveAll(static view => !view.IsAlive);
        TView? added = Prefabs.Create<TView>(path, parent, position);
        if (added is not null)
        {
            views.Add(added);
        }

        return added;
    }

    /// <summary>Destroys the views that <paramref name="which"/> picks, or all.</summary>
    public void Destroy(Predicate<T>? which = null)
    {
        foreach (T view in views)
        {
            if (which?.Invoke(view) ?? true)
            {
                view.SceneObject.Destroy();
            }
        }

        // Removal waits until the loop is over, because a list must not change while foreach walks
        // it.
        views.RemoveAll(static view => !view.IsAlive);
    }

    public void SetPause(int token, bool paused)
    {
        foreach (T view in views)
        {
            (view.Alive() as View.Pausable)?.SetPause(token, paused);
        }
    }
}
