/*
 * Assembles the play scene and the dialog about unfilled cells. Build makes the camera, caption,
 * board and hand first, then wires them into the FlowGameController that runs the game. UnfillTip
 * returns its dialog as a separate node, for the caller to show.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.Flow;

/// <summary>The play scene and its dialog.</summary>
public static class FlowScene
{
    public static void Build(Scene scene) => scene.Add(
        PuzzleStage.Camera(out var camera),
        PuzzleStage.Canvas(camera,
            PuzzleStage.Caption("Guide", "str_flow_guide").Inactive().As(out var caption),
            FlowPieces.Board(out var board)),
        PuzzleStage.Hand(out var hand),
        new Node("Game", new FlowGameController
        {
            Board = board,
            TargetColors = FlowPieces.PairColors,
            guideHand = hand,
            GuideCaption = caption,
        }));

    public static Node UnfillTip()
    {
        // Created before the tree because the buttons and the escape handler bind to this
        // instance's methods.
        var view = new FlowUnfillTipView();
        return Ui.Panel("FlowUnfillTipView", view, Dimmer("Dimmer", Card("Card", "",
                Ui.Image("Example", FlowPieces.Pictures["unfilled"]).Size(720, 290),
                Paragraph("Tip", "").Localized("str_flow_tip"),
                Button("btnClose", "", Tone.Go, view.OnClose).Localized("str_flow_tip_close"),
                SmallButton("btnNoPrompt", "", Tone.Plain, view.OnNoPrompt).Width(520).Localized("str_flow_tip_never"))
            .Localized("str_flow_tip_title")))
            .OnEscape(view.OnClose);
    }
}
