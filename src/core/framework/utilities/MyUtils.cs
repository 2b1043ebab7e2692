namespace Pastime.Core;

/// <summary>What a game asks before it acts on a press.</summary>
public static class MyUtils
{
    /// <summary>Whether the pointer is on the interface, so that a game should not take the press as its own.</summary>
    public static bool IsClickOnUI() => Pointer.IsOverInterface;
}
