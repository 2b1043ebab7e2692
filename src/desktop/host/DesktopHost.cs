using System.Diagnostics;

namespace Pastime.Desktop;

/// <summary>
/// Stands in for a phone's host. It answers the switches from the settings, pays for rewarded videos without showing any, and
/// accepts every other call by writing it to "host.log" in the data folder.
/// </summary>
public sealed class DesktopHost : IHost
{
    /// <summary>The node that carries the ads bridge.</summary>
    private const string AdsNode = "AdsManager";

    private readonly LogFile log = new("host.log");

    public DesktopHost() => Scenes.Loaded.Add(ArenaLanguage.Tell);

    /// <summary>Shows the quit question, or leaves it up if it is showing. The program goes on until the player agrees.</summary>
    public Action? AskToQuit { get; set; }

    /// <summary>Tells the player the full path under which a shared picture was saved.</summary>
    public Action<string>? PictureSaved { get; set; }

    /// <summary>Opens a web or mail address. A replayed run has no player, so it starts no other program.</summary>
    public Action<Uri> Open { get; set; } = address =>
    {
        if (!Services.IsReplayable)
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
    };

    public object? Call(string method, object?[] arguments)
    {
        if (HostSwitches.Answer(method) is { } answer)
            return answer;

        log.Append($"{method}({Describe(method, arguments)})");
        switch (method, arguments)
        {
            case ("showRewardVideoAd", _):
                Messages.Send(AdsNode, "callByAndroid", Settings.Get("ads.videoFails", false) ? "0" : "1");
                break;
            case ("quit" or "onQuitGame", _):
                AskToQuit?.Invoke();
                break;
            case ("startActivity", ["ACTION_SEND", string stream, ..]):
                if (SharedPictures.Keep(stream) is { } path)
                    PictureSaved?.Invoke(path);
                break;
            case ("showPrivacyPolicy" or "showFeedback" or "showMoreGame", _):
                if (HostSwitches.Page(method) is not "" and var page)
                    Device.OpenAddress(page);
                break;
            case (Device.OpenAddressCall, [Uri address]):
                Open(address);
                break;
            case ("enterGameCenter", _):
                Messages.Send(ArenaLanguage.AdapterNode, "enterVivoGameCenterSucccess");
                break;
        }

        return null;
    }

    private static string Describe(string method, object?[] arguments)
    {
        // The first argument of this call is an application key, which stays out of the log.
        var shown = method == "initAnalytics" ? arguments.Skip(1) : arguments;
        return string.Join(", ", shown.Select(value => value is IDictionary<string, string> map ? string.Join(" ", map) : value));
    }
}
