namespace Pastime.Arcade.SnakeBalls;

/// <summary>What one cell of a line holds: the number of its block or pickup, and the lines that its bar reaches up. 0 is none.</summary>
public readonly record struct TrackCell(int Block = 0, int Balls = 0, int BarLines = 0);
