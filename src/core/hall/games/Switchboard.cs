namespace Pastime.Core;

/// <summary>Turns a button's game key into the entry of that game.</summary>
public static class Switchboard
{
    private const string PuzzleRoot = "CanvasRoot";

    /// <summary>The keys of the girl hall's home view.</summary>
    public static void FromGirlHall(string key, bool fade = true)
    {
        if (HallGames.WithKey(key) is not { Door: HallDoor.Key, IsBuilt: true } game)
        {
            Refuse(key);
            return;
        }

        HallAdverts.OnTheWay(game.Advert);
        if (game == HallGames.Puzzles)
            OpenPuzzles();
        else
            ReplaceHall(game, fade);
    }

    /// <summary>The keys of the mini-games hall, which asks for no adverts.</summary>
    public static void FromMiniHall(string key, bool fade = true)
    {
        if (HallGames.WithKey(key) is { InMiniHall: true, IsBuilt: true } game)
            ReplaceHall(game, fade);
        else
            Refuse(key);
    }

    /// <summary>The home view's button for one of the girl hall's own games.</summary>
    public static void OpenOwnGame(HallGame game)
    {
        game.Prepare?.Invoke();
        Game.instance.LoadScene(game.Scene);
        Home.CloseView();
    }

    /// <summary>Loads a game in place of the hall. Only the scenes that the scene manager knows can fade in.</summary>
    internal static void ReplaceHall(HallGame game, bool fade = true)
    {
        game.Prepare?.Invoke();
        if (Enum.TryParse(game.Scene, out E_SceneType type))
            SceneMgr.Instance.LoadSceneAsync(type, fade);
        else
            Scenes.Load(game.Scene);
    }

    /// <summary>The puzzle collection starts once; later visits show the interface that it kept.</summary>
    internal static void OpenPuzzles()
    {
        if (Scenes.FindNode(PuzzleRoot) is not { } root)
        {
            ReplaceHall(HallGames.Puzzles, fade: false);
            return;
        }

        root.Find("HomeView")?.Active = true;
        HallGames.Puzzles.Resume?.Invoke();
    }

    /// <summary>The game of a key in the launcher lists, which know all but the puzzle collection.</summary>
    internal static HallGame? Listed(string key) =>
        HallGames.WithKey(key) is { IsBuilt: true } game && game != HallGames.Puzzles ? game : null;

    internal static void CountOpening(string key) => Host.TryCall("onEventAnalytics", "count_open_minigame", key);

    /// <summary>In the launcher lists every game that has an interstitial has the same one.</summary>
    internal static void ShowListAdvert(HallGame game) =>
        HallAdverts.OnTheWay(game.Advert is null ? null : HallAdverts.Navigation, logged: game != HallGames.PathRunner);

    internal static void Refuse(string key)
    {
        DebugUtil.Info(key);
        UITip_RVK.Instance?.ShowTip(LanguageDefine.Get(LanguageKey.Unopen));
    }
}
