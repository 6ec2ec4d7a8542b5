/*
 * Runs the rules that Discovery finds over the shipped data, and lists the faults if it fails.
 */
using Frothwick.Tools;
using Frothwick.Tools.Check;

namespace Frothwick.Tests.ToolTests;

public sealed class ShippedDataTests
{
    [Fact]
    public void TheShippedDataBreaksNoRule()
    {
        IReadOnlyList<Fault> faults = Inspection.OfShippedData().Run(Discovery.All<IRule>());

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
