using Pastime.Core.QuintarFrameWork;

namespace Pastime.Arcade.MiniGamesStar;

/// <summary>The board: which star is in which cell, the groups that they form, and the idle hint.</summary>
public sealed partial class MatchMgr : SingletonMono<MatchMgr>
{
    private const float TimeBetweenMatchSuggestions = 5;

    /// <summary>Keys are only ever set to null, so they stay in the order of the columns.</summary>
    private readonly OrderedDictionary<int, StarItem?> _dicStars = new(Cell.Count);

    private readonly List<StarItem> _listSuggestStar = new(20);
    private bool _isSuggestedMatch;
    private float _hintWaitTime;

    /// <summary>The level has no move left.</summary>
    public static bool IsGameOver { get; set; }

    /// <summary>An animation or a window holds up play.</summary>
    public static bool IsPauseMatch { get; set; }

    public static Vector3 FlyScoreEndPoint { get; set; }

    /// <summary>The stars on the board. The hint and the end-of-level count go by this order.</summary>
    public List<StarItem> ListStars { get; } = new(Cell.Count);

    /// <summary>The current group.</summary>
    public List<StarItem> Friends { get; } = new(Cell.Count);

    public bool CanTouch => !IsGameOver && !IsPauseMatch && TouchMgr.IsCanTouch && !_isShuffling;

    public bool CanSuggest => CanTouch && !_isSuggestedMatch;

    private Node StarRoot => field ??= Node["StarRoot"];

    public static int LeftPoint(int x, int y) => Cell.Point(x - 1, y);

    public static int RightPoint(int x, int y) => Cell.Point(x + 1, y);

    public static int UpPoint(int x, int y) => Cell.Point(x, y + 1);

    public static int DownPoint(int x, int y) => Cell.Point(x, y - 1);

    public StarItem? FindItemByPoint(int point)
    {
        if (point < 0)
            return null;
        if (!_dicStars.TryGetValue(point, out var star))
            DebugUtil.Error("没有找到point, point = " + point);
        return star;
    }

    public StarItem? LeftItem(int point) => FindItemByPoint(LeftPoint(Cell.X(point), Cell.Y(point)));

    public StarItem? RightItem(int point) => FindItemByPoint(RightPoint(Cell.X(point), Cell.Y(point)));

    public StarItem? UpItem(int point) => FindItemByPoint(UpPoint(Cell.X(point), Cell.Y(point)));

    public StarItem? DownItem(int point) => FindItemByPoint(DownPoint(Cell.X(point), Cell.Y(point)));

    /// <summary>The neighbours of the star's own colour.</summary>
    public List<StarItem> FindOneLength(StarItem cat)
    {
        var alike = new List<StarItem>(4);
        ReadOnlySpan<StarItem?> neighbours = [LeftItem(cat.Point), RightItem(cat.Point), UpItem(cat.Point), DownItem(cat.Point)];
        foreach (var neighbour in neighbours)
        {
            if (neighbour?.ItemType == cat.ItemType)
                alike.Add(neighbour);
        }
        return alike;
    }

    /// <summary>Adds the star's group. The star itself is only reached from a neighbour, so a lone one adds nothing.</summary>
    public void GetFriends(StarItem cat, List<StarItem> listFriends)
    {
        foreach (var friend in FindOneLength(cat))
        {
            if (listFriends.Contains(friend))
                continue;
            listFriends.Add(friend);
            GetFriends(friend, listFriends);
        }
    }

    /// <summary>Turns the current group's highlight on or off.</summary>
    public void Selected() => Friends.ForEach(star => star.Swap());

    public void UpdatePoint(StarItem cat) => _dicStars[cat.Point] = cat;

    public void ShowOrHideStar(bool show) => StarRoot.Active = show;

    /// <summary>Makes the first group on the board pulse.</summary>
    public void HighlightRandomMatch()
    {
        if (FirstStarWithFriend() is not { } hinted)
            return;
        ClearHint();
        GetFriends(hinted, _listSuggestStar);
        _isSuggestedMatch = true;
        _listSuggestStar.ForEach(star => star.ShowHint(true));
    }

    public void ClearHint()
    {
        _isSuggestedMatch = false;
        _hintWaitTime = 0;
        _listSuggestStar.ForEach(star => star.ShowHint(false));
        _listSuggestStar.Clear();
    }

    protected override void OnStart() => SetUpProps();

    protected override void OnUpdate()
    {
        if (CanTouch)
            TouchMgr.Instance?.OnUpdate();

        _hintWaitTime = CanSuggest ? _hintWaitTime + Time.Delta : 0;
        if (_hintWaitTime < TimeBetweenMatchSuggestions)
            return;
        _hintWaitTime = 0;
        HighlightRandomMatch();
    }

    protected override void OnClear()
    {
        ForgetStars();
        _listSuggestStar.Clear();
    }

    private StarItem? FirstStarWithFriend() => ListStars.Find(star => FindOneLength(star).Count > 0);

    private StarItem PlaceStar(E_StarType type, int point)
    {
        var star = ModuleStar.Instance.GetStarItem(type);
        star.Node.SetParent(StarRoot);
        star.Point = point;
        ListStars.Add(star);
        UpdatePoint(star);
        return star;
    }

    private void ForgetStars()
    {
        ListStars.Clear();
        _dicStars.Clear();
    }

    // A tween and not a timer: it must run after the stars' moves that end in the same frame.
    private void AfterMoves(float seconds, Action step) => this.Sequence().Interval(seconds).Call(step);
}
