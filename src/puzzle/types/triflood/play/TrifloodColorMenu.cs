namespace Pastime.Puzzle.Types.Triflood;

/// <summary>The column beside the board: the moves left, a toggle for each colour, and the first level's three pointers.</summary>
public sealed class TrifloodColorMenu : Component
{
    private const float GuideSwitchSeconds = 5;

    public Signal<Color> colorChanged { get; } = new();

    public required IReadOnlyList<TrifloodColorToggle> toggles { get; init; }
    public required ColumnLayout layoutGroup { get; init; }
    public required Node titleRectTransform { get; init; }
    public required Label textSolveCount { get; init; }
    public required float itemMaxWidth { get; init; }
    public required Node imageCenter { get; init; }
    public required Node imageBottom { get; init; }
    public required Node imageTop { get; init; }

    /// <summary>How far the upper and lower pointers lie inside the board, in world units.</summary>
    public required float guideHeightOffset { get; init; }

    public bool IsLevelGuide => imageTop.Active || imageCenter.Active;

    /// <summary>The middle of the toggles that show, in world units.</summary>
    private float ToggleCenterY => toggles.Where(toggle => toggle.Node.Active).Select(toggle => toggle.Node.Position.Y)
        .DefaultIfEmpty().Average();

    public void SetColors(IReadOnlyList<Color> colors)
    {
        foreach (var (index, toggle) in toggles.Index())
        {
            toggle.SetActive(index < colors.Count);
            toggle.SetColor(colors.ElementAtOrDefault(index));
        }

        Layout.Now(layoutGroup.Node);
        toggles[0].SetChecked();
    }

    public void SetSolveCount(int count)
    {
        textSolveCount.Text = $"{count}";
        textSolveCount.Color = Palette.White;
        textSolveCount.Node.Bump();
    }

    /// <summary>Draws the eye to the count when the moves have run out.</summary>
    public void ShowSpent()
    {
        textSolveCount.Color = Palette.Coral;
        titleRectTransform.Refuse();
    }

    /// <summary>Centres the column in the space to the right of the board, and makes it as high. The rectangle is in world units.</summary>
    public void SetGameRect(Rect rect)
    {
        LimitMenuArea(rect);
        var height = (rect.Height * Sprite.PixelsPerUnit - titleRectTransform.Rect.Height) / toggles.Count - layoutGroup.Gap;
        foreach (var toggle in toggles)
            toggle.SetToggleHeight(height);
        imageTop.Position = new Vector3(rect.Center.X, rect.YMax - guideHeightOffset, 0);
        imageBottom.Position = new Vector3(rect.Center.X, rect.Y + guideHeightOffset, 0);
    }

    public Vector3 GetColorPosition(Color color) =>
        toggles.FirstOrDefault(toggle => toggle.Node.Active && toggle.Color == color)?.Node.Position ?? Vector3.Zero;

    public void OnColorChanged(Color color) => colorChanged.Raise(color);

    public void ShowLevelGuide()
    {
        ShowPointers(howTo: true, goal: false);
        imageCenter.Position = new Vector3(layoutGroup.Node.Position.X - itemMaxWidth / 2 / Sprite.PixelsPerUnit, ToggleCenterY, 0);
        After(GuideSwitchSeconds, () => ShowPointers(howTo: false, goal: true));
    }

    public void HideLevelGuide() => ShowPointers(howTo: false, goal: false);

    protected override void OnCreate()
    {
        foreach (var toggle in toggles)
            toggle.colorAction = Choose;
    }

    private void LimitMenuArea(Rect board)
    {
        var free = Camera.Main!.ScreenToWorld(Screen.Size).X - board.XMax;
        var size = new Vector2(MathF.Min(free * Sprite.PixelsPerUnit, itemMaxWidth), board.Height * Sprite.PixelsPerUnit);
        layoutGroup.Node.Size(size).Position = new Vector3(board.XMax + free / 2, board.Center.Y, 0);
    }

    private void Choose(TrifloodColorToggle chosen)
    {
        foreach (var toggle in toggles)
            toggle.OnItemChecked(toggle == chosen);
        OnColorChanged(chosen.Color);
    }

    private void ShowPointers(bool howTo, bool goal)
    {
        CancelTimers();
        (imageCenter.Active, imageBottom.Active, imageTop.Active) = (howTo, howTo, goal);
    }
}
