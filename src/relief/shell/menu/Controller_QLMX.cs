using Pastime.Core.Morvet.Ads;

namespace Pastime.Relief.Shell;

/// <summary>
/// The toy menu: it opens a toy from its template and tears it down again, shows the edition's logo and toys, keeps the sound
/// and vibration switches, opens the pause layer, leads to the relax game and back to the hall.
/// </summary>
public sealed partial class Controller_QLMX : Singleton_QLMX.Singleton<Controller_QLMX>
{
    /// <summary>A toy's template is this followed by the toy's name.</summary>
    public const string TemplateFolder = "Scene/";

    public const string RelaxScene = "GameEntry";
    public const string PauseLayerTemplate = "common/GameAccontUIPrefab_800";

    /// <summary>The menu's content reaches this far below its view while every toy is listed.</summary>
    public const float FullListReach = -1650;

    /// <summary>The shared result panel's index for this collection.</summary>
    private const int GameIndex = 3;

    private static readonly Vector2 standardGravity = new(0, -9.81f);

    /// <summary>The menu layer: active exactly while no toy runs.</summary>
    public Node menu { get; set; } = null!;

    /// <summary>Back and pause, over a running toy.</summary>
    public Node opzioni { get; set; } = null!;

    /// <summary>The scrolling content of the menu.</summary>
    public Node MenuRect { get; set; } = null!;

    /// <summary>Holds the grid nodes, at any depth.</summary>
    public Node ContainerLayout { get; set; } = null!;

    public Image Logoimage_object { get; set; } = null!;

    /// <summary>The running toy, if any.</summary>
    public Node? scenaAttiva { get; private set; }

    public bool volume { get; set; } = true;
    public bool vibrazione { get; set; } = true;

    /// <summary>The switch buttons; each has a child "Image" that marks the switch as off.</summary>
    public Image spriteVolume { get; set; } = null!;

    public Image spriteVibrazione { get; set; } = null!;

    public int accensioni { get; private set; }
    public bool secondaAccensione { get; private set; }

    /// <summary>0 unanswered, 1 rate chosen, 2 declined.</summary>
    public int rated { get; private set; }

    public Node ratePrompt { get; set; } = null!;
    public Node suggestionObj { get; set; } = null!;

    /// <summary>Anchors of the pause layer, which the overlay's pause buttons name from 1.</summary>
    public Node[] pauseLayerPack { get; set; } = [];

    public Label TitleText { get; set; } = null!;

    public Button FeedBackButton { get; set; } = null!;
    public Button PrivateButton { get; set; } = null!;
    public Button MoreGameButton { get; set; } = null!;

    /// <summary>The hide list in force; the scene may preset one for toy-list codes that no edition has.</summary>
    public string[]? ContainerLayoutGridNodeName { get; set; }

    /// <summary>The shared result panel that serves as the pause layer, made on first use.</summary>
    public GameAccountUIPrefab? _GameAccountUIPrefab { get; private set; }

    public bool IsPaused => _GameAccountUIPrefab.IsAlive() && _GameAccountUIPrefab.Node.Active;

    /// <summary>A controller that a look-up made outside the menu has no menu to run; it only takes the toys' haptic requests.</summary>
    private bool HasMenu => menu is not null;

    protected override void OnCreate()
    {
        if (!HasMenu)
            return;
        Tweens.KillAll();
        Screen.NeverSleeps = true;
        Time.FrameRate = 60;
        ContainerLayoutGridUIUpdate();
        Offer(FeedBackButton, ClickUIMainFeedbackButton);
        Offer(MoreGameButton, ClickUIMainMoreGameButton);
        Offer(PrivateButton, ClickUIMainPrivateButton);
    }

    protected override void OnStart()
    {
        if (!HasMenu)
            return;
        Screen.NeverSleeps = true;
        Time.FrameRate = 60;
        AllowFingers();
        if (Prefs.HasKey("volume"))
            (volume, vibrazione) = (Prefs.GetBool("volume"), Prefs.GetBool("vibrazione"));
        if (Prefs.HasKey("accensioni"))
            accensioni = Prefs.GetInt("accensioni");
        secondaAccensione = true;
        accensioni++;
        Prefs.SetInt("accensioni", accensioni);
        Prefs.SetBool("secondaAccensione", secondaAccensione);

        Audio.Volume = volume ? 1 : 0;
        MarkOff(spriteVolume, !volume);
        MarkOff(spriteVibrazione, !vibrazione);
        ratePrompt.Active = false;
        rated = 0;
        Prefs.SetInt("rated", rated);
    }

    protected override void OnUpdate()
    {
        if (!HasMenu || !Input.Pressed(Key.Escape) || Input.IsTaken(Key.Escape))
            return;

        // A press that closes something is no request to quit as well.
        if (IsPaused)
            LeavePause();
        else if (!menu.Active)
            CreaScena(nameof(Gioco.MENU));
        else if (suggestionObj.Active)
            suggestionObj.Active = false;
        else
            return;
        Input.Take(Key.Escape);
    }

    // Whichever way the menu is left, the sound switch must not silence the games that follow.
    protected override void OnDestroy() => Audio.Volume = 1;

    /// <summary>Opens a toy, the menu ("MENU") or the relax game ("VORKA").</summary>
    public void CreaScena(string scenaString)
    {
        Log.Info(scenaString);
        AdsManager.Instance.Touchable = scenaString;
        if (RelaxNode.Contains(scenaString, StringComparison.Ordinal))
        {
            Audio.Volume = 1;
            if (Scenes.Exists(RelaxScene))
                Scenes.LoadAsync(RelaxScene);
            return;
        }

        ADHelper.ShowBanner();
        vibrazione = false;
        if (!Enum.GetNames<Gioco>().Contains(scenaString))
        {
            Log.Error($"No toy is called {scenaString}.");
            return;
        }

        var gioco = Enum.Parse<Gioco>(scenaString);
        var isToy = gioco != Gioco.MENU;
        if (isToy)
        {
            AdsManager.Instance.Log("a");
            AdsManager.Instance.ShowInterstitial2(null, "2");
        }

        // Out of play at once: the toy that goes would otherwise still lean gravity its way in this frame's updates.
        if (scenaAttiva.IsAlive())
        {
            scenaAttiva.Active = false;
            scenaAttiva.Destroy();
        }

        scenaAttiva = null;
        opzioni.Active = isToy;
        menu.Active = !isToy;
        if (!isToy)
        {
            AllowFingers();

            // Toys may change these.
            Physics2D.Gravity = standardGravity;
            Physics3D.Gravity = standardGravity.WithZ(0);
        }

        if (isToy)
            OpenToy(scenaString);
        else
            Leftovers.GiveBack();
    }

    /// <summary>The toys' haptic hook. It makes no vibration: it only clears the switch in memory.</summary>
    public void Vibra(long milli) => vibrazione = false;

    public void ToggleVolume()
    {
        volume = !volume;
        Audio.Volume = volume ? 1 : 0;
        MarkOff(spriteVolume, !volume);
        Prefs.SetBool("volume", volume);
    }

    public void ToggleVibrazione()
    {
        vibrazione = !vibrazione;
        MarkOff(spriteVibrazione, !vibrazione);
        Prefs.SetBool("vibrazione", vibrazione);
    }

    /// <summary>Opens the pause layer beside the anchor numbered <paramref name="pack"/>, from 1.</summary>
    public void AttivaPauseLayerPack(int pack)
    {
        _GameAccountUIPrefab ??= MakePauseLayer(pauseLayerPack[pack - 1].Parent!);
        _GameAccountUIPrefab.Node.Active = true;
        _GameAccountUIPrefab.onInitGameAccount(0, 0, null, null, GameIndex, LeavePause, true, true, null, true, true, 0);
        TitleText.Node.SetText(Rng.Pick(TitleLabel));
        AdsManager.Instance.Log("a");
        AdsManager.Instance.ShowInterstitial(null, "1");
    }

    public void Esci()
    {
        Audio.Volume = 1;
        Home.Go();
    }

    public void Valuta() => Rate(1);

    public void NonValutare() => Rate(2);

    public void close()
    {
        AdsManager.Instance.Log("a");
        AdsManager.Instance.ShowInterstitial2(null, "2");
    }

    public void ClickUIMainFeedbackButton() => ADHelper.ShowFeedback();

    public void ClickUIMainPrivateButton() => ADHelper.ShowPrivacyPolicy();

    public void ClickUIMainMoreGameButton() => ADHelper.ShowMoreGame();

    /// <summary>Shows the edition's logo and only the toys that it offers.</summary>
    public void ContainerLayoutGridUIUpdate()
    {
        var logoCode = ADHelper.IsShowModeGameName();
        if (logos.TryGetValue(logoCode, out var logo))
            Logoimage_object.Sprite = LoadSourceSprite(logo);
        else if (logoCode == APKModeGameName.HIDE)
            Logoimage_object.Node.Active = false;

        var listCode = ADHelper.IsShowModeGame();
        if (listCode == APKModeGame.ALL)
            ContainerLayoutGridNodeName = null;
        else
            ContainerLayoutGridNodeName = HideList(listCode) ?? ContainerLayoutGridNodeName;

        if (listCode != APKModeGame.ALL && ContainerLayoutGridNodeName is { } hidden)
        {
            MenuRect.Rect.OffsetMin = new Vector2(0, hidden.Length > 0 ? 0 : FullListReach);
            SetGridNodes(hidden, active: false);
        }
        else
        {
            MenuRect.Rect.OffsetMin = new Vector2(0, FullListReach);
            SetGridNodes(ContainerLayoutGridNodeName_11, active: true);
        }
    }

    /// <summary>The child at the path <paramref name="name"/>, or else the first node of that name below, depth first.</summary>
    public static Node? FindTheChildNode(Node parent, string name)
    {
        if (parent.Find(name) is { } direct)
            return direct;
        foreach (var child in parent.Children)
        {
            if (FindTheChildNode(child, name) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>A picture from the resources, or none (with a log line) when there is no such picture.</summary>
    public static Sprite? LoadSourceSprite(string relativePath) => LoadSource<Sprite>(relativePath);

    public static Texture? LoadSourceTexture2D(string relativePath) => LoadSource<Texture>(relativePath);

    private static T? LoadSource<T>(string path) where T : class
    {
        try
        {
            return Resources.Load<T>(path);
        }
        catch (Exception error) when (error is InvalidOperationException or KeyNotFoundException)
        {
            Log.Error(error.Message);
            return null;
        }
    }

    /// <summary>Every finger counts, and on the desktop Ctrl + click puts down more of them. Toys may switch this off.</summary>
    private static void AllowFingers() => Input.MultiTouch = Input.SeveralFingers = true;

    private static void MarkOff(Image button, bool off) => button.Node["Image"].Active = off;

    private static void Offer(Button button, Action open)
    {
        button.Node.Active = false;
        button.Clicked.Remove(open);
        button.Clicked.Add(open);
    }

    private void OpenToy(string name)
    {
        if (Templates.Find(TemplateFolder + name) is not { } template)
        {
            Log.Error($"The toy {name} has no template.");
            return;
        }

        scenaAttiva = template.Spawn(Vector3.Zero, Quaternion.Identity, Node);
        Analytics.CustomEvent(name);
    }

    private GameAccountUIPrefab MakePauseLayer(Node parent)
    {
        var panel = Templates.Get(PauseLayerTemplate).Spawn(parent).Get<GameAccountUIPrefab>();

        // The encouragement line takes the place of the panel's own words of comfort, and its way on goes back to the toy.
        panel.SetTitle("Panel/继续玩吗？", comfort: true);
        panel.Comfort["Words"].Active = false;
        TitleText.Node.SetParent(panel.Comfort);
        return panel;
    }

    /// <summary>The pause layer's way out, which Escape takes too: back to the menu.</summary>
    private void LeavePause()
    {
        _GameAccountUIPrefab?.Node.Active = false;
        CreaScena(nameof(Gioco.MENU));
        close();
    }

    private void SetGridNodes(IEnumerable<string> names, bool active)
    {
        foreach (var name in names)
            FindTheChildNode(ContainerLayout, name)?.Active = active;
    }

    private void Rate(int answer)
    {
        rated = answer;
        Prefs.SetInt("rated", answer);
    }
}
