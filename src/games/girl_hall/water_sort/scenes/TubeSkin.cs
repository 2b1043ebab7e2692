namespace Pastime.GirlHall.WaterSort;

/// <summary>The drawing of one kind of glass. In it y runs down from the top, and x from the glass's axis.</summary>
/// <param name="Profile">Half the inner width at each y.</param>
/// <param name="Rounding">How far up the bottom corners are rounded.</param>
/// <param name="Ornament">Markup drawn over the glass.</param>
internal sealed record TubeSkin(Color Trim, Func<float, float> Profile, float Rounding, params string[] Ornament)
{
    public const float Width = 196;
    public const float Height = 493;

    private const float Top = 12;
    private const float Bottom = Height / 2 - TubeWater.Floor;
    private const int Samples = 140;

    /// <summary>Half the width of the mouth.</summary>
    public float Lip => Profile(Top);

    public string Glass() => Sheet(
        Theme.Svg.Line(Outline(), Trim.Darker(0.3f), 11),
        Theme.Svg.Line(Outline(), Trim, 7),
        Theme.Svg.Line(Outline(), Trim.Lighter(0.7f), 2),
        Theme.Svg.Gradient("rim", Trim.Lighter(0.75f), Trim, Trim.Darker(0.2f)),
        Theme.Svg.Box(-Lip - 12, Top - 8, 2 * Lip + 24, 20, 10, "#rim"),
        string.Concat(Ornament));

    public string Inside() => Sheet(Theme.Svg.Shape(Outline(), Color.White));

    private static string Sheet(params string[] parts) =>
        Theme.Svg.Document(Width, Height, Theme.Svg.Moved($"translate({Width / 2} 0)", parts));

    private string Outline()
    {
        // The samples crowd towards the bottom, where the outline turns fastest.
        var side = Enumerable.Range(0, Samples + 1)
            .Select(i => float.Lerp(Top, Bottom, MathF.Sin(MathF.PI / 2 * i / Samples)))
            .Select(y => new Vector2(HalfWidth(y), y))
            .ToList();
        return Theme.Svg.Polygon(side.Concat(Enumerable.Reverse(side).Select(point => point with { X = -point.X })));
    }

    private float HalfWidth(float y)
    {
        var depth = Maths.InverseLerp(Bottom - Rounding, Bottom, y);
        return Profile(y) - MathF.Min(Rounding, Profile(y)) * (1 - MathF.Sqrt(1 - depth * depth));
    }
}
