using System.Collections;

namespace Pastime.Engine;

/// <summary>
/// The fingers of a frame or a physics step, read-only. Toys walk it for every object every frame, so walking it with
/// <c>foreach</c>, and asking <see cref="Any"/> or <see cref="All"/> with a lambda that captures nothing, allocates nothing.
/// </summary>
public readonly struct TouchList(List<Touch> touches) : IReadOnlyList<Touch>
{
    public int Count => touches.Count;

    public Touch this[int index] => touches[index];

    public List<Touch>.Enumerator GetEnumerator() => touches.GetEnumerator();

    /// <summary>Whether a finger meets the test; these stand before the general ones, which would box the list to walk it.</summary>
    public bool Any(Func<Touch, bool> test)
    {
        foreach (var touch in touches)
        {
            if (test(touch))
                return true;
        }

        return false;
    }

    /// <summary>Whether every finger meets the test; true when there are none.</summary>
    public bool All(Func<Touch, bool> test)
    {
        foreach (var touch in touches)
        {
            if (!test(touch))
                return false;
        }

        return true;
    }

    IEnumerator<Touch> IEnumerable<Touch>.GetEnumerator() => touches.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => touches.GetEnumerator();
}
