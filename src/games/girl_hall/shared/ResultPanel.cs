namespace Pastime.GirlHall;

/// <summary>The halls' result panel as these games show it: with a way on and a way home, and no revive.</summary>
internal static class ResultPanel
{
    public static GameAccountUIPrefab Create(Node view) =>
        Templates.Get("common/GameAccontUIPrefab_1920").Spawn(view).Get<GameAccountUIPrefab>();

    /// <param name="gameIndex">The game's place in <see cref="HallGames.ByIndex"/>.</param>
    public static GameAccountUIPrefab ShowResult(this GameAccountUIPrefab panel, int gameIndex, Action goOn, int score = 0, int coins = 0)
    {
        panel.Node.Active = true;
        panel.onInitGameAccount(score, coins, goOn, null, gameIndex, t_isHaveBackMainBtn: false, ishaveReplaybtn: false);
        return panel;
    }
}
