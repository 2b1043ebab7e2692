/*
 * Builds the board's nodes and hands out the BoardParts with which a board such as NumberLinkGame
 * or LevelGenerator is constructed. Board makes the fixed nodes once, while Number and Line are
 * passed on as templates for the pieces. Sizes, padding and colours travel in the same parts, so a
 * change here reaches the play scene and both tools.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.NumberLink;

/// <summary>The look of the board, which the play scene and the tools share: islands on a night sea.</summary>
public static class NumberLinkPieces
{
    private const float CellSide = 100;

    /// <summary>Wider than its cell, since the cells beside a number hold only lines.</summary>
    private const float FaceSide = 136;

    private static readonly ArtFolder art = Art.Folder("puzzle/types/numberlink/art");

    public static Node Board(out BoardParts parts)
    {
        var sea = Ui.Image("Board", art["sea"]).Size(PuzzleStage.BoardSide).With(
            Ui.Panel("Lines").As(out var lines),
            Line().Named("TouchLine").Take(out LineItem touchLine).Inactive(),
            Ui.Panel("Numbers").As(out var numbers));
        // lineHintColor is more than a look: NumberLinkGame refuses to delete a line of that
        // colour, so lineNormalColor must differ from it.
        parts = new BoardParts
        {
            bg = sea,
            linePanel = lines,
            numberPanel = numbers,
            touchLine = touchLine,
            NumberTemplate = new(Number),
            LineTemplate = new(Line),
            bgPadding = 0.5f,
            LargestItemScale = 1.6f,
            numberLinePercent = 0.16f,
            touchLinePercent = 0.24f,
            lineNormalColor = Color.Rgb(0xDDEBFF),
            lineHintColor = Palette.Amber,
            touchLineColor = Color.White.WithAlpha(0.45f),
        };
        return sea;
    }

    /// <summary>
    /// Makes a new node on each call, for the touch line as well as for the template.
    /// </summary>
    private static Node Line() => Ui.Panel("Line", new UiLine(), new LineItem());

    private static Node Number()
    {
        var face = Picture("Face", art["island"], FaceSide).Take(out Image image).With(
            Text("Value", "", 76).Size(FaceSide).At(0, 7).Take(out Label value),
            Picture("Mark", Icons.Tick, 66).At(0, 5).Take(out Image mark));
        // The box keeps the cell's side of 100, so the face of 136 is 36 wider than the node that
        // holds it.
        return Ui.Box("Number", face, new NumberItem
        {
            text = value,
            Face = image,
            Mark = mark,
            normalColor = Color.Rgb(0xFFEFC6),
            rightColor = Palette.Green,
            wrongColor = Palette.Coral,
        }).Size(CellSide);
    }
}
