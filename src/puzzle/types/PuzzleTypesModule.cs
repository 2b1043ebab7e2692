namespace Pastime.Puzzle.Types;

/// <summary>Brings in the module of every puzzle type. A new type adds its module here.</summary>
public sealed class PuzzleTypesModule : Module
{
    protected override void Register()
    {
        Include(new Blocks.BlocksModule());
        Include(new DotLine.DotLineModule());
        Include(new Escape.EscapeModule());
        Include(new Fill.FillModule());
        Include(new Flow.FlowModule());
        Include(new NumberLink.NumberLinkModule());
        Include(new OneStroke.OneStrokeModule());
        Include(new Plumber.PlumberModule());
        Include(new Sudoku.SudokuModule());
        Include(new Tangram.TangramModule());
        Include(new Tintrow.TintrowModule());
        Include(new Triflood.TrifloodModule());
        Include(new UnrollBall.UnrollBallModule());
    }
}
