using Pastime.Puzzle.Types.Pieces;

namespace Pastime.Puzzle.Types.Blocks;

/// <summary>Shows a level in the tool's list, with one image for each cell.</summary>
public sealed class BlocksLevelSelectorItem(BlocksLevelSelector selector, IReadOnlyList<Image> cellImages)
    : LevelSelectorItem<BlocksLevelData>(selector)
{
    public const int COLORS_COUNT = 12;

    private const float Channels = 3;

    /// <summary>The pieces run from dark red through yellow to white. A value that no piece may have is grey.</summary>
    public static Color getColor(int cellStatus)
    {
        if (cellStatus is < BlocksLevelGenerator.STATUS_TAKED_START or > COLORS_COUNT)
            return cellStatus == BlocksLevelGenerator.STATUS_NO_CELL ? Color.Black : Palette.Slate;
        var heat = Channels / COLORS_COUNT * cellStatus;
        return new Color(Maths.Clamp01(heat), Maths.Clamp01(heat - 1), Maths.Clamp01(heat - 2));
    }

    protected override void Draw(BlocksLevelData levelData)
    {
        foreach (var (image, status) in cellImages.Zip(levelData.getCellsStatus().SelectMany(row => row)))
            image.Color = getColor(status);
    }
}
