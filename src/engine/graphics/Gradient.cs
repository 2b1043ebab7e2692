namespace Pastime.Engine;

/// <summary>Colours along a line or over a life, from 0 to 1.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    /// <summary>Evenly spaced.</summary>
    public Gradient(params Color[] colors)
        : this([.. colors.Select((color, i) => (i / MathF.Max(1, colors.Length - 1), color))])
    {
    }

    /// <summary>Leaves a colour as it is until <paramref name="from"/>, then fades it away.</summary>
    public static Gradient FadeOut(float from = 0) => new((from, Color.White), (1, Color.White.WithAlpha(0)));

    public Color At(float share)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (share < stops[i].At)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Maths.InverseLerp(stops[i - 1].At, stops[i].At, share));
        }
        return stops[^1].Color;
    }
}
