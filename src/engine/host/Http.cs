using System.Net.Http.Headers;
using System.Threading;

namespace Pastime.Engine;

/// <summary>A server's answer, or why there is none.</summary>
/// <param name="Status">The HTTP status; 0 when no server answered.</param>
/// <param name="Error">Null when the request succeeded.</param>
public sealed record HttpAnswer(int Status, byte[] Bytes, string? Error, bool TimedOut = false)
{
    public bool Ok => Error == null;

    public string Text => Utf8.Decode(Bytes);
}

/// <summary>
/// Web requests. Each is answered exactly once, on the main thread, and never throws. Nothing is sent to an address that is
/// not http or https, so a path behind a service address that is not set simply fails.
/// </summary>
public static class Http
{
    public const float DefaultTimeout = 10;

    private const int LargestAnswerBytes = 32 << 20;

    private static readonly Lazy<HttpClient> remote = new(() => NewClient(useProxy: true));
    private static readonly Lazy<HttpClient> local = new(() => NewClient(useProxy: false));
    private static CancellationTokenSource quitting = new();

    /// <param name="timeout">In real seconds, for the whole answer.</param>
    /// <param name="contentType">For a service that wants this header even without a body.</param>
    public static Pending<HttpAnswer> Get(string url, float timeout = DefaultTimeout, string? contentType = null) =>
        Start(HttpMethod.Get, url, contentType == null ? null : Body([], contentType), timeout);

    public static Pending<HttpAnswer> Post(string url, byte[] body, string contentType, float timeout = DefaultTimeout) =>
        Start(HttpMethod.Post, url, Body(body, contentType), timeout);

    /// <summary>Posts the fields as a URL-encoded form.</summary>
    public static Pending<HttpAnswer> Post(string url, IEnumerable<KeyValuePair<string, string>> form, float timeout = DefaultTimeout) =>
        Start(HttpMethod.Post, url, new FormUrlEncodedContent(form), timeout);

    /// <summary>A GET whose answer, if it is a success, is in a file of the data folder before anyone hears of it.</summary>
    public static Pending<HttpAnswer> Download(string url, string fileName, float timeout = DefaultTimeout) =>
        Get(url, timeout).Then(answer =>
        {
            if (answer.Ok)
                DataFolder.WriteBytes(fileName, answer.Bytes);
        });

    internal static void CancelAll()
    {
        quitting.Cancel();
        quitting = new CancellationTokenSource();
    }

    private static ByteArrayContent Body(byte[] bytes, string contentType) =>
        new(bytes) { Headers = { ContentType = MediaTypeHeaderValue.Parse(contentType) } };

    private static Pending<HttpAnswer> Start(HttpMethod method, string url, HttpContent? body, float timeout)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return MainThread.NextFrame(() => new HttpAnswer(0, [], "No web address is set for this request."));
        var quit = quitting.Token;
        return Jobs.Watch(Task.Run(() => Send(method, address, body, timeout > 0 ? timeout : DefaultTimeout, quit)));
    }

    private static async Task<HttpAnswer> Send(HttpMethod method, Uri address, HttpContent? body, float timeout, CancellationToken quit)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(quit);
        limit.CancelAfter(TimeSpan.FromSeconds(timeout));
        try
        {
            using var request = new HttpRequestMessage(method, address) { Content = body };
            using var response = await (address.IsLoopback ? local : remote).Value.SendAsync(request, limit.Token);
            var status = (int)response.StatusCode;
            var bytes = await response.Content.ReadAsByteArrayAsync(limit.Token);
            return new HttpAnswer(status, bytes, response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return new HttpAnswer(0, [], "The request timed out.", TimedOut: true);
        }
        catch (Exception error)
        {
            // A server can go wrong in more ways than the client has exception types for, and each is only a failed request.
            return new HttpAnswer(0, [], error.Message);
        }
    }

    private static HttpClient NewClient(bool useProxy) => new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestAnswerBytes,
    };
}
