namespace Pastime.Theme;

/// <summary>Takes the Escape key while it runs, before the game sees it. Of several, the one enabled last does.</summary>
internal sealed class EscapeKey(Action action) : Component
{
    private static readonly List<EscapeKey> waiting = [];

    private int shownInFrame;

    public override int Order => -1000;

    protected override void OnEnable()
    {
        waiting.Add(this);
        shownInFrame = Time.FrameCount;
    }

    protected override void OnDisable() => waiting.Remove(this);

    // The press that opened a dialog must not close it again.
    protected override void OnUpdate()
    {
        if (waiting[^1] != this || shownInFrame == Time.FrameCount || !Input.Pressed(Key.Escape) || Input.IsTaken(Key.Escape))
            return;
        Input.Take(Key.Escape);
        action();
    }
}
