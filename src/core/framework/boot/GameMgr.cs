using System.Xml.Linq;
using Pastime.Core.QuintarFrameWork;

namespace Pastime.Core;

/// <summary>The bootstrap: it carries the runtime's services and lives for the rest of the run.</summary>
public sealed class GameMgr : Component
{
    public const string NodeName = "GameMgr";

    private const int FramesPerSecond = 60;
    private const float PopupAfterResume = 0.5f;

    private readonly Dictionary<string, XElement> _dicLanguageRes = [];

    public static Template Bootstrap { get; } = new(() => new Node(NodeName, new GameMgr()));

    /// <summary>Absent until a scene with a <see cref="StartGame"/> has loaded, as are the instances of its services.</summary>
    public static GameMgr Instance { get; private set; } = null!;

    public static bool IsLoginSuccess { get; set; }

    public static bool IsLogining { get; set; }

    public override int Order => StartGame.RuntimeOrder;

    public Template GoEventMgr { get; init; } = new(() => new Node(nameof(EventMgr)));

    /// <summary>The hall's open popups. Each adds and removes itself.</summary>
    public List<Node> WindowLists { get; } = [];

    public bool IsShowBanner { get; init; } = true;

    public bool IsUseGoogleAds { get; init; }

    public bool IsUsePolyAds { get; init; }

    public bool IsChinese { get; private set; } = true;

    /// <summary>An unknown language changes nothing.</summary>
    public void ChangeLanguage(string languageName)
    {
        if (!Localization.HasLanguage(languageName))
            return;
        if (!_dicLanguageRes.ContainsKey(languageName) && Resources.Find<string>("Languages/" + languageName) is { } xml)
            _dicLanguageRes[languageName] = XElement.Parse(xml);
        if (_dicLanguageRes.TryGetValue(languageName, out var strings))
            WindowPackages.UseStrings(strings);

        Localization.Language = languageName;
        IsChinese = languageName == Localization.Chinese;
    }

    /// <param name="orientationIndex">"1" for landscape, "2" for portrait; anything else changes nothing.</param>
    public void ChangeScreenCh(string orientationIndex)
    {
        if (orientationIndex is "1" or "2")
            Screen.Landscape = orientationIndex == "1";
    }

    protected override void OnCreate()
    {
        Instance = this;
        Time.FrameRate = FramesPerSecond;
        Screen.NeverSleeps = true;
        Node.KeepAcrossScenes();
        SetUpWindows();
        Node.With(new AppMgr(), new SceneMgr(), new ResMgr(), new UIMgr(), new SoundMgr());
        GoEventMgr.Spawn().Add<EventMgr>();
        if (!ScreenFader.instance.IsAlive())
            FaderScreen.Build().KeepAcrossScenes();

        // A simulated run keeps the seed that it was started with.
        if (!Clock.IsSimulated)
            Rng.Seed(unchecked((int)Clock.Now.Ticks));
    }

    protected override void OnStart() => UIMgr.Instance.PreLoadUI();

    protected override void OnUpdate() => TimerManager.Instance.Update();

    protected override void OnAppPause(bool paused)
    {
        Prefs.Save();
        if (!paused)
            Kit.Timer.Schedule(this, PopupAfterResume, () => SDKConroller.Instance.ShowPopupAd());
    }

    protected override void OnDestroy() => TimerManager.Instance.OnApplicationQuit();

    private static void SetUpWindows()
    {
        WindowPackages.Add(DefineGame.PackageResPath_Star + "/Res_Common");
        WindowPackages.Add(DefineGame.PackageResPath_Star + "/Res_Component");
        WindowRoot.DesignSize = new Vector2(DefineGame.DESIGN_WIDTH, DefineGame.DESIGN_HEIGHT);
        WindowRoot.SoundVolume = SoundMgr.Sound ? 1 : 0;
    }
}
