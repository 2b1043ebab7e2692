/*
 * Assembles the play scene and the variant dialog in code. Build creates the TintrowController
 * first, and the helpers then fill its fields with the nodes they make, so the whole tree has to
 * be built before the controller starts. The tray sits at the bottom of the board and the answer
 * area near its top, both placed from the sizes at the head of the class, which TileLayout also
 * receives through the nodes.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.Tintrow;

/// <summary>The play scene, with the board above the tray, and the dialog that explains a variant.</summary>
public static class TintrowScene
{
    /// <summary>
    /// With five cells a side the height allows tiles of 832 / 5 = 166 pixels, but two tray rows
    /// allow (352 - 40) / 2 = 156, so the tray sets the tighter limit. With eight a side the board
    /// allows just 104.
    /// </summary>
    public static readonly Vector2 AnswerArea = new(PuzzleStage.BoardSide, 832);
    public static readonly Vector2 SelectArea = new(PuzzleStage.BoardSide - 2 * TraySideRim, 352);

    private const float TopRim = 38;
    private const float TraySideRim = 22;
    private const float TipWidth = 920;
    private const float SpotlightHeight = 380;

    private static readonly Color TrayColor = Color.Rgb(0x514F8A);
    private static readonly Color Night = Color.Rgb(0x14132B);
    /// <summary>
    /// In the order of the GameType numbers, since TintrowGuide picks its picture and texts by
    /// position. The names also form the picture and text keys.
    /// </summary>
    private static readonly string[] Variants = ["default", "clone", "unorder", "chaos", "trap"];

    /// <summary>
    /// The answer area's centre, measured from the board's centre, which leaves TopRim free above
    /// it.
    /// </summary>
    private static float BoardY => (PuzzleStage.BoardSize.Y - AnswerArea.Y) / 2 - TopRim;

    /// <summary>
    /// Negative, as it lies below the centre: the tray's lower edge meets the board's.
    /// </summary>
    private static float TrayY => (SelectArea.Y - PuzzleStage.BoardSize.Y) / 2;

    public static void Build(Scene scene)
    {
        var game = new TintrowController { TileTemplate = new(TintrowPieces.Tile), HandTemplate = new(Hand) };
        // Made ahead of the tree because the touch manager needs the line, though its node comes
        // after the tiles.
        var dragLine = DragLine(out var line);
        scene.Add(
            PuzzleStage.Camera(out var camera),
            PuzzleStage.Canvas(camera,
                Ui.Blocker("Catcher").With(new TintrowTouchManager(game, line)),
                Ui.Image("Background", TintrowPieces.Pictures["plate"]).Size(PuzzleStage.BoardSize / 6).As(out game.realBgImage),
                Content(game),
                dragLine,
                Ui.Box("Root", Spotlight().As(out game.maskImage))
                    .Height(BoardY - TrayY + TintrowController.SpotlightRest).As(out game.root),
                PuzzleStage.Board("GuideLayout", Tip().As(out game.GudieText)).Inactive().As(out game.GuideLayout)),
            new Node("Game", game));
    }

    public static Node VariantGuide()
    {
        var view = new TintrowGuide(
            [.. Variants.Select(variant => TintrowPieces.Pictures[$"guide-{variant}"])],
            [.. Variants.Select(variant => $"str_tintrow_{variant}_1")],
            [.. Variants.Select(variant => $"str_tintrow_{variant}_2")]);
        return Ui.Panel("TintrowGuide", view, Dimmer("Dimmer", Card("Card", "",
                Ui.Box("Example", view.descImage = new Image()).Size(Space.DialogContent, 440),
                Paragraph("Text", "").Take(out view.descText1),
                Button("btnClose", "", Tone.Go, view.OnClose).Localized("str_feature_close"))
            .Localized("str_feature_title")))
            .OnEscape(view.OnClose);
    }

    /// <summary>
    /// The anchors have to match TileLayout, which counts cells from the answer area's bottom left
    /// corner and tray places from the middle of the select area's left edge. The panel stays
    /// inactive until LoadCurrentLevel shows it.
    /// </summary>
    private static Node Content(TintrowController game) => PuzzleStage.Board("Content",
            Plate("Tray", TrayColor, radius: 48).Size(PuzzleStage.BoardSide, SelectArea.Y).At(0, TrayY),
            Ui.Box("SelectArea").Size(SelectArea).At(Anchor.Left, TraySideRim, TrayY).As(out game.selectArea),
            Ui.Box("AnswerArea").Size(AnswerArea).At(Anchor.BottomLeft, 0, PuzzleStage.BoardSize.Y - TopRim - AnswerArea.Y)
                .As(out game.answerArea),
            Ui.Image("Ring", TintrowPieces.Pictures["ring"]).Take(out game.cycleImage).Inactive())
        .Inactive().As(out game.contentLayout);

    private static Node DragLine(out FingerLineController line)
    {
        var stroke = new UiLine(width: 22);
        var finger = Ui.Image("Finger", TintrowPieces.Pictures["drop"]).Take(out Image point).Inactive();
        return Ui.Panel("DragLine", stroke, line = new FingerLineController(stroke, point), finger);
    }

    /// <summary>Darkness above and below a clear band.</summary>
    private static Node Spotlight()
    {
        // Each shade is as large as the screen and pivots on its inner edge, 190 pixels from the
        // middle, so the two leave a clear band of 380.
        static Node Shade(string name, Anchor side, float sign) => Ui.Image(name, Night.WithAlpha(0.7f))
            .Size(Screen.Size).At(0, sign * SpotlightHeight / 2).Pivot(side);

        return Ui.Box("Spotlight", Shade("Above", Anchor.Bottom, 1), Shade("Below", Anchor.Top, -1)).At(0, BoardY).Inactive();
    }

    // Between the tray and the buttons, where it hides no tile.
    private static Node Tip() => Plate("Tip", Palette.Paper).Size(TipWidth, 62).At(0, -669)
        .With(new Group(), Text("Text", "").Size(TipWidth - 2 * Space.Gap, 60));

    // It is a sprite among the canvas's pixels, and the controller halves it.
    private static Node Hand()
    {
        var hand = PuzzleStage.Hand(out _);
        hand.Scale = new Vector3(2 * Sprite.PixelsPerUnit);
        return hand;
    }
}
