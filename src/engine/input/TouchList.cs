using System.Collections;

namespace Pastime.Engine;

/// <summary>
/// The fingers of a frame or a physics step, read-only. Toys walk it for every object every frame, so walking it with
/// <c>foreach</c> allocates nothing.
/// </summary>
public readonly struct TouchList(List<Touch> touches) : IReadOnlyList<Touch>
{
    public int Count => touches.Count;

    public Touch this[int index] => touches[index];

    public List<Touch>.Enumerator GetEnumerator() => touches.GetEnumerator();

    IEnumerator<Touch> IEnumerable<Touch>.GetEnumerator() => touches.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => touches.GetEnumerator();
}
