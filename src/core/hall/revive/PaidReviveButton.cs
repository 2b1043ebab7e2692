/*
 * Sells a revive for coins: a click asks through TipUI, and confirming runs Pay, which checks the
 * balance, charges it, raises the price and starts the revive. The price is static in ReliveData,
 * so paid buttons in different games share it.
 */
namespace Pastime.Core;

/// <summary>A revive for coins, after a question. Each one doubles the price of the next.</summary>
public abstract class PaidReviveButton(Action<ReviveButton> revive) : ReviveButton(revive)
{
    /// <summary>The sentence that names the price.</summary>
    public Label? textContent { get; set; }

    /// <summary>The wallet's count.</summary>
    public Label? textCoins { get; set; }

    protected static bool CanPay => CoinEntity.Instance.coin >= ReliveData.Price;

    public void ButtonRelive_OnClick() =>
        TipUI.Ask(LanguageDefine.Format(LanguageKey.Revive, $"{ReliveData.Price}({CoinEntity.Instance.coin})"), Pay);

    protected override void OnCreate() => Button.Clicked.Add(ButtonRelive_OnClick);

    protected override void OnEnable() => CheckCoin();

    protected virtual void CheckCoin()
    {
        textContent?.Text = LanguageDefine.Format(LanguageKey.Revive, ReliveData.Price);
        textCoins?.Text = $"{CoinEntity.Instance.coin}";
    }

    private void Pay()
    {
        if (!CanPay)
        {
            TipUI.Tell(LanguageDefine.Get(LanguageKey.LackCoin));
            return;
        }

        TipUI.Close();
        // A refusal leaves coins and price untouched, though the question is already closed.
        if (!CanRevive())
            return;
        CoinSystem.instance.SubCoin(ReliveData.Price, null);
        // Has to follow the charge, because Price is computed from reliveTime: the first revive
        // costs 1 * 20 = 20, the next 40, then 80.
        ReliveData.reliveTime *= 2;
        Revive();
    }
}
