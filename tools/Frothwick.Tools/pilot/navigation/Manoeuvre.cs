using Frothwick.Tools.Headless;

namespace Frothwick.Tools.Pilot;

/// <summary>A short piece of play: some buttons for some ticks, then others until the player stands again or bounces.</summary>
/// <param name="IsJump">Jump is pressed in the second tick; the first lets go of it, and is the run-up.</param>
internal readonly record struct Manoeuvre(Buttons First, int FirstTicks, Buttons Then, bool IsJump = false)
{
    public const int SHORTEST = 2;

    public static Manoeuvre Stand => default;

    public static Manoeuvre Hop => new(Buttons.None, 0, Buttons.None, true);

    public static Manoeuvre[] Walks { get; } = [.. Both(way => [new Manoeuvre(way, SHORTEST, way)])];

    /// <summary>The other ways down from a ledge that a walk steps off.</summary>
    public static Manoeuvre[] Drops { get; } =
        [.. Both(way => [new(way, SHORTEST, Buttons.Down), new(way, SHORTEST, way | Buttons.Up), new(way, SHORTEST, Opposite(way))])];

    public static Manoeuvre[] Jumps { get; } =
    [
        Hop,
        .. Both(way =>
        [
            new(way, 0, way, true),
            .. ((int[])[1, 10, 18, 26]).Select(ticks => new Manoeuvre(Buttons.None, ticks, way, true)),
            .. ((int[])[8, 16, 24]).Select(ticks => new Manoeuvre(way, ticks, Opposite(way), true)),
        ]),
    ];

    /// <summary>What can still be done in the air.</summary>
    public static Manoeuvre[] Steerings { get; } =
    [
        new(Buttons.None, 0, Buttons.Down),
        new(Buttons.None, 0, Buttons.Up),
        .. Both(way =>
        [
            new(way, 0, way),
            new(way, 0, way | Buttons.Up),
            new(Buttons.None, 12, way),
            .. ((int[])[3, 7]).Select(ticks => new Manoeuvre(way, ticks, Buttons.Down)),
            .. ((int[])[8, 16]).Select(ticks => new Manoeuvre(way, ticks, Opposite(way))),
        ]),
    ];

    /// <summary>The same with jump held on, so that the player bounces off a bubble.</summary>
    public Manoeuvre Bouncing => this with { First = IsJump ? First : First | Buttons.Jump, Then = Then | Buttons.Jump, IsBounce = true };

    public bool IsBounce { get; private init; }

    public Buttons At(int tick)
    {
        Buttons held = tick < FirstTicks ? First : Then;
        return !IsJump ? held : tick == 1 || (IsBounce && tick > 1) ? held | Buttons.Jump : held & ~Buttons.Jump;
    }

    private static Buttons Opposite(Buttons way) => way ^ (Buttons.Left | Buttons.Right);

    private static IEnumerable<Manoeuvre> Both(Func<Buttons, Manoeuvre[]> make) => make(Buttons.Left).Concat(make(Buttons.Right));
}
