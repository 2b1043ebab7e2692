using System.Globalization;
using Pastime.TemplatePack.Balls;
using Pastime.TemplatePack.CheeseBounce;
using Pastime.TemplatePack.PathRunner;
using Pastime.TemplatePack.RingHop;
using Pastime.TemplatePack.Snake;

namespace Pastime.TemplatePack;

/// <summary>
/// The pack's bridge towards the host, on the "Main Camera" of every pack scene. Requests go nowhere; the host's answers arrive
/// as messages, store its switches and grant the reward of a pending order; <see cref="GameExit"/> is the back operation.
/// </summary>
public sealed class Service : Component
{
    /// <summary>No reward is pending.</summary>
    public const int NoOrder = 99;

    /// <summary>Circle hopping's reward of a hundred acorns.</summary>
    public const int AcornsOrder = 11;

    /// <summary>The balls game's reward of two of its coins.</summary>
    public const int SpecialPointsOrder = 14;

    /// <summary>The acorns of that reward.</summary>
    public const int AcornsReward = 100;

    /// <summary>The pack's texts stand under this prefix in its table, apart from other games' texts of the same words.</summary>
    private const string ToastPrefix = "Pack/";

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private string sceneName = "";
    private Node? canvas;

    /// <summary>The pending video order. Nothing in the program sets one, so a watched video grants nothing.</summary>
    public static int order_num1 { get; set; } = NoOrder;

    /// <summary>The pending store-review order.</summary>
    public static int order_num2 { get; set; } = NoOrder;

    /// <summary>A run inside an editor, where the host calls are skipped. Nothing in the program sets it.</summary>
    public static bool IsEditor { get; set; }

    /// <summary>The hall wallet after the last coin reward that this bridge granted.</summary>
    public int _Coin { get; private set; }

    public Node? GameOverUI { get; private set; }
    public Node? backBtn { get; private set; }
    public Node? RestartBtn { get; private set; }
    public Node? MENU { get; private set; }
    public Node? GAMEOVER { get; private set; }
    public Node? B_Replay { get; private set; }
    public Node? backbtn { get; private set; }
    public Game_Controller? game_Controller { get; private set; }
    public Node? backgame { get; private set; }
    public Node? gameOverMenu { get; private set; }
    public PlayerMovment? pmg { get; private set; }
    public Node? Mainmenu { get; private set; }
    public Node? GameOver { get; private set; }
    public Node? PanelGamePLay { get; private set; }
    public Node? PanelEnd { get; private set; }
    public Node? BackButton { get; private set; }
    public MenuManager? vck { get; private set; }
    public OneMoreChanceGUI? oneMoreChanceGUI { get; private set; }

    /// <summary>The plain name of the bridge's own scene, also where it was loaded beside a hall.</summary>
    public string SceneName => sceneName;

    public void CallVideo(int num) { }

    public void CallComment(int num) { }

    public void CallUIType() { }

    /// <summary>Says a refusal, such as too few coins, as the program's toast, in the player's language.</summary>
    public void CallShowToast(string str0) => Widgets.ShowToast(Localization.HasTerm(ToastPrefix + str0) ? ToastPrefix + str0 : str0);

    public void CallShowAds() { }

    public void CallCheckAgain() { }

    public void CallInMenu() { }

    public void CallInGame() { }

    public void CallVideoAppeared() { }

    public void CallCommentAppeared() { }

    public void CallGetNoTest_BL() { }

    public void CallShowAdsLevel() { }

    public void OpenMoreGame() { }

    public void GetValueOfVideoCallback(string str) => StoreSwitch(str, value => GlobalValue.VideoAppear = value);

    public void GetValueOfCommentCallback(string str) => StoreSwitch(str, value => GlobalValue.CommentAppear = value);

    public void GetUIType(string str) => StoreSwitch(str, value => GlobalValue.UITpyeAppear = value);

    public void GetPercentCallback(string str) => StoreSwitch(str, value => GlobalValue.GetNoTest_BL = value);

    public void GetShowAdsLevel(string str) => StoreSwitch(str, value => GlobalValue.GetShowAdsLevel = value);

    public void GetVideoCallback(string str)
    {
        if (!bool.TryParse(str.Trim(), out var watched) || !watched)
            return;
        GrantVideo(order_num1);
        order_num1 = NoOrder;
    }

    public void GetCmCallback(string str)
    {
        if (!bool.TryParse(str.Trim(), out var reviewed) || !reviewed)
            return;
        if (order_num2 == 1)
            AddCoins(5000);
        else if (order_num2 == 2)
        {
            Node.Find<PackHall.MainUIJump>()?.Game5Lock.Active = false;
            GlobalValue.SetRecord(GlobalValue.CircleHoppingReviewed, 1);
        }

        order_num2 = NoOrder;
    }

    /// <summary>Restarts or leaves the current game, by the screen that is showing. In a pack hall it does nothing.</summary>
    public void GameExit()
    {
        var scene = sceneName;
        if (scene == PackScenes.Snake && Shown(GameOver))
            Scenes.Load(PackScenes.Snake);
        else if (scene == PackScenes.PathRunner && Shown(RestartBtn))
        {
            GameManager1.isRestart = false;
            Scenes.Load(PackScenes.PathRunner);
        }
        else if (scene == PackScenes.CheeseBounce && Shown(B_Replay))
            game_Controller?.SetMenuFromPause();
        else if (scene == PackScenes.TileHopper && Shown(gameOverMenu))
            Scenes.Load(PackScenes.TileHopper);
        else if (scene == PackScenes.CircleHopping && Shown(PanelEnd))
            Scenes.Load(PackScenes.CircleHopping);
        else if (scene == PackScenes.PathRunner && Shown(backBtn))
            Scenes.Load(GlobalValue.UITpyeAppear == 1 ? PackScenes.OtherHall : PackScenes.Hall);
        else if ((scene == PackScenes.CheeseBounce && Shown(backbtn)) || (scene == PackScenes.TileHopper && Shown(backgame))
                 || (scene == PackScenes.CircleHopping && Shown(BackButton)) || (scene == PackScenes.Snake && Shown(Mainmenu)))
            Scenes.Load(PackScenes.Hall);
    }

    public void OpenInfo() => PackScenes.Child(canvas, "Information")?.Active = true;

    protected override void OnCreate()
    {
        GlobalValue.LoadRecord();

        // A game that paused by the time scale runs again after any scene load.
        Time.Scale = 1;
    }

    protected override void OnStart()
    {
        sceneName = Node.Scene?.Definition?.Name ?? Node.Scene?.Name ?? "";
        canvas = Find(PackScenes.Canvas);
        switch (sceneName)
        {
            case PackScenes.PathRunner:
                GameOverUI = PackScenes.Child(canvas, "GameOverUI");
                backBtn = PackScenes.Child(GameOverUI, "backBtn");
                RestartBtn = PackScenes.Child(GameOverUI, "RestartBtn");
                break;
            case PackScenes.CheeseBounce:
                var controller = Find(Game_Controller.NodeName);
                MENU = PackScenes.Child(controller, "[MENU]");
                GAMEOVER = PackScenes.Child(controller, "[GAMEOVER]");
                B_Replay = PackScenes.Child(GAMEOVER, "B_Replay");
                backbtn = PackScenes.Child(MENU, "backbtn");
                game_Controller = controller?.Find<Game_Controller>();
                break;
            case PackScenes.TileHopper:
                backgame = PackScenes.Child(canvas, "backgame");
                gameOverMenu = PackScenes.Child(canvas, "gameOverMenu");
                break;
            case PackScenes.Snake:
                pmg = Find(PlayerMovment.NodeName)?.Find<PlayerMovment>();
                Mainmenu = PackScenes.Child(canvas, "MainMenu");
                GameOver = PackScenes.Child(canvas, "GameOver");
                break;
            case PackScenes.Balls:
                oneMoreChanceGUI = PackScenes.Child(Find("GUIs"), "OneMoreChanceGUI")?.Find<OneMoreChanceGUI>();
                break;
            case PackScenes.CircleHopping:
                vck = Find("_ClassKeeper")?.Find<MenuManager>();
                PanelGamePLay = PackScenes.Child(canvas, "PanelGamePLay");
                PanelEnd = PackScenes.Child(canvas, "PanelEnd");
                BackButton = PackScenes.Child(PanelGamePLay, "BackButton");
                break;
        }
    }

    private static bool Shown(Node? node) => node is { Active: true };

    private static void StoreSwitch(string text, Action<int> store)
    {
        if (int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, Invariant, out var value))
            store(value);
    }

    private Node? Find(string name) => PackScenes.FindInScene(Node, name);

    /// <summary>The rows of the games of this pack that exist; a reward whose target is missing changes nothing.</summary>
    private void GrantVideo(int order)
    {
        switch (order)
        {
            case 1:
                AddCoins(500);
                break;
            case 3:
                CoinManager.Instance.OrNull()?.AddCoins(30);
                break;
            case 5:
                Game_Controller.COINS += 20;
                break;
            case 8 when Find(PlayerMovment.NodeName)?.Find<PlayerMovment>() is { } snake:
                snake._Continue();
                snake.relifeTimer = -1;
                break;
            case 9:
                AddCoins(500);
                pmg?._UpdateCoin();
                break;
            case AcornsOrder:
                Prefs.SetInt(GameManager.strAcorn, Prefs.GetInt(GameManager.strAcorn) + AcornsReward);
                vck?.GetVideoAfter();
                vck?.BtnCharacterChoose();
                break;
            case OneMoreChanceGUI.VideoOrder:
                oneMoreChanceGUI?.OnOneMoreChanceButtonClick();
                break;
            case SpecialPointsOrder when ScoreHandler.instance.OrNull() is { } score:
                score.specialPoints = Prefs.GetInt(ScoreHandler.specialPointsPrefsName) + 2;
                Prefs.SetInt(ScoreHandler.specialPointsPrefsName, score.specialPoints);
                break;
            case BShopGUI.VideoOrder:
                BShopHandler.instance.OrNull()?.selectedItem?.VideoBuy();
                break;
            case 15:
                SelectorUI.instance.OrNull()?.VideoOnClick();
                break;
            case 16:
                PlayerMovment.instance.OrNull()?._VideoConfirmBuy();
                break;
            case 18:
                Prefs.SetInt(Prefs.GetString(CharacterInfoJump.VideoCharacterKey), 1);
                Prefs.Save();
                CharacterScroller.instance.OrNull()?.VideoUnlockBtn();
                break;
        }
    }

    private void AddCoins(int amount)
    {
        GlobalValue.Coin += amount;
        _Coin = GlobalValue.Coin;
    }
}
