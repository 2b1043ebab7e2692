/*
 * Keeps a sorted listener list for each event, so that Trigger can simply walk it from the front
 * until a listener consumes the event. EventNode uses the same insertion for its child nodes.
 */
namespace Pastime.Core.QuintarFrameWork;

/// <summary>The listeners of one event node, by event and in descending priority.</summary>
internal sealed class ListenerTable
{
    private readonly Dictionary<EventDefine, List<IEventListener>> lists = [];

    public bool Add(EventDefine id, IEventListener? listener)
    {
        if (listener is null)
            return false;
        if (!lists.TryGetValue(id, out var list))
            lists[id] = list = [];
        InsertByPriority(list, listener, each => each.EventPriority);
        return true;
    }

    /// <summary>
    /// Takes out one occurrence only; a listener added twice stays once.
    /// </summary>
    public bool Remove(EventDefine id, IEventListener listener) => lists.TryGetValue(id, out var list) && list.Remove(listener);

    public bool Trigger(EventDefine id, object? param1, object? param2)
    {
        if (!lists.TryGetValue(id, out var list))
            return false;

        // By position, because a handler may add or remove listeners.
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].HandlerEvent(id, param1, param2))
                return true;
        }
        return false;
    }

    public void Clear() => lists.Clear();

    public static void InsertByPriority<T>(List<T> list, T item, Func<T, int> priority)
    {
        // Inserting before the first lower priority keeps equals in adding order: a new 3 in 5, 3,
        // 1 goes to index 2. The priority is read only now, so a later change does not re-sort.
        var firstLower = list.FindIndex(each => priority(each) < priority(item));
        list.Insert(firstLower < 0 ? list.Count : firstLower, item);
    }
}
