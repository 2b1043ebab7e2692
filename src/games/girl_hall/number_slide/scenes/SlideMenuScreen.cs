/*
 * Builds the menu page around a new SudokuMenuView and leaves the behaviour to that view and to
 * the pager of the records. Build assembles the tree from the helpers below it, which store the
 * nodes and labels that change later in fields, through out parameters, for the view or the pager
 * to write to. Size buttons and record pages are handed over as templates, which those two spawn
 * once for each size. They use their fields without null checks, so a field left unfilled here
 * fails only when the menu runs.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.GirlHall.NumberSlide;

/// <summary>The menu with its records panel.</summary>
internal static class SlideMenuScreen
{
    /// <summary>
    /// Shared by the pages and the window round them, so that a page fits the window's height and
    /// the panel scrolls only sideways.
    /// </summary>
    private const float RecordsHeight = 730;

    public static Node Build()
    {
        // The view comes first because the handlers and out fields below refer to it. Its template
        // is a required member, so it cannot wait for the tree.
        var view = new SudokuMenuView { pre_select = new Template(SizeButton) };
        return Page(nameof(SudokuMenuView), SlideArt.Backdrop,
                view,
                TopBar(
                    IconButton("Home", Icons.Home, SudokuMenuView.OnBackClick),
                    IconButton("Settings", Icons.Settings, SudokuMenuView.OnSetClick)),
                Row(Space.Tight, [.. Enumerable.Range(1, 3).Select(TitleTile)]).TopCenter(235),
                Title("Title", HallGames.NumberSlide.Name).TopCenter(410),
                Ui.Grid("Sizes", 3, new Vector2(313, 410), Space.Gap).At(Anchor.Top, 0, -540).As(out view.select_init),
                Column(ContinueButton(view).As(out view.obj_continue),
                        Row(Button("Records", "Slide/记录", Tone.Navigate, view.OnRankClick, Icons.Rank), SoundSwitch(view)))
                    .TopCenter(1640),
                Records(view).Inactive().As(out view.obj_rank))
            .Silent()
            .OnEscape(SudokuMenuView.OnBackClick);
    }

    /// <summary>
    /// For 1, 2 and 3 the angles are 6, 0 and -6, so the middle tile stands straight, and the
    /// values for the pop are 0.06, 0.12 and 0.18.
    /// </summary>
    private static Node TitleTile(int number) => SlideArt.LoneTile(number, 170).Turned(6 * (2 - number)).PopsIn(number * 0.06f);

    /// <summary>
    /// Each call makes its own SudokuSelect, so no two buttons share state. The video badge is a
    /// child of the lock and therefore appears and disappears with it.
    /// </summary>
    private static Node SizeButton()
    {
        var select = new SudokuSelect { sprites = SlideArt.SizePictures };
        return Ui.Image("Size", Plates.Card, select).Pressable(select.OnClick).Silent().With(
            Picture("Picture", null, 260).At(Anchor.Top, 0, -26).Take(out select.img),
            Title(TextName, "", 76, Palette.Ink).Width(280).At(Anchor.Bottom, 0, 24).Take(out select.txt_desc),
            Picture("Lock", Pictures.Lock, 150).At(0, 60).As(out select.obj_lock).With(
                Ui.Image("Video", Plates.Ball(Tone.Reward), Picture(IconName, Icons.Video, 52)).Size(84).At(62, -52)));
    }

    /// <summary>
    /// The width adds up a button, a gap and the square sound switch, to match the row beneath.
    /// Both labels start empty and are written by the view's CheckContinue.
    /// </summary>
    private static Node ContinueButton(SudokuMenuView view) =>
        SlabButton("Continue", Tone.Go, SudokuMenuView.OnContinueClick).Size(ButtonWidth + Space.Gap + ButtonHeight, 180).With(
            Picture(IconName, Icons.Play, 80).At(Anchor.Left, 50, Plates.SlabRise),
            Title(TextName, "Slide/继续游戏", TypeSize.Button).Width(320).At(-40, Plates.SlabRise),
            Plate("Game", Palette.Green.Darker(0.35f), 28).Size(180, 124).At(Anchor.Right, -26, Plates.SlabRise).With(
                Title("Size", "", TypeSize.Body).Width(160).At(0, 26).Take(out view.txt_continue_step),
                Title("Time", "", TypeSize.Body).Width(160).At(0, -26).Take(out view.txt_continue_time)));

    /// <summary>
    /// The two pictures lie in the same place; the view's FlushAudio keeps exactly one of them
    /// active.
    /// </summary>
    private static Node SoundSwitch(SudokuMenuView view) => SlabButton("Sound", Tone.Repeat, view.OnAudioClick).Size(ButtonHeight).With(
        Picture("On", Icons.Sound, 90).At(0, Plates.SlabRise).As(out view.obj_on),
        Picture("Off", Icons.SoundOff, 90).At(0, Plates.SlabRise).As(out view.obj_off));

    private static Node Records(SudokuMenuView view)
    {
        // The pager pairs these boxes with SudokuData.Sizes by position, so they must keep that
        // order. They get only a height here, as the pager sets the width from its own when it
        // starts.
        Node[] pages = [.. SudokuData.Sizes.Select(size => Ui.Box($"Page{(int)size}").Height(RecordsHeight))];
        var scroll = Ui.Scroll("Pages", Ui.Row("Content", 0, pages), horizontal: true);
        var pager = new PageViewJump2 { rect = scroll.Get<ScrollView>(), pre_rank = new Template(RecordPage), rect_page = pages };
        return Dialog("RecordsPanel", "Slide/记录",
                CloseButton("Close", view.OnRankBackClick),
                Ui.Box("Window", scroll.With(pager)).Size(Space.DialogContent + Space.Wide, RecordsHeight),
                Ui.Box("Pager",
                    IconButton("Previous", Icons.Left, pager.OnLeftClick).At(Anchor.Left).As(out pager.obj_left),
                    Title("Page", "", TypeSize.Button, Palette.Slate).Width(300).Take(out pager.curPage),
                    IconButton("Next", Icons.Right, pager.OnRightClick).At(Anchor.Right).As(out pager.obj_right))
                    .Size(Space.DialogContent, IconButtonSize))
            .Toned(Palette.Teal)
            .OnEscape(view.OnRankBackClick);
    }

    private static Node RecordPage()
    {
        var page = new SudokuRankItem();
        return Column(Space.Tight,
            page,
            Title("Size", "", 90, Palette.Ink).Width(Space.DialogContent).Take(out page.txt_level),
            SlideWidgets.Figure("Games", Icons.Flag, "Slide/完成次数", out page.txt_times),
            SlideWidgets.Figure("BestTime", Icons.Crown, "Slide/最佳时间", out page.txt_best_time),
            SlideWidgets.Figure("AverageTime", Icons.Clock, "Slide/平均时间", out page.txt_average_time),
            SlideWidgets.Figure("BestSteps", Icons.Star, "Slide/最少步数", out page.txt_best_step),
            SlideWidgets.Figure("AverageSteps", Icons.Swap, "Slide/平均步数", out page.txt_average_step));
    }
}
