using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Frothwick.Tests.ServiceTests;

/// <summary>A real HTTP server on this machine, with a data folder to go with it. A path it has no page for is never answered.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public LoopbackServer()
    {
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}";
        }

        listener.Prefixes.Add(Address + "/");
        listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address { get; }

    public string Folder => folder.FullName;

    public ConcurrentDictionary<string, byte[]> Pages { get; } = [];

    /// <summary>Each request's method, path and body.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public void Set(string path, string text) => Pages[path] = Encoding.UTF8.GetBytes(text);

    /// <summary>Points a new world at this server. Worlds that follow each other share their files, as starts of the game do.</summary>
    public void Connect(World world)
    {
        world.Provide(new DataFolder(Folder));
        Backends.Current.Addresses = new Addresses { RewardServer = Address, ContentHost = Address, Store = Address };
    }

    public void Dispose()
    {
        listener.Close();
        folder.Delete(recursive: true);
    }

    private void Serve()
    {
        try
        {
            while (true)
            {
                HttpListenerContext call = listener.GetContext();
                string path = call.Request.RawUrl ?? "";
                Requests.Enqueue($"{call.Request.HttpMethod} {path} {new StreamReader(call.Request.InputStream).ReadToEnd()}".TrimEnd());
                if (Pages.TryGetValue(path, out byte[]? page))
                {
                    call.Response.Close(page, willBlock: false);
                }
            }
        }
        catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException or InvalidOperationException)
        {
            // The test is over.
        }
    }
}
