namespace Pastime.Theme;

public static class Palette
{
    public static readonly Color Ink = Color.Rgb(0x2B2A4C);
    public static readonly Color Paper = Color.Rgb(0xFFFDF8);
    public static readonly Color White = Color.White;
    public static readonly Color Coral = Color.Rgb(0xFF6B6B);
    public static readonly Color Amber = Color.Rgb(0xFFB938);
    public static readonly Color Green = Color.Rgb(0x4CCB7A);
    public static readonly Color Teal = Color.Rgb(0x22C3C0);
    public static readonly Color Blue = Color.Rgb(0x4A9DFF);
    public static readonly Color Violet = Color.Rgb(0x8A6CFF);
    public static readonly Color Pink = Color.Rgb(0xFF7BB8);

    /// <summary>Secondary text on paper, and quiet buttons.</summary>
    public static readonly Color Slate = Color.Rgb(0x716E9B);

    /// <summary>Wells and tracks on paper.</summary>
    public static readonly Color Mist = Color.Rgb(0xEEEAFA);

    /// <summary>A plate for white text over any backdrop.</summary>
    public static readonly Color Shade = Ink.WithAlpha(0.42f);

    /// <summary>What a dialog lays over the game.</summary>
    public static readonly Color Dim = Ink.WithAlpha(0.66f);

    /// <summary>The seven bright colours, in the order of the rainbow.</summary>
    public static IReadOnlyList<Color> Bright { get; } = [Coral, Amber, Green, Teal, Blue, Violet, Pink];

    /// <summary>The bright colours, round and round.</summary>
    public static Color Cycle(int index) => Bright[(index % Bright.Count + Bright.Count) % Bright.Count];

    public static Color Lighter(this Color color, float amount = 0.25f) => Color.Lerp(color, White.WithAlpha(color.A), amount);

    public static Color Darker(this Color color, float amount = 0.25f) => Color.Lerp(color, Ink.WithAlpha(color.A), amount);

    /// <summary>Too pale to carry white text.</summary>
    public static bool IsPale(this Color color) => 0.3f * color.R + 0.59f * color.G + 0.11f * color.B > 0.8f;

    /// <summary>The colour for text on a background.</summary>
    public static Color TextOn(Color background) => background.IsPale() ? Ink : White;
}

/// <summary>The colours of buttons, by what they do. Any other colour serves as a tone too.</summary>
public static class Tone
{
    public static readonly Color Go = Palette.Green;
    public static readonly Color Repeat = Palette.Blue;
    public static readonly Color Reward = Palette.Amber;
    public static readonly Color Navigate = Palette.Violet;
    public static readonly Color Danger = Palette.Coral;

    /// <summary>Tools, and the lesser of two choices.</summary>
    public static readonly Color Plain = Palette.Slate;

    public static readonly Color Paper = Palette.Paper;
}
