namespace Pastime.Arcade.MiniGamesStar;

/// <summary>The numbers over the board: one for each star, which flies to the score, and a large one for the group.</summary>
public sealed class ScoreMgr
{
    private const float Stagger = 0.1f;
    private const float FlightTime = 1;
    private const float LandingScale = 0.65f;
    private const float TotalStartScale = 2;
    private const float TotalEndScale = 1.3f;
    private const float TotalShrinkDelay = 0.3f;
    private const float TotalRise = 3 * Cell.Width;

    /// <summary>The share of its flight after which a label fades away, so that it is gone where it lands.</summary>
    private const float FadeFrom = 0.55f;

    /// <summary>Keeps a large total whole on the screen.</summary>
    private const float TotalLimitX = Cell.BoardWidth / 2 - Cell.Width;

    private readonly Queue<Node> _pools = new(40);
    private Template? _scoreLb;
    private Vector2 _endPoint;
    private int _sortLayerIndex;
    private float timeOffset;

    public static ScoreMgr Instance { get; internal set; } = null!;

    public void Init()
    {
        Instance = this;
        _scoreLb = GameMgrStar.Instance.ScorePreb;
        _endPoint = MatchMgr.FlyScoreEndPoint.XY();
    }

    /// <summary>Call before each group's labels.</summary>
    public void Reset() => (_sortLayerIndex, timeOffset) = (StarOrder.FirstLabel, 0);

    public void ResetVal()
    {
        _pools.Clear();
        _scoreLb = null;
    }

    public Node GetText(int score, Vector2 pos)
    {
        var label = _pools.TryDequeue(out var pooled) ? pooled : _scoreLb!.Spawn();
        var text = label.GetInChildren<WorldText>();
        (text.Alpha, text.Text, text.SortingOrder) = (1, $"{score}", _sortLayerIndex++);
        label.At(pos).Scaled(1).Active = true;
        return label;
    }

    /// <returns>The seconds after which the label has landed.</returns>
    public float AddScoreLb(int score, Vector2 pos)
    {
        var label = GetText(score, pos);
        timeOffset += Stagger;
        label.Sequence()
            .Interval(timeOffset)
            .Call(() => StarSound.Play(SoundDefine.Star_StarPop))
            .Append(label.MoveTo(_endPoint.WithZ(0), FlightTime))
            .Insert(0, label.ScaleTo(LandingScale, FlightTime))
            .Insert(timeOffset + FadeFrom * FlightTime, label.GetInChildren<WorldText>().FadeTo(0, (1 - FadeFrom) * FlightTime))
            .OnComplete(() => Recycle(label));
        return timeOffset + FlightTime;
    }

    public void ShowScoreLb(int score, Vector2 pos)
    {
        // Nor may it rise into the lines over the board.
        var place = new Vector2(Maths.Clamp(pos.X, -TotalLimitX, TotalLimitX), Math.Min(pos.Y, _endPoint.Y - TotalRise));
        var label = GetText(score, place).Scaled(TotalStartScale);
        var text = label.GetInChildren<WorldText>();
        text.Alpha = 0;
        label.Sequence()
            .Interval(TotalShrinkDelay)
            .Append(label.ScaleTo(TotalEndScale, FlightTime))
            .Insert(0, label.MoveYTo(place.Y + TotalRise, FlightTime))
            .Insert(0, text.FadeTo(1, FlightTime).Loops(2, LoopKind.BackAndForth))
            .OnComplete(() => Recycle(label));
    }

    private void Recycle(Node label) => _pools.Enqueue(label.Inactive());
}
