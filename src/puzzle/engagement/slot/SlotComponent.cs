namespace Pastime.Puzzle;

/// <summary>One reel: an endless strip of rewards that speeds up, runs, slows down and stops on a chosen one.</summary>
/// <param name="viewContent">The window, whose middle is the pay line.</param>
public sealed class SlotComponent(Node content, Node viewContent, Template itemTemplate) : Component
{
    /// <summary>A shorter table is repeated, or the strip would not fill the window.</summary>
    private const int FewestItems = 4;
    private const float TickDistance = 10;
    private const float TickInterval = 0.1f;

    private static float lastTickTime = float.NegativeInfinity;

    private readonly List<Node> caches = [];
    private float time;
    private float speed;
    private int selectIndex;
    private bool autoOver;
    private bool useAudio;
    private Action<int>? onSlotFinished;

    public enum SlotState
    {
        up,
        loop,
        slow,
        to,
        over,
    }

    public float upTime { get; init; } = 2;
    public float loopTime { get; init; } = 3;
    public float slowTime { get; init; } = 2;
    public float loopSpeed { get; init; } = 1000;
    public float minSpeed { get; init; } = 100;

    public SlotState State
    {
        get;
        private set => (field, time) = (value, 0);
    } = SlotState.over;

    /// <summary>The item nearest to the pay line; it is named by its place in the table.</summary>
    public Node OnPayLine => caches.MinBy(item => MathF.Abs(AboveLine(item)))!;

    private float ItemHeight => caches[0].Rect.Height;

    public void InitUI(List<TimeRewardItem> listData)
    {
        State = SlotState.over;
        caches.ForEach(item => item.DestroyNow());
        caches.Clear();
        while (listData.Count > 0 && caches.Count < FewestItems)
        {
            foreach (var (index, reward) in listData.Index())
            {
                caches.Add(content.AddChildFromTemplate(itemTemplate, index.ToString()));
                caches[^1].Get<StatuImage>("Image").SetSprite(reward.rewardStr.GetRewardIco());
            }
        }

        content.At(0, caches.Count == 0 ? 0 : -ItemHeight);
        StackItems();
    }

    /// <param name="autoOver">Whether it may slow down by itself; otherwise it runs until <see cref="BeginOver"/>.</param>
    public void AutoScroll(int selectIndex, Action<int>? onFinished, bool autoOver, bool useAudio)
    {
        (this.selectIndex, onSlotFinished, this.autoOver, this.useAudio) = (selectIndex, onFinished, autoOver, useAudio);
        State = SlotState.up;
    }

    public void BeginOver() => autoOver = true;

    public void SetUseAudio(bool on) => useAudio = on;

    protected override void OnLateUpdate()
    {
        if (State == SlotState.over)
            return;
        time += Time.Delta;
        Pace();
        var step = speed * Time.Delta;
        var left = AboveLine(caches[selectIndex]);
        // A frame's step is far longer than any tolerance, so the last one is cut short at the line.
        var arrives = State == SlotState.to && left >= 0 && left <= step;
        MoveDown(arrives ? left : step);
        if (!arrives)
            return;
        State = SlotState.over;
        caches[selectIndex].Bump();
        onSlotFinished?.Invoke(selectIndex);
    }

    private void Pace()
    {
        switch (State)
        {
            case SlotState.up when time >= upTime:
            case SlotState.loop when time >= loopTime && autoOver:
            case SlotState.slow when time >= slowTime:
                State++;
                break;
            case SlotState.up:
                speed = Maths.Lerp(0, loopSpeed, time / upTime);
                break;
            case SlotState.loop:
                speed = loopSpeed;
                break;
            case SlotState.slow:
                speed = Maths.Lerp(loopSpeed, minSpeed, time / slowTime);
                break;
        }
    }

    private float AboveLine(Node item) => content.Rect.Offset.Y + item.Rect.Offset.Y;

    private void MoveDown(float distance)
    {
        content.At(0, content.Rect.Offset.Y - distance);
        while (AboveLine(content.Children[^1]) < -(viewContent.Rect.Height + ItemHeight) / 2)
        {
            content.Children[^1].SiblingIndex = 0;
            content.At(0, content.Rect.Offset.Y + ItemHeight);
            StackItems();
        }

        if (useAudio)
            Tick();
    }

    /// <summary>The last child lies at the strip's origin, and the others above it.</summary>
    private void StackItems()
    {
        for (var index = 0; index < caches.Count; index++)
            content.Children[index].At(0, (caches.Count - 1 - index) * ItemHeight);
    }

    private void Tick()
    {
        foreach (var item in caches)
        {
            if (MathF.Abs(AboveLine(item)) > TickDistance || Time.RealTime - lastTickTime < TickInterval)
                continue;
            lastTickTime = Time.RealTime;
            AudioManager_RVK.PlayOneShot(eAudioId.slotmachine_uniform_01);
        }
    }
}
