namespace Frothwick.WindowBench;

/// <summary>The yardstick: the window library's own window of the game's size, cleared to a colour and nothing else.</summary>
internal sealed class BareWindow : Xna.Game
{
    public const string PART = "--bare";

    private BareWindow() => _ = new Xna.GraphicsDeviceManager(this) { PreferredBackBufferWidth = 1280, PreferredBackBufferHeight = 720 };

    public static int Show()
    {
        using var window = new BareWindow();
        window.Run();
        return 0;
    }

    protected override void Draw(Xna.GameTime gameTime) => GraphicsDevice.Clear(Xna.Color.White);
}
