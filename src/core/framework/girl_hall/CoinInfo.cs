namespace Pastime.Core;

/// <summary>Keeps a label at the girl hall's balance.</summary>
public sealed class CoinInfo : Component
{
    public required Label coinText;

    protected override void OnCreate()
    {
        Account.data.Listen(Redraw);
        Redraw();
    }

    protected override void OnDestroy() => Account.data.UnListen(Redraw);

    private void Redraw() => coinText.Text = Account.GetCoin().ToString();
}
