using System.Diagnostics;
using System.Net.Sockets;

namespace Frothwick.Tests;

/// <summary>What a hostile player may leave at the name of one of the game's files in place of a file.</summary>
internal static class Planted
{
    /// <summary>A named pipe, a folder, a device or a socket at the path. The socket is open until it is disposed.</summary>
    public static Socket? At(string path, string kind)
    {
        switch (kind)
        {
            case "named pipe":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                {
                    Assert.True(mkfifo.WaitForExit(Patience.PATIENCE), "mkfifo still runs.");
                    Assert.Equal(0, mkfifo.ExitCode);
                }

                return null;
            case "folder":
                Directory.CreateDirectory(path);
                return null;
            case "device":
                File.CreateSymbolicLink(path, "/dev/null");
                return null;
            case "socket":
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Bind(new UnixDomainSocketEndPoint(path));
                return socket;
            default:
                throw new ArgumentException($"Nothing plants a {kind}.", nameof(kind));
        }
    }
}
