/*
 * Builds the node trees of the section list and the level grid on one shared frame, a scroll area
 * under a top bar. Take fills the fields of each new view with the parts it will drive. Rows and
 * cells are templates here; the views add one per section or level and then fill them by child
 * name, so renaming a child means changing the lookups in SectionRow or LevelSelectView too.
 */
using static Pastime.Puzzle.ShellWidgets;
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle;

/// <summary>The section list and the level grid.</summary>
internal static class SelectScreens
{
    private const int Columns = 5;
    private const float CellSide = 176;

    public static Node Sections()
    {
        var view = new SectionSelectView { itemTemplate = new Template(SectionItem) };
        return Screen(view, Ui.Box("Sections").Width(ContentWidth)).With(
            Firework("p1", Palette.Amber, Palette.Coral).At(-230, 420).Take(out view.p1),
            Firework("p2", Palette.Teal, Palette.Pink).At(250, 180).Take(out view.p2));
    }

    public static Node Levels() => Screen(new LevelSelectView { itemTemplate = new Template(LevelCell) },
        Ui.Grid("Levels", Columns, new Vector2(CellSide), Space.Gap).Padded(new Edges(0, Space.Wide)));

    /// <summary>
    /// The third animator state is for LevelSelectView, which fades out under its own state name on
    /// the way back to the sections.
    /// </summary>
    private static Node Screen(SelectView view, Node content) => Ui.Blocker(view.GetType().Name, new Group(), view,
        new Animator(ShellClips.FadeIn(), ShellClips.FadeOut(), ShellClips.FadeOut(LevelSelectView.BackState)),
        Ui.Panel("SafeArea", new CutoutSafeArea(),
            Ui.Scroll("scrollRect", content).Fill(new Edges(0, 0, 0, Space.TopBar + 10)).Take(out view.scrollRect),
            TopBar(IconButton("btnBack", Icons.Back, view.OnBackClicked).OnEscapeKey(),
                middle: Line("title", 84, 700).Take(out view.title))));

    private static Node SectionItem()
    {
        const float Radius = 56;
        const float Left = 220;
        // The middle of the mask lies this far above the middle of the row: its inset is 7 at the
        // top and 7 + 18 = 25 at the bottom, which lifts it by 9.
        const float FaceRise = 9;

        // A locked row keeps its colour as a rim, and its words stay above the mask.
        const float Rim = 7;
        var (locked, onTrial) = (ShellArt.Get(GameRow.LockedIcon), ShellArt.Get(GameRow.TrialIcon));
        // The clip itself switches the cup on, because SectionRow.Show leaves it inactive for a
        // celebrated section.
        var award = new Clip(SectionRow.AwardState).On("Image").Active((0, true)).Scale((0, 3), (0.35f, 1, Ease.OutBack));
        // Later children are drawn over earlier ones, so the mask covers the arrow and the lock
        // appears in the arrow's place. The bar ends at 220 + 400 = 620, which leaves 20 before
        // the progress text.
        return Ui.Image("Section", Plates.CardOf(Radius), new Group(), ShellClips.Item(), new SectionRow(locked, onTrial),
                Picture("Arrow", Icons.Right, 70).Anchored(Anchor.Right, -100, FaceRise),
                Plate("mask", PuzzleStage.BoardColor.Lighter(0.08f), Radius - Rim).Fill(new Edges(Rim, Rim + 2 * FaceRise, Rim, Rim))
                    .Inactive(),
                Picture("imgBadge", Icons.Cup, 130).Tint(Palette.White.WithAlpha(0.4f)).Anchored(Anchor.Left, 115, FaceRise)
                    .With(new Animator(award), Picture("Image", Pictures.Cup, 150)),
                Line("name", TypeSize.Heading, 560, align: Anchor.Left).At(Anchor.Left, Left, 46),
                ProgressBar("bar", color: Palette.White).Tint(Palette.Ink.WithAlpha(0.5f)).Size(400, 40).At(Anchor.Left, Left, -40),
                Line("progress", TypeSize.Body, 170, align: Anchor.Left).At(Anchor.Left, Left + 420, -40),
                Picture("lock", locked, 150).Anchored(Anchor.Right, -100, FaceRise + 6).Inactive(),
                Tag("Image_lastPlay", "str_home_lastPlayed", Palette.Paper, 330).Anchored(Anchor.TopRight, -215, 0))
            .Size(ContentWidth, SectionSelectView.itemHeight).Pressable();
    }

    /// <summary>
    /// Greying is off because RefreshLocks tones the cells itself. The number and the cup share one
    /// spot, and LevelSelectView.AddCell shows one of them.
    /// </summary>
    private static Node LevelCell() => SlabButton("Level", Tone.Go).Size(CellSide)
        .Set<Button>(button => button.GreyWhenDisabled = false).With(
        new Group(),
        ShellClips.Item().StartIn(ShellClips.Enter),
        Line(TextName, TypeSize.Heading, 140).At(0, Plates.SlabRise),
        Picture("imgAch", Pictures.Cup, 112).At(0, Plates.SlabRise),
        Ui.Image("imgNew", Plates.Rim(50)).Fill(-8, -6).Pulsing(),
        Picture("lock", Pictures.Lock, 76).Anchored(Anchor.BottomRight, -26, 36));

    /// <summary>
    /// The ring is a child of the burst, so activating the node that SectionSelectView holds starts
    /// both.
    /// </summary>
    private static Node Firework(string name, Color first, Color second) => Effect(name,
        new Particles
        {
            Burst = 70,
            Sprite = Specks.Spark,
            Colors = [first, second, Palette.White],
            Life = (0.9f, 1.5f),
            Speed = (5, 15),
            Drag = 3,
            Gravity = 3,
            Size = (0.4f, 0.9f),
            EndScale = 0.2f,
        },
        new Node("Ring", Emitters.Ring(first)).Scaled(2));
}
