/*
 * Keeps a heap in the first heapLength slots of an array, with the greatest element, by CompareTo,
 * in slot 0. Push writes just behind the heap and moves the element up from there, while Pop and
 * Top throw when the heap is empty.
 */
namespace Pastime.Puzzle.Types.Escape;

/// <summary>A max-heap. Which of several equal elements comes first decides the hints, so the library's queue would not do.</summary>
public sealed class PriorityQueue<T> where T : IComparable<T>
{
    private const int defaultCapacity = 16;

    private T[] buffer = new T[defaultCapacity];
    private int heapLength;

    public bool Empty() => heapLength == 0;

    public int Count() => heapLength;

    public T Top() => Empty() ? throw new OverflowException("优先队列为空时无法执行返回队首操作") : buffer[0];

    public void Push(T obj)
    {
        if (heapLength == buffer.Length)
            expand();
        buffer[heapLength] = obj;
        Heap<T>.heapAdjustFromBottom(buffer, heapLength++);
    }

    public void Pop()
    {
        if (Empty())
            throw new OverflowException("优先队列为空时无法执行出队操作");
        // The last element takes the top's place and must then sink. The old top lands just past
        // the shortened heap, where the buffer refers to it until a push overwrites it.
        swap(0, --heapLength);
        Heap<T>.heapAdjustFromTop(buffer, 0, heapLength);
    }

    public T[] getContent() => buffer[..heapLength];

    private void swap(int a, int b) => Heap<T>.swap(buffer, a, b);

    private void expand() => Array.Resize(ref buffer, buffer.Length * 2);
}
