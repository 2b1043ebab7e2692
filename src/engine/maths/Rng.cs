namespace Pastime.Engine;

/// <summary>The games' one stream of random numbers, so that a seed replays a run.</summary>
public static class Rng
{
    /// <summary>The stream itself, for code that also runs from a seed of its own.</summary>
    public static Random Source { get; private set; } = new();

    /// <summary>A number in [0, 1).</summary>
    public static float Value => Source.NextSingle();

    public static Vector2 InsideCircle => Maths.Direction(Value * 360) * MathF.Sqrt(Value);

    public static void Seed(int seed) => Source = new Random(seed);

    /// <summary>Excludes <paramref name="end"/>, unless the two are equal. The bounds may come in either order.</summary>
    public static int Range(int start, int end) => start <= end ? Source.Next(start, end) : Source.Next(end, start) + 1;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static bool Chance(float probability) => Value < probability;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Source.Next(items.Count)];

    public static void Shuffle<T>(IList<T> items, Random? source = null)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = (source ?? Source).Next(i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        return new Guid(bytes);
    }
}
