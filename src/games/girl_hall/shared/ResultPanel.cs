namespace Pastime.GirlHall;

/// <summary>The halls' result panel as these games show it: with a way on and a way home, and no revive.</summary>
internal static class ResultPanel
{
    /// <summary>The coins that it counts are the girl hall's, so it shows their coin.</summary>
    public static GameAccountUIPrefab Create(Node view)
    {
        var panel = Templates.Get("common/GameAccontUIPrefab_1920").Spawn(view).Get<GameAccountUIPrefab>();
        panel.m_goldObj[Widgets.IconName].Get<Image>().Sprite = Pictures.HeartCoin;
        return panel;
    }

    /// <summary>Shows the panel with the game's way on, named for where it leads, and the way to the hall.</summary>
    /// <param name="gameIndex">The game's place in <see cref="HallGames.ByIndex"/>.</param>
    public static GameAccountUIPrefab ShowResult(this GameAccountUIPrefab panel, int gameIndex, Way goOn, int score = 0, int coins = 0)
    {
        panel.Node.Active = true;
        panel.onInitGameAccount(score, coins, goOn.Action, null, gameIndex, t_isHaveBackMainBtn: false, ishaveReplaybtn: false);
        panel.NameWays(goOn.Term, goOn.Icon, "Panel/回到大厅", Icons.Home);
        return panel;
    }

    /// <summary>A line for the best score, hidden until <see cref="ShowBest"/> moves it into the card.</summary>
    public static Node BestLine(out Label label) => Widgets.Text("Best", "", TypeSize.Button, Palette.Slate).Take(out label).Inactive();

    public static void ShowBest(this GameAccountUIPrefab panel, Label line, int best)
    {
        line.Node.SetParent(panel.Card);
        line.Node.SiblingIndex = panel.m_scoreObj.SiblingIndex + 1;
        line.Node.SetText(Widgets.BestTerm, best).Active = true;
    }
}

/// <summary>Where a result panel's way on leads, and what it is called there.</summary>
internal sealed record Way(Action Action, string Term, Sprite Icon)
{
    /// <summary>The game's own first screen, from which the next run starts.</summary>
    public static Way ToStart(Action action) => new(action, "Panel/回到开始界面", Icons.List);
}
