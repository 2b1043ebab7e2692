/*
 * Assembles the play scene: camera, canvas with caption and board, guide hand, and the
 * UmGameController that is given them all. The caption, the exit and its light start inactive.
 * Solving builds a separate view with a spinner, for use while a search runs.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.Escape;

/// <summary>The play scene, and the view that covers it during a long search.</summary>
public static class EscapeScene
{
    /// <summary>
    /// The gate starts at the inner side of the rim, 36 inside the board's right edge, so 64 of its
    /// width of 100 reach past the board.
    /// </summary>
    private static readonly Vector2 ExitSize = new(100, 190);

    /// <summary>
    /// Arguments are evaluated in order, so the controller's node must come last: its initialiser
    /// reads the variables that the earlier ones fill.
    /// </summary>
    public static void Build(Scene scene) => scene.Add(
        PuzzleStage.Camera(out var camera),
        PuzzleStage.Canvas(camera,
            PuzzleStage.Caption("Guide", "str_escape_guide").Inactive().As(out var caption),
            EscapePieces.Board(out var board, Exit(out var light).As(out var hole))),
        PuzzleStage.Hand(out var hand),
        new Node("Game", new UmGameController
        {
            Board = board,
            hole = hole,
            ExitLight = light,
            target = EscapePieces.Target,
            Bars = EscapePieces.Bars,
            Ghosts = EscapePieces.Ghosts,
            arrowPrefab = new(Arrow),
            guideHand = hand,
            GuideCaption = caption,
        }));

    public static Node Solving() => Ui.Panel("SolvingView", new SolvingView(), Dialog("Dialog", null,
        Spinner("Spinner", Palette.Violet),
        Paragraph("Text", "").Localized("str_escape_solving")));

    /// <summary>A gate in the right wall, and a road from there off the screen.</summary>
    private static Node Exit(out Node light) => Ui.Image("Hole", EscapePieces.Pictures["exit"],
            Ui.Image("Light", EscapePieces.Pictures["exit-lit"]).Fill().FadesIn().Inactive().As(out light),
            Ui.Box("left").Anchored(Anchor.Left, EscapePieces.Rim + Space.Margin))
        .Size(ExitSize).Anchored(Anchor.Right, -EscapePieces.Rim).Pivot(0, 0.5f).Inactive();

    /// <summary>
    /// Take hands out the image before With runs, so the UmArrowTip can be built around it.
    /// </summary>
    private static Node Arrow() => Picture("Arrow", EscapePieces.Pictures["arrow"], 112).Take(out Image image).With(new UmArrowTip(image));
}
