/*
 * Holds two values and compares them by content, in order for Pair and in either order for
 * SinglePair.
 */
namespace Pastime.Puzzle;

public class Pair<T1, T2>(T1 t1, T2 t2)
{
    public T1 t1 = t1;
    public T2 t2 = t2;

    public override bool Equals(object? obj) => obj is Pair<T1, T2> other && Equals(t1, other.t1) && Equals(t2, other.t2);

    public override int GetHashCode() => HashCode.Combine(t1, t2);

    public override string ToString() => $"{t1}-{t2}";
}

/// <summary>A pair whose order does not matter.</summary>
public sealed class SinglePair<T1, T2>(T1 first, T2 second) : Pair<T1, T2>(first, second)
{
    public override bool Equals(object? obj) =>
        obj is SinglePair<T1, T2> other && (base.Equals(other) || (Equals(t1, other.t2) && Equals(t2, other.t1)));

    /// <summary>
    /// A sum is the same in either order, as Equals requires: (1, 2) and (2, 1) hash alike.
    /// Overflow simply wraps.
    /// </summary>
    public override int GetHashCode() => unchecked(HashCode.Combine(t1) + HashCode.Combine(t2));
}
