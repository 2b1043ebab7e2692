namespace Pastime.Puzzle;

/// <summary>The wallet's label on the home view and the HUD: it jumps, counts, or waits for flying coins.</summary>
public sealed class CoinDisplay(Label txtCoin, GoldInfoUI goldInfoUI, Node endPoint) : Component
{
    private static readonly Vector3 startPoint = Vector3.Zero;

    private static int Wallet => GameData.GetPlayerData().Coin;

    public void Refresh() => Show(Wallet);

    public void Show(int coins)
    {
        txtCoin.KillTweens();
        txtCoin.Text = $"{coins}";
    }

    public void Count(int from, int to, float seconds = 1)
    {
        txtCoin.KillTweens();
        txtCoin.DoIntValueTween(from, to, seconds);
    }

    /// <summary>Counts up to what the wallet holds by now, since coins may have been spent during the flight.</summary>
    public void Receive(int from, float seconds)
    {
        Count(from, Wallet, seconds);
        goldInfoUI.showCoinReachAnim(seconds);
    }

    public void FlyIn(int from, int to) => FlyPanelController.showFlyAnim(startPoint, startPoint, endPoint.Position, to - from,
        (coin, animTime) =>
        {
            if (coin == FlyPanelController.CoinType.First)
                Receive(from, animTime);
        });
}
