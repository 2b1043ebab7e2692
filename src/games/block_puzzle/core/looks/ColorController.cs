namespace Pastime.BlockPuzzle;

/// <summary>Values that every picture of the scene may read: switches by name and numbers by name.</summary>
public static class ShaderGlobals
{
    public static HashSet<string> Keywords { get; } = [];
    public static Dictionary<string, float> Floats { get; } = [];

    public static float Get(string name) => Floats.GetValueOrDefault(name);
}

/// <summary>
/// Greys the whole screen through the scene-wide switch "GRAYSCALE_ON" and the factor "_GrayScaleFactor"; the screen shows
/// the factor while the switch is on.
/// </summary>
public sealed class ColorController : Component
{
    public const string Keyword = "GRAYSCALE_ON";
    public const string Factor = "_GrayScaleFactor";

    public float durationGray { get; init; }
    public float maxGray { get; init; } = 1;
    public int indexColor { get; set; }
    public Color[] listColor { get; init; } = [];

    public void GrayOn() => StartRoutine(Fade(0, maxGray, endsOff: false));

    public void GrayOffAnim() => StartRoutine(Fade(maxGray, 0, endsOff: true));

    public void GrayOff()
    {
        StopRoutines();
        ShaderGlobals.Keywords.Remove(Keyword);
        ShaderGlobals.Floats[Factor] = 0;
        Show();
    }

    private IEnumerator<Wait> Fade(float from, float to, bool endsOff)
    {
        ShaderGlobals.Keywords.Add(Keyword);
        for (var elapsed = 0f; elapsed < durationGray; elapsed += Time.Delta)
        {
            ShaderGlobals.Floats[Factor] = from + (to - from) * elapsed / durationGray;
            Show();
            yield return Wait.NextFrame;
        }

        ShaderGlobals.Floats[Factor] = to;
        if (endsOff)
            ShaderGlobals.Keywords.Remove(Keyword);
        Show();
    }

    private static void Show() => Screen.Grey = ShaderGlobals.Keywords.Contains(Keyword) ? ShaderGlobals.Get(Factor) : 0;
}

/// <summary>One stored palette.</summary>
public readonly record struct UnitListColor(
    Color left0, Color left1, Color left23, Color left67, Color lineSide, Color lineCenter, Color player, Color playerCenter,
    Color star, Color left, Color front, Color top, Color center0, Color center23, Color bottom);

/// <summary>The stored palettes, "Data/Data". The game reads none of them.</summary>
public sealed class DataSource
{
    public const string ResourcePath = "Data/Data";

    public static DataSource Instance => Resources.Load<DataSource>(ResourcePath);

    public required UnitListColor[] listUnitColor { get; init; }

    public static DataSource Build()
    {
        UnitListColor Of(Color main, Color side) => new(main, main.Lighter(), side, side.Darker(), side, main, main, main.Lighter(0.5f),
            Palette.Amber, side, main, main.Lighter(), main, side, side.Darker(0.4f));
        return new DataSource { listUnitColor = [Of(Palette.Violet, Palette.Ink), Of(Palette.Teal, Palette.Blue), Of(Palette.Coral, Palette.Amber)] };
    }
}
