namespace Pastime.Engine;

/// <summary>The screen as the game sees it, origin at the bottom left. The window only scales and letterboxes it.</summary>
public static class Screen
{
    public const int ShortSide = 1080;
    public const int LongSide = 1920;

    private static readonly SceneSetting<float> grey = new(0);

    /// <summary>
    /// How grey the whole picture is drawn, from 0 (in colour) to 1, over every camera and the overlay. It lasts as long as the
    /// scene that is current when it is set.
    /// </summary>
    public static float Grey
    {
        get => grey.Value;
        set => grey.Value = Maths.Clamp01(value);
    }

    /// <summary>Raised when the screen turns.</summary>
    public static Signal Turned { get; } = new();

    public static bool Landscape
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Turned.Raise();
        }
    }

    /// <summary>Raised when <see cref="NeverSleeps"/> changes.</summary>
    public static Signal SleepChanged { get; } = new();

    /// <summary>
    /// Whether the screen is kept from dimming, blanking or locking while nobody touches it, for as long as the program runs.
    /// The player's window asks the desktop for it; where the desktop offers no way, nothing changes.
    /// </summary>
    public static bool NeverSleeps
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            SleepChanged.Raise();
        }
    }

    public static int Width => Landscape ? LongSide : ShortSide;
    public static int Height => Landscape ? ShortSide : LongSide;
    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => new(0, 0, Width, Height);
}
