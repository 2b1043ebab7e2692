namespace Pastime.Arcade.Knife;

/// <summary>One turn of a wheel: <paramref name="z"/> degrees in <paramref name="time"/> seconds.</summary>
public sealed record RotationVariation(float time, float z, Curve curve);
