using Pastime.Puzzle;
using Pastime.Puzzle.Types.Blocks;
using Pastime.Puzzle.Types.Pieces;

namespace Pastime.Pilot.Games;

public sealed class BlocksScript : PieceScript
{
    public override GameType Type => GameType.BLOCKS;

    public override IReadOnlyList<DraggedPiece> Pieces => BlocksLevelLoader.instance!.controllers;

    protected override string ToolScene => BlocksLevelSelector.SceneName;

    /// <summary>Gives the first two cells to piece 2, and takes the third out of the shape.</summary>
    public override Driver Edit(Driver game) => game.Tap("Paint2").Tap("Cell0").Tap("Cell1").Tap("Paint-1").Tap("Cell2");
}
