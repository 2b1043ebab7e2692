using System.Globalization;

namespace Pastime.BottleFlip;

/// <summary>Shared functions of the game: the clock in seconds, and random draws from the engine's source.</summary>
public static class SKUtils
{
    private static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Local);

    /// <summary>Seconds since 1970 of the local clock.</summary>
    public static double CurrentTime() => (Clock.Now - Epoch).TotalSeconds;

    /// <summary>The first and last moments that the clock can show, in seconds since 1970.</summary>
    public static readonly double FirstMoment = (DateTime.MinValue - Epoch).TotalSeconds, LastMoment = (DateTime.MaxValue - Epoch).TotalSeconds;

    /// <summary>Minutes and seconds under an hour, else hours too, each in two digits.</summary>
    public static string FormatTime(double seconds)
    {
        var span = TimeSpan.FromSeconds(Math.Max(0, Math.Floor(seconds)));
        return span.TotalHours >= 1
            ? string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", (int)span.TotalHours, span.Minutes, span.Seconds)
            : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", span.Minutes, span.Seconds);
    }

    /// <summary>Shows a countdown: minutes and seconds under an hour, else hours too.</summary>
    public static void SetTimeText(Label text, double seconds) => text.Text = FormatTime(seconds);

    /// <summary>The text itself, or one of its variants split by "|||" (empty ones included) chosen at random.</summary>
    public static string RandomString(string text, bool random)
    {
        if (!random)
            return text;
        var pieces = text.Split("|||");
        return pieces[Rng.Range(0, pieces.Length)];
    }

    /// <summary>Shows the text, a backslash and n standing for a line break.</summary>
    public static void SetText(Label label, string value, bool random) =>
        label.Text = RandomString(value, random).Replace("\\n", "\n", StringComparison.Ordinal);

    /// <summary>Adds a call to one of a button's events, through the listener on its node (added when it has none).</summary>
    public static void AddListener(Node button, ListenerType type, ED_Void call) => button.GetOrAdd<ButtonListener>().AddListener(type, call);

    public static void RemoveListener(Node button, ListenerType type, ED_Void call) => button.Find<ButtonListener>()?.RemoveListener(type, call);

    public const string TapticKey = "TapticImpact";
    public const double TapticGap = 0.05;

    /// <summary>
    /// A buzz from the shell, at most one in its gap of wall-clock time. The vibration switch is not asked: it only stores and
    /// shows its state.
    /// </summary>
    public static void TapticImpact(TapticImpactType type)
    {
        if (GamePrefs.GetCountdownTime(TapticKey, 5) > 0)
            return;
        GameApplication.Instance.TapticImpact(type);
        GamePrefs.SetCountdown(TapticKey, TapticGap);
    }

    /// <summary>Uniform in [min, max).</summary>
    public static int Range(int min, int max) => Rng.Range(min, max);

    /// <summary>
    /// Draws up to count distinct entries, in draw order, from a generator of its own seeded by the clock; a list no longer than
    /// that comes back whole, shuffled.
    /// </summary>
    public static List<T> RandomList<T>(IReadOnlyList<T> from, int count)
    {
        var source = new Random(unchecked((int)Clock.UtcNow.Ticks));
        var left = from.ToList();
        var drawn = new List<T>(Math.Min(count, left.Count));
        while (drawn.Count < count && left.Count > 0)
        {
            var index = source.Next(left.Count);
            drawn.Add(left[index]);
            left.RemoveAt(index);
        }

        return drawn;
    }
}
