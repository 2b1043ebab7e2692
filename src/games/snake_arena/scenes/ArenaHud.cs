/*
 * Builds the node tree of the in-game panel and hands back the pieces that change during play.
 * Build catches labels and gauges through out parameters while the tree is being nested, then
 * packs them into ArenaGameParts for the GUiManager, with the top-five label kept apart for the
 * LeaderboardManager. The booster buttons read ui.Gui when pressed, not while building, because
 * ArenaScreens sets it only after the panel exists.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.SnakeArena;

internal sealed record HudBuild(Node Node, ArenaGameParts Parts, Label Board);

/// <summary>The in-game panel: the move stick, the burst button, the two boosters, the lengths and the live top five.</summary>
internal static class ArenaHud
{
    private const int StickRange = 110;
    private const float StickSize = 300;
    private const float BoosterSize = 150;

    public static HudBuild Build(ArenaUi ui)
    {
        var stickBack = Ui.Image("StickBase", ArenaArt.StickBase).Size(StickSize);
        var knob = Ui.Image("Knob", ArenaArt.Knob).Size(130);
        stickBack.With(knob);
        var burstBack = Ui.Image("BurstButton", ArenaArt.Burst).Size(220);
        // FireJoystick takes a knob as MoveJoystick does, but this one is a bare box without a
        // picture, so only the button itself is seen.
        var burstKnob = Ui.Box("BurstKnob").Size(60);
        burstBack.With(burstKnob);

        var panel = Ui.Panel("GamePanel",
            Ui.Box("Stick", new MoveJoystick { movementRange = StickRange, buttonBack = stickBack, buttonKnob = knob }, stickBack)
                .Size(StickSize + 120).At(Anchor.BottomLeft, 60, 40)
                .With(PointingHand("StickHint", new Vector2(90, 60)).With(new FirstSeconds())),
            burstBack.With(new FireJoystick { movementRange = StickRange, buttonBack = burstBack, buttonKnob = burstKnob, isJusrPress = true })
                .At(Anchor.BottomRight, -70, 70),
            Booster(ui, "GhostBooster", ArenaArt.Ghost, Palette.Violet, ArenaTexts.GhostInGame, () => ui.Gui.UseGhostBooster(),
                out var ghostGauge, out var ghostStock).At(Anchor.BottomRight, -330, 60),
            Booster(ui, "GrowBooster", ArenaArt.Growth, Palette.Green, ArenaTexts.TwoTimesInGame, () => ui.Gui.UseDoubleGrowBooster(),
                out var growGauge, out var growStock).At(Anchor.BottomRight, -130, 350),
            Lengths(ui, out var score, out var maxScore).At(Anchor.TopLeft, Space.Margin, -Space.Margin),
            Plate("Board", ArenaUi.Backing, 30).Size(460, 330).At(Anchor.TopRight, -Space.Margin, -Space.Margin).With(
                new Node("BoardText", new Label("", 40, Palette.Paper) { Align = Anchor.TopLeft, LineSpacing = 1.05f }.As(out var board))
                    .Fill(new Edges(30, 20, 30, 20))));
        // The hint is looked up by name, so this text must match the one given to PointingHand
        // above.
        var parts = new ArenaGameParts(panel, score, maxScore, ghostGauge, growGauge, ghostStock, growStock, panel.FindDeep("StickHint"));
        return new HudBuild(panel, parts, board);
    }

    private static T As<T>(this T component, out T self) => self = component;

    /// <summary>Shows how to steer for the first seconds of every game, and goes as soon as the stick is touched.</summary>
    private sealed class FirstSeconds : Component
    {
        private const float ShownFor = 3;

        /// <summary>
        /// Runs each time the hint is switched on. A timer left from an earlier showing is dropped
        /// first: hidden by a touch after 1 second and shown again at 2, the hint could otherwise
        /// vanish at 3, after 1 second instead of 3.
        /// </summary>
        protected override void OnEnable()
        {
            CancelTimers();
            After(ShownFor, () => Node.Active = false);
        }

        protected override void OnUpdate()
        {
            // Reads the pointer for the whole screen, so a press anywhere hides the hint, not just
            // one on the stick.
            if (Input.PointerPressed)
                Node.Active = false;
        }
    }

    private static Node Booster(ArenaUi ui, string name, Sprite icon, Color tone, int row, Action use, out Image gauge, out Label stock)
    {
        // Starts empty. At 190 units across, the ring stands out 20 beyond each side of the
        // 150-unit button.
        gauge = new Image(Specks.Ring) { Kind = ImageKind.Filled, Fill = FillDirection.Clockwise, FillAmount = 0, Color = Palette.Amber };
        stock = new Label("0", 40, Palette.Paper) { Outline = new(Palette.Ink, 4) };
        return Ui.Image(name, Plates.Round(BoosterSize / 2)).Tint(tone).Size(BoosterSize).Pressable(() => ui.Click(use)).Silent().With(
            new Node("Gauge", gauge).Size(BoosterSize + 40),
            Picture("Icon", icon, 100),
            Ui.Image("StockBadge", Plates.Pill).Tint(Palette.Ink).Size(80, 56).At(Anchor.TopRight, 16, 16).With(new Node("Stock", stock).Fill()),
            ArenaUi.Tag("Name", ui.Text(row, 32, Palette.Paper, WordForm.English), 18, 0).At(Anchor.Bottom, 0, -46));
    }

    /// <summary>
    /// Both labels go into the tree and out to the caller, so a text set later through the parts
    /// appears here; the 0 stands only until then.
    /// </summary>
    private static Node Lengths(ArenaUi ui, out Label score, out Label maxScore)
    {
        score = new Label("0", 64, Palette.Paper) { Outline = new(Palette.Ink, 5) };
        maxScore = new Label("0", 40, Palette.Amber) { Outline = new(Palette.Ink, 4) };
        return Plate("Lengths", ArenaUi.Backing, 30).Size(420, 170).With(
            ui.Line("LengthLabel", ArenaTexts.Length, 40, Palette.Paper.WithAlpha(0.85f), 380).At(Anchor.Top, 0, -14),
            new Node("Score", score).Size(380, 80).At(Anchor.Center, 0, -6),
            Row(Picture("Crown", Pictures.Crown, 44), new Node("MaxScore", maxScore).Size(200, 50)).At(Anchor.Bottom, 0, 8));
    }
}
