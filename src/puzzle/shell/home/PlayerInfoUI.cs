/*
 * Shows the player's level, experience and coins from GameData whenever HomeView asks for a
 * refresh or an animation.
 */
namespace Pastime.Puzzle;

/// <summary>The home view's header: level, experience and coins.</summary>
public sealed class PlayerInfoUI : Component
{
    internal Slider sliderPlayerExp = null!;
    internal Label txtLevel = null!;
    internal CoinDisplay txtCoin = null!;

    public void Play(string state) => Node.Get<Animator>().Play(state);

    public void Refresh()
    {
        RefreshLevel();
        txtCoin.Refresh();
    }

    public void RefreshLevel()
    {
        // Max is assigned before Value, so the experience is set against the current level's
        // range.
        var player = GameData.GetPlayerData();
        (sliderPlayerExp.Max, sliderPlayerExp.Value) = (player.GetUpgradeLevelNeedExp(), player.Exp);
        txtLevel.Text = $"LV.{player.Level}";
    }
}
