using Frothwick.Tools.Headless;
using SkiaSharp;

namespace Frothwick.Tests.ScreenTests;

/// <summary>A player at the real menus, on a machine whose language, browser and analytics the test controls.</summary>
internal sealed class Visitor : IDevice, IEventClient
{
    /// <summary>Seconds within which a player who stands still has lost every life.</summary>
    public const float TIME_TO_LOSE = 900;

    public Visitor(string locale = "en-GB", int seed = 0, Action<World>? prepare = null)
    {
        Locale = locale;
        Host = new GameHost(seed, Launcher.MENU_SCENE, prepare: world =>
        {
            world.Provide<IDevice>(this);
            Backends.Current.Analytics = this;
            prepare?.Invoke(world);
        });
    }

    public GameHost Host { get; }

    public string Locale { get; }

    public bool IsStarted => true;

    public List<Uri> OpenedPages { get; } = [];

    public string? Clipboard { get; private set; }

    /// <summary>Each analytics event as its name and its parameters' values.</summary>
    public List<string> Events { get; } = [];

    public ScreenBase Top => Host.Screens.Back.Top ?? throw new InvalidOperationException("No screen is displayed.");

    public string DialogText => Assert.IsType<ConfirmSceneManager>(Top).Text.Text;

    public IEnumerable<Button> UsableButtons => Host.World.Controls.Top?.Widgets.OfType<Button>().Where(button => button.IsUsable) ?? [];

    public static BackUpDefine.SystemBackupData Saved => BackUpDataCall.SystemBackupData;

    public Visitor ToMenu()
    {
        Await<TitleManager>();
        Host.Tap(Key.Enter);
        Await<MenuManager>();
        return this;
    }

    /// <summary>Waits until such a screen is on top and listens.</summary>
    public T Await<T>(float seconds = 30)
        where T : ScreenBase
    {
        Host.WaitUntil(() => Top is T && Host.World.Controls.Reachable is not null, $"{typeof(T).Name} is on top", seconds);
        return (T)Top;
    }

    /// <summary>Runs frames until another thread has done its work. Game time stands still, so a slow machine changes nothing.</summary>
    public void AwaitAnswer(Func<bool> condition)
    {
        Time.Scale = 0;
        Host.WaitUntil(condition, "the answer has come", seconds: 60, step: () =>
        {
            Thread.Sleep(10);
            Host.Tick();
        });
        Time.Scale = 1;
    }

    /// <summary>Clicks buttons of the top screen with the mouse, by their objects' names.</summary>
    public void Click(params string[] names)
    {
        foreach (string name in names)
        {
            Host.Tick();
            ClickAt(Assert.Single(UsableButtons, button => button.SceneObject.Name == name).Area.Center);
        }
    }

    public void ClickAt(Vector2 place)
    {
        Host.World.Input.ReportPointer(place.Transformed(Host.World.Viewport.ToPixels(1)));
        Host.Tap(Key.Pointer);
    }

    public bool CanClick(string name) => UsableButtons.Any(button => button.SceneObject.Name == name);

    /// <summary>The stack holds exactly the screens that show, and the one on top is the one that takes input.</summary>
    public void AssertStackInStep(IEnumerable<ScreenBase> allScreens)
    {
        IReadOnlyList<ScreenBase> stack = Host.Screens.Back.GetViews();
        Assert.IsType<IngameManager>(stack[0]);
        Assert.Equal(allScreens.Where(screen => screen.IsActive).Select(Name).Order(), stack.Select(Name).Order());
        SceneObject? node = Host.World.Controls.Top?.SceneObject;
        while (node is not null && node.GetComponent<ScreenBase>() is null)
        {
            node = node.Parent;
        }

        Assert.Same(Top, node?.GetComponent<ScreenBase>());

        static string Name(ScreenBase screen) => screen.GetType().Name;
    }

    public void OpenPage(Uri page) => OpenedPages.Add(page);

    public bool CopyText(string text)
    {
        Clipboard = text;
        return true;
    }

    public Texture? DecodeImage(byte[] encoded) =>
        SKBitmap.DecodeBounds(encoded) is { IsEmpty: false } size ? new Texture("download", size.Width, size.Height, encoded) : null;

    public void Start(Action<string?> started) => started(null);

    public void Send(string name, params IReadOnlyList<(string Name, object Value)> parameters) =>
        Events.Add(string.Join(' ', parameters.Select(parameter => parameter.Value).Prepend(name)));
}
