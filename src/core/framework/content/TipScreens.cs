using static Pastime.Theme.Widgets;

namespace Pastime.Core;

/// <summary>The two halls' tips. Both let the pointer through.</summary>
internal static class TipScreens
{
    /// <summary>How far a floating tip rises.</summary>
    public const float FloatingRise = 260;

    /// <summary>How far a window's tip rises.</summary>
    public const float WindowTipRise = 60;

    private const float Life = 2;
    private const float FadeTime = 0.3f;

    /// <summary>High on the screen, because in the hall the window moves down by half of it.</summary>
    private const float WindowTipHeight = 480;

    public static Node WindowContent() =>
        Ui.Canvas("ComMain", CanvasOrder.Tips, WindowRoot.InPixels(Pill().Renamed(TextName, "LabelTip").At(0, WindowTipHeight)))
            .WithTransitions(Floating(new Clip("Anim_Tip").On("Tip"), WindowTipRise));

    public static Node FloatingTip()
    {
        var pill = Pill().At(0, 120);
        var item = pill.Add(new TipItem { context = pill.GetInChildren<Label>() });
        var clip = Floating(new Clip("Float"), FloatingRise).Event(Life, item.Des);
        return pill.With(new Animator(clip) { RealTime = true }.StartIn(clip.Name));
    }

    private static Node Pill() => ToastPill("Tip", "").With(new Group());

    private static Clip Floating(Clip clip, float rise) => clip
        .Scale((0, 0.7f), (FadeTime, 1, Ease.OutBack))
        .ShiftY((0, 0), (Life, rise, Ease.OutQuad))
        .Fade((0, 0), (FadeTime / 2, 1), (Life - FadeTime, 1), (Life, 0));
}
