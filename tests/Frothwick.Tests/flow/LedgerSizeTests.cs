namespace Frothwick.Tests.FlowTests;

/// <summary>A data folder whose ledger has grown far past what the bake makes, as a damaged disk may leave it.</summary>
public sealed class LedgerSizeTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(1L << 30)]
    [InlineData(3L << 30)]
    public void AHugeLedgerIsNamedAsDamagedWithoutBeingRead(long size)
    {
        File.WriteAllBytes(Path.Combine(folder, "a.bin"), [1, 2, 3]);
        string ledger = Path.Combine(folder, DataLedger.FILE);
        File.WriteAllBytes(ledger, DataLedger.ToBytes([DataLedger.Of("a.bin", [1, 2, 3])]));

        // Sparse, so that it takes no room on the disk.
        using (FileStream file = File.OpenWrite(ledger))
        {
            file.SetLength(size);
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        ResourceStore resources = new ResourceStore(folder).RequireLedger();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        DataFault fault = Assert.Throws<DataFault>(resources.ReportFaults);
        Assert.Equal((DataLedger.FILE, "is cut short or damaged"), (fault.File, fault.What));
        Assert.InRange(allocated, 0, 1 << 20);
    }
}
