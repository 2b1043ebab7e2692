namespace Pastime.Arcade.MiniGamesStar;

/// <summary>One star: its colour, its cell and its moves from cell to cell.</summary>
public sealed partial class StarItem : Component
{
    public const float DropTime = 0.3f;
    public const float ShuffleTime = 0.3f;

    private const float SecondsPerCell = 0.05f;
    private const float FallHopTime = 0.1f;
    private const float LongestDropLag = 0.2f;

    private int _point;
    private Rect _rect;
    private Tween? _move;

    public E_StarType ItemType { get; set; }

    /// <summary>The key of the star's cell. Setting it puts the star there at once.</summary>
    public int Point
    {
        get => _point;
        set
        {
            _point = value;
            SetPosition();
        }
    }

    public int PointX => Cell.X(_point);

    public int PointY => Cell.Y(_point);

    public Vector3 RestPosition => PositionOf(_point);

    public static Vector2 GetPosition(int x, int y) => new(x * Cell.Width + Cell.WidthHalf, y * Cell.Width + Cell.WidthHalf);

    public void SetPosition()
    {
        Node.LocalPosition = RestPosition;
        _sprite.Alpha = 1;
        _rect = Rect.Around(Node.Position.XY(), Cell.Size);
    }

    public bool IsTouchOn(Vector3 pos) => _rect.Contains(pos.XY());

    /// <summary>If the point is on this star, makes its group the current one.</summary>
    public bool TouchOn(Vector3 pos)
    {
        if (!IsTouchOn(pos))
            return false;
        var match = MatchMgr.Instance;
        match.Friends.Clear();
        match.GetFriends(this, match.Friends);
        if (ModuleStar.Instance.IsTouchTwiceMode)
            match.Selected();
        return true;
    }

    /// <summary>Falls in from just over the board, fading in on the first cell, so that no star crosses the lines above.</summary>
    /// <returns>How much later than <paramref name="delay"/> the star starts to fall.</returns>
    public float Drop(float delay)
    {
        var lag = Rng.Range(0, LongestDropLag);
        var cells = Cell.PerSide - PointY;
        NewMove().Interval(lag + delay)
            .Append(Node.LocalMoveTo(RestPosition, DropTime).Ease(Ease.Linear))
            .Insert(lag + delay, _sprite.FadeTo(1, DropTime / cells))
            .Call(SetPosition);
        Node.LocalPosition += Vector3.UnitY * cells * Cell.Width;
        _sprite.Alpha = 0;
        return lag;
    }

    /// <summary>Hops, then falls to the cell.</summary>
    /// <returns>The seconds of the fall, without the hop.</returns>
    public float RunY(int p)
    {
        var move = NewMove().Append(Node.LocalMoveYTo((PointY + 1) * Cell.Width, FallHopTime));
        return Land(move, p, cells: Math.Abs(Cell.Y(p) - PointY));
    }

    /// <returns>The seconds of the slide.</returns>
    public float RunX(int p) => Land(NewMove(), p, cells: Math.Abs(Cell.X(p) - PointX));

    /// <summary>The shuffle's move. The shuffle has already entered the star in the map.</summary>
    public void MoveToPos(int targetPoint, Vector3 targetPos) =>
        NewMove().Append(Node.LocalMoveTo(targetPos, ShuffleTime)).Call(() => Point = targetPoint);

    /// <summary>Bursts, and goes back to the pool.</summary>
    public void Remove()
    {
        ModuleStar.Instance.RemoveCat(this);
        ParticleMgr.Instance.AddParticle(Node.Position, ItemType);
    }

    private static Vector3 PositionOf(int point) => GetPosition(Cell.X(point), Cell.Y(point)).WithZ(0);

    // A selection's hop may still be running, and would put the star back in the cell that it is leaving.
    private Sequence NewMove()
    {
        _move?.Kill();
        ResetSortOrder();
        var move = this.Sequence();
        _move = move;
        return move;
    }

    private float Land(Sequence move, int point, int cells)
    {
        var seconds = SecondsPerCell * cells;
        move.Append(Node.LocalMoveTo(PositionOf(point), seconds)).Call(() =>
        {
            Point = point;
            MatchMgr.Instance.UpdatePoint(this);
            GameMgrStar.Instance.PlayFallAudio();
        });
        return seconds;
    }
}
