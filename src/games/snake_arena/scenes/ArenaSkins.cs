/*
 * Defines every skin as a SkinLook and has SkinArt draw it. Default, Premium and Veteran are each
 * built on first read and then kept, so later reads return the same objects. The premium looks are
 * written out by hand, while the veteran ones are worked out from an index by Veteran1, with
 * colours from a table. Each look's key becomes part of its pictures' paths, and no two skins here
 * share one.
 */
namespace Pastime.SnakeArena;

/// <summary>The arena's skins: the default, the premium skins (three of them paid by videos) and one veteran skin every five levels.</summary>
internal static class ArenaSkins
{
    private static Color C(int rgb) => Color.Rgb(rgb);

    public static Skin Default => field ??= SkinArt.Build(new("default", C(0x4CCB7A), C(0xFFE08A), SkinPattern.Plain, HeadShape.Round, HornShape.Spike));

    /// <summary>Premium skins 13, 14 and 15 are paid for by watching videos.</summary>
    public static IReadOnlyList<Skin> Premium => field ??=
    [
        SkinArt.Build(new("p1", C(0xFF6B6B), C(0xFFF1E0), SkinPattern.Band, HeadShape.Round, HornShape.Spike)),
        SkinArt.Build(new("p2", C(0x4A9DFF), C(0xFFFFFF), SkinPattern.Dots, HeadShape.Wide, HornShape.Antenna)),
        SkinArt.Build(new("p3", C(0xFFB938), C(0x8A4B12), SkinPattern.Spot, HeadShape.Pointed, HornShape.Spike)),
        SkinArt.Build(new("p4", C(0x8A6CFF), C(0xFFD6F0), SkinPattern.Ring, HeadShape.Round, HornShape.Curl)),
        SkinArt.Build(new("p5", C(0x22C3C0), C(0x0E4F62), SkinPattern.Chevron, HeadShape.Pointed, HornShape.Leaf)),
        SkinArt.Build(new("p6", C(0xFF7BB8), C(0xFFFFFF), SkinPattern.Star, HeadShape.Wide, HornShape.Antenna)),
        SkinArt.Build(new("p7", C(0x3D3A6B), C(0xFFE45C), SkinPattern.Band, HeadShape.Pointed, HornShape.Crown)),
        SkinArt.Build(new("p8", C(0xF2F2F2), C(0x2B2A4C), SkinPattern.Split, HeadShape.Round, HornShape.Spike)),
        SkinArt.Build(new("p9", C(0x7ED957), C(0x2E7D32), SkinPattern.Scales, HeadShape.Wide, HornShape.Leaf)),
        SkinArt.Build(new("p10", C(0xE9573F), C(0x2B2A4C), SkinPattern.Diamond, HeadShape.Pointed, HornShape.Curl)),
        SkinArt.Build(new("p11", C(0xFFD1A6), C(0xE2725B), SkinPattern.Dots, HeadShape.Round, HornShape.Crown)),
        SkinArt.Build(new("p12", C(0x5AC8FA), C(0xFFFFFF), SkinPattern.Ring, HeadShape.Pointed, HornShape.Antenna)),
        SkinArt.Build(new("p13", C(0x2EC4B6), C(0xFFF6D6), SkinPattern.Chevron, HeadShape.Wide, HornShape.Leaf), isSocialReward: true, SocialMedias.twitter),
        SkinArt.Build(new("p14", C(0xF4A261), C(0x6B2D0E), SkinPattern.Star, HeadShape.Round, HornShape.Crown), isSocialReward: true, SocialMedias.facebook),
        SkinArt.Build(new("p15", C(0xB5179E), C(0xFFE5F6), SkinPattern.Diamond, HeadShape.Pointed, HornShape.Spike), isSocialReward: true, SocialMedias.youtube),
        SkinArt.Build(new("p16", C(0x9B6B43), C(0xF3D9B1), SkinPattern.Scales, HeadShape.Round, HornShape.Curl)),
        SkinArt.Build(new("p17", C(0x111A2E), C(0x46F0C8), SkinPattern.Split, HeadShape.Wide, HornShape.Antenna)),
    ];

    /// <summary>Veteran skin n comes with level 5 n.</summary>
    public static IReadOnlyList<Skin> Veteran => field ??= [.. Enumerable.Range(0, VeteranCount).Select(Veteran1)];

    /// <summary>
    /// Must not exceed the number of rows in VeteranColours, now also 20, because Veteran1 indexes
    /// that table without wrapping round.
    /// </summary>
    public const int VeteranCount = 20;

    /// <summary>
    /// Enum.GetValues sorts by value, so adding, removing or moving a member of SkinPattern or
    /// HornShape changes the looks of existing veteran skins.
    /// </summary>
    private static readonly SkinPattern[] Patterns = Enum.GetValues<SkinPattern>();
    private static readonly HornShape[] Horns = Enum.GetValues<HornShape>();

    /// <summary>Metals and gems, each with a mark of its own.</summary>
    private static readonly (int Main, int Accent)[] VeteranColours =
    [
        (0xB8C0CC, 0x2B2A4C), (0xCD7F32, 0xFFF3C4), (0xE5C158, 0x7A1F3D), (0xD7263D, 0xFFE5E5), (0x2BB673, 0xE9FFE0),
        (0x2F6FDE, 0xCFE6FF), (0x8E44AD, 0xFFD6FF), (0x22223B, 0xF2E94E), (0xF4F1EA, 0xB08968), (0x00A99D, 0x0B3C49),
        (0xFF8C42, 0x5A189A), (0x6C757D, 0xFFD166), (0xF72585, 0x3A0CA3), (0x4CC9F0, 0x03045E), (0x9D4EDD, 0xF9C74F),
        (0x3A5A40, 0xDAD7CD), (0xFFC300, 0x000814), (0x7F5539, 0xEDE0D4), (0x118AB2, 0xFFD166), (0x1B1B1E, 0xE63946),
    ];

    /// <summary>
    /// Takes an index from 0, while the key counts from 1. For i = 7 the key is v8, the pattern is
    /// (7 * 3 + 1) % 10 = 2, Dots, the head is 7 % 3 = 1, Pointed, and the horn is (7 + 7 / 5) % 5
    /// = 3, Curl.
    /// </summary>
    private static Skin Veteran1(int i)
    {
        var (main, accent) = VeteranColours[i];
        // Steps of 3 through ten patterns meet each one once before repeating. Adding i / 5 moves
        // the horns on by one after every five skins; without it v1 and v6 would both have spikes,
        // while now v6 gets an antenna. The cast to HeadShape relies on that enum having the
        // values 0 to 2.
        var look = new SkinLook($"v{i + 1}", C(main), C(accent),
            Patterns[(i * 3 + 1) % Patterns.Length], (HeadShape)(i % 3), Horns[(i + i / 5) % Horns.Length]);
        return SkinArt.Build(look);
    }
}
