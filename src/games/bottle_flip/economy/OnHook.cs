namespace Pastime.BottleFlip;

/// <summary>The idle income: gold that grows with the time since it was last collected, up to a cap.</summary>
public static class OnHook
{
    public const string TimeKey = "OnHookTime";
}
