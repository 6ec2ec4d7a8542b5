using System.Text;

namespace Frothwick.Engine;

/// <summary>An HTTP request in the background. A routine waits for <see cref="IsDone"/>; a failure is a text, not an exception.</summary>
public sealed class WebRequest
{
    private const int MAX_BODY_BYTES = 2 * 1024 * 1024;

    private static readonly TimeSpan GET_TIME_OUT = TimeSpan.FromSeconds(30);

    private readonly Task<(byte[] Body, string? Error)> answer;

    private WebRequest(string address, HttpContent? form, TimeSpan timeOut) => answer = Task.Run(() => Send(address, form, timeOut));

    public bool IsDone => answer.IsCompleted;

    /// <summary>Why the request failed, or null.</summary>
    public string? Error => answer.Result.Error;

    public byte[] Body => answer.Result.Body;

    public string Text => Encoding.UTF8.GetString(Body);

    public static WebRequest Get(string address) => new(address, null, GET_TIME_OUT);

    public static WebRequest Post(string address, IEnumerable<KeyValuePair<string, string>> form, TimeSpan timeOut) =>
        new(address, new FormUrlEncodedContent(form), timeOut);

    /// <summary>The address if it is an absolute http or https one, else null.</summary>
    public static Uri? ParseAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https" ? uri : null;

    private static async Task<(byte[] Body, string? Error)> Send(string address, HttpContent? form, TimeSpan timeOut)
    {
        if (ParseAddress(address) is not { } uri)
        {
            return ([], "not a web address");
        }

        try
        {
            using var client = new HttpClient { Timeout = timeOut, MaxResponseContentBufferSize = MAX_BODY_BYTES };
            using var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, uri) { Content = form };
            using HttpResponseMessage response = await client.SendAsync(request);
            return (await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(), null);
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or IOException)
        {
            return ([], exception.Message);
        }
    }
}
