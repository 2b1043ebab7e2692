using System.Collections;

namespace Pastime.Engine;

/// <summary>
/// The fingers of a frame or a physics step, read-only. Toys walk it for every object every frame, so walking it with
/// <c>foreach</c> allocates nothing, and neither do <see cref="Any"/> and <see cref="All"/> with a lambda that captures nothing
/// (the general query methods would box the list and its walk).
/// </summary>
public readonly struct TouchList(List<Touch> touches) : IReadOnlyList<Touch>
{
    public int Count => touches.Count;

    public Touch this[int index] => touches[index];

    public List<Touch>.Enumerator GetEnumerator() => touches.GetEnumerator();

    public bool Any(Func<Touch, bool> test)
    {
        foreach (var touch in touches)
        {
            if (test(touch))
                return true;
        }

        return false;
    }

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
