using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Frothwick.Tests;

/// <summary>
/// Runs work with no more power over files than a player has, so that what a file's mode forbids stays forbidden where the tests
/// run as root. Only a thread of the work's own gives up root's power to pass over a file's mode, and that thread ends with the
/// work: every other thread of the run keeps what it had.
/// </summary>
internal static partial class Unprivileged
{
    private const string C_LIBRARY = "libc";

    // The layout of the sets that the system has used since it counts more than 32 powers.
    private const uint POWERS_LAYOUT = 0x20080522;

    // The powers to read and write past a file's mode, and to read and search past a folder's.
    private const uint PASSING_OVER_MODES = (1u << 1) | (1u << 2);

    /// <summary>As <see cref="Patience.Bounded"/>, on a thread that may open only what the mode of each file lets its owner.</summary>
    public static Task<T> Bounded<T>(Func<T> work) => Patience.Bounded(() =>
    {
        T result = default!;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                GiveUpPassingOverModes();
                result = work();
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        })
        { IsBackground = true };
        thread.Start();
        thread.Join();
        failure?.Throw();
        return result;
    });

    private static void GiveUpPassingOverModes()
    {
        if (!OperatingSystem.IsLinux())
        {
            Assert.False(Environment.IsPrivilegedProcess, "The tests run as root, and only on Linux can a thread give that up.");
            return;
        }

        // Process 0 is the calling thread alone.
        var header = new Header { Layout = POWERS_LAYOUT };
        var sets = new Sets[2];
        Assert.True(GetPowers(ref header, sets) == 0, $"The thread's powers cannot be read: {LastError()}.");
        if ((sets[0].Effective & PASSING_OVER_MODES) == 0)
        {
            return;
        }

        sets[0].Effective &= ~PASSING_OVER_MODES;
        Assert.True(
            SetPowers(ref header, sets) == 0,
            $"The tests may open any file, and the thread cannot give that up: {LastError()}. What the player may not open is not tested.");
    }

    private static string LastError() => Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError());

    [LibraryImport(C_LIBRARY, EntryPoint = "capget", SetLastError = true)]
    private static partial int GetPowers(ref Header header, [Out] Sets[] sets);

    [LibraryImport(C_LIBRARY, EntryPoint = "capset", SetLastError = true)]
    private static partial int SetPowers(ref Header header, [In] Sets[] sets);

    [StructLayout(LayoutKind.Sequential)]
    private struct Header
    {
        public uint Layout;
        public int Process;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Sets
    {
        public uint Effective;
        public uint Permitted;
        public uint Inheritable;
    }
}
