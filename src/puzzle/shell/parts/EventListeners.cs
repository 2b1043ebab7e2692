namespace Pastime.Puzzle;

/// <summary>Handlers that join the event bus together and leave it together.</summary>
public sealed class EventListeners(params (enUIEventID Id, VUIEventManager.OnUIEventHandler Handler)[] listeners)
{
    public void Add()
    {
        foreach (var (id, handler) in listeners)
            VUIEventHelper.AddUIEventListener(id, handler);
    }

    public void Remove()
    {
        foreach (var (id, handler) in listeners)
            VUIEventHelper.RemoveUIEventListener(id, handler);
    }
}
