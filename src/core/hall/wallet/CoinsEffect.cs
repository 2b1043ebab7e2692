namespace Pastime.Core;

/// <summary>Flies its children, the coins, from a button to the hall's coin icon. See <see cref="CoinScreens.FlyingCoins"/>.</summary>
public sealed class CoinsEffect : Component
{
    private const float LeaveGap = 0.1f;
    private const float ScatterTime = 1;
    private const float RestTime = 1;
    private const float PulseScale = 1.5f;
    private const float PulseTime = 0.5f;
    private const float WidthToScatter = 100;

    private static readonly Vector3 outOfSight = new(9999);

    private Node[] coins = [];
    private Vector3 m_initPos;
    private float offsetFactor;

    public static CoinsEffect instance { get; private set; } = null!;

    /// <summary>Of the gathering flight, in world units a second.</summary>
    public float moveSpeed { get; init; } = 1500;

    /// <summary>Widens the scatter, for a canvas whose world unit is a pixel.</summary>
    public float Spread { get; init; } = 1;

    /// <summary>Pulses when the coins arrive.</summary>
    public required Node coinGroup { get; init; }

    /// <summary>A flight that is under way gives way to the new one. Without any coins the callback never runs.</summary>
    public void Play(Node start, Node end, Action? callBack)
    {
        StopRoutines();
        Node.LocalPosition = Vector3.Zero;
        Node.BringToFront();
        foreach (var coin in coins)
            coin.KillTweens();
        HideCoins();
        if (coins.Length > 0)
            StartRoutine(Fly(start, end, callBack));
    }

    protected override void OnCreate()
    {
        instance = this;
        m_initPos = Node.LocalPosition;
        coins = [.. Node.Children];
        offsetFactor = Screen.ShortSide / WidthToScatter * Spread;
        HideCoins();
    }

    private IEnumerator<Wait> Fly(Node start, Node end, Action? callBack)
    {
        foreach (var coin in coins)
        {
            yield return Wait.Seconds(LeaveGap);
            coin.Position = start.Position;
            coin.MoveTo(start.Position + (Rng.InsideCircle * offsetFactor).WithZ(0), ScatterTime);
        }

        yield return Wait.Seconds(ScatterTime + RestTime);
        var flights = coins
            .Select(coin => coin.MoveTo(end.Position, Vector3.Distance(coin.Position, end.Position) / moveSpeed).OnComplete(HideCoins))
            .ToList();
        foreach (var flight in flights)
            yield return Wait.For(flight);
        if (callBack is null)
            yield break;

        callBack();
        coinGroup.Sequence()
            .Append(coinGroup.ScaleTo(PulseScale, PulseTime).Ease(Ease.InOutExpo))
            .Append(coinGroup.ScaleTo(1, PulseTime))
            .OnComplete(() => Node.LocalPosition = new Vector3(m_initPos.X, 0, 0));
    }

    private void HideCoins()
    {
        foreach (var coin in coins)
            coin.Position = outOfSight;
    }
}
