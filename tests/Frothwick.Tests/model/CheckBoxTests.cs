/*
 * Checks the probes with which a CheckBox finds map cells beside, above, below and inside it. The
 * main test lays random boxes on random maps and compares each answer with LiteralProbes, which
 * samples the same points one by one. The smaller tests fix the edge cases by hand: how far the
 * shortest probe reaches, how many lines must hit, and whether touching counts as overlapping.
 */
using Frothwick.Model;
using Frothwick.Model.Base;
using Chips = Frothwick.Config.Object.Map.Chip;

namespace Frothwick.Tests.ModelTests;

public sealed class CheckBoxTests
{
    /// <summary>
    /// The World is not kept, so it is made only for what its constructor sets up, before each test
    /// case.
    /// </summary>
    public CheckBoxTests() => _ = new World();

    [Theory]
    [InlineData(1, 0.08)]
    [InlineData(2, 0.3)]
    [InlineData(3, 0.7)]
    public void ProbesAnswerExactlyAsSamplingEveryPointWould(int seed, double solidShare)
    {
        // A fixed seed makes a failure repeatable. Adding or moving a draw changes the map or the
        // boxes that come after it.
        var random = new Random(seed);
        var map = TestMap.Room(TestMap.Draw((_, _) => random.NextDouble() < solidShare ? '#' : '.'));
        ChipSet[] sets = [Chips.WALL_AND_CEILING_AND_FRAME, Chips.WALL_AND_FRAME, Chips.AIR_FLOW, Chips.CEILING];

        // Most numbers lie on a probe step or a cell boundary, or one bit beside it, where rounding decides.
        float Draw(float min, float max)
        {
            float any = min + random.NextSingle() * (max - min);
            // The values 4 and 5 both fall to the last arm, so a third of the draws are multiples
            // of 0.05. For 2.3 the arms give 2.3, 2, just above 2.5, just below 2.5, and 2.3. The
            // Max in the fourth arm keeps a size drawn near 0 from turning negative.
            return random.Next(6) switch
            {
                0 => any,
                1 => MathF.Round(any),
                2 => MathF.BitIncrement(MathF.Round(any * 2) / 2),
                3 => MathF.Max(min, MathF.BitDecrement(MathF.Round(any * 2) / 2)),
                _ => MathF.Round(any * 20) / 20,
            };
        }

        for (int i = 0; i < 10_000; i++)
        {
            // One box in a hundred may be up to 42 wide, more than the 40 columns of the map.
            float size = i % 100 == 0 ? 42 : 3;
            // The positions reach beyond the 40 by 26 cells on all sides, so points outside the
            // map are compared too.
            var box = new CheckBox(new(new Vector2(Draw(-4, 44), Draw(-4, 30)), Draw(0, size), Draw(0, 4)));
            if (i % 5 == 0)
            {
                box.ChangeSize(Draw(0, 1), Draw(0, 1), new Vector2(Draw(-1, 1), Draw(-1, 1)));
            }

            var (range, moveX, set) = (Draw(0, 3), i % 2 == 0 ? 0 : Draw(-1, 1), sets[random.Next(sets.Length)]);
            if (i % 3 == 0)
            {
                // The second line from the left, which decides an up or down probe, is laid on a cell boundary.
                float secondLine = (MathF.Abs(moveX) + box.Width) / 39 + box.MinPositionX + MathF.Min(moveX, 0);
                box.SetPosition(box.Position + Vector2.Right * (MathF.Round(secondLine) - secondLine));
            }

            var literal = new LiteralProbes(map, box, set);
            Assert.Equal(literal.Bottom(range, moveX), box.CheckBottomChips(map, range, moveX, set));
            Assert.Equal(literal.Top(range, moveX), box.CheckTopChips(map, range, moveX, set));

            // Asking for the count found and for the next above it pins the count itself.
            var (right, left, percent) = (literal.RowsHitRight(range), literal.RowsHitLeft(range), literal.PercentInside());
            Assert.True(box.CheckRightChips(map, range, set, right), $"Fewer than {right} rows hit on the right.");
            Assert.False(box.CheckRightChips(map, range, set, right + 1), $"More than {right} rows hit on the right.");
            Assert.True(box.CheckLeftChips(map, range, set, left), $"Fewer than {left} rows hit on the left.");
            Assert.False(box.CheckLeftChips(map, range, set, left + 1), $"More than {left} rows hit on the left.");
            // Without a single sample the percentage is null, and then even a threshold of 0 has
            // to be answered with false.
            Assert.Equal(percent is not null, box.CheckOverlapping(map, set, percent ?? 0));
            Assert.False(box.CheckOverlapping(map, set, MathF.BitIncrement(percent ?? 0)), $"More than {percent} of it is inside.");
        }
    }

    /// <summary>
    /// The box spans x 3 to 4, and its last line falls in column 4, one hit where two are needed.
    /// Moving by -0.3 stretches the lines to start at 2.7, so several fall in column 2. The block's
    /// top is at 5: 5.44 - 0.45 is below it, 5.46 - 0.45 is not.
    /// </summary>
    [Theory]
    [InlineData(3, 3.5f, 5f, 0f, true)]
    [InlineData(4, 3.5f, 5f, 0f, false)] // One sample on the boundary is not enough.
    [InlineData(2, 3.5f, 5f, -0.3f, true)]
    [InlineData(3, 3.5f, 5.44f, 0f, true)]
    [InlineData(3, 3.5f, 5.46f, 0f, false)] // The shortest probe reaches 0.45, not 0.5.
    public void ABoxFindsTheCellBelowIt(int solidColumn, float x, float y, float moveX, bool isFound)
    {
        var map = TestMap.WithBlocks((solidColumn, solidColumn, 4, 4));

        Assert.Equal(isFound, new CheckBox(new(new Vector2(x, y), 1, 1)).CheckBottomChips(map, 0, moveX, Chips.WALL));
    }

    /// <summary>
    /// Both boxes are 1 by 1, so at a distance of 1 their edges just meet, which counts, and at
    /// 1.01 there is a gap.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, true)]
    [InlineData(1.01f, 0f, false)]
    [InlineData(0f, -1f, true)]
    [InlineData(0f, 1.01f, false)]
    public void BoxesThatTouchOverlap(float x, float y, bool isOverlapping) =>
        Assert.Equal(isOverlapping, new CheckBox(new(Vector2.Zero, 1, 1)).IsObjectOverlapping(new(new(new Vector2(x, y), 1, 1))));
}
