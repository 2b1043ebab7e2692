using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.OneStroke;

/// <summary>The play scene.</summary>
public static class OneStrokeScene
{
    /// <summary>Wider than the node even at its smallest, since it is all that a hint shows.</summary>
    private const float PulseSide = 145;

    public static void Build(Scene scene)
    {
        var board = OneStrokePieces.Board(PuzzleStage.BoardColor, out var lines, out var nodes);
        board.Add(new OneStrokeTouchManager(board));

        // Thin and of another colour, since it stays where the finger lifted and must not pass for a line of the figure.
        var rubber = Ui.Box("FingerLine", new UiLine(OneStrokePieces.LineWidth / 2) { Color = Palette.Pink.WithAlpha(0.7f) });
        var tip = Picture("FingerPoint", Specks.Disc, 32).Tint(Palette.Pink);
        board.With(rubber, tip, new OneStrokeFingerLineController(rubber.Get<UiLine>(), tip));
        nodes.SiblingIndex = board.Children.Count - 1;

        var caption = PuzzleStage.Caption("Guide", "str_onestroke_guide").Inactive();
        scene.Add(PuzzleStage.Camera(out var camera), PuzzleStage.Canvas(camera, caption, board), PuzzleStage.Hand(out var hand));
        var guide = new OneStrokeGuideManager(hand, caption);
        scene.Add(new Node("Game", guide, new OneStrokeLevelLoader
        {
            NodeTemplate = new(NodeView),
            LinesTemplate = new(() => OneStrokePieces.Lines(OneStrokePieces.LineWidth)),
            nodesPanel = nodes,
            nodeLinesPanel = lines,
            Guide = guide,
        }));
    }

    private static Node NodeView()
    {
        var art = OneStrokePieces.Pictures;
        return Ui.Box("Node",
            OneStrokePieces.Pulse(PulseSide, out var ring),
            Picture("Image", art["normal"], OneStrokePieces.NodeSide * 1.15f).Take(out Image image),
            new OneStrokeNodeController
            {
                image = image,
                animImage = ring,
                normal = art["normal"],
                wormHole = art["wormhole"],
                trigger = art["trigger"],
                normalStart = art["start"],
                triggerStart = art["trigger-start"],
            }).Size(OneStrokePieces.TouchSide);
    }
}
