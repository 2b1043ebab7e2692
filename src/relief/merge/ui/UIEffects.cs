namespace Pastime.Relief.Merge;

/// <summary>
/// The reward effects layer: badges that float up and fade, and streams of coins that pay ten gold each as they land.
/// Gold still on its way when the layer ends or the program is paused is paid at once, so leaving never loses any.
/// </summary>
public sealed class UIItemEffect : Component
{
    private const float CoinSeconds = 1.3f;
    private const float CoinGap = 0.25f;
    private readonly List<Stream> streams = [];

    public required Template GoldPrefab { get; init; }
    public required Template PropPrefab { get; init; }
    public required Sprite StarSprite { get; init; }
    public required BuyPropConfig BuyPropConfig { get; init; }
    public required Curve animationCurve { get; init; }

    private sealed class Stream(int coins)
    {
        public int Unpaid = coins;
    }

    public Task ShowProp(string propName, int count)
    {
        var done = new TaskCompletionSource();
        Badge(BuyPropConfig.GetPorpData(propName)?.Icon, count, done.SetResult);
        return done.Task;
    }

    public void ShowStar(int count) => Badge(StarSprite, count, null);

    private void Badge(Sprite? icon, int count, Action? done)
    {
        var badge = PropPrefab.Spawn(Node);
        badge.Rect.Offset = Vector2.Zero;
        if (icon != null)
            badge.Find("Icon")!.Get<Image>().Sprite = icon;
        badge.Find("Text")!.Get<Label>().Text = $"x{count}";
        badge.LocalMoveYTo(badge.LocalPosition.Y + 300, 2);
        var group = badge.GetOrAdd<Group>();
        group.Alpha = 1;
        group.FadeTo(0, 1.7f).OnComplete(() =>
        {
            badge.Destroy();
            done?.Invoke();
        });
    }

    public void ShowGold(Node starPosition, Node endPositon, int count)
    {
        if (count <= 0)
            return;
        var stream = new Stream(count);
        streams.Add(stream);
        StartRoutine(Coins(stream, starPosition, endPositon));
    }

    private IEnumerator<Wait> Coins(Stream stream, Node from, Node to)
    {
        var total = stream.Unpaid;
        for (var i = 0; i < total; i++)
        {
            var coin = GoldPrefab.Spawn(Node);
            var move = coin.GetOrAdd<StarMove>();
            move.MoveTime = CoinSeconds;
            move.AnimationCurve = animationCurve;
            move.StartMove(from, to);
            move.ArriveAction = () =>
            {
                coin.Destroy();
                if (stream.Unpaid <= 0)
                    return;
                stream.Unpaid--;
                if (stream.Unpaid == 0)
                    streams.Remove(stream);
                if (to.IsActive)
                {
                    to.Scale = new Vector3(0.7f);
                    to.ScaleTo(1, 0.45f).Ease(Ease.OutBounce);
                }
                var player = PlayerManager.Start();
                player.SetGold(player.Data.Gold + GameHelper.GoldPerCoin);
                AudioManager.Instance?.Play2DEffect(GameConst.CointCollect, 1);
            };
            yield return Wait.Seconds(CoinGap);
        }
    }

    /// <summary>Pays every coin not yet landed, also those not yet sent; they pay nothing more when they land.</summary>
    public void PayEverything()
    {
        var unpaid = streams.Sum(stream => stream.Unpaid);
        foreach (var stream in streams)
            stream.Unpaid = 0;
        streams.Clear();
        if (unpaid > 0)
        {
            var player = PlayerManager.Start();
            player.SetGold(player.Data.Gold + unpaid * GameHelper.GoldPerCoin);
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            PayEverything();
    }

    protected override void OnDestroy() => PayEverything();
}

/// <summary>A one-line tip that unfolds, stays two seconds after the latest one and goes.</summary>
public sealed class UITip : Component
{
    public const float StaySeconds = 2;

    public required Node TipPanel { get; init; }
    public required Label TipText { get; init; }
    private Timer? hideTween;

    public void Show(string text)
    {
        TipPanel.Scale = TipPanel.Scale with { Y = 0 };
        TipText.Node.SetText(text);
        TipPanel.ScaleYTo(1, 0.25f);
        hideTween?.Cancel();
        hideTween = null;
        Node.Active = true;
        hideTween = Timer.After(StaySeconds, () =>
        {
            Node.Active = false;
            hideTween = null;
        }, this);
    }
}

/// <summary>The cover that hides the level while it is built, then fades away.</summary>
public sealed class UITransition : Component
{
    public required Image Bg { get; init; }

    public void Trisition(float time)
    {
        Node.Active = true;
        Bg.FadeTo(0, time).OnComplete(() =>
        {
            Node.Active = false;
            Bg.Color = Bg.Color.WithAlpha(1);
        });
    }
}
