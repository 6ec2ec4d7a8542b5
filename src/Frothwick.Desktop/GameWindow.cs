using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Frothwick.Desktop;

/// <summary>
/// The window. It opens without a game, which may still be starting: it shows its backdrop at once, and the game once it is given one
/// to play.
/// </summary>
internal sealed class GameWindow : Xna.Game
{
    private const int WIDTH = 1280;
    private const int HEIGHT = 720;
    private const int SMALLEST_WIDTH = 640;
    private const int SMALLEST_HEIGHT = 360;

    private readonly Renderer renderer;
    private GameLoop? loop;
    private bool hasDrawn;

    private GameWindow()
    {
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
        renderer = new Renderer(GraphicsDevice);
        Sdl.ShowWindow(Window.Handle);
        renderer.ShowBackdrop();
        renderer.WarmUp();
    }

    public static GameWindow Open()
    {
        Allocator.ReturnLargeBlocks();
        Sdl.OpenDisplay();
        try
        {
            return new GameWindow();
        }
        catch (Exception exception) when (exception is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new StartFailure("the display offers no usable OpenGL.");
        }
    }

    /// <summary>Runs the world on this thread until it asks to quit or the window is closed.</summary>
    public void Play(World world)
    {
        world.MakeCurrent();
        ShowIcon(world.Resources);
        Activated += (_, _) => world.Suspend(false);
        Deactivated += (_, _) => world.Suspend(true);
        using (loop = new GameLoop(world, Window.Handle))
        {
            Run();
        }
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        PresentationParameters surface = GraphicsDevice.PresentationParameters;
        int? ticks = loop?.Advance(new Vector2(Math.Max(1, surface.BackBufferWidth), Math.Max(1, surface.BackBufferHeight)));
        if (World.Current.IsQuitRequested)
        {
            Exit();
        }
        else if (ticks == 0 && hasDrawn)
        {
            // Nothing has changed, and without a picture to present there is no refresh to wait for.
            SuppressDraw();
            Thread.Sleep(1);
        }
    }

    /// <summary>The game has had its first tick before it is given to the window, so its first picture need not wait for the next.</summary>
    protected override void Draw(Xna.GameTime gameTime)
    {
        renderer.Draw(World.Current);
        hasDrawn = true;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            renderer.Dispose();
        }

        base.Dispose(disposing);
    }

    private void ShowIcon(ResourceStore resources)
    {
        if (resources.Sprite(Launcher.ICON) is { } icon)
        {
            using SKBitmap bitmap = Pictures.Decode(icon.Texture, SKAlphaType.Unpremul);
            Sdl.SetIcon(Window.Handle, bitmap.GetPixels(), bitmap.Width, bitmap.Height);
        }
    }
}
