namespace Pastime.Engine;

/// <summary>
/// A number over time through keys: <c>new Curve((0, 0), (0.7f, 1.2f), (1, 1))</c>. Towards a key that names no ease it runs
/// smoothly, never overshoots, and is at rest at both ends. Outside its keys it holds the nearest value.
/// </summary>
public sealed class Curve
{
    private readonly KeyFrame<float>[] keys;

    public Curve(params KeyFrame<float>[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = [.. keys.OrderBy(key => key.Time)];
    }

    /// <summary>The time of the last key.</summary>
    public float Length => keys[^1].Time;

    /// <summary>Straight lines between the keys.</summary>
    public static Curve Linear(params KeyFrame<float>[] keys) => new(Array.ConvertAll(keys, key => key with { Ease = Ease.Linear }));

    public float At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }
        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(0, next - 1)].Value;
        }
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (to.Ease is { } ease)
        {
            return from.Value + (to.Value - from.Value) * ease.At(t);
        }
        var bend = span * t * (1 - t) * (SlopeAt(next - 1) * (1 - t) - SlopeAt(next) * t);
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + bend;
    }

    /// <summary>The harmonic mean of the slopes on both sides, which is what keeps the curve between its keys.</summary>
    private float SlopeAt(int index)
    {
        if (index == 0 || index == keys.Length - 1)
        {
            return 0;
        }
        var (before, after) = (SlopeAfter(index - 1), SlopeAfter(index));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeAfter(int index)
    {
        var span = keys[index + 1].Time - keys[index].Time;
        return span > 0 ? (keys[index + 1].Value - keys[index].Value) / span : 0;
    }
}
