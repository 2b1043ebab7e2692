namespace Pastime.Arcade.Cube2048;

/// <summary>One entry of the stored scores.</summary>
public sealed record ScoreAmount(int index, float amount);
