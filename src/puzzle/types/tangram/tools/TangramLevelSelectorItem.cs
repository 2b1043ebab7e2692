using Pastime.Puzzle.Types.Pieces;

namespace Pastime.Puzzle.Types.Tangram;

/// <summary>Shows a level in the tool's list, by the outlines of its pieces.</summary>
public sealed class TangramLevelSelectorItem(TangramLevelSelector selector, OutlinePicture thumbnail)
    : LevelSelectorItem<LevelData>(selector)
{
    protected override void Draw(LevelData levelData) => thumbnail.Show(levelData.pieces.Select(piece => piece.OnBoard()));
}
