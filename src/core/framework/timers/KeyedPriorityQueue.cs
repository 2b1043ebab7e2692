namespace Pastime.Core.MS;

public readonly record struct HeapNode<K, V, P>(K Key, V Value, P Priority);

public sealed class KeyedPriorityQueueHeadChangedEventArgs<V>(V? oldFirstElement, V? newFirstElement) : EventArgs
{
    public V? OldFirstElement { get; } = oldFirstElement;

    public V? NewFirstElement { get; } = newFirstElement;
}

/// <summary>A binary min-heap with removal by key. Equal priorities are not first in, first out. It has no lock.</summary>
public class KeyedPriorityQueue<K, V, P> where V : class
{
    // Position 0 holds a placeholder, so the children of i are at 2i and 2i + 1.
    private readonly List<HeapNode<K, V, P>> heap = [default];

    public event EventHandler<KeyedPriorityQueueHeadChangedEventArgs<V>>? FirstElementChanged;

    public int Count => heap.Count - 1;

    /// <summary>A copy in heap order, not sorted; likewise <see cref="Values"/>.</summary>
    public IReadOnlyList<K> Keys => [.. heap.Skip(1).Select(node => node.Key)];

    public IReadOnlyList<V> Values => [.. heap.Skip(1).Select(node => node.Value)];

    public V? Peek() => Count > 0 ? heap[1].Value : null;

    public void Enqueue(K key, V value, P priority)
    {
        var oldHead = Peek();
        heap.Add(new(key, value, priority));
        SiftUp(Count);
        AnnounceHead(oldHead);
    }

    public V? Dequeue()
    {
        var head = Count > 0 ? RemoveAt(1) : null;
        AnnounceHead(null);
        return head;
    }

    public V? Remove(K key)
    {
        var position = heap.FindIndex(1, node => EqualityComparer<K>.Default.Equals(node.Key, key));
        if (position < 0)
            return null;
        var oldHead = Peek();
        var removed = RemoveAt(position);
        AnnounceHead(oldHead);
        return removed;
    }

    /// <summary>The first matching value, in pre-order, among the entries that are at least as urgent as the priority.</summary>
    public V? FindByPriority(P priority, Predicate<V> match)
    {
        return Search(1);

        V? Search(int i)
        {
            if (i > Count || !IsHigher(heap[i].Priority, priority))
                return null;
            return match(heap[i].Value) && heap[i].Value is { } found ? found : Search(2 * i) ?? Search(2 * i + 1);
        }
    }

    public void Clear() => heap.RemoveRange(1, Count);

    /// <summary>Whether the first priority belongs nearer the head; equality counts.</summary>
    protected virtual bool IsHigher(P p1, P p2) => Comparer<P>.Default.Compare(p1, p2) <= 0;

    private V RemoveAt(int i)
    {
        var value = heap[i].Value;
        heap[i] = heap[Count];
        heap.RemoveAt(Count);
        if (i > 1 && Outranks(i, i / 2))
            SiftUp(i);
        else
            Heapify(i);
        return value;
    }

    private void SiftUp(int i)
    {
        for (; i > 1 && Outranks(i, i / 2); i /= 2)
            Swap(i, i / 2);
    }

    private void Heapify(int i)
    {
        var highest = Outranks(2 * i, i) ? 2 * i : i;
        if (Outranks(2 * i + 1, highest))
            highest = 2 * i + 1;
        if (highest == i)
            return;
        Swap(i, highest);
        Heapify(highest);
    }

    private bool Outranks(int i, int other) => i <= Count && IsHigher(heap[i].Priority, heap[other].Priority);

    private void Swap(int a, int b) => (heap[a], heap[b]) = (heap[b], heap[a]);

    private void AnnounceHead(V? oldHead)
    {
        if (!Equals(oldHead, Peek()))
            FirstElementChanged?.Invoke(this, new(oldHead, Peek()));
    }
}
