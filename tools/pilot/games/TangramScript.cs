using Pastime.Puzzle;
using Pastime.Puzzle.Types.Pieces;
using Pastime.Puzzle.Types.Tangram;

namespace Pastime.Pilot.Games;

public sealed class TangramScript : PieceScript
{
    public override GameType Type => GameType.TANGRAM;

    public override IReadOnlyList<DraggedPiece> Pieces => TangramLevelLoader.instance!.controllers;

    protected override string ToolScene => TangramLevelSelector.SceneName;

    /// <summary>Clicks the editor's nodes, each given as column-row.</summary>
    public static Driver Draw(Driver game, string nodes) => nodes.Split(' ').Aggregate(game, (_, node) => game.Tap($"Node{node}"));

    /// <summary>Draws the lower left half of the square, and all of the other half but its closing line.</summary>
    public override Driver Edit(Driver game) => Draw(game, "0-0 10-0 0-10 0-0 0-10 10-10 10-0");
}
