/*
 * Builds the honors page: a ranking plate, a sideways strip of flags and a list of games below it.
 * Build makes the fixed nodes and hands them, with all the badge and flag sprites, to a HonorView.
 * Slot and GameRow are passed as templates, so the view can make as many of each as it needs. Each
 * template's nodes carry a component that holds references to the parts to be filled in.
 */
using static Pastime.Puzzle.EngagementFrames;
using static Pastime.Puzzle.ShellWidgets;
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle;

/// <summary>The honors page, with the slots of its strip and its game rows.</summary>
public static class HonorScreen
{
    /// <summary>
    /// The list of games starts where the strip ends, at 330 + 460 = 790 below the top, so a change
    /// to either number moves it too.
    /// </summary>
    private const float StripTop = 330;
    private const float StripHeight = 460;
    /// <summary>
    /// HonorArt.EndBar draws its piece of rod 20 thick across the middle of a picture 60 high, 30
    /// from the top. This value and the rod's height in Slot must match that, or the knobs will not
    /// line up with the rod.
    /// </summary>
    private const float RodDown = 30;
    private const float TextLeft = 220;

    public static Node Build()
    {
        // One scroller is both attached to the strip and given to the view, so it is made ahead of
        // them.
        var scroller = new HonorScrollerView();
        var strip = Ui.Scroll("Strip", Ui.Row("Content", 0).As(out var content), horizontal: true).With(scroller)
            .Stretch(Anchor.Top, StripHeight).At(0, -StripTop);
        var games = ScrollList("Games").Fill(new Edges(0, 0, 0, StripTop + StripHeight));
        var ranking = Plate("Ranking", Palette.Slate.WithAlpha(0.35f), 52).Size(ContentWidth, 104).TopCenter(250).With(
            Picture("riseUpIcon", null, 64).At(Anchor.Left, Space.Gap).Take(out Image arrow),
            TextBox("honorDes", 860, 96, 42, Palette.White).Localized("").At(30, 0).Take(out MultiText figure));
        // Badges and flags come in a coloured and a grey set with the same order, so one index
        // serves for both.
        return FullPage(UIType.HonorView, "str_honor_title", corner: null, ranking, strip, games).With(new HonorView
        {
            honorIcons = HonorArt.Icons(got: true),
            honorGrayIcons = HonorArt.Icons(got: false),
            honorFlags = HonorArt.Flags(got: true),
            honorFlagsGray = HonorArt.Flags(got: false),
            riseUp = HonorArt.Arrow(up: true),
            riseDown = HonorArt.Arrow(up: false),
            riseUpIcon = arrow,
            honorDes = figure,
            honorItemPrefb = new Template(Slot),
            gameProgressInfoPrefb = new Template(GameRow),
            gamesProgressInfoContent = games["Content"],
            honorScrollerView = scroller,
            content = content,
            viewPort = strip,
        });
    }

    /// <summary>
    /// The rod is 2 wider than the slot, so that neighbours overlap without a seam. The flag's
    /// offset is 16 - 30 = -14, which puts its hem over the rod. The left knob sits at the slot's
    /// right edge and the right knob at the left edge, each touching the next slot's rod; both
    /// start hidden.
    /// </summary>
    private static Node Slot() => Ui.Box("Slot",
        Ui.Panel("normalPanel",
            Ui.Image("Rod", Palette.Amber.Darker(0.15f)).Size(HonorView.itemWidth + 2, 20).Anchored(Anchor.Top, 0, -RodDown),
            Ui.Image("flagIcon", null, Picture("honorIcon", null, 190).At(0, 10).Take(out Image icon))
                .Size(220, 320).At(Anchor.Top, 0, 16 - RodDown).Take(out Image flag),
            TextBox("levelDes", 200, 60, 40, PuzzleStage.QuietText).At(Anchor.Top, 0, -284).Take(out Label level),
            Plate("currentLevelPanel", Palette.Amber, 40).Size(200, 80).At(Anchor.Top, 0, -350).As(out var current)
                .With(TextBox("currentLevelText", 190, 70, 48).Take(out Label currentLevel))).As(out var normal),
        Ui.Image("barLeftPanel", HonorArt.EndBar(left: true)).At(Anchor.TopRight).Inactive().As(out var left),
        Ui.Image("barRightPanel", HonorArt.EndBar(left: false)).At(Anchor.TopLeft).Inactive().As(out var right),
        new HonorItem
        {
            flagIcon = flag,
            honorIcon = icon,
            levelDes = level,
            currentLevelText = currentLevel,
            normalPanel = normal,
            barLeftPanel = left,
            barRightPanel = right,
            currentLevelPanel = current,
        }).Size(HonorView.itemWidth, StripHeight);

    /// <summary>
    /// The text and the bar share TextLeft to line up beside the icon. The cup row starts empty,
    /// and its cups are made from the template.
    /// </summary>
    private static Node GameRow() => Ui.Image("Game", Plates.Card).Size(ContentWidth, 236).With(
        Picture("gameIcon", null, 166).At(Anchor.TopLeft, 26, -26).Take(out Image icon),
        TextBox("gameTitle", 580, 80, 52).AlignText(Anchor.Left).At(Anchor.TopLeft, TextLeft, -26).Take(out Label title),
        TextBox("sectionDes", 150, 80, 42, Palette.Slate).AlignText(Anchor.Right).At(Anchor.TopRight, -36, -26).Take(out Label sections),
        CountBar("Bar", 360, Palette.Green, out var fill, out var levels).At(Anchor.BottomLeft, TextLeft, 52),
        Ui.Row("sectionsCupContent", 4).At(Anchor.BottomRight, -30, 48).As(out var cups),
        new GameProgressInfo
        {
            gameIcon = icon,
            progressImage = fill,
            gameTitle = title,
            sectionDes = sections,
            levelProgressDes = levels,
            sectionsCupContent = cups,
            sectionCupItemPrefb = new Template(() => SectionCupItem.Build("Cup", 70)),
        });
}
