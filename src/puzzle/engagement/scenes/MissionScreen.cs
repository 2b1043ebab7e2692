/*
 * Builds the missions page, its rows and the popup for rewards that are not coins. Each row starts
 * in MissionCard, which lays out the common parts, gathers them in a MissionRow and lets a make
 * function turn that into the mission's component. Daily, Ladder and Unlock then add what their
 * kind needs: a calendar label, a line of stars or a game icon. Build creates the daily and star
 * rows itself and gives MissionView the Unlock method for making the others.
 */
using static Pastime.Puzzle.EngagementFrames;
using static Pastime.Puzzle.ShellWidgets;
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle;

/// <summary>The missions page, its rows and its reward popup.</summary>
public static class MissionScreen
{
    private const float ListTop = 200;
    private const float ListBottom = 220;
    private const float TextLeft = 300;
    /// <summary>
    /// A ladder of five steps is just as wide: 5 * 66 + 4 * 10 = 370. More steps run past the width
    /// of the bar.
    /// </summary>
    private const float BarWidth = 370;
    private const float ActionWidth = 270;
    private const float StarSize = 66;
    private const int BurstStars = 7;

    public static Node Build()
    {
        // The missions must be loaded before this runs. The two ladders read their number of
        // targets from them, and a missing one would throw here.
        var content = Ui.Column("Content", MissionView.speceing,
            Daily("DailyLevels", Palette.Blue, row => new MissionItemDailyLevelComplete(row)),
            Daily("DailyTime", Palette.Teal, row => new MissionItemDailyGameTime(row)),
            Daily("DailyVideos", Palette.Violet, row => new MissionItemDailyVideo(row)),
            Daily("DailyHints", Palette.Pink, row => new MissionItemDailyHint(row)),
            Ladder("PlayerLevel", TaskManager.Missions.playerLevel!.targets.Count, row => new MissionItemLevelUp(row)),
            Ladder("SolvedLevels", TaskManager.Missions.puzzleCompleted!.targets.Count, row => new MissionItemLevelComplete(row)));
        var coins = CoinCounter("Coins", icon: PuzzleArt.Coin).Width(270).Tint(Palette.Slate.WithAlpha(0.45f));
        // The list leaves 200 free at the top for the bar and 220 at the bottom for the video
        // button. The blocker is added after the whole page, so that it lies over everything else
        // when it is switched on.
        return FullPage(UIType.MissionView, "str_mission_title", coins,
                Ui.Scroll("viewPort", content).Fill(new Edges(0, ListBottom, 0, ListTop)).As(out var viewPort),
                VideoButton().BottomCenter(Space.Margin),
                Ui.Box("animSecondPos").As(out var middle))
            .With(Ui.Blocker("interceptTouchObj").Inactive().As(out var blocker), new MissionScence(content), new MissionView
            {
                goldInfoUI = coins.Add(new GoldInfoUI(coins[IconName])),
                goldText = coins.Get<Label>(TextName),
                unlockRow = Unlock,
                content = content,
                viewPort = viewPort,
                animSecondPos = middle,
                animEndpos = coins[IconName],
                interceptTouchObj = blocker,
            });
    }

    /// <summary>
    /// Arguments are evaluated in order, so BigReward has to come before the view that takes its
    /// show.
    /// </summary>
    public static Node PropPopup() => Dimmer("MissionPropAnimView", BigReward(out var show), new MissionPropAnimView(show))
        .Tint(Palette.Ink.WithAlpha(0.92f));

    private static Node VideoButton()
    {
        var slab = Button("btnVideo", $"+{VideoADButton.Reward}", Tone.Reward, icon: Icons.Video).Size(480, 140);
        // The slab is the button's image and the starting point for its coins as well, so it is
        // built first.
        var button = new MissionVideoButton(slab.Get<Image>(), Plates.Slab(Tone.Reward), Plates.Slab(Tone.Plain), startPos: slab);
        return slab.OnClick(button.OnWatchVideoClick)
            .With(button, Picture("Coin", PuzzleArt.Coin, 72).At(Anchor.Right, -Space.Wide, Plates.SlabRise));
    }

    private static Node Daily(string name, Color color, Func<MissionRow, MissionItemDailyBase> make) => MissionCard(name, color, make).With(
        Picture("Calendar", Icons.Calendar, 50).Tint(color).At(Anchor.Left, TextLeft, -4),
        TextBox("Kind", 300, 56, TypeSize.Small, Palette.Slate).AlignText(Anchor.Left).Localized("str_mission_daily")
            .At(Anchor.Left, TextLeft + 64, -4));

    /// <summary>
    /// Each step is a full star lying on an empty one. Only the full stars go to the item, in step
    /// order, so hiding one uncovers its socket.
    /// </summary>
    private static Node Ladder(string name, int steps, Func<MissionRow, MissionItemStarBase> make)
    {
        // The array is needed because the sockets are used twice below. A lazy query would build a
        // second set of nodes, and the item would hold stars that are not on the card.
        var sockets = Enumerable.Range(0, steps)
            .Select(_ => Picture("Socket", Pictures.StarEmpty, StarSize).With(Picture("Star", Pictures.Star, StarSize)))
            .ToArray();
        return MissionCard(name, Palette.Amber, make)
            .With(Ui.Row("Stars", 10, sockets).At(Anchor.Left, TextLeft, -2))
            .Set<MissionItemStarBase>(item => (item.stars, item.starAnimTemplate) = ([.. sockets.Select(s => s["Star"])], new(StarBurst)));
    }

    /// <summary>
    /// The icon is made before the card because MissionCard calls the lambda that reads it. It
    /// takes the place of the bar, which is hidden but still referenced by the MissionRow.
    /// </summary>
    private static Node Unlock(GameType game)
    {
        var icon = Picture("gameIcon", null, 160).At(Anchor.BottomLeft, TextLeft, 44);
        var card = MissionCard($"Unlock{game}", Palette.Violet, row => new MissionItemUnlock(row, game, icon.Get<Image>())).With(icon);
        card["Bar"].Active = false;
        return card;
    }

    /// <summary>
    /// The order matters: the nodes come first, then make receives them in a MissionRow, and only
    /// then can the buttons be wired to the new item. The actions and the finish mark share a
    /// centre, 270 / 2 + 26 = 161 from the right edge, since they take turns in one place.
    /// </summary>
    private static Node MissionCard(string name, Color color, Func<MissionRow, MissionItemDailyBase> make)
    {
        var card = Ui.Image(name, Plates.Card).Size(ContentWidth, MissionView.itemHeight).With(
            Plate("Reward", color.Lighter(0.8f)).Size(244, 290).At(Anchor.TopLeft, 26, -26).With(
                Ui.Image("iconReward", null).Anchored(Anchor.Top, 0, -96).Take(out Image iconReward),
                TextBox("textReward", 228, 100, TypeSize.Small).Localized("").At(Anchor.Bottom, 0, 10).Take(out MultiText textReward)),
            TextBox("Des", 660, 120, 48).AlignText(Anchor.Left).Localized("").At(Anchor.TopLeft, TextLeft, -22).Take(out MultiText des),
            CountBar("Bar", BarWidth, color, out var slider, out var progress).At(Anchor.BottomLeft, TextLeft, 58),
            // The bar and the description both show the target already.
            TextBox("targetDes", 100, 50).Inactive().As(out var target),
            Ui.Box("panelAction",
                    Action("claim", "str_mission_claim", Tone.Reward).Pulsing(0.03f).As(out var claim),
                    Action("goNow", "str_mission_go", Tone.Go).As(out var goNow))
                .Anchored(Anchor.BottomRight, -ActionWidth / 2 - 26, 100).As(out var panelAction),
            Picture("panelFinish", Pictures.Done, 130).Anchored(Anchor.BottomRight, -ActionWidth / 2 - 26, 110)
                .Inactive().As(out var done));
        var item = make(new MissionRow
        {
            Des = des,
            iconReward = iconReward,
            textReward = textReward,
            slider = slider,
            progress = progress,
            targetDes = target.Get<Label>(),
            panelAction = panelAction,
            claim = claim,
            goNow = goNow,
            panelFinish = done,
        });
        // Claim and go lie on top of each other, so a row starts with only the go button visible.
        claim.OnClick(item.onClaimClicked).Inactive();
        goNow.OnClick(item.onGoNowClicked);
        return card.With(item);
    }

    private static Node Action(string name, string key, Color tone) =>
        SmallButton(name, "", tone).Localized(key).Size(ActionWidth, 120).With(new ButtonAudio());

    /// <summary>
    /// Makes the burst that a ladder's star template builds. Seven end points stand 360 / 7, about
    /// 51.4 degrees, apart on a circle of radius 110, and one star for each waits in the middle at
    /// scale 0. Both arrays have the same length and order, so an index names a star and its end
    /// point.
    /// </summary>
    private static Node StarBurst()
    {
        var ends = Enumerable.Range(0, BurstStars).Select(i => Ui.Box("End").At(Maths.Direction(360f * i / BurstStars) * 110)).ToArray();
        var stars = Array.ConvertAll(ends, _ => Picture("Spark", Pictures.Star, 40).Scaled(0));
        return Ui.Box("StarAnim", [.. ends, .. stars, new StarAnim(stars, ends)]);
    }
}
