namespace Pastime.TemplatePack.PathRunner;

/// <summary>Counts a gift of coins into the wallet one by one, then turns a sunburst behind it.</summary>
public sealed class RewardedCoinsController : Component
{
    private const float CoinInterval = 0.07f;
    private const float RaySeconds = 3;
    private const float RaySpeed = 100;

    private int credited;
    private int owed;

    public required Node sunbrust { get; init; }
    public required Label coinTxt { get; init; }

    public void StartReward(int coinAmount) => StartRoutine(Rewarding(coinAmount));

    public IEnumerator<Wait> Rewarding(int amount)
    {
        (credited, owed) = (0, Math.Max(amount, 0));
        sunbrust.Active = false;
        var sounds = SoundManager.Instance;
        for (var i = 1; i <= amount; i++)
        {
            sounds?.PlaySound(sounds.coin);
            CoinManager.Instance?.AddCoins(1);
            credited = i;
            coinTxt.Text = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            yield return Wait.Seconds(CoinInterval);
        }

        owed = 0;
        sounds?.PlaySound(sounds.rewarded);
        sunbrust.Active = true;
        for (var t = 0f; t < RaySeconds; t += Time.Delta)
        {
            sunbrust.Rotate(0, 0, RaySpeed * Time.Delta);
            yield return Wait.NextFrame;
        }

        Node.Active = false;
    }

    /// <summary>Sets aside a gift that is drawn but not yet counted, so that it is paid even if the count is cut short.</summary>
    public void Owe(int amount) => (credited, owed) = (0, amount);

    /// <summary>A count cut short by hiding the panel pays what it had not yet added.</summary>
    protected override void OnDisable() => PayWhatIsOwed();

    /// <summary>Adds at once what a gift drawn earlier has not yet added; the screens call it when they go.</summary>
    public void PayWhatIsOwed()
    {
        if (owed > credited)
            CoinManager.Instance?.AddCoins(owed - credited);
        (credited, owed) = (0, 0);
    }
}
