namespace Pastime.Engine;

/// <summary>A number that is drawn anew for each particle: write <c>2</c> or <c>(1, 3)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    /// <summary>Apart from <see cref="Rng"/>, so that adding an effect never changes how a seeded game goes.</summary>
    internal static readonly Random Dice = new(1);

    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal static float Roll(float min, float max) => min + (max - min) * Dice.NextSingle();

    internal float Roll() => Roll(Min, Max);
}
