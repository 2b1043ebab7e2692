/*
 * Answers a version-switch query from the preferences if it can, and otherwise with a GET request.
 * GetVersionSwitch settles the static name and platform parts first, because gameUrl is built from
 * them and serves as both query and storage key. A remembered or offline answer reaches the
 * callback before GetVersionSwitch returns; a network answer comes later, from the SendGet
 * routine.
 */
namespace Pastime.Core;

/// <summary>Asks the version-switch service for this package's, version's and channel's value, and remembers a definite answer.</summary>
public sealed class HttpPost : Component
{
    private const string Unknown = "0";

    /// <summary>
    /// Static, so a package or channel reported by the host to one instance changes the address and
    /// key for all of them.
    /// </summary>
    private static string gameName = "name=" + Device.AppId;
    private static string platform = "platform=oppo";

    public static string ip => Settings.Get("versionSwitch.server").TrimEnd('/') + "/gameapi/RVK_INIT.php?";

    /// <summary>The request's query, and also the preference key of the remembered answer.</summary>
    public static string gameUrl => $"{gameName}&version={Device.AppVersion}&{platform}";

    public static string url => ip + gameUrl;

    public static bool IsNetworkReach() => Device.IsOnline;

    public string? getApkChannel() => Host.Ask<string?>("getApkChannel", null);

    public string? getApkPackageName() => Host.Ask<string?>("getApkPackageName", null);

    /// <summary>Gives the switch to the callback; "0" when it is not known.</summary>
    public void GetVersionSwitch(Action<string> callback)
    {
        if (getApkChannel() is { } channel)
            platform = "platform=" + Uri.EscapeDataString(channel);
        if (getApkPackageName() is { } package)
            gameName = "name=" + Uri.EscapeDataString(package);

        // A missing entry reads as "0", so it counts as not remembered.
        if (Prefs.GetString(gameUrl, Unknown) is not Unknown and var remembered)
        {
            callback(remembered);
        }
        else if (IsNetworkReach())
        {
            StartRoutine(SendGet(url, callback));
        }
        else
        {
            Log.Info("网络不可用");
            callback(Unknown);
        }
    }

    public IEnumerator<Wait> SendGet(string address, Action<string> callback)
    {
        Log.Info("SendGet");
        var request = Http.Get(address);
        yield return Wait.For(request);

        var answer = request.Result;
        // Only a non-zero integer is stored. An answer of "0" or "abc" still reaches the callback,
        // but the next call asks again.
        if (answer.Ok && int.TryParse(answer.Text, out var value) && value != 0)
            Prefs.SetString(gameUrl, answer.Text);
        Log.Info(answer.Error ?? answer.Text);
        callback(answer.Ok ? answer.Text : Unknown);
    }

    public void SendPost(string address, IReadOnlyDictionary<string, string> form) =>
        Http.Post(address, form).Then(this, answer => Log.Info(answer.Error ?? answer.Text));
}
