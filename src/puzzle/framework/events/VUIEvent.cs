namespace Pastime.Puzzle;

/// <summary>What an event carries. Each id uses the few fields that it names.</summary>
public struct stUIEventParams
{
    public bool isGameScene;
    public int int_param1;
    public int int_param2;
    public long long_param1;
    public long long_param2;
    public DateTime dateTime_param1;
    public DateTime dateTime_param2;
    public string? str_gameType;
    public bool bool_param1;
    public float float_param1;
    public GameType gameType;
    public enCoinChangeType enCoinChangeType;
    public Color color_param1;
    public CutoutConfig? cutoutConfig_param1;
}

/// <summary>A pooled event. It holds only while its handlers run: copy the parameters to keep them.</summary>
public sealed class VUIEvent
{
    public enUIEventID m_eventID;
    public stUIEventParams m_eventParams;
    public bool m_inUse;

    public void Clear()
    {
        m_eventID = enUIEventID.None;
        m_inUse = false;
    }
}
