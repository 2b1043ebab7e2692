/*
 * Rolls an endless strip by moving one number, position, and redrawing a few cells round it. Spin
 * steps it on one place at a time and a pressed cell brings it to its own place; both go through
 * ScrollTo, whose tween feeds Show. An empty list hides the cells and makes ScrollTo do nothing.
 */
namespace Pastime.Puzzle;

public sealed record SlotScrollData(string RewardStr);

/// <summary>What the cells of a list reel share.</summary>
public sealed class SlotScrollContext
{
    public Action<SlotCell>? OnPressedCell { get; set; }
    public int SelectedIndex { get; set; } = -1;
}

/// <summary>A second kind of reel: a few cells, reused, that show an endless list round a scroll position.</summary>
public sealed class SlotScrollView(IReadOnlyList<SlotCell> cells) : Component
{
    private const float PressScrollTime = 0.4f;

    private List<SlotScrollData> data = [];
    private float position;
    private Routine? spin;

    public float startSpeed { get; init; } = 0.4f;
    public float endLoopSpeed { get; init; } = 0.25f;
    public float intervalSpeed { get; init; } = 10;
    public SlotScrollContext Context { get; } = new();

    public void UpdateData(List<SlotScrollData> list)
    {
        data = list;
        Show(position);
    }

    public void BeginSpin(bool on)
    {
        // Stopping ends only the stepping; the tween in flight still carries the strip to a whole
        // place.
        spin?.Stop();
        if (on)
            spin = StartRoutine(Spin());
    }

    protected override void OnCreate()
    {
        Context.OnPressedCell = cell => ScrollTo(cell.Place, PressScrollTime);
        foreach (var cell in cells)
            cell.Context = Context;
    }

    private IEnumerator<Wait> Spin()
    {
        for (var factor = 0f; ; factor += Time.Delta * intervalSpeed)
        {
            var stepTime = Maths.Lerp(startSpeed, endLoopSpeed, factor);
            ScrollTo(Maths.Round(position) + 1, stepTime);
            yield return Wait.Seconds(stepTime);
        }
    }

    private void ScrollTo(int place, float seconds)
    {
        if (data.Count == 0)
            return;
        Context.SelectedIndex = IndexAt(place);
        // Two tweens would both write position, so the old one goes first.
        this.KillTweens();
        this.TweenValue(position, place, seconds, Show).Ease(Ease.Linear);
    }

    /// <summary>
    /// The second remainder is for negative places: with 5 items, -1 gives -1 + 5 = 4, and 7 gives
    /// 2.
    /// </summary>
    private int IndexAt(int place) => (place % data.Count + data.Count) % data.Count;

    private void Show(float scrolled)
    {
        position = scrolled;
        for (var index = 0; index < cells.Count; index++)
        {
            // With 5 cells and position 7.2, the places run from 5 to 9, and the middle cell,
            // place 7, gets 0.5 - 0.2 / 5 = 0.46.
            var place = Maths.Round(position) + index - cells.Count / 2;
            cells[index].Node.Active = data.Count > 0;
            if (data.Count > 0)
                cells[index].Show(data[IndexAt(place)], place, 0.5f + (place - position) / cells.Count);
        }
    }
}
