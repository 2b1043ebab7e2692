namespace Pastime.Arcade.MiniGamesStar;

/// <summary>Turns taps on the board into selections, removals and the aiming of props.</summary>
public sealed class TouchMgr
{
    private Camera _camera = null!;

    /// <summary>In two-tap mode: a group is highlighted and waits for its second tap.</summary>
    private bool isSelected;

    public static TouchMgr Instance { get; internal set; } = null!;

    /// <summary>False from the start of a removal to its end.</summary>
    public static bool IsCanTouch { get; set; } = true;

    private static MatchMgr Match => MatchMgr.Instance;

    private static bool IsTwoTap => ModuleStar.Instance.IsTouchTwiceMode;

    public static StarItem? IsTouchOnStar(Vector3 position) => Match.ListStars.Find(star => star.Node.Active && star.IsTouchOn(position));

    public void Init()
    {
        Instance = this;
        _camera = Scenes.FindNode(nameof(GameCamera))!.Get<Camera>();
    }

    public void OnUpdate()
    {
        if (!IsCanTouch || !Input.PointerPressed)
            return;
        var point = _camera.ScreenToWorld(Input.PointerPosition);
        Match.ClearHint();

        // A press on a button, or on a question laid over the board, must not reach the stars beneath.
        if (Pointer.IsOverInterface)
            ClearSelectTwoMode();
        else if (Match.IsChangingColor)
            TapWithBrush(point);
        else if (Match.IsHammering)
            TapWithHammer(point);
        else if (IsTwoTap && !isSelected)
            SelectGroup(point);
        else
            PopOrReselect(point);
    }

    /// <summary>Makes the group under the point the current one; beside the stars there is none.</summary>
    public void TouchOnStar(Vector3 position)
    {
        isSelected = Match.ListStars.Exists(star => star.Node.Active && star.TouchOn(position));
        if (!isSelected)
            Match.Friends.Clear();
    }

    public void ClearSelectTwoMode()
    {
        isSelected = false;
        Match.Friends.ForEach(star => star.ClearSelectState());
        Match.Friends.Clear();
    }

    public void Reset()
    {
        ClearSelectTwoMode();
        IsCanTouch = true;
    }

    private static void TapWithBrush(Vector3 point)
    {
        var choice = Match.IsTouchOnChangeColorMenu(point);
        if (choice != ChangeColor.NoItem)
        {
            if (choice != ChangeColor.Cancel)
                Match.ChangeStarColor((E_StarType)choice);
            Match.ShowChangeColor(false, null);
            UIGame.Instance.StopChangeColorAnim();
        }
        else if (IsTouchOnStar(point) is { } star)
        {
            Match.ShowChangeColor(true, star);
        }
    }

    private static void TapWithHammer(Vector3 point)
    {
        if (IsTouchOnStar(point) is { } star)
            Match.ShowHammer(true, star);
    }

    private void SelectGroup(Vector3 point)
    {
        if (TrySelect(point))
            StarSound.Play(SoundDefine.Star_Select);
    }

    private bool TrySelect(Vector3 point)
    {
        TouchOnStar(point);
        if (Match.Friends.Count == 0)
            return false;
        UIGame.Instance.ShowMatchTip(Match.Friends.Count);
        return true;
    }

    private void PopOrReselect(Vector3 point)
    {
        if (IsTwoTap)
        {
            Match.Selected();
            isSelected = false;
        }
        else
        {
            TouchOnStar(point);
        }

        if (Match.Friends.Find(star => star.IsTouchOn(point)) is { } hit)
        {
            IsCanTouch = false;
            Match.RemoveSelectedCats(hit.Node.Position);
        }
        else
        {
            TrySelect(point);
        }
    }
}
