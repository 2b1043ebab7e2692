namespace Pastime.Puzzle;

/// <summary>Max-heap steps over an array: the greatest element sits in slot 0.</summary>
public static class Heap<T> where T : IComparable<T>
{
    public static void HeapSort(T[] objects)
    {
        for (var n = objects.Length / 2 - 1; n >= 0; n--)
            heapAdjustFromTop(objects, n, objects.Length);
        for (var last = objects.Length - 1; last > 0; last--)
        {
            swap(objects, 0, last);
            heapAdjustFromTop(objects, 0, last);
        }
    }

    /// <summary>Moves element n up to its place.</summary>
    public static void heapAdjustFromBottom(T[] objects, int n)
    {
        for (; n > 0 && objects[(n - 1) / 2].CompareTo(objects[n]) < 0; n = (n - 1) / 2)
            swap(objects, n, (n - 1) / 2);
    }

    /// <summary>Moves element n down to its place among the first len elements.</summary>
    public static void heapAdjustFromTop(T[] objects, int n, int len)
    {
        for (var child = 2 * n + 1; child < len; n = child, child = 2 * n + 1)
        {
            if (child + 1 < len && objects[child].CompareTo(objects[child + 1]) < 0)
                child++;
            if (objects[n].CompareTo(objects[child]) > 0)
                return;
            swap(objects, n, child);
        }
    }

    public static void swap(T[] objects, int a, int b) => (objects[a], objects[b]) = (objects[b], objects[a]);
}
