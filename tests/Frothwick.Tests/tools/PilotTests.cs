/*
 * Compares the pilot's own physics with the game's. In each tick the forecast takes one step from
 * the player's present state, then the real game does, and the two positions are compared. Each
 * forecast starts afresh, so errors do not add up.
 */
using Frothwick.Tools.Headless;
using Frothwick.Tools.Pilot;

namespace Frothwick.Tests.ToolTests;

public sealed class PilotTests
{
    /// <summary>The pilot's forecast rounds its probes, so a move that grazes a corner may come out otherwise. It must be rare.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ItsPhysicsForetellTheRealPlayer(int character)
    {
        const int TICKS = 6000;
        GameHost host = new GameHost().StartGame(character).MakeInvincible();
        // Seeded with the character, so each case plays the same input on every run.
        var random = new RandomGenerator(character);
        var terrain = new Terrain(host.Game.Map);
        int misses = 0;
        for (int tick = 0; tick < TICKS; tick++)
        {
            if (tick % 500 == 0)
            {
                // A new map needs a new Terrain. The 6000 ticks make 12 visits of 500, two to each
                // of the first six maps.
                terrain = new Terrain(host.JumpTo(Master.Tables.Current.Map.FindAll()[tick / 500 % 6].Id).Game.Map);
            }

            // Taken before the buttons change, so the body knows the old ones and Step gets the
            // new.
            Body body = Body.Of(host.Player, host.Held, terrain);
            if (random.Range(0, 12) == 0)
            {
                host.Hold(Any(Buttons.Left, Buttons.Right) | Any(Buttons.Up, Buttons.Down) | Any(Buttons.Jump));
            }

            Physics.Of(host.Player, terrain).Step(ref body, host.Held, isOverBubble: false);
            // The forecast assumes no bubble underfoot, so none may be left when the real tick
            // runs.
            host.Game.Field.Bubbles.Reset();
            host.Tick();
            misses += Vector2.Distance(body.Position, host.Player.HitBox.Position) > 0.001f ? 1 : 0;
        }

        // At most 6 of the 6000 ticks may differ.
        Assert.InRange(misses, 0, TICKS / 1000);

        // An index one past the end gives the default, no button.
        Buttons Any(params Buttons[] buttons) => buttons.ElementAtOrDefault(random.Range(0, buttons.Length + 1));
    }
}
