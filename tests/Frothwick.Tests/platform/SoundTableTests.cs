/*
 * Feeds small CSV texts to SoundTable and checks the rows that come out, both for well-formed rows
 * and for broken ones.
 */
using Frothwick.SoundDataDefine;

namespace Frothwick.Tests.PlatformTests;

public sealed class SoundTableTests
{
    private const string DEFINITIONS = "ENUMTOP\r\nENUM,L,OFF\nENUM,L,ON\nENUM,T,a,b,c,-\n";
    private const string START = "Start,N,L,F,G,V,T,I\n";

    /// <summary>
    /// A code is the position of the cell's word in its ENUM list: ON is 1 in L, c is 2 in T. Words
    /// not listed, such as "on" or "-", give -1. The second case skips empty cells and stops at
    /// "end", so its last row is not returned.
    /// </summary>
    [Theory]
    [InlineData("title\n" + DEFINITIONS + START + "0,x,ON,f,g,0.5,c,0.25", 1, 2)]
    [InlineData("title\n" + DEFINITIONS + START + "0,,x,OFF,f,,g,0.5,-,0.25\nend\n1,x,ON,f,g,1,a,0", 0, -1)]
    [InlineData("title\n" + DEFINITIONS + START + "ENDING,x,on,f,g,0.5,b,0.25", -1, 1)]
    [InlineData("\n" + DEFINITIONS + START + "0,x,ON,f,g,0.5,c,0.25", -1, -1)]
    [InlineData("title\nENUMTOP\nENUM,L,OFF\nSELFLIST,L,N\nSELFLIST,T,nowhere\n" + START + "z,x,x,f,g,0.5,z,0.25", 1, 0)]
    public void ARowsCodesComeFromTheDefinitions(string text, int loopFlag, int track)
    {
        Assert.Equal([new SEData(loopFlag, "f", "g", 0.5f, track, 0.25f)], new SoundTable("", text).ReadCSVDataSE());
    }

    [Fact]
    public void ABrokenRowKeepsItsNumberAndIsReported()
    {
        List<string> log = [];
        new World().Logged += (_, message) => log.Add(message);

        SEData[] rows = new SoundTable("", START + "0,x,ON,f,g,loud,a,0\n1,short\n2,x,ON,good,g,1,a,0").ReadCSVDataSE();

        Assert.Equal(["", "", "good"], rows.Select(row => row.Filename));
        Assert.Equal(2, log.Count);
    }
}
