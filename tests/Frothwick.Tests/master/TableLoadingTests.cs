/*
 * Feeds short texts and byte arrays to the table loaders and checks the records that come out,
 * along with the warnings that are logged. The constructor collects the log messages in a list,
 * and xUnit builds a new instance for each test case, so the list starts empty each time.
 */
namespace Frothwick.Tests.MasterTests;

public sealed class TableLoadingTests
{
    private const string HEADER = "a\r\nb\rc\nd\n";

    private readonly List<string> logged = [];

    public TableLoadingTests() => new World().Logged += (_, message) => logged.Add(message);

    /// <summary>
    /// An open quote loses its cell: with two cells before it, those two are returned, but with
    /// only one, fewer than the 2 asked for, the result is null.
    /// </summary>
    [Theory]
    [InlineData("1,\"a,b\",2", "1|a,b|2")]
    [InlineData("\"\"\t\"abc\", x ", "|abc| x ")]
    [InlineData("\"a,,b\",\"a\tb\"", "a,,b|a,b")]
    [InlineData("1,2,\"open,3", "1|2")]
    [InlineData("1,\"open,3", null)]
    public void CellsSplitAtTabsAndCommasOutsideQuotes(string line, string? expected)
    {
        Assert.Equal(expected?.Split('|'), Master.CSV.Loader.GetColumnArray(line, 2));
    }

    [Fact]
    public void NumbersAreScaledByTheKindOfTheirCell()
    {
        var tables = new Master.Tables();
        tables.Bubble.Load(HEADER + "1,soap,Soap_Pr,150, +200 ,0");
        tables.MapTimerFood.Load(HEADER + "1,60000,5,free text,0,surplus");
        tables.EnemyMap.Load(HEADER + "1,7,,3,,-1,0,4,,,,8000,26000,5000,,0");

        // The cells 150 and 200 become 1.5 and 2, with the plus sign and the spaces accepted.
        Assert.Equal((1.5f, 2f), (tables.Bubble.Find(1)?.Width, tables.Bubble.Find(1)?.Height));
        // The exact float is compared: 60000 becomes 60.000004 and not 60, so another way of
        // scaling could break this.
        Assert.Equal(60.000004f, tables.MapTimerFood.Find(1)?.ClearTime);
        Master.Record.EnemyMap placed = Assert.Single(tables.EnemyMap.FindAll(7));
        Assert.Equal(
            [Vector2.Left, Vector2.Zero, Vector2.Zero],
            [placed.StartDirection, placed.SuperModeStartDirection, placed.StartPosition]);
        Assert.Empty(logged);
    }

    [Fact]
    public void BrokenAndDeletedRowsAreCountedButNeverFound()
    {
        var rounds = new Master.Round();
        rounds.Load(HEADER + "1,off,1\n1,first,0\n1,second,0\n2,short\n-3,negative,0\n");

        Assert.Equal(6, rounds.Count);
        Assert.Equal(["first", "second"], rounds.FindAll().Select(round => round.Name));
        Assert.Equal("first", rounds.Find(1)?.Name);
        Assert.Null(rounds.Find(0));
        const string WARNING = "[WARNING][Master][Record][Round]読み込み失敗";
        Assert.Equal([WARNING, WARNING + " (line 9: Id is not a number)", WARNING], logged);
    }

    [Fact]
    public void EnemyMapAndAirFlowFailInTheirOwnWays()
    {
        var tables = new Master.Tables();
        tables.EnemyMap.Load(HEADER + "1,7\n,7,,3,,-1,0,4,,1,0,0,0,0,0,0");
        tables.AirFlow.Load(HEADER + "5,0" + string.Concat(Enumerable.Repeat(",□", 43)) + "\n5,1,□");

        Assert.Empty(tables.EnemyMap.FindAll(7));
        // The last three characters of each message hold the number of the failed row.
        Assert.Equal(["[1]", "[2]"], logged.Take(2).Select(message => message[^3..]));
        Assert.Equal(43, Assert.Single(tables.AirFlow.FindAll(5)).PositionXs.Length);
        // The short row is kept under id 0 with no positions, unlike a broken round, which cannot
        // be found.
        Assert.Empty(Assert.Single(tables.AirFlow.FindAll(0)).PositionXs);
    }

    [Fact]
    public void AWallFileOfTheWrongSizeGivesAnEmptyField()
    {
        byte[] bytes = new byte[1041];
        // The field is 26 rows of 40, 1040 bytes in all, and 42 is 1 * 40 + 2, so the value lands
        // in row 1, column 2. One byte more gives a field of zeros and one message that ends in
        // the size.
        bytes[42] = 9;

        Assert.Equal(9, Master.Binary.Loader.GetWallBytes(bytes[..1040])[1, 2]);
        Assert.Equal(new byte[26, 40], Master.Binary.Loader.GetWallBytes(bytes));
        Assert.EndsWith("1041", Assert.Single(logged), StringComparison.Ordinal);
    }
}
