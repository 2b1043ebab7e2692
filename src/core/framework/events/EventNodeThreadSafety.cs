/*
 * Lets other threads talk to an event node without touching its listener table. The queued forms
 * put changes and sends into two queues, each guarded by its own lock, and OnUpdate empties them
 * on the frame's thread. The immediate forms go straight to the table, which has no lock.
 */
namespace Pastime.Core.QuintarFrameWork;

/// <summary>An event node for any thread: listener changes, then sends, are queued and applied once a frame.</summary>
public class EventNodeThreadSafety : Component
{
    /// <summary>
    /// AddOrRemove is true to add and false to remove.
    /// </summary>
    private readonly record struct ListenerPack(IEventListener Listener, bool AddOrRemove, EventDefine Id);

    private readonly record struct SendPack(EventDefine Id, object? Param1, object? Param2);

    private readonly Queue<ListenerPack> QueueListenerToUpdate = new();
    private readonly Queue<SendPack> QueueSend = new();
    private readonly ListenerTable DicListeners = new();

    public virtual bool IsValide => IsRunning;

    public virtual int EventNodePriority => 0;

    public void AddEventListener(EventDefine id, IEventListener listener) => QueueChange(new(listener, true, id));

    public void RemoveEventListener(EventDefine id, IEventListener listener) => QueueChange(new(listener, false, id));

    public void SendEvent(EventDefine id, object? param1 = null, object? param2 = null)
    {
        lock (QueueSend)
            QueueSend.Enqueue(new(id, param1, param2));
    }

    /// <summary>Delivers at once; for the main thread only, like the other immediate forms.</summary>
    public bool DispatchEvent(EventDefine key, object? param1 = null, object? param2 = null) => TriggerEvent(key, param1, param2);

    /// <summary>
    /// False means that nobody consumed the event or that the node is not valid; a queued send that
    /// meets an invalid node is dropped, not kept.
    /// </summary>
    public bool TriggerEvent(EventDefine id, object? param1 = null, object? param2 = null) =>
        IsValide && DicListeners.Trigger(id, param1, param2);

    public bool AddEventListenerNow(EventDefine id, IEventListener? listener) => DicListeners.Add(id, listener);

    public bool RemoveEventListenerNow(EventDefine id, IEventListener listener) => DicListeners.Remove(id, listener);

    /// <summary>An override does its own work first and calls this last.</summary>
    protected override void OnUpdate()
    {
        // Changes go first, so a listener queued in the same frame hears that frame's sends, even
        // those queued before it.
        lock (QueueListenerToUpdate)
        {
            while (QueueListenerToUpdate.TryDequeue(out var change))
            {
                if (change.AddOrRemove)
                    AddEventListenerNow(change.Id, change.Listener);
                else
                    RemoveEventListenerNow(change.Id, change.Listener);
            }
        }
        lock (QueueSend)
        {
            // The lock is re-entrant, so a handler may call SendEvent, and that event is delivered
            // in this same loop. A listener change it queues waits for the next update.
            while (QueueSend.TryDequeue(out var send))
                TriggerEvent(send.Id, send.Param1, send.Param2);
        }
    }

    protected override void OnAppQuit()
    {
        // Whatever is still queued at quitting is discarded undelivered.
        DicListeners.Clear();
        lock (QueueListenerToUpdate)
            QueueListenerToUpdate.Clear();
        lock (QueueSend)
            QueueSend.Clear();
    }

    private void QueueChange(ListenerPack change)
    {
        lock (QueueListenerToUpdate)
            QueueListenerToUpdate.Enqueue(change);
    }
}
