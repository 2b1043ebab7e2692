namespace Pastime.BottleFlip;

/// <summary>
/// Coins that fly from a point to the gold counter and pay when they arrive. What is owed is paid anyway when the game is left,
/// reloaded or closed before they land.
/// </summary>
public sealed class ParticleFly : UITool
{
    public const string Path = "UI/Prefabs/ParticleFly";
    public const float FlightSeconds = 1.1f;

    private static readonly List<Action> owed = [];

    private Action? arrive;

    public int Count { get; set; } = 50;
    public Node? From { get; set; }

    /// <summary>Runs once when the coins land, or sooner if the game goes first.</summary>
    public Action? OnArrive
    {
        get => arrive;
        set
        {
            arrive = value;
            if (value is not null)
                owed.Add(value);
        }
    }

    /// <summary>Runs every credit still in flight.</summary>
    public static void PayOwed()
    {
        var all = owed.ToList();
        owed.Clear();
        foreach (var credit in all)
            credit();
    }

    protected override void SuperOnStart()
    {
        SoundManager.Instance.PlayEffect("gold_collect");
        if (From is { } from && CurrencyGold.Instance is { } counter)
            Effects.FlyCoins(from, counter.Node, Math.Min(Count, 16));
        Timer.After(FlightSeconds, Arrive, this, realTime: true);
    }

    protected override void OnDestroy() => Arrive();

    private void Arrive()
    {
        if (arrive is not { } credit || !owed.Remove(credit))
            return;
        arrive = null;
        credit();
        SoundManager.Instance.PlayEffect("gold_get");
        Node.Destroy();
    }

    protected override void SuperOnAwake() { }
}
