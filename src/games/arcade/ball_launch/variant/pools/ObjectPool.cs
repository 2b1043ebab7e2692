namespace Pastime.Arcade.RVK;

/// <summary>A stack of plain objects, with an action for those that leave it and for those that come back.</summary>
public sealed class ObjectPool<T>(Action<T>? actionOnGet, Action<T>? actionOnRelease) where T : class
{
    private readonly Stack<T> stack = [];

    public int countAll { get; set; }
    public int countInactive => stack.Count;
    public int countActive => countAll - countInactive;

    /// <summary>The pool must not be empty.</summary>
    public T Get()
    {
        var element = stack.Pop();
        actionOnGet?.Invoke(element);
        return element;
    }

    public void Release(T element)
    {
        if (stack.TryPeek(out var top) && ReferenceEquals(top, element))
            Log.Error("Internal error. Trying to destroy object that is already released to pool.");
        actionOnRelease?.Invoke(element);
        stack.Push(element);
    }
}
