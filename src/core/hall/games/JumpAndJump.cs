/*
 * Opens games from a list in the girl hall, by key through OnItemClick or by a handler of their
 * own. Each path deals with adverts and the host first and loads afterwards, either here in Load
 * or in the Switchboard. MoreGamesScreen attaches one launcher to its page and sends it the games
 * whose door is Launcher.
 */
namespace Pastime.Core;

/// <summary>A launcher list in the girl hall. It loads its games beside the hall and tells the host of them.</summary>
public sealed class JumpAndJump : Component
{
    private const string MoreGameChild = "MoreGame";

    /// <summary>
    /// These games go through Announce; the others that OnItemClick opens get ShowListAdvert.
    /// </summary>
    private static readonly HallGame[] announced = [HallGames.Hop, HallGames.Knife, HallGames.Snake, HallGames.Toys];

    public Node? MoreGameObj { get; set; }

    public void OnItemClick(string itemName)
    {
        Log.Error(itemName);
        Switchboard.CountOpening(itemName);
        Log.Info("=====" + UIMgrJump2.instance);
        // Null covers an unknown key, a game whose scene is not registered, and the puzzle
        // collection.
        if (Switchboard.Listed(itemName) is not { } game)
        {
            // The home view stays: without it the player would face an empty hall.
            Switchboard.Refuse(itemName);
            return;
        }

        Home.CloseView();
        if (announced.Contains(game))
            Announce(game);
        else
            Switchboard.ShowListAdvert(game);
        if (game == HallGames.PathRunner)
            SDKManager_RVK.Instance.playGame();
        Load(game);
        if (game == HallGames.BottleFlip)
            SDKManager_RVK.Instance.playGame();
    }

    public void OnDuiZhanQiuClick() => OpenOwnGame(HallGames.StackBall);

    public void OnJumpGirlClick() => OpenOwnGame(HallGames.JumpGirl);

    public void On2048Click()
    {
        HallAdverts.OnTheWay();
        Switchboard.OpenOwnGame(HallGames.Flat2048);
    }

    public void OnSudokuClick() => OpenOwnGame(HallGames.NumberSlide);

    public void OnTubeWaterClick() => OpenOwnGame(HallGames.WaterSort);

    public void OnTofuGirlClick() => OpenOwnGame(HallGames.TofuGirl);

    public void OpenWemb()
    {
        HallAdverts.OnTheWay();
        Switchboard.OpenPuzzles();
    }

    public void OpenMore() => OpenMoreEls(Node[MoreGameChild]);

    public void CloseMore() => CloseMoreEls(Node[MoreGameChild]);

    public void OpenMoreEls(Node panel) => panel.Active = true;

    public void CloseMoreEls(Node panel) => panel.Active = false;

    public void onOpenMoreGameClick() => MoreGameObj?.Active = true;

    public void onCloseMoreGameClick() => MoreGameObj?.Active = false;

    /// <summary>
    /// Disabling the launcher also closes its panel, so the list is not left open for the next
    /// visit.
    /// </summary>
    protected override void OnDisable() => onCloseMoreGameClick();

    private static void OpenOwnGame(HallGame game)
    {
        Announce(game);
        Switchboard.OpenOwnGame(game);
    }

    private static void Announce(HallGame game)
    {
        // The entry is logged here, hence logged: false in the last call.
        HallAdverts.Log();
        SDKManager_RVK.Instance.playGame();
        if (game == HallGames.Knife || game == HallGames.Snake)
            SDKManager_RVK.Instance.curGameScene = game.Key;
        HallAdverts.OnTheWay(logged: false);
    }

    private static void Load(HallGame game)
    {
        // This path bypasses the Switchboard's loading methods, which run Prepare themselves, so
        // it must run here before the load.
        game.Prepare?.Invoke();
        if (game == HallGames.SnakeArena)
            Scenes.Load(game.Scene);
        else
            Game.instance.LoadScene(game.Scene);
    }
}
