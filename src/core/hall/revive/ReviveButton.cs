using Pastime.Core.Morvet.Ads;

namespace Pastime.Core;

/// <summary>A button on a game-over panel that offers a second chance.</summary>
public abstract class ReviveButton(Action<ReviveButton> revive) : Component
{
    /// <summary>What the hop, snake and tower revives hide; left out, it is the play-again panel above the button.</summary>
    public Node? uiPlayAgainPanel { get; set; }

    protected Button Button => Node.Get<Button>();

    /// <summary>Nothing is spent on a revive that could not be carried out.</summary>
    protected virtual bool CanRevive() => true;

    protected void Revive() => revive(this);

    internal void HidePanel() => (uiPlayAgainPanel ?? Node.FindInParents<UIPlayAgainBase>()?.Node)?.Active = false;
}

/// <summary>A revive for watching a video.</summary>
public abstract class FreeReviveButton(Action<ReviveButton> revive) : ReviveButton(revive)
{
    protected override void OnCreate() => Button.Clicked.Add(Watch);

    protected override void OnEnable() => HallAdverts.WithOffer();

    private void Watch() => AdsManager.Instance.ShowVideo(() =>
    {
        if (this.IsAlive() && CanRevive())
            Revive();
    });
}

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
        if (!CanRevive())
            return;
        CoinSystem.instance.SubCoin(ReliveData.Price, null);
        ReliveData.reliveTime *= 2;
        Revive();
    }
}
