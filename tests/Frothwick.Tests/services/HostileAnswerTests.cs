/*
 * Starts the game against a raw socket server that gives one chosen path a broken, endless or
 * misdirecting answer, and checks that exactly one log line results. The test points the game's
 * addresses at the server, triggers the request (the reward one needs a click in the options),
 * waits for the line and then looks at the state of the game. The server accepts on one background
 * thread and answers each connection on its own, so the answer and certificate are set before the
 * first thread starts. Disposing the server ends those threads and clears the root certificate it
 * placed in the static WebRequest.TrustedRoot.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Frothwick.Tests.ScreenTests;
using Frothwick.Zorvane.MoreGame;
using WebRequest = Frothwick.Engine.WebRequest;

namespace Frothwick.Tests.ServiceTests;

/// <summary>Whatever a server answers, the game logs one line for the request and plays on.</summary>
public sealed class HostileAnswerTests
{
    private const string INDEX = "/moregame/main.json";
    private const string POLICY = "/policy_ver_check/policy.json";
    private const string REWARD = "/ZorvaneGameData/GameReward.aspx";
    private const string FAILED = "connection error : ";
    private const string UNREADABLE = "json parse failed";
    private const string NOT_WEB = FAILED + "a redirect to something that is not a web address ";

    private const string FILE = "HTTP/1.1 302 Found\r\nLocation: file:///etc/passwd\r\n\r\n";
    private const bool SECURE = true;

    /// <summary>
    /// The last string is compared as a prefix: a bare "connection error : " accepts whatever
    /// reason follows, while the longer ones also pin the reason and the status code.
    /// </summary>
    [Theory]
    [InlineData(INDEX, FILE, NOT_WEB + "(302)")]
    [InlineData(INDEX, "HTTP/1.1 301 Moved\r\nLocation: file://server/share\r\n\r\n", NOT_WEB + "(301)")]
    [InlineData(INDEX, "HTTP/1.1 302 Found\r\nLocation: http://[::1/\r\n\r\n", NOT_WEB + "(302)")]
    [InlineData(INDEX, "HTTP/1.1 307 Again\r\nLocation: ftp://{host}" + INDEX + "\r\n\r\n", NOT_WEB + "(307)")]
    [InlineData(INDEX, "HTTP/1.1 302 Found\r\nLocation: http://{host}" + INDEX + "\r\n\r\n", NOT_WEB + "(302)", SECURE)]
    [InlineData(INDEX, "HTTP/1.1 308 Again\r\nLocation: http://{unnamable}" + INDEX + "\r\n\r\n", FAILED)]
    [InlineData(INDEX, "HTTP/1.1 302 Found\r\nLocation: " + INDEX + "\r\n\r\n", FAILED + "too many redirects")]
    [InlineData(INDEX, "HTTP/1.1 200 OK\r\nContent-Type: application/json\r\n\r\n{\"APPS\":{\"" + ConstantData.PACKAGE_NAME
        + "\":\"a\"},\"CATEGORYS\":{\"a\":\"file:///etc/passwd\"}}", FAILED + "not a web address")]
    [InlineData(INDEX, "HTTP/1.1 200 OK\r\nContent-Type: image/png\r\n\r\n{\"APPS\": [", UNREADABLE)]
    [InlineData(INDEX, "HTTP/1.1 200 OK\r\n\r\n\u00ff\u00fe{\u0000\u00c3", UNREADABLE)]
    [InlineData(INDEX, "deep", UNREADABLE)]
    [InlineData(INDEX, "huge", FAILED)]
    [InlineData(INDEX, "reset", FAILED)]
    [InlineData(INDEX, "SSH-2.0-nothing like the web\r\n\r\n", FAILED)]
    [InlineData(POLICY, FILE, NOT_WEB + "(302)")]
    [InlineData(REWARD, FILE, NOT_WEB + "(302)")]
    [InlineData(REWARD, "HTTP/1.1 308 Again\r\nLocation: http://{host}" + REWARD + "\r\n\r\n", FAILED + "too many redirects")]
    [InlineData(REWARD, "stalls", FAILED + "no answer within 5 s")]
    public void EachFailedRequestIsOneLineAndTheGamePlaysOn(string path, string answer, string logged, bool isSecure = false)
    {
        using var server = new RawServer(path, answer, isSecure);
        List<string> log = [];
        var visitor = new Visitor(path == POLICY ? "ko-KR" : "en-GB", prepare: world =>
        {
            // Both addresses lead to the same server, which answers just the path under test, so a
            // request for another path gets no reply that could add a line about its content.
            Backends.Current.Addresses = new Addresses { ContentHost = server.Address, RewardServer = server.Address };
            world.Logged += (_, line) => log.Add(line);
        });
        if (path == REWARD)
        {
            visitor.ToMenu().Click("option", "reward");
        }

        visitor.AwaitAnswer(() => log.Exists(IsAboutTheAnswer));
        // One more second gives a second line, a retry or a dialog time to appear; without it the
        // checks below could pass too early.
        visitor.Host.Wait(1);

        Assert.StartsWith(logged, Assert.Single(log, IsAboutTheAnswer), StringComparison.Ordinal);
        Assert.False(MoreManager.Instance.IsReady, "The promotion list was made ready from a hostile answer.");
        Assert.IsNotType<ConfirmSceneManager>(visitor.Top);
        // A refused redirect must not be followed, so the server has answered once. The "too many
        // redirects" cases are left out because they point back at the same path and are asked for
        // again until the game gives up.
        if (answer.StartsWith("HTTP/1.1 3", StringComparison.Ordinal) && !logged.EndsWith("redirects", StringComparison.Ordinal))
        {
            Assert.Equal(1, server.Answered);
        }
    }

    /// <summary>
    /// Start-up may log other lines, so the test counts those that begin with one of the two
    /// failure texts.
    /// </summary>
    private static bool IsAboutTheAnswer(string line) =>
        line.StartsWith(FAILED, StringComparison.Ordinal) || line.StartsWith(UNREADABLE, StringComparison.Ordinal);

    /// <summary>
    /// A server on this machine that answers one path with the same bytes, whatever they are ("{host}" stands for its own host and
    /// port, "{unnamable}" for a host name too long once spelt in ASCII), and never answers any other. "deep" is JSON nested
    /// past any reader's depth, "huge" a body of 3 MB, "reset" a broken connection and "stalls" an answer that stops halfway.
    /// A secure one speaks only through its own certificate, which the game trusts while the server runs.
    /// </summary>
    private sealed class RawServer : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system choose a free port, so servers in parallel tests do not collide.
        /// </summary>
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        /// <summary>
        /// Holds each accepted connection, so that one left without an answer stays open until
        /// Dispose closes it. The accepting thread adds to it while the test thread may be
        /// disposing, hence the concurrent type.
        /// </summary>
        private readonly ConcurrentBag<TcpClient> connections = [];
        private readonly string path;
        private readonly byte[] answer;
        private readonly bool isReset;
        private readonly bool isStalled;
        private readonly X509Certificate2? certificate;
        private int answered;

        public RawServer(string path, string answer, bool isSecure)
        {
            this.path = path;
            listener.Start();
            // The endpoint shows the chosen port only once the listener has started, so this has
            // to follow Start.
            Address = $"{(isSecure ? "https" : "http")}://{listener.LocalEndpoint}";
            (isReset, isStalled) = (answer == "reset", answer == "stalls");
            // Anything but the three special words is sent as written, after the placeholders are
            // filled in. The long host name is 26 labels of three letters, 104 characters with the
            // dots; in ASCII each label becomes xn--4caaa, which makes 260 and passes the limit of
            // 253 for a host name.
            this.answer = answer switch
            {
                "deep" => Latin1("HTTP/1.1 200 OK\r\n\r\n" + new string('[', 100_000) + new string(']', 100_000)),
                "huge" => [.. Latin1("HTTP/1.1 200 OK\r\nContent-Length: 3000000\r\n\r\n"), .. new byte[3_000_000]],
                "stalls" => Latin1("HTTP/1.1 200 OK\r\nContent-Length: 100\r\n\r\n12"),
                _ => Latin1(answer.Replace("{host}", $"{listener.LocalEndpoint}", StringComparison.Ordinal)
                    .Replace("{unnamable}", string.Concat(Enumerable.Repeat("\u00e4\u00e4\u00e4.", 26)), StringComparison.Ordinal)),
            };
            if (isSecure)
            {
                certificate = MakeCertificate();
                // RawData holds the certificate without its private key, so the game gets a
                // separate object that has to be disposed separately.
                WebRequest.TrustedRoot = X509CertificateLoader.LoadCertificate(certificate.RawData);
            }

            // Started last, because the connection threads read the answer, the flags and the
            // certificate without a lock.
            new Thread(Serve) { IsBackground = true }.Start();
        }

        public string Address { get; }

        /// <summary>How many requests for the path have come.</summary>
        public int Answered => answered;

        public void Dispose()
        {
            // Stopping the listener makes the waiting accept call throw, which ends Serve; closing
            // the connections then releases the threads still reading from them.
            listener.Stop();
            foreach (TcpClient connection in connections)
            {
                connection.Dispose();
            }

            if (certificate is not null)
            {
                WebRequest.TrustedRoot?.Dispose();
                // The root is static and would otherwise carry over into the next test.
                WebRequest.TrustedRoot = null;
                certificate.Dispose();
            }
        }

        private static byte[] Latin1(string text) => Encoding.Latin1.GetBytes(text);

        /// <summary>A certificate of its own for 127.0.0.1, with its key.</summary>
        private static X509Certificate2 MakeCertificate()
        {
            using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
            var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256);
            var names = new SubjectAlternativeNameBuilder();
            // The game connects to an IP address, so the name is entered as an address and not as
            // a DNS name.
            names.AddIpAddress(IPAddress.Loopback);
            request.CertificateExtensions.Add(names.Build());
            using X509Certificate2 made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddMinutes(-5), DateTimeOffset.UtcNow.AddHours(1));
            // Exporting and loading again carries the private key into a certificate of its own;
            // `made` and `key` are both disposed on return.
            return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
        }

        /// <summary>
        /// Reads one byte at a time up to the blank line, so that no byte of the body is taken from
        /// the stream. If the connection ends first, it returns what has come so far.
        /// </summary>
        private static string ReadHead(Stream stream)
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
                    // A thread for each connection keeps a stalled or unanswered one from holding
                    // up the next.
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
                Stream stream = connection.GetStream();
                if (certificate is not null)
                {
                    // A plain request is hung up on at once, where the handshake would wait for bytes that never come.
                    const byte HANDSHAKE = 0x16;
                    byte[] first = new byte[1];
                    // Peek leaves the byte in the socket, where the TLS handshake still has to
                    // read it. A result other than 1 means that the other side closed without
                    // sending anything.
                    if (connection.Client.Receive(first, SocketFlags.Peek) != 1 || first[0] != HANDSHAKE)
                    {
                        connection.Close();
                        return;
                    }

                    var secure = new SslStream(stream);
                    secure.AuthenticateAsServer(certificate);
                    stream = secure;
                }

                string head = ReadHead(stream);
                // "GET /moregame/main.json HTTP/1.1" splits into the method, the path and the
                // rest. Returning on another path leaves the connection open, so the game sees
                // silence and not an error.
                if (head.Split(' ') is not [_, var asked, ..] || asked != path)
                {
                    return;
                }

                // The form is read too: what is left unread would turn the closing into a reset.
                const string LENGTH = "Content-Length: ";
                string? length = head.Split("\r\n").FirstOrDefault(line => line.StartsWith(LENGTH, StringComparison.OrdinalIgnoreCase));
                // A request without the header, such as a plain GET, has a length of 0 and nothing
                // more is read.
                stream.ReadExactly(new byte[length is null ? 0 : int.Parse(length[LENGTH.Length..], CultureInfo.InvariantCulture)]);
                // Counted before the answer is written, so the count is up to date by the time the
                // game can react. Connections run on several threads, hence the interlocked step.
                Interlocked.Increment(ref answered);
                if (isReset)
                {
                    // Lingering for zero seconds makes Close send a reset in place of the normal
                    // end of the connection.
                    connection.Client.LingerState = new LingerOption(true, 0);
                    connection.Close();
                    return;
                }

                stream.Write(answer);
                // Most of these answers give no length, so the end of the stream is what marks the
                // end of the body. The stalled one promises 100 bytes, sends 2 and stays open,
                // which leaves the game to its own time limit.
                if (!isStalled)
                {
                    (stream as SslStream)?.ShutdownAsync().Wait();
                    connection.Client.Shutdown(SocketShutdown.Send);
                }
            }
            catch (Exception exception) when (exception is IOException or SocketException or ObjectDisposedException
                or AuthenticationException)
            {
                // The game gave up, or the test is over.
            }
        }
    }
}
