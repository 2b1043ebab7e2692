/*
 * Steps an image through a list of sprites at FPS, forward or backward. Play, PlayReverse, Pause
 * and Resume only set flags; OnUpdate reads them, collects time and shows the next frame when one
 * is due. Without Loop, it pauses at the end it reaches and keeps that frame.
 */
namespace Pastime.Puzzle;

/// <summary>Shows sprites one after another on its node's image.</summary>
public sealed class GuiSpriteAnimation(IReadOnlyList<Sprite> SpriteFrames) : Component
{
    private int mCurFrame;
    private float mDelta;

    public float FPS { get; set; } = 5;
    public bool AutoPlay { get; set; }
    public bool Loop { get; set; }
    public bool IsPlaying { get; private set; }
    public bool Foward { get; private set; } = true;
    public int FrameCount => SpriteFrames.Count;

    private Image ImageSource => Node.Get<Image>();

    public void Play() => (IsPlaying, Foward) = (true, true);

    public void PlayReverse() => (IsPlaying, Foward) = (true, false);

    public void Pause() => IsPlaying = false;

    public void Resume() => IsPlaying = true;

    public void Stop()
    {
        SetSprite(mCurFrame = 0);
        Pause();
    }

    public void Rewind()
    {
        Stop();
        Play();
    }

    public void SetSprite(int index)
    {
        ImageSource.Sprite = SpriteFrames[index];
        ImageSource.SetNativeSize();
    }

    /// <summary>
    /// AutoPlay decides whether it runs from the start, and makes it run forward.
    /// </summary>
    protected override void OnStart() => (IsPlaying, Foward) = (AutoPlay, AutoPlay || Foward);

    protected override void OnUpdate()
    {
        if (!IsPlaying || FrameCount == 0)
            return;
        mDelta += Time.Delta;
        if (mDelta <= 1 / FPS)
            return;

        mDelta = 0;
        var next = mCurFrame + (Foward ? 1 : -1);
        // Adding FrameCount keeps the remainder from going negative: with 4 frames, -1 becomes 3
        // and 4 becomes 0.
        if (Loop || (next >= 0 && next < FrameCount))
            SetSprite(mCurFrame = (next + FrameCount) % FrameCount);
        else
            Pause();
    }
}
