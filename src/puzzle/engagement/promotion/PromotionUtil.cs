/*
 * Gives the rest of the game one entry to the promotion: it builds the request address, passes
 * calls on to a PromotionLoad and republishes its callbacks as events. It also holds the name and
 * time that PromotionPost puts in its records. The component has to be created before instance is
 * used, and init called before load.
 */
namespace Pastime.Puzzle;

/// <summary>Holds the addresses and the state of the maker's advert for another of its games.</summary>
public sealed class PromotionUtil : Component
{
    public const string PLATFORM_ANDROID = "1";
    public const string PLATFORM_IOS = "2";

    /// <summary>
    /// Null until init; until then load, Show and Hide do nothing and IsLoaded is false.
    /// </summary>
    private PromotionLoad? loadClient;

    public event Action? OnPromotionLoaded;
    public event Action<string>? OnPromotionFailedToLoad;
    public event Action? OnPromotionOpening;
    public event Action? OnPromotionClosed;

    public static PromotionUtil instance { get; private set; } = null!;

    /// <summary>Empty when no host is set.</summary>
    public static string SERVER => PuzzleSettings.Service(isDebugBuild, "api/");

    public string Channel { get; private set; } = "";
    public string Platform { get; private set; } = "";

    /// <summary>The name of the promoted game.</summary>
    public string Gn { get; set; } = "";

    /// <summary>When the current dialog was shown.</summary>
    public string timeStamp { get; set; } = "";

    private static bool isDebugBuild => GameLoop.DeveloperMode;

    private string postUrl => SERVER + "getpromotion?ch=" + Channel + "&p=" + Platform;

    public void init(string channel, string platform)
    {
        (Channel, Platform) = (channel, platform);
        // The lambdas read the events when they fire, so handlers added after init are called too.
        // A second init replaces the client and with it any loaded promotion.
        loadClient = new PromotionLoad
        {
            OnLoaded = () => OnPromotionLoaded?.Invoke(),
            OnFailedToLoad = reason => OnPromotionFailedToLoad?.Invoke(reason),
            OnOpening = () => OnPromotionOpening?.Invoke(),
            OnClosed = () => OnPromotionClosed?.Invoke(),
        };
    }

    /// <summary>
    /// The routine runs on this component, which is kept across scenes.
    /// </summary>
    public void load() => loadClient?.load(this, postUrl);

    public bool IsLoaded() => loadClient?.IsLoaded() == true;

    public void Show() => loadClient?.Show();

    public void Hide() => loadClient?.Hide();

    protected override void OnCreate()
    {
        instance = this;
        Node.KeepAcrossScenes();
    }
}
