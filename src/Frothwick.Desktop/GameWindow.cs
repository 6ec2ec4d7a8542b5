using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Frothwick.Desktop;

/// <summary>The window and its loop: gathers input, ticks the world as often as is due, feeds the speakers and draws.</summary>
internal sealed class GameWindow : Xna.Game
{
    private const int WIDTH = 1280;
    private const int HEIGHT = 720;
    private const int SMALLEST_WIDTH = 640;
    private const int SMALLEST_HEIGHT = 360;

    private readonly World world;
    private readonly Pacer pacer = new();
    private readonly DrawList picture = new();
    private readonly Renderer renderer;
    private readonly Hands hands;
    private readonly Speakers? speakers;
    private long lastUpdate = Stopwatch.GetTimestamp();

    private GameWindow(World world)
    {
        this.world = world;
        var graphics = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = WIDTH,
            PreferredBackBufferHeight = HEIGHT,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        InactiveSleepTime = TimeSpan.Zero;
        Window.Title = Launcher.PRODUCT_NAME;
        Window.AllowUserResizing = true;
        graphics.ApplyChanges();
        Sdl.SetWindowMinimumSize(Window.Handle, SMALLEST_WIDTH, SMALLEST_HEIGHT);

        renderer = new Renderer(GraphicsDevice, world.Resources);
        hands = new Hands(world.Input);
        speakers = Speakers.Open(world.Mixer);
        Activated += (_, _) => world.Suspend(false);
        Deactivated += (_, _) => world.Suspend(true);
    }

    public static GameWindow Open(World world)
    {
        try
        {
            return new GameWindow(world);
        }
        catch (Exception exception) when (exception is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new StartFailure("the display offers no usable OpenGL.");
        }
    }

    public void ShowIcon()
    {
        if (world.Resources.Sprite(Launcher.ICON) is { } icon)
        {
            using SKBitmap bitmap = Pictures.Decode(icon.Texture, world.Resources, SKAlphaType.Unpremul);
            Sdl.SetIcon(Window.Handle, bitmap.GetPixels(), bitmap.Width, bitmap.Height);
        }
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (hands.TakeFullScreenRequest())
        {
            Sdl.ToggleFullScreen(Window.Handle);
        }

        hands.ReadPads();
        PresentationParameters surface = GraphicsDevice.PresentationParameters;
        world.Viewport.Size = new Vector2(Math.Max(1, surface.BackBufferWidth), Math.Max(1, surface.BackBufferHeight));

        long now = Stopwatch.GetTimestamp();
        int ticks = pacer.TicksFor(Stopwatch.GetElapsedTime(lastUpdate, now));
        lastUpdate = now;
        for (int i = 0; i < ticks; i++)
        {
            world.Tick();
        }

        speakers?.Feed();
        if (world.IsQuitRequested)
        {
            Exit();
        }
        else if (ticks == 0)
        {
            // Nothing has changed, and without a picture to present there is no refresh to wait for.
            SuppressDraw();
            Thread.Sleep(1);
        }
    }

    protected override void Draw(Xna.GameTime gameTime) => renderer.Draw(picture.Build(world.Root), world.Viewport);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            speakers?.Dispose();
            hands.Dispose();
            renderer.Dispose();
        }

        base.Dispose(disposing);
    }
}
