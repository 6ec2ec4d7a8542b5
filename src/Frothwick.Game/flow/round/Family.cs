using System.Collections;

namespace Frothwick.Controller;

/// <summary>The models of one kind in the order of their creation, each with the view that draws it.</summary>
/// <param name="folder">The template folder of this kind.</param>
internal sealed class Family<T>(Component runner, string folder) : IFamily, IReadOnlyList<T>
    where T : Model.Base.Object
{
    private readonly List<(T Model, View.Object View)> pairs = [];

    public int Count => pairs.Count;

    public T this[int index] => pairs[index].Model;

    /// <summary>Keeps the model with a new view of it. Without such a template nothing is kept, and the answer is null.</summary>
    public View.Object? Add(T model, string prefabName)
    {
        View.Object? view = Prefabs.Create<View.Object>(folder + prefabName, runner.SceneObject);
        if (view is not null)
        {
            pairs.Add((model, view));
        }

        return view;
    }

    /// <summary>Like its namesake in LINQ, but makes no garbage.</summary>
    public bool All(Func<T, bool> test) => CountOf(test) == Count;

    public int CountOf(Func<T, bool> test) => CountOf(test, static (model, test) => test(model));

    public int CountOf<TArgument>(TArgument argument, Func<T, TArgument, bool> test)
    {
        int count = 0;
        foreach (T model in this)
        {
            count += test(model, argument) ? 1 : 0;
        }

        return count;
    }

    public bool Holds(uint uniqId) => CountOf(uniqId, static (model, id) => model.UniqId == id) > 0;

    /// <summary>Whether one of these is held by, or follows, that object.</summary>
    public bool IsAnyTiedTo(Model.Base.Object other) => CountOf(other.UniqId, static (model, id) => model.RelationUniqId == id) > 0;

    public void Sync()
    {
        for (int i = pairs.Count - 1; i >= 0; i--)
        {
            T model = pairs[i].Model;
            View.Object view = Prefabs.FollowLook(model, pairs[i].View, folder);
            pairs[i] = (model, view);
            view.Update(model);
            if (model.CanRemove)
            {
                view.SceneObject.Destroy();
                pairs.RemoveAt(i);
            }
        }
    }

    public void RemoveAll()
    {
        foreach (T model in this)
        {
            model.Remove();
        }
    }

    public void Reset()
    {
        foreach ((_, View.Object view) in pairs)
        {
            view.SceneObject.Destroy();
        }

        pairs.Clear();
    }

    public void SetPause(int token, bool paused)
    {
        foreach (T model in this)
        {
            model.SetPause(token, paused);
        }
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Reads the length anew at every step, so the family may grow or be reset while it is walked.</summary>
    public struct Enumerator(Family<T> family) : IEnumerator<T>
    {
        private int index = -1;

        public readonly T Current => family[index];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext() => ++index < family.Count;

        public void Reset() => index = -1;

        public readonly void Dispose()
        {
        }
    }
}
