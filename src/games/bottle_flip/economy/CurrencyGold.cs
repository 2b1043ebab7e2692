/*
 * Keeps a label in step with one balance. OnCreate subscribes to the balance record and counts up
 * from 0 to the present amount; each later change starts a count from the number then shown.
 * OnDestroy unsubscribes, since the record belongs to MoneyManager and can outlive this counter.
 */
using System.Globalization;

namespace Pastime.BottleFlip;

/// <summary>A gold counter that counts to every new balance.</summary>
public sealed class CurrencyGold : Component
{
    public static CurrencyGold? Instance { get; private set; }

    public Label? tx_Currency { get; init; }
    public MoneyType en_CurrencyType { get; init; } = MoneyType.Gold;
    public int i_GoldCount { get; private set; }
    public MoneyManager.MoneyData? c_CurrencyData { get; private set; }

    public void OnCurrencyChanged(int count) =>
        this.TweenValue(i_GoldCount, count, 0.3f, value =>
        {
            i_GoldCount = (int)MathF.Round(value);
            tx_Currency?.Text = i_GoldCount.ToString(CultureInfo.InvariantCulture);
        }).RealTime();

    protected override void OnCreate()
    {
        Instance = this;
        c_CurrencyData = MoneyManager.Instance.GetMoney(en_CurrencyType);
        c_CurrencyData.ED_OnBalanceChanged += OnCurrencyChanged;
        OnCurrencyChanged(c_CurrencyData.i_Count);
    }

    protected override void OnDestroy()
    {
        c_CurrencyData?.ED_OnBalanceChanged -= OnCurrencyChanged;
        // A newer counter may have taken Instance already, and must keep it.
        if (Instance == this)
            Instance = null;
    }
}
