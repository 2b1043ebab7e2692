namespace Pastime.Arcade.PuzzleBall;

/// <summary>A move that was made, for undo and redo.</summary>
public sealed record AMove(Tile tile, Vector3 fromPosition, Vector3 toPosition);
