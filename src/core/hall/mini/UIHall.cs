/*
 * Runs the hall's main screen: its game buttons, its panels, the language choice and the sale of
 * locked games. OnCreate publishes the static instance that the other panels use, reads the
 * language and hides the panels; OnEnable blocks touches for a moment and may offer the sign-in;
 * OnStart wires the dropdown and the buttons. A tap on a game goes through UnlockGame, which
 * enters it, offers it for sale or names its price. A confirmed sale ends in Buy, which announces
 * the unlocking by event.
 */
using Pastime.Core.GameCore;
using Pastime.Core.Morvet.Ads;

namespace Pastime.Core.MiniGamesHall;

/// <summary>The mini-games hall's home.</summary>
public sealed class UIHall : Component
{
    private const float MaskTime = 1;

    /// <summary>
    /// The dropdown's index picks from this array, so its options must stand in the same order.
    /// </summary>
    private static readonly string[] _dicIndexLang = [Localization.Chinese, Localization.English, Localization.Vietnamese];

    public Node signUI = null!;
    public Node shopUI = null!;
    public Node settingUI = null!;
    public Node coinEffect = null!;
    public Node imageCoin = null!;
    public Button btn_More = null!;
    public Node MaskImage = null!;

    /// <summary>The first shows while the host's collection switch is off, the second while it is on.</summary>
    public Node[] HejiConArr = [];

    private Dropdown _dpList = null!;
    private Node FirstPanel = null!;

    /// <summary>
    /// Static, so the choice outlives this component: once the player has pressed the first panel's
    /// button for more games, a hall created later does not open it.
    /// </summary>
    public static bool IsFirstPanel { get; set; }

    public static UIHall instance { get; private set; } = null!;

    public static Node tipUI { get; private set; } = null!;

    /// <summary>
    /// Enters the game without looking at its lock; callers that must respect locks go through
    /// UnlockGame.
    /// </summary>
    public void OnItemClick(string itemName) => Switchboard.FromMiniHall(itemName);

    /// <summary>Enters an open game, and offers to sell any other.</summary>
    public void UnlockGame(EGameId gameId, string gameName)
    {
        if (CoinSystem.instance.IfUnLocked(gameId))
        {
            OnItemClick(gameName);
            return;
        }
        var price = CoinSystem.PriceOf(gameId);
        // Coins are only compared here. They are spent after the player agrees, when the callback
        // runs Buy.
        if (CoinSystem.instance.CheckCoin(gameId))
            TipUI.Ask(LanguageDefine.Format(LanguageKey.UnlockGame, price), () => Buy(gameId));
        else
            TipUI.Tell(LanguageDefine.Format(LanguageKey.UnlockFailure, price));
    }

    public void JumpLeisureSubject() => AdsManager.Instance.JumpLeisureSubject();

    public void QuitGame() => AdsManager.Instance.ExitGame();

    public void OnDropDownListValChanged(int index) => GameMgr.Instance.ChangeLanguage(_dicIndexLang[index]);

    public void OnBtnFacebookShareClick() { }

    /// <summary>
    /// Reached through the TipSetactive event, so whoever wants the tip shown needs no reference to
    /// the hall.
    /// </summary>
    public void SetTipUI()
    {
        tipUI.Active = true;
        GameMgr.Instance.WindowLists.Add(tipUI);
    }

    /// <summary>Offers the day's sign-in, except the very first time that the hall is shown.</summary>
    public void onCheckSignUI()
    {
        var dates = DateInfo.Instance;
        // Hidden first, so that the early return below leaves it closed.
        signUI.Active = false;
        if (!dates.CheckIsLogin())
            return;
        Log.Info($"DateInfo.Instance.dateTime=={dates.dateTime}==={dates.CheckDateTime()}");
        signUI.Active = dates.CheckDateTime();
    }

    public void HejiCon()
    {
        // False is the answer to fall back on. HejiConArr must be filled with two nodes before
        // OnCreate, as its empty default would make the next line throw.
        var isCollection = Host.Ask("IsOpenHeji", false);
        (HejiConArr[0].Active, HejiConArr[1].Active) = (!isCollection, isCollection);
    }

    protected override void OnCreate()
    {
        HejiCon();
        instance = this;
        ReadLanguage();
        tipUI = Node["TipUI"];
        tipUI.Active = shopUI.Active = settingUI.Active = false;
        EventDispatcher.AddListener(EMessageType.TipSetactive, SetTipUI);
        Node["QuitBtn"].OnClick(QuitGame);
        btn_More.Clicked.Add(JumpLeisureSubject);
        FirstPanel = Node["FirstPanel"];
        FirstPanel["JumpBtn"].OnClick(() => OnItemClick("jump"));
        FirstPanel["MoreBtn"].OnClick(() => FirstPanel.Active = IsFirstPanel = false);
        FirstPanel.Active = IsFirstPanel;
        // Runs after the first panel's state is set, because one start-up type has to override it.
        ApplyStartUpType();
        _dpList = Node.Get<Dropdown>("SettingUI/Content/Dropdown");
    }

    protected override void OnEnable()
    {
        Home.Restore();
        StartRoutine(BlockTouches());
        onCheckSignUI();
    }

    protected override void OnStart()
    {
        // A language outside the list gives -1, which is raised to 0 and so selects Chinese. The
        // value is set quietly and the handler added last, so the language is applied once, by the
        // direct call between them.
        _dpList.SetQuietly(Math.Max(Array.IndexOf(_dicIndexLang, Localization.Language), 0));
        OnDropDownListValChanged(_dpList.Value);
        _dpList.Changed.Add(OnDropDownListValChanged);
        foreach (var button in GameButton.All)
        {
            // Each pass of the loop has its own button variable, so every handler keeps the game
            // it was made for.
            Node[button.Path].OnClick(() =>
            {
                UnlockGame(button.Id, button.Game.Key);
                SDKConroller.Instance.ShowBanner();
            });
        }
        Node["ButtonSetting"].OnClick(() => settingUI.Active = true);
        Node["ButtonStore"].OnClick(() => shopUI.Active = true);
        Node["ButtonClaim"].OnClick(() => signUI.Active = true);
    }

    protected override void OnDestroy() => EventDispatcher.RemoveListener(EMessageType.TipSetactive, SetTipUI);

    private static void ReadLanguage()
    {
        var language = ReliveData.languageStr = Prefs.GetString(LanuageController.PrefsKey, Localization.ChineseNative);
        // Written back so that the entry exists from the first run on.
        Prefs.SetString(LanuageController.PrefsKey, language);
        // Any other stored language leaves the current localization alone; only languageStr has
        // taken it over.
        if (language is not (Localization.ChineseNative or Localization.English or Localization.Vietnamese))
            return;
        // Vietnamese shares the English value here, while Localization.Language below still
        // receives Vietnamese itself.
        ReliveData.lanuageValue = language == Localization.ChineseNative ? LanguageDefine.Chinese : LanguageDefine.English;
        ReliveData.languageStr = LanguageDefine.NameOf(ReliveData.lanuageValue);
        Localization.Language = language;
    }

    // Games are sold in the order of their ids.
    private static void Buy(EGameId gameId)
    {
        // A previous id missing from the dictionary counts as locked. The check comes before
        // UnLocked, so a refused sale never reaches the wallet.
        if (!CoinSystem.dicUnLockedGame.GetValueOrDefault(gameId - 1))
        {
            TipUI.Tell(LanguageDefine.Get(LanguageKey.UnlockPrev));
            return;
        }
        CoinSystem.instance.UnLocked(gameId);
        // HallUIController listens for this and takes the lock mark off the button.
        EventDispatcher.TriggerEvent(EMessageType.UnLockedGame, gameId);
        TipUI.Tell(LanguageDefine.Get(LanguageKey.UnlockSuccess));
    }

    private void ApplyStartUpType()
    {
        var type = SDKManager_RVK.Instance.StartUp;
        if (type is E_StartUpType.FirstUI)
            FirstPanel.Active = false;
        if (type is E_StartUpType.Addit)
            Node.Parent?.Active = true;
        if (type is E_StartUpType.Addit or E_StartUpType.Vellorim or E_StartUpType.VellorimEvaluating or E_StartUpType.VellorimMore)
            signUI.Active = false;
    }

    private IEnumerator<Wait> BlockTouches()
    {
        Log.Info("遮罩");
        // The mask covers the hall for MaskTime, one second, each time the hall is enabled.
        MaskImage.Active = true;
        yield return Wait.Seconds(MaskTime);
        MaskImage.Active = false;
    }
}
