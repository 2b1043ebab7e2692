namespace Pastime.Core;

internal static class Once
{
    /// <summary>Empties the slot before its action runs, so the action may safely put another one there.</summary>
    public static void Run(ref Action? slot)
    {
        var action = slot;
        slot = null;
        action?.Invoke();
    }
}
