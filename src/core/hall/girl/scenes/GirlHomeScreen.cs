/*
 * Builds the node tree of the girl hall's home and connects it to a new MainView. The view is made
 * first because the buttons bind to its methods, and GiftButton and Build fill the fields that the
 * view later animates and toggles. The list of more games is built along with the home, but stays
 * inactive until its button is pressed.
 */
using static Pastime.Core.HomeParts;
using static Pastime.Theme.Widgets;

namespace Pastime.Core;

/// <summary>The layout of <see cref="MainView"/>.</summary>
internal static class GirlHomeScreen
{
    private const float GamesTop = 612;
    private const int TestCoins = 1000;

    private static readonly Backdrop mood = new(Color.Rgb(0xFF74B4), Color.Rgb(0xFFD3AE), Scenery.Clouds);

    public static Node Build()
    {
        var view = new MainView();
        var home = Page("Home", mood,
            Banner().At(Anchor.Top, 0, -160),
            OwnGames(view).At(Anchor.Top, 0, -GamesTop),
            MoreGamesButton(view).BottomCenter(226),
            Button("BtnSignIn", "Hall/签到", Tone.Go, view.OnSignInClick, Icons.Calendar).Width(HalfWidth)
                .WithReminder(SignInData.instance.IsCanSign).Anchored(Anchor.Bottom, -HalfOffset, ButtonLine),
            GiftButton(view).Anchored(Anchor.Bottom, HalfOffset, ButtonLine),
            TopBar(
                IconButton("BtnSettings", Icons.Settings, view.OnGameSetClick),
                CoinCounter("Coins", Account.GetCoin, Pictures.HeartCoin),
                GameLoop.DeveloperMode ? TestCoinsButton(view) : null));
        // The button that opens this list was built earlier, which works because its handler reads
        // the field only when pressed.
        view.m_MoreGameNode = MoreGamesScreen.Build(view).Inactive();
        return Ui.Panel(nameof(MainView), view, home, view.m_MoreGameNode);
    }

    // A plate's edge is the edge of its quad, which is jagged when turned; this picture has a clear margin.
    private static Sprite SnapshotFrame =>
        Art.FromSvg("hall/snapshot", () => Theme.Svg.Document(176, 176, Theme.Svg.Box(4, 4, 168, 168, 28, Palette.Paper)));

    private static Node Banner() => Ui.Box("Banner",
        Picture("Rays", Specks.Rays, 640).Tint(Palette.White.WithAlpha(0.5f)).At(-310, 10).Spinning(-8),
        Picture("Cloud", Specks.Cloud, 310).At(-304, -152),
        Picture("Mascot", Mascot, 390).At(-304, -10).Bobbing(8),
        Logo("Title", "Hall/Pastime", 150, Palette.Violet).Width(640).At(190, 56).Turned(3),
        Plate("Motto", Palette.White.WithAlpha(0.92f), 42).Size(560, 84).At(196, -104)
            .With(Text(TextName, "Hall/随时来一局", 42, Palette.Violet.Darker()).Size(510, 70)),
        Twinkle(-70, 180, 64),
        Twinkle(470, 170, 48, Palette.Amber.Lighter(0.5f)),
        Twinkle(-490, -60, 44)).Size(Screen.ShortSide, 440);

    /// <summary>
    /// Pairs each game with the view's handler for it. The order of this table is the order of the
    /// cards, and it differs from that of HallGames.All.
    /// </summary>
    private static Node OwnGames(MainView view)
    {
        (HallGame Game, Action Enter)[] games =
        [
            (HallGames.StackBall, view.OnDuiZhanQiuClick),
            (HallGames.JumpGirl, view.OnJumpGirlClick),
            (HallGames.WaterSort, view.OnTubeWaterClick),
            (HallGames.Flat2048, view.On2048Click),
            (HallGames.NumberSlide, view.OnSudokuClick),
            (HallGames.TofuGirl, view.OnTofuGirlClick),
        ];
        // Filtering comes before numbering, so places have no gaps: without JumpGirl, WaterSort
        // moves up from place 2 to place 1. The query is lazy and is run once, by the spread
        // below; running it again would build a second set of cards.
        var cards = games.Where(own => own.Game.IsBuilt)
            .Select((own, place) => GameCard(own.Game.Key, own.Game, place, own.Enter));
        return Ui.Column("Games", Space.Gap - 6, [.. cards.Chunk(Columns).Select(row => Row(Space.Gap + 2, row))]);
    }

    private static Node MoreGamesButton(MainView view)
    {
        // The frame's paper is 168 wide inside its 176 picture, so a game picture of 152 leaves a
        // rim of 8 on each side.
        static Node Snapshot(HallGame game, float x, float y, float angle) => Picture("Snapshot", SnapshotFrame, 176)
            .Anchored(Anchor.Left, x, y).Turned(angle).With(Picture("Picture", game.Picture, 152));

        // The snapshots stand 120 apart but are 176 wide, so neighbours overlap by about 56. The
        // middle one, Hop, is given last and sits a little higher.
        return SlabButton("BtnMoreGames", Tone.Navigate, () => view.OnItemClick(MainView.OpenMoreKey)).Size(FullWidth, 240).With(
            Snapshot(HallGames.Knife, 122, 6, 11),
            Snapshot(HallGames.Puzzles, 362, 6, -11),
            Snapshot(HallGames.Hop, 242, 16, 0),
            Title(TextName, "Hall/更多游戏", 66).Size(410, 170).At(Anchor.Right, -112, Plates.SlabRise),
            Picture("Arrow", Icons.Right, 72).At(Anchor.Right, -36, Plates.SlabRise));
    }

    private static Node TestCoinsButton(MainView view) =>
        IconButton("BtnTestCoins", Icons.Plus, () => view.AddTestCoinClick(TestCoins), Tone.Plain);

    private static Node GiftButton(MainView view)
    {
        // The swing dies down from 12 degrees to 0 within 0.6 seconds, and the clip loops at 1.25,
        // which leaves about 0.65 seconds of rest between shakes.
        var shake = new Clip(MainView.GiftReadyClip, length: 1.25f).Looping()
            .Turn((0, 0), (0.1f, 12), (0.22f, -12), (0.34f, 9), (0.46f, -6), (0.6f, 0))
            .Scale((0, 1), (0.2f, 1.12f), (0.6f, 1));
        // FlushAdsReward plays both clips by name, so the animator needs the waiting clip too,
        // although that one moves nothing.
        view.adsRewardAnim = new Animator(shake, new Clip(MainView.GiftWaitingClip));
        var time = Title("Time", "", TypeSize.Button).Width(300).At(Anchor.Right, -24, Plates.SlabRise);
        // The view shows and hides the parent of this node, so the label must stay inside the
        // Countdown image. Placed directly on the button, it would take the whole button away with
        // it.
        view.getCoinTimeShow = time.Add(new TimeShow { timeText = time.Get<Label>() });
        // Countdown fills the button and follows the video icon and the prize, so it covers them
        // while the gift is waiting; the gift picture comes after it and stays in sight. The
        // button can still be pressed then, and OnGetCoinClick answers with a tip.
        return SlabButton("BtnGift", Tone.Reward, view.OnGetCoinClick).Size(HalfWidth, ButtonHeight).With(
            Picture("Video", Icons.Video, 72).At(-34, Plates.SlabRise),
            Title(TextName, $"+{MainData.adsReward}", TypeSize.Button).Width(210).At(Anchor.Right, -24, Plates.SlabRise),
            Ui.Image("Countdown", Plates.Slab(Tone.Plain), time).Fill().Inactive(),
            Picture("Gift", Pictures.Gift, 140).Anchored(Anchor.Left, 90, 24).With(view.adsRewardAnim));
    }
}
