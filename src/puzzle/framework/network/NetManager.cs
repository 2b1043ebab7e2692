using System.Text;

namespace Pastime.Puzzle;

/// <summary>
/// Web requests with two completions: one gets the address and the body, the other the address and an error text.
/// </summary>
public sealed class NetManager : BaseMonoSingleton<NetManager>
{
    private const string Json = "application/json";
    private const float NoTimeOut = 24 * 60 * 60;

    /// <summary>Seconds.</summary>
    public int TimeOut { get; set; } = 5;

    public static bool netWorkReachable => Device.IsOnline;

    public static void Initialize(int timeOut) => Instance.TimeOut = timeOut;

    public static void Get(string url, Action<string, byte[]>? onSuccess, Action<string, string>? onError) =>
        Watch(url, Http.Get(url, Instance.TimeOut, contentType: Json), onSuccess, onError);

    public static void PostForm(string url, Dictionary<string, string> fields, Action<string, byte[]>? onSuccess, Action<string,
        string>? onError) =>
        Watch(url, Http.Post(url, fields, Instance.TimeOut), onSuccess, onError);

    public static void PostJson(string url, string body, Action<string, byte[]>? onSuccess, Action<string, string>? onError) =>
        Watch(url, Http.Post(url, Encoding.UTF8.GetBytes(body), Json, Instance.TimeOut), onSuccess, onError);

    /// <summary>
    /// The older form: the body is in GB2312, there is no time-out, and any answer without an error is a success.
    /// </summary>
    public static void Post(string url, string body, Action<string, byte[]>? onSuccess, Action<string, string>? onError)
    {
        var bytes = CodePagesEncodingProvider.Instance.GetEncoding("GB2312")!.GetBytes(body);
        Instance.StartRoutine(Finish(url, Http.Post(url, bytes, Json, NoTimeOut), answer => answer.Error, onSuccess, onError));
    }

    /// <summary>The completions of the pending requests never run.</summary>
    public static void StopAll() => Instance.StopRoutines();

    private static void Watch(string url, Pending<HttpAnswer> request, Action<string, byte[]>? onSuccess, Action<string,
        string>? onError) =>
        Instance.StartRoutine(Finish(url, request, ErrorOf, onSuccess, onError));

    private static string? ErrorOf(HttpAnswer answer) => answer.Status switch
    {
        0 => answer.Error,
        200 => null,
        404 or 500 => "[1]response code:" + answer.Status,
        _ => "[2]response code:" + answer.Status,
    };

    private static IEnumerator<Wait> Finish(string url, Pending<HttpAnswer> request, Func<HttpAnswer, string?> errorOf,
        Action<string, byte[]>? onSuccess, Action<string, string>? onError)
    {
        yield return Wait.For(request);
        if (errorOf(request.Result) is { } error)
            onError?.Invoke(url, error);
        else
            onSuccess?.Invoke(url, request.Result.Bytes);
    }
}
