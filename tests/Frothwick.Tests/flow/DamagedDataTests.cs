using Frothwick.Tools;
using Frothwick.Tools.Headless;
using static Frothwick.Tests.Patience;

namespace Frothwick.Tests.FlowTests;

/// <summary>
/// The game started without a window on a copy of the built data in which one file is missing, cut short, overwritten or
/// replaced by a pipe.
/// </summary>
public sealed class DamagedDataTests(DamagedDataTests.DataCopy copy) : IClassFixture<DamagedDataTests.DataCopy>
{
    private const string ADVICE = "Build or install the game again.";

    public enum Harm
    {
        Delete,
        Cut,
        Fill,

        // A named pipe, which a careless read would wait on for ever.
        Pipe,
    }

    /// <summary>One file of each kind that the game reads as it starts, and whether it can go on without it.</summary>
    public static TheoryData<string, Harm, bool> Cases
    {
        get
        {
            (string File, bool CanGoOn)[] files =
            [
                ("Sprites/doors.page1.webp", true),
                ("Sounds/SE/band-step-1.wav", true),
                ("Sprites/effects.sheet", false),
                ("Scenes/TitleScreen.template", false),
                ("Prefabs/Enemies/Bell_Pr.template", false),
                ("CSV/Shot.csv", false),
                ("Binaries/field.bin", false),
                ("Text/Messages.json", false),
                ("Table/ScreenTable.json", false),
                ("Services/Addresses.json", false),
                (DataLedger.FILE, false),
            ];
            var cases = new TheoryData<string, Harm, bool>();
            foreach ((string file, bool canGoOn) in files)
            {
                foreach (Harm harm in Enum.GetValues<Harm>())
                {
                    cases.Add(file, harm, canGoOn);
                }
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task EachFaultNamesItsFileOnceAndNothingWaitsForEver(string file, Harm harm, bool canGoOn)
    {
        using var harmed = new HarmedFile(copy.Folder, file, harm);
        List<string> errors = [];
        Exception? stop = await Bounded(() => Record.Exception(() =>
        {
            ResourceStore resources = Launcher.Preload(new ResourceStore(copy.Folder).RequireLedger());
            var host = new GameHost(scene: Launcher.MENU_SCENE, resources: resources, prepare: world => world.Logged += (level, message) =>
            {
                if (level == LogLevel.Error)
                {
                    errors.Add(message);
                }
            });
            host.WaitUntil(() => host.Screens.Back.Top is TitleManager, "the title shows");
        }));

        string named = $"Data/{file} ";
        if (canGoOn)
        {
            Assert.Null(stop);
            Assert.Contains(named, Assert.Single(errors));
            Assert.EndsWith(ADVICE, errors[0]);
        }
        else
        {
            DataFault fault = Assert.IsType<DataFault>(stop);
            Assert.Equal(file, fault.File);
            Assert.EndsWith(ADVICE, fault.Message);
            Assert.All(errors, error => Assert.Contains(named, error));
        }
    }

    /// <summary>A copy of the built data, made once for all the cases.</summary>
    public sealed class DataCopy : IDisposable
    {
        private readonly DirectoryInfo root = Directory.CreateTempSubdirectory();

        public DataCopy()
        {
            foreach (string file in Directory.GetFiles(Repository.Data, "*", SearchOption.AllDirectories))
            {
                var copied = new FileInfo(Path.Combine(Folder, Path.GetRelativePath(Repository.Data, file)));
                copied.Directory?.Create();
                File.Copy(file, copied.FullName);
            }
        }

        public string Folder => Path.Combine(root.FullName, "Data");

        public void Dispose() => root.Delete(recursive: true);
    }

    /// <summary>Replaces a file of the copy, and puts the original back when disposed. A file is always written anew, never changed.</summary>
    private sealed class HarmedFile : IDisposable
    {
        private readonly string path;
        private readonly byte[] original;

        public HarmedFile(string folder, string file, Harm harm)
        {
            path = Path.Combine(folder, file);
            original = File.ReadAllBytes(path);
            File.Delete(path);
            if (harm == Harm.Cut)
            {
                File.WriteAllBytes(path, original[..(original.Length / 2)]);
            }
            else if (harm == Harm.Fill)
            {
                byte[] noise = new byte[original.Length];
                new Random(file.Length).NextBytes(noise);
                File.WriteAllBytes(path, noise);
            }
            else if (harm == Harm.Pipe)
            {
                using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]);
                mkfifo.WaitForExit();
                Assert.Equal(0, mkfifo.ExitCode);
            }
        }

        public void Dispose()
        {
            File.Delete(path);
            File.WriteAllBytes(path, original);
        }
    }
}
