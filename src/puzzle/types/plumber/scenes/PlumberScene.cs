/*
 * Assembles the play scene: the board, the texts around it, the result panel, the guide's hand and
 * the LevelGenerator that runs the game. The canvas is made first, since MainUi is given nodes
 * taken from it, and the result panel follows because its buttons call MainUi. The generator joins
 * last, holding the grid, the screen and the hand.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.Plumber;

/// <summary>The play scene.</summary>
public static class PlumberScene
{
    /// <summary>
    /// What the board leaves of 1260, split in two: a board side of 1000 would give strips of 130.
    /// </summary>
    private const float Strip = (1260 - PuzzleStage.BoardSide) / 2;
    /// <summary>
    /// Half the board plus half a strip, measured from the centre; in that example 500 + 65 = 565.
    /// </summary>
    private const float StripMiddle = (PuzzleStage.BoardSide + Strip) / 2;
    private const float DropSize = 62;

    public static void Build(Scene scene)
    {
        var stage = PuzzleStage.Camera(out var camera);
        var canvas = PuzzleStage.Canvas(camera,
            PuzzleStage.Caption("Guide", "str_plumber_guide").Inactive().As(out var caption),
            Title("txtTip", "", TypeSize.Body, Palette.Amber).Size(PuzzleStage.BoardSide, Strip).At(0, StripMiddle).Take(out Label tip),
            PlumberPieces.Board(PuzzleStage.BoardSide, out var grid),
            MixingTip().At(0, -StripMiddle).Inactive().As(out var mixing));
        var screen = canvas.Add(new MainUi { txtTip = tip, goMulColorTip = mixing, GuideCaption = caption });
        // Arguments are evaluated from left to right, so hand is filled before the generator takes
        // it.
        scene.Add(stage, canvas.With(ResultPanel(screen)),
            PuzzleStage.Hand(out var hand),
            new Node("Game", new LevelGenerator(grid) { Screen = screen, guideHand = hand }));
    }

    /// <summary>
    /// One plate for each entry of ColorMixer's table, which must list at least two parts for each
    /// mix.
    /// </summary>
    private static Node MixingTip() => Row(Space.Gap, [.. ColorMixer.dictionaryMulColors.Select(mix =>
        Plate($"{mix.Key}", PuzzleStage.BoardColor, 44).Size(310, 88).With(
            Row(4, Drop(mix.Value[0]), Operator("+"), Drop(mix.Value[1]), Operator("="), Drop(mix.Key))))]).Named("MixingTip");

    private static Node Drop(EColor color) => Picture($"{color}", PlumberPieces.Pictures["drop"], DropSize).Tint(PipeColor.GetColor(color));

    private static Node Operator(string sign) => Text("Sign", sign, color: Palette.Mist);

    private static Node ResultPanel(MainUi screen)
    {
        // Created ahead of the dialog so that a button can bind to it.
        var panel = new Levelresult();
        return Dialog("Levelresult", null, Row(
            IconButton("Back", Icons.Home, screen.OnBtnBackClicked),
            IconButton("Again", Icons.Replay, panel.OnBtnNextClicked, Tone.Repeat),
            IconButton("Next", Icons.Play, MainUi.OnBtnNextClicked, Tone.Go))).With(panel);
    }
}
