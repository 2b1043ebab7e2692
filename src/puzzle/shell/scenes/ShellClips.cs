namespace Pastime.Puzzle;

/// <summary>The motions that the shell's views and list items share.</summary>
internal static class ShellClips
{
    public const string Enter = nameof(AnimateView.OnEnter);
    public const string Exit = nameof(AnimateView.OnExit);
    public const float InSeconds = 0.3f;
    public const float OutSeconds = 0.2f;

    public static Clip FadeIn(string state = Enter) => new Clip(state, InSeconds).Fade((0, 0), (OutSeconds, 1));

    public static Clip FadeOut(string state = Exit) => new Clip(state).Fade((0, 1), (OutSeconds, 0));

    public static Clip Grow(this Clip clip, float from = 0.75f) => clip.Scale((0, from), (InSeconds, 1, Ease.OutBack));

    public static Clip Shrink(this Clip clip) => clip.Scale((0, 1), (OutSeconds, 0.85f));

    public static Clip SlideIn(this Clip clip, float fromY) => clip.ShiftY((0, fromY), (InSeconds, 0, Ease.OutCubic));

    public static Clip SlideOut(this Clip clip, float toY) => clip.ShiftY((0, 0), (OutSeconds, toY, Ease.InCubic));

    /// <summary>For a row or a cell. Its node needs a group.</summary>
    public static Animator Item() => new(FadeIn().Grow(), FadeOut().Shrink());
}
