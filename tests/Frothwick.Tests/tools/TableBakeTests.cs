/*
 * Follows written tables, maps and rounds through the bake, both when they are right and when they
 * hold a mistake. Correct text is baked into Master.Tables and read back by id, and for a map also
 * through Model.Map, the class that the game loads it with. Faulty text goes through Mistakes
 * instead, which must give a single error with its file, line and wording. Each test puts its text
 * on top of the content that SmallContent already has.
 */
using Frothwick.Tools;

namespace Frothwick.Tests.ToolTests;

public sealed class TableBakeTests
{
    [Fact]
    public void RowsComeOutOfTheGameLoaderAsTheyWereWritten()
    {
        // Values on a table's heading line are defaults for its rows, and a slash separates the
        // normal value from the attack value. A row with like= takes over what it does not set
        // itself, including food and shots.
        Master.Tables tables = new SmallContent().With("more.table", """
            [Enemy] xTime=2 jumpSpeed=24/28.5
            name         id  horizontalSpeed
            yarn-basket  4   4.5/7  fimbroHeartFood=pear
              shot ember 1.25,-0.5
              shot 28
            big-basket   5   6      like=yarn-basket xTime=3
            [Shot]
            name   id
            ember  -
            [Item]
            name  id  description       seNumber
            shoe  9   "Quick, quicker"  secret-door
            """).Bake().Tables;

        Master.Record.Enemy? basket = tables.Enemy.Find(4);
        Master.Record.Enemy? big = tables.Enemy.Find(5);
        // The attack jump speed of 28.5 comes from the heading in both rows. The second basket
        // writes a plain 6, which serves as normal and attack speed alike, and its own xTime=3
        // overrides the default 2.
        Assert.Equal(("YarnBasket_Pr", 2f, 4.5f, 7f, 28.5f), Summary(basket));
        Assert.Equal(("BigBasket_Pr", 3f, 6f, 6f, 28.5f), Summary(big));
        Assert.Equal("pear", tables.Food.Find(big?.FimbroHeartFoodId ?? 0)?.Name);
        // The dash in ember's id column asks for a number to be given, here 101, while 28 is
        // referred to directly by its id.
        Assert.All([4u, 5u], id => Assert.Equal([101u, 28u], tables.EnemyShot.FindAll(id).Select(held => held.ShotId)));
        Assert.True(tables.EnemyShot.FindAll(4)[0].Offset == new Vector2(1.25f, -0.5f), $"The offset is {tables.EnemyShot.FindAll(4)[0].Offset}.");
        Master.Record.Item? shoe = tables.Item.Find(9);
        Assert.Equal(("Quick, quicker", 2, 2), (shoe?.Description, shoe?.SENumber, shoe?.Index));

        static (string?, float, float, float, float) Summary(Master.Record.Enemy? row) =>
            (row?.PrefabName, Near(row?.XTime), Near(row?.HorizontalSpeed), Near(row?.AttackHorizontalSpeed), Near(row?.AttackJumpSpeed));

        // A missing row or value becomes NaN, which equals none of the expected numbers, so the
        // comparison fails instead of passing on a zero.
        static float Near(float? value) => MathF.Round(value ?? float.NaN, 3);
    }

    [Theory]
    [InlineData("x.table", "[Shot];name sped", 2, "no column 'sped'")]
    [InlineData("x.table", "[Shot];name speed;ember fast", 3, "'fast'")]
    [InlineData("x.table", "[Shot];name;ember moveType=Zigzag", 3, "StraightShot")]
    [InlineData("x.table", "[Shot];name;ember 1 2", 3, "3 cells")]
    [InlineData("x.table", "[Shot];name id;ember 7;spark 7", 4, "same id")]
    [InlineData("x.table", "[Enemy];name;walker", 3, "same name")]
    [InlineData("x.table", "[Enemy];name;bellows;  shot embr 1,0", 4, "No Shot is named 'embr'")]
    [InlineData("x.table", "[Map]", 1, "is none of")]
    [InlineData("one/first.map", "grid;  5 ####|", 2, "this has 4")]
    [InlineData("one/first.map", "grid;  6 ..........q.......|", 2, "mark 'q'")]
    [InlineData("one/first.map", "enemy q walker", 1, "no mark 'q'")]
    [InlineData("one/first.map", "item 5,1 flame agian", 1, "'agian'")]
    [InlineData("one/first.map", "air up x=30..40", 1, "0..39")]
    [InlineData("one/one.round", "round 1 Test;group main;  maps first last;  door 9,1 to=attic", 4, "'attic'")]
    [InlineData("one/one.round", "round 1 Test;group main;  maps stray first last", 3, "no stray.map")]
    [InlineData("one/spare.map", "calm", 1, "No group")]
    public void AMistakeNamesItsFileAndLine(string file, string lines, int line, string problem)
    {
        // Single also fails when one slip sets off further errors, so a mistake must be reported
        // once.
        ContentException mistake = Assert.Single(new SmallContent().With(file, lines.Replace(';', '\n')).Mistakes());

        Assert.Equal(new Place(file, line), mistake.Place);
        Assert.Contains(problem, mistake.Problem, StringComparison.Ordinal);
    }

    [Fact]
    public void AMapFileBecomesTheGridAndPlacementsThatThePlayFieldReads()
    {
        Master.Tables tables = new SmallContent().With("one/first.map", """
            grid
              25 ################..|
               6 ........aa........|
               5 .......===........|
            air gather 20,8
            air up x=18..21 y=20..25
            enemy a walker / flyer out
            """).Bake().Tables;
        var map = new Model.Map();
        map.Load(tables.Map.Find(1), isSuperMode: false);

        Assert.Equal(("FIRST", 1, 2, true), (map.Name, map.BGMNumber, map.HurryUpBGMNumber, map.IsWarpBubble));
        Assert.Equal("ghost", tables.Enemy.Find(map.TimeLimitEnemyId)?.Name);
        // Written cells start at x = 2, so the wall at places 7 to 9 of the row covers x = 9 to
        // 11. The mirrored half puts x at 39 - x, which gives 28 to 30.
        Assert.Equal([9, 10, 11, 28, 29, 30], Enumerable.Range(2, 36).Where(x => map.HasChip(x, x, 5, 5, Config.Object.Map.Chip.WALL)));
        // Air heads for the gathering point at 20,8: upwards from below, downwards from above and
        // sideways on the row just over it. The last point lies in the "air up" area, which wins
        // over the gathering.
        Assert.Equal(
            [Vector2.Up, Vector2.Right, Vector2.Left, Vector2.Down, Vector2.Up],
            new Vector2[] { new(5, 2), new(5, 9), new(30, 9), new(5, 25), new(20, 25) }.Select(map.GetAirDirection));
        // The mark covers cells 10 and 11, so the enemy is centred on x = 11, and its mirror image
        // on 29. "out" means away from the middle, so the two flyers start with opposite
        // horizontal directions.
        Assert.Equal(
            ["(11, 6) (1, 0) (-1, 1)", "(29, 6) (-1, 0) (1, 1)"],
            tables.EnemyMap.FindAll(1).Select(row => $"{row.StartPosition} {row.StartDirection} {row.SuperModeStartDirection}"));
    }
}
