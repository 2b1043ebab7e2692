namespace Pastime.Relief.Shell;

/// <summary>Turns a sideways scroll view into three pages: after a drag it glides to the nearest, and a page's toggle glides to it.</summary>
public sealed class ScrollManager : Component
{
    public ScrollView? scrollRect { get; private set; }

    /// <summary>The pages' sideways positions, from 0 to 1.</summary>
    public float[] pageArray { get; set; } = [0, 0.5f, 1];

    public Toggle[] toggleArray { get; set; } = [];

    /// <summary>How fast it glides.</summary>
    public float smoothing { get; set; } = 4;

    public float targetVertivalPosition { get; private set; }
    public bool isDrag { get; private set; }

    /// <summary>Gliding has been asked for, by a drag or a toggle; until then the view stays where it is.</summary>
    public bool dragOnce { get; private set; }

    protected override void OnStart()
    {
        scrollRect = Node.Get<ScrollView>();
        scrollRect.NormalizedX = 0.5f;
        for (var page = 0; page < toggleArray.Length; page++)
        {
            var chosen = page;
            toggleArray[page].Changed.Add(isOn => OnTogglePage(chosen, isOn));
        }
    }

    protected override void OnUpdate()
    {
        if (scrollRect is null)
            return;
        if (scrollRect.IsDragging != isDrag)
        {
            if (scrollRect.IsDragging)
                OnBeginDrag();
            else
                OnEndDrag();
        }

        if (isDrag || !dragOnce)
            return;
        var position = scrollRect.NormalizedX;
        scrollRect.NormalizedX = position + (targetVertivalPosition - position) * Math.Min(1, Time.Delta * smoothing);
    }

    public void OnBeginDrag() => (isDrag, dragOnce) = (true, true);

    /// <summary>Snaps to the nearest page; of two as near, the earlier wins, and the last page is where the search starts.</summary>
    public void OnEndDrag()
    {
        isDrag = false;
        var position = scrollRect?.NormalizedX ?? 0;
        Log.Info(position);
        var best = pageArray.Length - 1;
        for (var page = 0; page < pageArray.Length; page++)
        {
            if (MathF.Abs(pageArray[page] - position) < MathF.Abs(pageArray[best] - position))
                best = page;
        }

        targetVertivalPosition = pageArray[best];
        if (best < toggleArray.Length)
            toggleArray[best].IsOn = true;
    }

    public void OnTogglePage_1_Change(bool isOn) => OnTogglePage(0, isOn);

    public void OnTogglePage_2_Change(bool isOn) => OnTogglePage(1, isOn);

    public void OnTogglePage_3_Change(bool isOn) => OnTogglePage(2, isOn);

    private void OnTogglePage(int page, bool isOn)
    {
        if (!isOn)
            return;
        targetVertivalPosition = pageArray[page];
        dragOnce = true;
    }
}

/// <summary>Keeps active only the entries of a long list that lie between two markers, looking every third frame.</summary>
public sealed class PoolingMenu : Component
{
    private const int PassEvery = 3;

    public Node[] obj { get; set; } = [];

    /// <summary>The upper and lower markers; only their heights count.</summary>
    public required Node su { get; init; }

    public required Node giu { get; init; }

    public int frame { get; private set; }

    protected override void OnStart() => Pooling();

    protected override void OnUpdate()
    {
        if (++frame % PassEvery == 0)
            Pooling();
    }

    /// <summary>An entry exactly at a marker's height keeps its state.</summary>
    public void Pooling()
    {
        var (top, bottom) = (su.Position.Y, giu.Position.Y);
        foreach (var entry in obj)
        {
            var y = entry.Position.Y;
            if (entry.Active && (y > top || y < bottom))
                entry.Active = false;
            else if (!entry.Active && bottom < y && y < top)
                entry.Active = true;
        }
    }
}
