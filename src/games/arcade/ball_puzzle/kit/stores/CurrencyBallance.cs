namespace Pastime.Arcade.PuzzleBall;

/// <summary>Keeps the label on its node at the gem balance.</summary>
public sealed class CurrencyBallance : Component
{
    protected override void OnStart()
    {
        Show();
        CurrencyController.onBalanceChanged.Add(Show, this);
    }

    private void Show() => CExtension.SetText(Node, $"{CurrencyController.GetBalance()}");
}
