/*
 * Lays out the HUD canvas and attaches the UIGame_QLMX that runs it. The play area itself lies in
 * the world: Build receives the walls, the platform and the birth point as nodes, makes a small
 * empty box on the canvas for each, and hands the component both halves of every pair, so that the
 * world pieces can be matched to places on the screen. No button is wired here; the component gets
 * them and does that itself.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Relief.Merge;

/// <summary>The play scene's HUD: level, clock, combo, stars, the two in-level props and pause, over the screen anchors of the play area.</summary>
internal static class RelaxHud
{
    /// <summary>
    /// Between the entry scene's main page at 5 and its pop-up panels at 60, so a purchase or tip
    /// window shows over the HUD.
    /// </summary>
    public const int Order = 10;
    private static readonly Color Glass = Palette.Ink.WithAlpha(0.35f);

    /// <summary>Where on the screen each piece of the play area goes.</summary>
    private static readonly Vector2 HoleAt = new(540, 430), FrontAt = new(540, 150), BackAt = new(540, 1480),
        LeftAt = new(40, 900), RightAt = new(1040, 900), BornAt = new(540, 1000);

    /// <summary>
    /// Unlike the other nodes passed in, count is part of the interface: it is placed on this
    /// canvas and is not given to the component.
    /// </summary>
    public static Node Build((Node Front, Node Back, Node Left, Node Right) walls, Node platform, Node born, Node count, out UIGame_QLMX hud)
    {
        var root = Ui.Canvas("UIGame_QLMX", Order);
        // The combo bar is 510 by 32 on a back of 520 by 40, set 5 in, which leaves a border of 5
        // at the ends and 4 above and below; it starts empty. The frost over the clock, the large
        // clock and the tutorial are built inactive. The frost is a child of TimeCom, the node the
        // component receives, and has no field of its own, so its name "Freeze" should stay.
        root.With(
            ScreenAnchor("HoleCenter", HoleAt, out var hole), ScreenAnchor("FrontWallCenter", FrontAt, out var front),
            ScreenAnchor("BackWallCenter", BackAt, out var back), ScreenAnchor("LeftBackWallCenter", LeftAt, out var left),
            ScreenAnchor("RightBackWallCenter", RightAt, out var right), ScreenAnchor("BornCenter", BornAt, out var bornAnchor),
            IconButton("PauseButton", Icons.Pause).TopLeft().Take(out Button pause),
            Ui.Image("LevelPill", Plates.Pill).Tint(Glass).Size(330, 96).TopCenter().With(
                Text("LevelText", "", 52, Palette.White).Take(out Label level)),
            Ui.Image("ComboStarCenter", Plates.Pill).Tint(Glass).Size(230, 96).TopRight().With(
                Picture("Star", Pictures.Star, 90).At(Anchor.Left, -6),
                Text("ComboStarText", "0", 52, Palette.White).At(Anchor.Center, 30, 0).Take(out Label stars)).As(out var starCenter),
            Ui.Image("TimeCom", Plates.Pill).Tint(Palette.Paper).Size(330, 110).TopCenter(300).With(
                Picture("TimerIcon", RelaxArt.Clock, 96).At(Anchor.Left, 4),
                Text("TimerText", "00:00", 64, Palette.Ink).At(Anchor.Center, 40, 0).Take(out Label timer),
                Ui.Image("Freeze", Plates.Pill).Tint(Color.Rgb(0x9FE6FF).WithAlpha(0.85f)).Fill().With(
                    Picture("Flake", RelaxArt.Freeze, 90).At(Anchor.Right, -10)).Inactive()).As(out var timeCom),
            Ui.Box("Combo",
                Ui.Image("Back", Plates.Pill).Tint(Glass).Size(520, 40).At(Anchor.Left, 0),
                Ui.Image("CommboProgress", Plates.Pill).Tint(Palette.Amber).Size(510, 32).At(Anchor.Left, 5)
                    .Filled(FillDirection.FromLeft, 0).Take(out Image progress),
                Text("MaxComboCountText", "x1", 60, Palette.Coral).At(Anchor.Right, 0).Take(out Label multiplier)).Size(640, 80).TopCenter(420),
            count.BottomCenter(640),
            PropSlot("PropCom1", RelaxArt.Light).At(Anchor.BottomLeft, Space.Margin, 60).As(out var light),
            PropSlot("PropCom2", RelaxArt.Freeze).At(Anchor.BottomRight, -Space.Margin, 60).As(out var freeze),
            Picture("ClockRect", RelaxArt.Clock, 420).Inactive().As(out var clockRect),
            Ui.Panel("TutorialPanel",
                HintPill("Hint", "Relax/把两个一样的东西拖到平台上").TopCenter(560),
                PointingHand("Hand", new Vector2(0, -520)).At(Anchor.Center, 0, 60)).Inactive().As(out var tutorial));
        // Each Center field is the place on the screen and the field beside it the world node that
        // belongs there. A swapped pair still compiles, since all are plain nodes, so check left
        // against right when editing.
        hud = root.Add(new UIGame_QLMX
        {
            HoleCenter = hole,
            Hole = platform,
            FrontWallCenter = front,
            FrontWall = walls.Front,
            BackWallCenter = back,
            BackWall = walls.Back,
            LeftBackWallCenter = left,
            LeftBackWall = walls.Left,
            RightBackWallCenter = right,
            RightBackWall = walls.Right,
            BornCenter = bornAnchor,
            Born = born,
            LevelText = level,
            ComboStarText = stars,
            TimerText = timer,
            MaxComboCountText = multiplier,
            CommboProgress = progress,
            PropCom1 = light,
            PropCom2 = freeze,
            TimeCom = timeCom,
            ComboStarCenter = starCenter,
            ClockRect = clockRect,
            PauseButton = pause,
            TutorialPanel = tutorial,
        });
        return root;
    }

    /// <summary>
    /// Gives the box both as the result, for the canvas, and through the out parameter, for the
    /// component. Positions count from the bottom left corner, so a larger y is higher up: the back
    /// wall at 1480 is above the front wall at 150, and the side walls at 40 and 1040 lie 500
    /// either side of the middle at 540.
    /// </summary>
    private static Node ScreenAnchor(string name, Vector2 at, out Node node) =>
        node = Ui.Box(name).Size(10).At(Anchor.BottomLeft, at.X, at.Y);

    /// <summary>
    /// A slot for use during a level, with a number badge and a lock that starts inactive. The
    /// component gets only the slot node, so the names of the parts are what tells them apart.
    /// </summary>
    private static Node PropSlot(string name, Sprite icon) =>
        SlabButton(name, Palette.Paper).Size(190, 190).With(
            Ui.Image("enableImage", Plates.Round(36)).Tint(Palette.Blue.Lighter(0.6f)).Fill(new Edges(10)),
            Picture("IconImage", icon, 130),
            Ui.Image("NumberBack", Plates.Round(30)).Tint(Palette.Coral).Size(76).At(Anchor.TopRight, 12, 12).With(
                Text("NumberText", "", 40, Palette.White)),
            Picture("LockImage", Icons.Lock, 90).Tint(Palette.Slate).Inactive());
}
