/*
 * Builds a guide of swipeable pages with one dot for each. Page makes a single page from a
 * demonstration and a text key; Build lines the pages up in a strip behind a window one page wide.
 * It also gives the view its dots and animators in page order, so the same index finds both.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle;

/// <summary>The template of a <see cref="FeatureGuideView"/>.</summary>
public static class FeatureGuideScreen
{
    private const float PageWidth = Space.DialogContent;
    private const float StageHeight = 540;
    private const float TextHeight = 200;
    /// <summary>
    /// Stage at the top and text at the bottom, with exactly one gap left between them.
    /// </summary>
    private const float PageHeight = StageHeight + Space.Gap + TextHeight;

    public static Node Build(FeatureGuideView view, params Node[] pages)
    {
        // ToArray matters: a lazy query would run again for the row, and the view would hold other
        // dots than those on screen.
        var dots = pages.Select((_, index) => Picture($"Dot{index}", Specks.Disc, 30)).ToArray();
        view.pageIndexIndicators = [.. dots.Select(dot => dot.Get<Image>())];
        view.guideAnims = [.. pages.Select(page => page.Get<Animator>())];

        // Three pages make a strip three page widths long, of which the window shows one.
        var strip = Ui.Row("Content", 0, pages).Size(PageWidth * pages.Length, PageHeight);
        var window = Ui.Scroll("Pages", strip, horizontal: true).With(view.pageView = new PageView());
        return Ui.Panel("FeatureGuide", view, Dimmer("Dimmer", Card("Card", "",
                Ui.Box("Window", window).Size(PageWidth, PageHeight),
                Ui.Row("Dots", 18, dots),
                ShellWidgets.KeyedButton("btnClose", "str_feature_close", Tone.Go, view.onCloseClicked).OnEscapeKey())
            .Localized("str_feature_title")));
    }

    /// <summary>A small board with its demonstration, and a few lines about it. The layers lie around the middle of the board.</summary>
    public static Node Page(string textKey, StrokeDemo demo, params ReadOnlySpan<Entity?> layers)
    {
        // The pivot is the fingertip, so positions set by the demonstration are where the tip
        // points, not the picture's middle.
        var finger = Picture("Finger", ShellArt.Get("finger-click"), 170).Pivot(PuzzleStage.FingerTip);
        var stage = Plate("Stage", PuzzleStage.BoardColor).Size(PageWidth - Space.Gap, StageHeight).At(Anchor.Top).With(layers)
            .With(finger);
        var text = Paragraph("Text", "").Size(PageWidth - Space.Gap, TextHeight).At(Anchor.Bottom).Localized(textKey);
        // The animation goes on the page's node because Build looks for each page's Animator
        // there.
        return Ui.Box("Page", demo.Animate(finger), stage, text).Size(PageWidth, PageHeight);
    }
}
