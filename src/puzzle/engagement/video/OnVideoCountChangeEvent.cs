namespace Pastime.Puzzle;

/// <summary>An event for a change in the number of videos left. The video buttons read the number themselves instead.</summary>
public sealed class OnVideoCountChangeEvent
{
    public Signal Raised { get; } = new();
}
