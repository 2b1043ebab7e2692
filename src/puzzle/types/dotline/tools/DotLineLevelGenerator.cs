namespace Pastime.Puzzle.Types.DotLine;

/// <summary>The editor's board. Besides playing on it, the author draws lines by picking two dots with the secondary button.</summary>
public sealed class DotLineLevelGenerator(BoardParts parts) : DotLineBaseLevel(parts)
{
    private Point? startPoint;

    public MouseROption optionMode { get; set; }

    /// <summary>Whether two active lines cross or overlap.</summary>
    public bool IsDotLineWrong()
    {
        var lines = ActiveLines.Select(line => line.Pair).ToList();
        return lines.Index().Any(one => lines.Skip(one.Index + 1).Any(other => GameUtils.IsClashing(one.Item, other)));
    }

    public DotLineHint[] GetUserStepAsHint() => [.. GetUserStep().Select(Grid.StepToHint)];

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Input.Pressed(Key.MouseRight) && optionMode == MouseROption.AddLine
            && TouchPointInRect(Camera.Main!.ScreenToWorld(Input.HoverPosition).XY(), out var point))
            AddLine(point);
    }

    private void AddLine(Point point)
    {
        Effects.Ring(GetDotItem(point).Node, CurrentColor);
        if (startPoint is { } start && start != point)
        {
            AddActiveLine(start, point);
            startPoint = null;
        }
        else
        {
            startPoint = point;
        }
    }
}
