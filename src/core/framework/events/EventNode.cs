namespace Pastime.Core.QuintarFrameWork;

/// <summary>A node of the event bus. An event visits its children, then its own listeners, until one consumes it.</summary>
public class EventNode : Component
{
    private readonly List<EventNode> ListNodes = [];
    private readonly ListenerTable DicListeners = new();

    public virtual bool IsValide => IsRunning;

    public virtual int EventNodePriority => 0;

    public bool AddEventNode(EventNode? node)
    {
        if (node is null || ListNodes.Contains(node))
        {
            DebugUtil.Error("消息节点为空或者已挂载");
            return false;
        }
        ListenerTable.InsertByPriority(ListNodes, node, each => each.EventNodePriority);
        return true;
    }

    public bool RemoveEventNode(EventNode node) => ListNodes.Remove(node);

    public bool AddEventListener(EventDefine id, IEventListener? listener) => DicListeners.Add(id, listener);

    public bool RemoveEventListener(EventDefine id, IEventListener listener) => DicListeners.Remove(id, listener);

    public void SendEvent(EventDefine id, object? param1 = null, object? param2 = null) => DispatchEvent(id, param1, param2);

    /// <summary>Sends the event and tells whether it was consumed. Children are asked even while this node is switched off.</summary>
    public bool DispatchEvent(EventDefine key, object? param1 = null, object? param2 = null)
    {
        for (var i = 0; i < ListNodes.Count; i++)
        {
            if (ListNodes[i].DispatchEvent(key, param1, param2))
                return true;
        }
        return TriggerEvent(key, param1, param2);
    }

    /// <summary>Asks only this node's own listeners.</summary>
    public bool TriggerEvent(EventDefine id, object? param1 = null, object? param2 = null) =>
        IsValide && DicListeners.Trigger(id, param1, param2);

    protected override void OnDestroy()
    {
        DicListeners.Clear();
        ListNodes.Clear();
    }
}
