namespace Pastime.Puzzle.Types.Escape;

/// <summary>What an item of the tool's palette places.</summary>
public readonly record struct BlockKind(Orientation orientation, int length, bool isTarget = false);
