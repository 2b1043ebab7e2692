using Pastime.Core.QuintarFrameWork;

namespace Pastime.Core;

/// <summary>The event node on which the mini-games send and listen.</summary>
public sealed class EventMgr : EventNode
{
    public static EventMgr Instance { get; private set; } = null!;

    protected override void OnCreate()
    {
        Instance = this;
        Node.KeepAcrossScenes();
    }
}
