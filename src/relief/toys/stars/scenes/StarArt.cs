using Draw = Pastime.Theme.Svg;

namespace Pastime.Relief.Toys.Stars;

/// <summary>The sky's pictures, drawn by code as families: the frames of a twinkle and of a burst, and the stars themselves.</summary>
internal static class StarArt
{
    public const int TwinkleFrames = 4, BurstFrames = 6;

    /// <summary>A small white star with a halo, its rays and halo larger in each frame and back, to tint.</summary>
    public static Sprite[] Twinkle { get; } = [.. Enumerable.Range(0, TwinkleFrames).Select(TwinkleFrame)];

    /// <summary>A ring of sparks flying out and fading, to show once when a star is touched.</summary>
    public static Sprite[] Burst { get; } = [.. Enumerable.Range(0, BurstFrames).Select(BurstFrame)];

    /// <summary>A plump star in its colour, with a sheen, an ink shadow and a sleepy face.</summary>
    public static Sprite Star(Color color, bool face) => Art.FromSvg($"stelle/star/{color.ToHex()}/{face}", () => Draw.Document(200, 200,
        Draw.Gradient("body", color.Lighter(0.45f), color, color.Darker(0.15f)),
        Draw.Star(104, 110, 88, Palette.Ink.WithAlpha(0.25f), waist: 0.52f),
        Draw.Star(100, 102, 88, "url(#body)", waist: 0.52f),
        Draw.Star(92, 90, 34, Color.White.WithAlpha(0.45f), waist: 0.52f),
        face
            ? Draw.Line("M78 112 Q86 120 94 112 M110 112 Q118 120 126 112", Palette.Ink, 6) + Draw.Line("M92 134 Q102 142 112 134", Palette.Ink, 5)
                + Draw.Oval(72, 128, 9, 6, Palette.Pink.WithAlpha(0.6f)) + Draw.Oval(132, 128, 9, 6, Palette.Pink.WithAlpha(0.6f))
            : ""));

    /// <summary>A comet's glowing head, white to tint.</summary>
    public static Sprite Comet => Art.FromSvg("stelle/comet", () => Draw.Document(120, 120,
        "<defs><radialGradient id='g'><stop offset='0' stop-color='#FFFFFF'/><stop offset='0.35' stop-color='#FFFFFF' stop-opacity='0.85'/>"
        + "<stop offset='1' stop-color='#FFFFFF' stop-opacity='0'/></radialGradient></defs>",
        Draw.Circle(60, 60, 60, "url(#g)"),
        Draw.Star(60, 60, 26, Color.White, points: 4, waist: 0.3f)));

    /// <summary>The glow that follows a finger: a bright four-pointed spark in a halo.</summary>
    public static Sprite Finger => Art.FromSvg("stelle/finger", () => Draw.Document(160, 160,
        "<defs><radialGradient id='g'><stop offset='0' stop-color='#FFF4C2'/><stop offset='0.3' stop-color='#FFD36B' stop-opacity='0.7'/>"
        + "<stop offset='1' stop-color='#FF7BB8' stop-opacity='0'/></radialGradient></defs>",
        Draw.Circle(80, 80, 80, "url(#g)"),
        Draw.Star(80, 80, 54, Color.White, points: 4, waist: 0.22f),
        Draw.Star(80, 80, 30, Color.White, points: 4, waist: 0.3f)));

    /// <summary>The big star, solid, with rounded tips, to turn in the middle of the sky.</summary>
    public static readonly Mesh BigStar = Shapes.Extruded(Outlines.Rounded(Outlines.Star(5, 1.9f, 0.85f), 0.18f), 0.55f, bevel: 0.16f);

    private static Sprite TwinkleFrame(int frame) => Art.FromSvg($"stelle/twinkle/{frame}", () =>
    {
        var grow = frame < TwinkleFrames / 2 + 1 ? frame : TwinkleFrames - frame;
        var ray = 22 + grow * 9;
        return Draw.Document(100, 100,
            "<defs><radialGradient id='g'><stop offset='0' stop-color='#FFFFFF'/>"
            + $"<stop offset='1' stop-color='#FFFFFF' stop-opacity='0'/></radialGradient></defs>",
            Draw.Circle(50, 50, 20 + grow * 9, "url(#g)", $"opacity='{0.35f + grow * 0.15f:0.00}'"),
            Draw.Star(50, 50, ray, Color.White, points: 4, waist: 0.2f),
            Draw.Circle(50, 50, 7 + grow, Color.White));
    });

    private static Sprite BurstFrame(int frame) => Art.FromSvg($"stelle/burst/{frame}", () =>
    {
        var t = (frame + 1f) / BurstFrames;
        var radius = 20 + 70 * t;
        var alpha = 1 - t * t;
        var sparks = Enumerable.Range(0, 8).Select(i =>
        {
            var direction = Maths.Direction(i * 45);
            return Draw.Star(100 + direction.X * radius, 100 + direction.Y * radius, 14 * (1.2f - t), Color.White.WithAlpha(alpha), points: 4, waist: 0.3f);
        });
        return Draw.Document(200, 200, [Draw.Circle(100, 100, radius * 0.8f, "none", $"stroke='#FFFFFF' stroke-opacity='{alpha * 0.6f:0.00}' stroke-width='{6 * (1 - t) + 1:0.0}'"), .. sparks]);
    });
}
