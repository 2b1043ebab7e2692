namespace Pastime.BlockPuzzle;

/// <summary>The game's fixed numbers.</summary>
public static class GameDefine
{
    /// <summary>A piece that can be placed.</summary>
    public const float pattemLightAlpha = 1.0f;

    /// <summary>A piece that fits nowhere.</summary>
    public const float pattemDarkAlpha = 0.38f;

    /// <summary>Drawing order of the piece under the finger.</summary>
    public const int selectingLayer = 5;

    /// <summary>Drawing order of a block that goes back to the pool.</summary>
    public const int freeLayer = 0;

    private static readonly int[] LineBonus = [0, 10, 30, 60, 100, 150, 250, 500, 1000];

    /// <summary>The bonus for clearing this many lines with one drop. The count is read as unsigned, so a negative one is many.</summary>
    public static int GetScore(int numberLine) => LineBonus[(int)Math.Min((uint)numberLine, (uint)LineBonus.Length - 1)];
}
