using System.Net;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Frothwick.Engine;

/// <summary>An HTTP request in the background. A routine waits for <see cref="IsDone"/>; a failure is a text, not an exception.</summary>
public sealed class WebRequest
{
    /// <summary>The longest answer that is read; a longer one is a failed request.</summary>
    public const int MAX_BODY_BYTES = 2 * 1024 * 1024;
    private const int MAX_REDIRECTS = 10;

    private static readonly TimeSpan GET_TIME_OUT = TimeSpan.FromSeconds(30);

    private readonly Task<(byte[] Body, string? Error)> answer;

    private WebRequest(string address, KeyValuePair<string, string>[]? form, TimeSpan timeOut) =>
        answer = Task.Run(() => Send(address, form, timeOut));

    public bool IsDone => answer.IsCompleted;

    /// <summary>For the tests alone: the one certificate that secure servers are checked against in place of the system's.</summary>
    internal static X509Certificate2? TrustedRoot { get; set; }

    /// <summary>Why the request failed, or null.</summary>
    public string? Error => answer.Result.Error;

    public byte[] Body => answer.Result.Body;

    public string Text => Encoding.UTF8.GetString(Body);

    public static WebRequest Get(string address) => new(address, null, GET_TIME_OUT);

    public static WebRequest Post(string address, IEnumerable<KeyValuePair<string, string>> form, TimeSpan timeOut) =>
        new(address, [.. form], timeOut);

    /// <summary>The address if it is an absolute http or https one, else null.</summary>
    public static Uri? ParseAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && IsWeb(uri) ? uri : null;

    private static bool IsWeb(Uri uri) => uri.Scheme is "http" or "https";

    /// <summary>
    /// Whatever the server answers, and however the exchange breaks, ends here as a body or an error text. Redirects are
    /// followed by hand, so that only web addresses are ever asked and the time-out covers the whole exchange.
    /// </summary>
    private static async Task<(byte[] Body, string? Error)> Send(string address, KeyValuePair<string, string>[]? form, TimeSpan timeOut)
    {
        if (ParseAddress(address) is not { } uri)
        {
            return ([], "not a web address");
        }

        using var deadline = new CancellationTokenSource(timeOut);
        try
        {
            using var handler = new SocketsHttpHandler { AllowAutoRedirect = false };
            if (TrustedRoot is { } root)
            {
                handler.SslOptions.CertificateChainPolicy = new X509ChainPolicy
                {
                    TrustMode = X509ChainTrustMode.CustomRootTrust,
                    CustomTrustStore = { root },
                    RevocationMode = X509RevocationMode.NoCheck,
                };
            }

            using var client = new HttpClient(handler)
            {
                Timeout = Timeout.InfiniteTimeSpan,
                MaxResponseContentBufferSize = MAX_BODY_BYTES,
            };
            for (int redirects = 0; ; redirects++)
            {
                using var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, uri);
                request.Content = form is null ? null : new FormUrlEncodedContent(form);
                using HttpResponseMessage response = await client.SendAsync(request, deadline.Token);
                if (!IsRedirect(response.StatusCode))
                {
                    return (await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(deadline.Token), null);
                }

                if (redirects == MAX_REDIRECTS)
                {
                    return ([], "too many redirects");
                }

                if (response.Headers.Location is not { } location || !Uri.TryCreate(uri, location, out Uri? next) || !IsWeb(next)
                    || (uri.Scheme == Uri.UriSchemeHttps && next.Scheme == Uri.UriSchemeHttp))
                {
                    return ([], $"a redirect to something that is not a web address ({(int)response.StatusCode})");
                }

                // As browsers do: after these the form is not sent again.
                if (response.StatusCode is HttpStatusCode.MovedPermanently or HttpStatusCode.Found or HttpStatusCode.SeeOther)
                {
                    form = null;
                }

                uri = next;
            }
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            return ([], $"no answer within {timeOut.TotalSeconds} s");
        }
        catch (Exception exception)
        {
            return ([], exception.Message);
        }
    }

    private static bool IsRedirect(HttpStatusCode status) => status is HttpStatusCode.MovedPermanently or HttpStatusCode.Found
        or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;
}
