/*
 * Builds the card shown after a solved level and hands its parts to the view and the view's reward
 * panel. The solve, the finished section and the level-up share one stage of the card; the solve
 * starts active and the other two hidden. Motions are stored under state names and address nodes
 * by name or path, so a node and the clips that move it must agree on its name.
 */
using static Pastime.Puzzle.ShellClips;
using static Pastime.Puzzle.ShellWidgets;
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle;

/// <summary>The card after a solved level. Its upper half shows the solve or the finished section, and then any level-up.</summary>
internal static class SettlementScreen
{
    private const float StageHeight = 560;
    private const string Content = "contObj";

    public static Node Build()
    {
        // Both objects exist before the tree, because the buttons bind to the view's methods and
        // the opening clip to the reward panel's.
        var view = new LevelSettleMentView { rewardPanel = new LevelSettlementRewardPanel() };
        var reward = view.rewardPanel;
        var card = KeyedCard("str_settle_title",
            Ui.Box("Stage",
                Solved().As(out view.contAd),
                SectionComplete().As(out view.contSectionCom),
                Line("txtSolvedLevel", TypeSize.Button, Space.DialogContent, Palette.Ink).BottomCenter(10).Take(out view.txtSolvedLevel),
                Reward(view)).Size(Space.DialogContent, StageHeight),
            Ui.Box("Experience",
                ExpBar("sliderExp", 600, Palette.Mist, out view.sliderExp).At(Anchor.Right),
                LevelBadge("levelBg", 150, out view.txtPlayerLevel).Anchored(Anchor.Left, 70).As(out view.levelBg))
                .Size(Space.DialogContent, 150),
            Row(IconButton("shareBtn", Icons.Share, view.OnBtnShareClicked, size: ButtonHeight),
                KeyedButton("nextBtn", "str_settle_next", Tone.Go, view.OnBtnNextClicked, Icons.Play).Width(536)
                    .With(Gleam()).As(out view.nextBtn)),
            CloseButton("closeBtn", view.OnBtnCloseClicked).SetIcon(Icons.Eye).As(out view.closeBtn));
        var gold = CoinButton("goldPanel", view.OnBtnCoinClicked, out view.textGold).With(new Group()).TopRight().Inactive();
        (view.goldPanel, reward.textGold, reward.glodEndPoint) = (gold, view.textGold, gold["Counter/Icon"]);
        // The Continue button and the confetti are siblings of contObj, so they stay when the
        // OnPause clip fades that node out and deactivates it.
        return Ui.Blocker("LevelSettleMentView", new Group(), Motions(), view,
            Dimmer(Content, new Group(), card.Toned(Palette.Green), gold).As(out reward.contObj),
            KeyedButton("buttonAdd", "str_Continue", Tone.Go, view.OnBtnAddClicked, Icons.Up).BottomCenter(100).PopsIn().Inactive()
                .As(out view.buttonAdd),
            Effect("particleSystem", Cannon(-1), Cannon(1)).As(out view.particleSystem));
    }

    /// <summary>
    /// A track applies to the node last named by On, or else to the animator's own node. The whole
    /// view thus fades while the card alone changes size.
    /// </summary>
    private static Animator Motions() => new(
        FadeIn().On(CardName).Grow(),
        FadeOut().On(CardName).Shrink(),
        new Clip(nameof(AnimateView.OnPause)).On(Content).Fade((0, 1), (OutSeconds, 0)).Active((0, true), (OutSeconds, false)),
        new Clip(nameof(AnimateView.OnResume)).On(Content).Fade((0, 0), (OutSeconds, 1)).On(CardName).Grow());

    private static Node Gleam()
    {
        const float Rest = -185;
        // The light crosses from -185 to -185 + 370 = 185 in 0.6 s, is brightest halfway, and
        // stays invisible for the other 1.8 s of each loop.
        var sweep = new Clip("Sweep", length: 2.4f).Looping().On("knifeLight")
            .ShiftX((0, 0), (0.6f, -2 * Rest, Ease.Linear)).Fade((0, 0), (0.3f, 0.45f), (0.6f, 0));
        return EngagementButtons.Shine(out _, Rest).With(new Animator(sweep).StartIn(sweep.Name));
    }

    /// <summary>
    /// Side is -1 for the left and 1 for the right. The left one stands at x = -5.6 and aims along
    /// (0.3, 1), up and towards the middle.
    /// </summary>
    private static Node Cannon(int side) =>
        new Node("Confetti", Emitters.Confetti(new Vector2(-side * 0.3f, 1), 45), new BehindCards()).At(side * 5.6f, -3);

    private static Node Solved() => Prize("contAd", Pictures.Star, 270).At(0, 50);

    private static Node SectionComplete()
    {
        var clip = new Clip(LevelSettleMentView.SectionCompleteState).On("Cup").Grow(from: 0);
        var panel = Ui.Panel("contSectionCom", Prize("Cup", Pictures.Cup, 220).At(0, 20),
            Line(TextName, 52, Space.DialogContent, Palette.Violet).Localized("str_settle_sectionComplete").BottomCenter(90));
        for (var star = 0; star < 3; star++)
        {
            // Star 0 is the left one: side -1, start 0.3 s, size 110, at (-150, 170), turned by
            // 18. The middle star is larger and higher and starts at 0.45 s, the right one at 0.6
            // s.
            var (side, start) = (star - 1, 0.3f + 0.15f * star);
            var (size, y) = side == 0 ? (130, 210) : (110, 170);
            panel.With(Picture($"Star{star}", Pictures.Star, size).At(side * 150, y).Turned(side * -18));
            // The second key holds the star at zero size until its turn; without it the star would
            // grow from time 0.
            clip.On($"Star{star}").Scale((0, 0), (start, 0), (start + InSeconds, 1, Ease.OutBack));
        }

        return panel.With(new Animator(clip)).Inactive();
    }

    private static Node Reward(LevelSettleMentView view)
    {
        var panel = view.rewardPanel;
        // The box rises from 160 below its place, passes it by 40 and settles at 0.45 s.
        var open = FadeIn(LevelSettlementRewardPanel.OpenState).On("Box").Grow(from: 0)
            .ShiftY((0, -160), (0.25f, 40), (0.45f, 0)).Event(0.05f, panel.onBoxFly);
        var animator = new Animator(open);
        var glows = new[] { "Box/Rays", "Amount", "Choices" };
        foreach (var (index, part) in glows.Index())
        {
            var start = 0.2f + 0.1f * index;
            // The three clips carry the same state name, so each gets a layer of its own above the
            // opening clip. They start at 0.2, 0.3 and 0.4 s.
            animator.Layer(index + 1,
                new Clip(LevelSettlementRewardPanel.GlowState).On(part).Scale((0, 0), (start, 0), (start + InSeconds, 1, Ease.OutBack)));
        }

        // As the stage's last child, the plate covers the solve pictures once it is active.
        // Collect and No thanks call the same handler.
        return Plate("rewardPanel", Palette.Mist, 48).Fill(0, -8).With(new Group(), animator, panel,
            Prize("Box", Pictures.Chest, 200).At(-170, 50).As(out panel.goldJumpTransfrom),
            Line("Caption", TypeSize.Heading, 660, Palette.Violet).Localized("str_settle_levelUp").TopCenter(66),
            Chip("Amount", PuzzleArt.Coin, "", Palette.White).Size(300, 120).At(160, 40)
                .Take(out panel.goldText).As(out panel.glodSecondPoint),
            Row(Space.Tight,
                KeyedButton("btnOk", "str_settle_collect", Tone.Reward, view.OnNoThanksClicked).Height(140).Take(out panel.btnOk),
                KeyedButton("btnNoThanks", "str_settle_noThanks", Tone.Plain, view.OnNoThanksClicked).Size(290, 140)
                    .Take(out panel.btnNoThanks),
                Button("btnVideo", "", Tone.Reward, view.OnBtnWatchVideoClicked, Icons.Video).Size(390, 140)
                    .Take(out panel.btnWatchVideo).Take(out panel.rewardBtnTxt)).Named("Choices").Anchored(Anchor.Bottom, 0, 100))
            .Inactive();
    }
}
