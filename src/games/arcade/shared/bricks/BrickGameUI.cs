namespace Pastime.Arcade.Ferrowin;

/// <summary>A ball game's screens with a count of the game's own coins.</summary>
public abstract class BrickGameUI : BallGameUI
{
    public required Label hudCoins { get; init; }

    public void SetHUDCoins(int coins) => hudCoins.Text = $"{coins}";

    /// <summary>Shows the HUD with the saved values, as at the start of each run.</summary>
    public void ShowHUD(ScoreAndCoinStore store)
    {
        SetHUDCoins(store.GetCoins());
        SetHUDBestScore(store.GetBestScore());
        DisplayHUD(true);
    }
}
