namespace Pastime.Arcade.Knife;

/// <summary>What a wheel holds at its start. Angles run clockwise from its right side, so 90 faces the thrower.</summary>
public sealed record LevelVariation(float[] KnifeAngles, float[] AppleAngles, float applePosibility = 0.5f);
