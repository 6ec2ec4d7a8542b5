namespace Frothwick.Controller;

/// <summary>The pictures of the previous, current and next map of a group, which slide one place on whenever a map is entered.</summary>
internal sealed class MapScroll(Component runner)
{
    private View.Map? prebMapView;
    private View.Map? nextMapView;
    private Vector2 nextPlace;

    public View.Map? NowMapView { get; private set; }

    public bool IsReady => IsAt(prebMapView, -nextPlace) && IsAt(NowMapView, Vector2.Zero);

    /// <summary>What belongs to the current map hangs here and slides out with it.</summary>
    public SceneObject Anchor => NowMapView?.SceneObject ?? runner.SceneObject;

    /// <summary>The first map after a reset stands in place at once; a later one has been waiting off screen.</summary>
    public void Enter(Model.Map map, Model.Map? next, Vector2 direction)
    {
        nextPlace = direction * new Vector2(Config.Object.Map.WIDTH, Config.Object.Map.HEIGHT);
        prebMapView?.SceneObject.Destroy();
        prebMapView = NowMapView;
        NowMapView = nextMapView ?? Create(map, Vector2.Zero);
        NowMapView?.SceneObject.SetActive(true);

        // Where it waits, the next map would lie under the score bar: it shows itself when it comes in.
        nextMapView = next is null ? null : Create(next, nextPlace);
        nextMapView?.SceneObject.SetActive(false);
    }

    public void Slide()
    {
        Slide(prebMapView, -nextPlace);
        Slide(NowMapView, Vector2.Zero);
    }

    public void Reset()
    {
        prebMapView?.SceneObject.Destroy();
        NowMapView?.SceneObject.Destroy();
        nextMapView?.SceneObject.Destroy();
        prebMapView = NowMapView = nextMapView = null;
    }

    public void SetPause(int token, bool paused)
    {
        nextMapView?.SetPause(token, paused);
        NowMapView?.SetPause(token, paused);
        prebMapView?.SetPause(token, paused);
    }

    private static bool IsAt(View.Map? view, Vector2 place) => view is null || view.SceneObject.LocalPosition == place;

    private static void Slide(View.Map? view, Vector2 place) =>
        view?.SceneObject.LocalPosition = GameController.GetMapStartMovePosition(view.SceneObject.LocalPosition, place);

    private View.Map? Create(Model.Map map, Vector2 place)
    {
        View.Map? view = Prefabs.Create<View.Map>(Config.PrefabName.MAP, runner.SceneObject, place);
        view?.SceneObject.Name = map.Name;
        view?.Set(map);
        return view;
    }
}
