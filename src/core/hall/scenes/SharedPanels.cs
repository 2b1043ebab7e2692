/*
 * Lays out the result panel, the list of other games on a start screen, and the card shown while
 * an advert loads. Result and Start build the nodes first, then create the component that owns
 * them and give it those nodes through its properties. Button handlers call back into that
 * component, which decides what a click does. OtherGames supplies the game cards to both.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Core;

/// <summary>The panels that several games show.</summary>
public static class SharedPanels
{
    private const float EntryScale = 0.6f;

    /// <summary>The row of a replay group that holds the replay button.</summary>
    internal const string BesideReplay = "ways";

    /// <summary>
    /// The result panel, for any canvas. The templates "common/GameAccontUIPrefab_…" are all this one. As on every result card,
    /// the way on (a revive, or go on) is on top, and home and replay stand side by side under it.
    /// </summary>
    public static Node Result()
    {
        // The handlers below capture this variable, not its value. It is null while the buttons
        // are built and is assigned before the method returns, so a handler may read it only when
        // clicked, never during the layout.
        GameAccountUIPrefab panel = null!;
        Node Replay() => Button("btn_replay", "Panel/重玩", Tone.Repeat, () => panel.onClickReplayCB(), Icons.Replay);
        Node Revive(string name, Color tone, Sprite icon) => Button(name, "Panel/复活", tone, () => panel.onClickReceiveCB(), icon);
        // A function and not a node, since two layouts need a button of their own: the row and the
        // column each call it, as they do ByCoins and Replay.
        Node ByVideo() => Revive(GameAccountUIPrefab.VideoRevive, Tone.Go, Icons.Video);
        Node ByCoins() => Revive(GameAccountUIPrefab.CoinRevive, Tone.Reward, Pictures.Coin);
        Node Leave(string name, string text) => Button(name, text, Tone.Navigate, () => panel.onBackMainHomeCB(), Icons.Home);

        // The card holds alternatives side by side, such as comfort and score, or the home and
        // replay groups. Comfort and the vertical group start hidden; the panel gets the nodes to
        // switch between them. The continue button calls the same handler as replay.
        var card = Card("list", "Panel/本局成绩",
            Column(0, Prize("Heart", Pictures.Heart, 220), Paragraph("Words", "Panel/别灰心，再来一次！"))
                .Named("comfort").Padded(new Edges(0, Space.Tight)).Inactive().As(out var comfort),
            Column(0,
                Prize("Cup", Pictures.Cup, 190),
                Title("scores", "", 150, Palette.Ink).Width(Space.DialogContent).Set<Label>(label => label.Wrap = false))
                .Named("score").As(out var score),
            Chip("gold", Pictures.Coin, "").Renamed(TextName, "count").As(out var gold),
            Ui.Column("backmainbtnlist", Space.Gap,
                Wide(Button("btn_continegame", "Panel/继续", Tone.Go, () => panel.onClickReplayCB(), Icons.Play)).As(out var goOn),
                Wide(Leave("btn_backmain", "Panel/主页")).Flexible().As(out var home),
                Wide(Leave("btn_back", "Panel/返回")).As(out var back))
                .As(out var homeRow),
            Revives("replaygamebtnlist", ByVideo().As(out var byVideo), ByCoins().As(out var byCoins), Replay()).As(out var replayRow),
            Revives("replaygamebtnlist_v", ByVideo(), ByCoins(), Replay()).Inactive().As(out var column));
        // The single revive buttons given here are those of the first group. The copies in the
        // vertical group are reached through VerticalReplayGroup.
        panel = new GameAccountUIPrefab
        {
            Card = card,
            Comfort = comfort,
            m_scoreObj = score,
            m_goldObj = gold,
            m_replaybtnparent = replayRow,
            VerticalReplayGroup = column,
            m_backmainbtnparent = homeRow,
            m_backmainbtnparent_1 = Ui.Box("lefttop", IconButton("btn_home", Icons.Home, () => panel.onBackMainHomeCB(), size: ButtonHeight))
                .Size(ButtonHeight),
            m_allgamebtnlistparent = Ui.Row("allgamebtnlist", Space.Gap, OtherGames(() => panel)).BottomCenter().Inactive(),
            m_btn_Receive = byVideo,
            m_btn_GoldReceive = byCoins,
            m_btn_backmainhome = home,
            m_btn_back = back,
            ContinueButton = goOn,
        };
        // Puts the home button into the row that Revives named BesideReplay, next to replay. Only
        // the first group gets it, and the lookup depends on that name, so both places must use
        // the constant.
        panel.m_backmainbtnparent_1.SetParent(replayRow[BesideReplay]);
        return Dimmer("GameAccontUIPrefab", card, panel.m_allgamebtnlistparent, new ScreenSized(), panel);
    }

    /// <summary>Other games down both sides of a game's first screen.</summary>
    public static Node Start(int gameIndex)
    {
        GameStartUIPrefab panel = null!;
        // Starts empty: the cards are all built into the right column, and the panel receives both
        // columns.
        var left = Ui.Column("left", Space.Gap).Scaled(EntryScale).At(Anchor.Left, Space.Margin);
        var right = Ui.Column("allgamebtnlist", Space.Gap, OtherGames(() => panel)).Scaled(EntryScale).At(Anchor.Right, -Space.Margin);
        panel = new GameStartUIPrefab { CurrentGameIndex_1 = gameIndex, m_leftParent = left, m_allgamebtnlistparent = right };
        return Ui.Panel(nameof(GameStartUIPrefab), left, right, new ScreenSized(), panel);
    }

    /// <summary>A card with a bar, for the wait before an advert.</summary>
    public static Node LoadingAdvert() => Dialog(
        nameof(LoadingAdUI),
        "Panel/视频加载中",
        Plate("Video", Palette.Mist, 140).Size(280).With(
            Picture(IconName, Icons.Video, 140).Tint(Palette.Violet),
            Spinner("Spinner", Palette.Amber).Size(300)),
        Text("TextTime", "Panel/请稍候", color: Palette.Slate).Take(out Label time),
        ProgressBar("Bar").Tint(Palette.Violet.Lighter(0.75f)).Renamed("Fill", "ImageProgress").As(out var bar))
        .With(new LoadingAdUI(bar.Get<Image>("ImageProgress"), time));

    /// <summary>
    /// The fixed width keeps stacked buttons equally wide, whatever their captions.
    /// </summary>
    private static Node Wide(Node button) => button.Width(Space.DialogContent);

    /// <summary>The revives, one over the other, then a row in which the home button finds its place beside the replay.</summary>
    private static Node Revives(string name, Node byVideo, Node byCoins, Node replay) => Ui.Column(name, Space.Gap,
        Wide(byVideo),
        Wide(byCoins),
        Ui.Row(BesideReplay, Space.Gap, replay.Flexible()).Width(Space.DialogContent));

    /// <summary>
    /// Takes a function because the cards are built before their panel exists; it is called on each
    /// click. The cards follow the order of HallGames.ByIndex, and a game that is not built still
    /// gets a card, without a picture.
    /// </summary>
    private static Entity[] OtherGames(Func<BaseUIPrefab> panel) =>
    [
        .. HallGames.ByIndex.Select(game => CardButton(game.Key, game.IsBuilt ? game.Picture : null, game.Name, () =>
        {
            // A game with a door of its own is opened from its HallGame entry; the others go by
            // key alone.
            if (game.Door == HallDoor.Own)
                panel().OpenOwnGame(game);
            else
                panel().OnItemClick(game.Key);
        })),
    ];
}
