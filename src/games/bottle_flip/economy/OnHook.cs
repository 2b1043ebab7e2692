namespace Pastime.BottleFlip;

/// <summary>The idle income: a gold a second since it was last collected, up to a cap.</summary>
public static class OnHook
{
    public const string TimeKey = "OnHookTime";
    public const int Cap = 900;

    /// <summary>Never below nothing, so that a clock set back takes no gold away.</summary>
    public static int Amount() => (int)Math.Clamp(GamePrefs.GetActionTimer(TimeKey, 0), 0, Cap);
}
