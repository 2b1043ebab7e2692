/*
 * Builds the node tree of the challenge screen and wires it to a TofuGirlFBView. The stage cells
 * are made first, each with its own TofuGirlStageItem, then the tree is laid out around them, and
 * last the view is created with references to the parts it has to change. The texts and pictures
 * left empty here are handed to the view or the items.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.GirlHall.Tofu;

/// <summary>A challenge chapter's screen: twelve stages in two halves, the progress bar, and the rewards of stages 6 and 12.</summary>
internal static class TofuChallengeScreen
{
    private const int Columns = 4;
    private static readonly Vector2 Cell = new(200, 200);

    public static Node Build()
    {
        // The button handlers capture this variable, not its value, so they may be written before
        // the view exists; it must be assigned before the first click or Escape.
        TofuGirlFBView view = null!;
        TofuGirlStageItem[] stages = [.. Enumerable.Range(1, TofuGirlStageData.StageCount).Select(Stage)];
        // The pivot is on the left edge, so the bar grows to the right from a width of 0. Its full
        // length is BarWidth, and the track around it is 16 larger each way.
        var bar = Plate("Bar", Palette.Amber, 20).Size(0, 40).Pivot(Anchor.Left).At(Anchor.Left, 0, 0);
        var screen = Ui.Panel(nameof(TofuGirlFBView),
            TopBar(IconButton("Back", Icons.Back, () => view.OnCloseClick())),
            Title("Title", "", 110).Outlined(Palette.Violet.Darker(0.3f), 12).TopCenter(300).Take(out Label title),
            IconButton("Left", Icons.Left, () => view.OnQieHuanLClick()).At(Anchor.Top, -420, -300).As(out var left),
            IconButton("Right", Icons.Right, () => view.OnQieHuanRClick()).At(Anchor.Top, 420, -300).As(out var right),
            Ui.Box("Reward",
                Plate("Well", Palette.Paper, 40).Fill(),
                Ui.Box("Girl", TofuFigures.GirlUi(0.8f, out var girl).At(0, -125)).Size(220, 270).At(-250, 0).As(out var girlReward),
                Picture("Tofu", null, 200).At(-250, 0).Take(out Image tofu),
                Text("Prize", "Tofu/闯过这一半的关卡获得", TypeSize.Body, Palette.Ink).Width(480).At(110, 50),
                Ui.Box("Progress",
                    Plate("Track", Palette.Ink.WithAlpha(0.25f), 24).Size(TofuGirlFBView.BarWidth + 16, 56),
                    Ui.Box("Fill", bar).Size(TofuGirlFBView.BarWidth, 40)).Size(TofuGirlFBView.BarWidth + 16, 56).At(110, -50))
                .Size(900, 320).TopCenter(580),
            Ui.Grid("Stages", Columns, Cell, Space.Gap, [.. stages.Select(stage => stage.Node)]).TopCenter(1180));
        view = new TofuGirlFBView
        {
            progressBar = bar,
            stageList = stages,
            title = title,
            LBtn = left,
            RBtn = right,
            girlSkin = girl,
            tofuIcon = tofu,
            bgAtlas = TofuThemes.Icon,
            girlRewardObj = girlReward,
        };
        return screen.With(view).Silent().OnEscape(() => view.OnCloseClick());
    }

    /// <summary>
    /// Returns the item and not the cell, because the view needs the items; Build reaches the cell
    /// again through the item's Node, which is why the item is added to the cell before it is
    /// returned.
    /// </summary>
    private static TofuGirlStageItem Stage(int num)
    {
        // Declared ahead of the cell because the click handler captures it, while the item itself
        // needs the labels and marks that the cell creates.
        TofuGirlStageItem item = null!;
        var cell = SlabButton($"Stage{num}", Palette.Violet.Lighter(0.2f), () => item.OnClick()).Size(Cell).With(
            Title("Num", "", 84).Take(out Label text).At(0, 8),
            Picture("Pass", Icons.Tick, 64).At(Anchor.BottomRight, -16, 16).Tint(Palette.Green.Lighter(0.5f)).As(out var pass),
            Ui.Image("Lock", Plates.Slab(Tone.Plain)).Fill().With(Picture("Icon", Icons.Lock, 90).At(0, 8)).As(out var locked),
            Picture("Gift", Pictures.Gift, 80).At(Anchor.TopRight, 10, 10).As(out var gift));
        item = new TofuGirlStageItem { num = num, numText = text, passFlag = pass, lockFlag = locked, giftFlag = gift };
        cell.Add(item);
        return item;
    }
}
