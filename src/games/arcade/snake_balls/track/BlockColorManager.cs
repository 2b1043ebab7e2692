namespace Pastime.Arcade.SnakeBalls;

/// <summary>The colours of the blocks, by their numbers.</summary>
public sealed class BlockColorManager(IReadOnlyList<Color> cellColors, int colorStep = 10) : SceneSingleton<BlockColorManager>
{
    public Color GetBlockColor(int blockValue) => ColorRamp.ForCount(cellColors, colorStep, blockValue);
}
