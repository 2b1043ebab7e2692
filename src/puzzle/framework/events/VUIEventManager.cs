namespace Pastime.Puzzle;

/// <summary>The collection's event bus. It outlives its listeners, so each removes its handlers when it goes away.</summary>
public sealed class VUIEventManager : Singleton<VUIEventManager>
{
    public delegate void OnUIEventHandler(VUIEvent uiEvent);

    private static readonly OnUIEventHandler DoNothing = _ => { };

    private readonly OnUIEventHandler?[] m_uiEventHandlerMap = new OnUIEventHandler?[(int)enUIEventID.MAX_Tag];
    private readonly List<VUIEvent> m_uiEvents = [];

    private VUIEventManager()
    {
    }

    /// <summary>A handler that is already listening moves to the end.</summary>
    public void AddUIEventListener(enUIEventID id, OnUIEventHandler handler) =>
        m_uiEventHandlerMap[(int)id] = (m_uiEventHandlerMap[(int)id] ?? DoNothing) - handler + handler;

    public void RemoveUIEventListener(enUIEventID id, OnUIEventHandler handler) => m_uiEventHandlerMap[(int)id] -= handler;

    /// <summary>Whether the id has ever had a listener.</summary>
    public bool HasUIEventListener(enUIEventID id) => m_uiEventHandlerMap[(int)id] != null;

    /// <summary>For ids without parameters: the event carries whatever it carried last.</summary>
    public void DispatchUIEvent(enUIEventID id)
    {
        var uiEvent = GetUIEvent();
        uiEvent.m_eventID = id;
        DispatchUIEvent(uiEvent);
    }

    public void DispatchUIEvent(enUIEventID id, stUIEventParams parameters)
    {
        var uiEvent = GetUIEvent();
        uiEvent.m_eventID = id;
        uiEvent.m_eventParams = parameters;
        DispatchUIEvent(uiEvent);
    }

    /// <summary>A handler that throws ends this dispatch; the sender never sees the error.</summary>
    public void DispatchUIEvent(VUIEvent uiEvent)
    {
        uiEvent.m_inUse = true;
        try
        {
            m_uiEventHandlerMap[(int)uiEvent.m_eventID]?.Invoke(uiEvent);
        }
        catch (Exception error)
        {
            LogUtil.LogError("dispatchUIEvent failure:" + uiEvent.m_eventID + "    " + error);
            Faults.Report(error);
        }

        uiEvent.Clear();
    }

    public VUIEvent GetUIEvent()
    {
        var free = m_uiEvents.Find(static uiEvent => !uiEvent.m_inUse);
        if (free == null)
            m_uiEvents.Add(free = new VUIEvent());
        return free;
    }
}
