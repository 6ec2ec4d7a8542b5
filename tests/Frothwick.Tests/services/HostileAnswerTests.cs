using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Frothwick.Tests.ScreenTests;
using Frothwick.Zorvane.MoreGame;

namespace Frothwick.Tests.ServiceTests;

/// <summary>Whatever a server answers, the game logs one line for the request and plays on.</summary>
public sealed class HostileAnswerTests
{
    private const string INDEX = "/moregame/main.json";
    private const string POLICY = "/policy_ver_check/policy.json";
    private const string REWARD = "/ZorvaneGameData/GameReward.aspx";
    private const string FAILED = "connection error : ";
    private const string UNREADABLE = "json parse failed";

    private const string FILE = "HTTP/1.1 302 Found\r\nLocation: file:///etc/passwd\r\n\r\n";

    [Theory]
    [InlineData(INDEX, FILE, FAILED)]
    [InlineData(INDEX, "HTTP/1.1 301 Moved\r\nLocation: file://server/share\r\n\r\n", FAILED)]
    [InlineData(INDEX, "HTTP/1.1 302 Found\r\nLocation: http://[::1/\r\n\r\n", FAILED)]
    [InlineData(INDEX, "HTTP/1.1 307 Again\r\nLocation: ftp://{host}" + INDEX + "\r\n\r\n", FAILED)]
    [InlineData(INDEX, "HTTP/1.1 302 Found\r\nLocation: " + INDEX + "\r\n\r\n", FAILED + "too many redirects")]
    [InlineData(INDEX, "HTTP/1.1 200 OK\r\nContent-Type: application/json\r\n\r\n{\"APPS\":{\"" + ConstantData.PACKAGE_NAME
        + "\":\"a\"},\"CATEGORYS\":{\"a\":\"file:///etc/passwd\"}}", FAILED + "not a web address")]
    [InlineData(INDEX, "HTTP/1.1 200 OK\r\nContent-Type: image/png\r\n\r\n{\"APPS\": [", UNREADABLE)]
    [InlineData(INDEX, "HTTP/1.1 200 OK\r\n\r\n\u00ff\u00fe{\u0000\u00c3", UNREADABLE)]
    [InlineData(INDEX, "deep", UNREADABLE)]
    [InlineData(INDEX, "huge", FAILED)]
    [InlineData(INDEX, "reset", FAILED)]
    [InlineData(INDEX, "SSH-2.0-nothing like the web\r\n\r\n", FAILED)]
    [InlineData(POLICY, FILE, FAILED)]
    [InlineData(REWARD, FILE, FAILED)]
    [InlineData(REWARD, "HTTP/1.1 308 Again\r\nLocation: http://{host}" + REWARD + "\r\n\r\n", FAILED + "too many redirects")]
    [InlineData(REWARD, "stalls", FAILED + "no answer within 5 s")]
    public void EachFailedRequestIsOneLineAndTheGamePlaysOn(string path, string answer, string logged)
    {
        using var server = new RawServer(path, answer);
        List<string> log = [];
        var visitor = new Visitor(path == POLICY ? "ko-KR" : "en-GB", prepare: world =>
        {
            Backends.Current.Addresses = new Addresses { ContentHost = server.Address, RewardServer = server.Address };
            world.Logged += (_, line) => log.Add(line);
        });
        if (path == REWARD)
        {
            visitor.ToMenu().Click("option", "reward");
        }

        visitor.AwaitAnswer(() => log.Exists(IsAboutTheAnswer));
        visitor.Host.Wait(1);

        Assert.StartsWith(logged, Assert.Single(log, IsAboutTheAnswer), StringComparison.Ordinal);
        Assert.False(MoreManager.Instance.IsReady);
        Assert.IsNotType<ConfirmSceneManager>(visitor.Top);
        if (answer.StartsWith("HTTP/1.1 3", StringComparison.Ordinal) && !logged.EndsWith("redirects", StringComparison.Ordinal))
        {
            Assert.Equal(1, server.Answered);
        }
    }

    private static bool IsAboutTheAnswer(string line) =>
        line.StartsWith(FAILED, StringComparison.Ordinal) || line.StartsWith(UNREADABLE, StringComparison.Ordinal);

    /// <summary>
    /// A server on this machine that answers one path with the same bytes, whatever they are ("{host}" stands for its own host and
    /// port), and never answers any other. "deep" is JSON nested past any reader's depth, "huge" a body of 3 MB, "reset" a broken
    /// connection and "stalls" an answer that stops halfway.
    /// </summary>
    private sealed class RawServer : IDisposable
    {
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        private readonly ConcurrentBag<TcpClient> connections = [];
        private readonly string path;
        private readonly byte[] answer;
        private readonly bool isReset;
        private readonly bool isStalled;
        private int answered;

        public RawServer(string path, string answer)
        {
            this.path = path;
            listener.Start();
            Address = $"http://{listener.LocalEndpoint}";
            (isReset, isStalled) = (answer == "reset", answer == "stalls");
            this.answer = answer switch
            {
                "deep" => Latin1("HTTP/1.1 200 OK\r\n\r\n" + new string('[', 100_000) + new string(']', 100_000)),
                "huge" => [.. Latin1("HTTP/1.1 200 OK\r\nContent-Length: 3000000\r\n\r\n"), .. new byte[3_000_000]],
                "stalls" => Latin1("HTTP/1.1 200 OK\r\nContent-Length: 100\r\n\r\n12"),
                _ => Latin1(answer.Replace("{host}", $"{listener.LocalEndpoint}", StringComparison.Ordinal)),
            };
            new Thread(Serve) { IsBackground = true }.Start();
        }

        public string Address { get; }

        /// <summary>How many requests for the path have come.</summary>
        public int Answered => answered;

        public void Dispose()
        {
            listener.Stop();
            foreach (TcpClient connection in connections)
            {
                connection.Dispose();
            }
        }

        private static byte[] Latin1(string text) => Encoding.Latin1.GetBytes(text);

        private static string ReadHead(NetworkStream stream)
        {
            var head = new StringBuilder();
            while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && stream.ReadByte() is >= 0 and var next)
            {
                head.Append((char)next);
            }

            return head.ToString();
        }

        private void Serve()
        {
            try
            {
                while (true)
                {
                    TcpClient connection = listener.AcceptTcpClient();
                    connections.Add(connection);
                    new Thread(() => Answer(connection)) { IsBackground = true }.Start();
                }
            }
            catch (Exception exception) when (exception is SocketException or ObjectDisposedException or InvalidOperationException)
            {
                // The test is over.
            }
        }

        private void Answer(TcpClient connection)
        {
            try
            {
                NetworkStream stream = connection.GetStream();
                string head = ReadHead(stream);
                if (head.Split(' ') is not [_, var asked, ..] || asked != path)
                {
                    return;
                }

                // The form is read too: what is left unread would turn the closing into a reset.
                const string LENGTH = "Content-Length: ";
                string? length = head.Split("\r\n").FirstOrDefault(line => line.StartsWith(LENGTH, StringComparison.OrdinalIgnoreCase));
                stream.ReadExactly(new byte[length is null ? 0 : int.Parse(length[LENGTH.Length..], CultureInfo.InvariantCulture)]);
                Interlocked.Increment(ref answered);
                if (isReset)
                {
                    connection.Client.LingerState = new LingerOption(true, 0);
                    connection.Close();
                    return;
                }

                stream.Write(answer);
                if (!isStalled)
                {
                    connection.Client.Shutdown(SocketShutdown.Send);
                }
            }
            catch (Exception exception) when (exception is IOException or SocketException or ObjectDisposedException)
            {
                // The game gave up, or the test is over.
            }
        }
    }
}
