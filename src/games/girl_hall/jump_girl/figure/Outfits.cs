/*
 * Describes each outfit as a hair style, a cut, colours and fragments of SVG for what is worn,
 * held or seen behind her. GirlFigure takes an outfit from the list by the id of its skin and has
 * its parts painted. Fragments are strings joined in painting order, so a later one covers an
 * earlier one. In the path data y grows downwards, and a minus sign also separates two numbers:
 * M20-19 is the point (20, -19).
 */
using static Pastime.GirlHall.Accessories;
using static Pastime.GirlHall.GirlColors;
using static Pastime.Theme.Palette;
using static Pastime.Theme.Svg;

namespace Pastime.GirlHall.JumpingGirl;

/// <summary>The looks of the 23 outfits, by id.</summary>
internal static class Outfits
{

    /// <summary>
    /// The position is the id, from Student at 0 to Tennis at 22, so inserting or reordering would
    /// dress other skins. The entries compute their value when read; as initialized properties
    /// further down they would still be null when this list is filled.
    /// </summary>
    public static IReadOnlyList<Outfit> All { get; } =
    [
        Student, Basketball, Runner, Maid, Cheerleader, Cook, Qipao, Pyjamas, Elf, Guard, Bookworm, Hula,
        Idol, Witch, Priestess, Ninja, Pirate, Police, CaveGirl, Scientist, Nun, Tulle, Tennis,
    ];

    /// <summary>
    /// The turn of 42 degrees carries the bow from (4, -86) at the crown to about (61, -61), at the
    /// side of the head.
    /// </summary>
    private static Outfit Student => new(HairStyle.TwinTails, Brown, White, Cut.Skirt, Pink, Red)
    {
        Socks = White,
        Hat = Both(Moved("rotate(42)", Bow(4, -86, 0.75f, Pink))),
        Trim = Cloth("M-25 0H25L27 14L0 30L-27 14Z", Navy) + Bow(0, 30, 0.6f, Red),
    };

    /// <summary>
    /// The first stroke of the trim draws a 7 on the chest. The ball's seams end on its rim, 20 -
    /// 27 = -7 to 20 + 27 = 47 across, so they must move and grow with it.
    /// </summary>
    private static Outfit Basketball => new(HairStyle.PonyTail, Raven, Red, Cut.Shorts, Red, White)
    {
        Skin = Tan,
        Socks = White,
        Hat = Headband(White),
        Trim = Line("M-9 22H10L-2 48M-30 88H-8M8 88H30", White, 6),
        Held = Bead(20, 8, 27, Ginger) + Line("M-7 8H47M20-19V35M2-11Q16 8 2 27M38-11Q24 8 38 27", Ink, 2.5f),
    };

    /// <summary>
    /// The disc reaches up to 38 - 10 = 28 and so covers the point of the ribbon at 32, which makes
    /// the two a medal.
    /// </summary>
    private static Outfit Runner => new(HairStyle.Bob, Ginger, Teal, Cut.Trousers, Teal, Gold)
    {
        Sleeves = Teal,
        Hat = Cap(Gold) + Peak(Teal),
        Trim = Line("M-14 2L0 32L14 2M-27 64L-30 90M27 64L30 90", White, 5) + Bead(0, 38, 10, Gold),
    };

    /// <summary>
    /// Seven beads, turned from -48 to 48 degrees, make the frill. At 84 from the centre, steps of
    /// 16 degrees set them about 23 apart, less than their width of 28, so no gap shows. The band
    /// comes after them to cover their lower edges.
    /// </summary>
    private static Outfit Maid => new(HairStyle.Bob, SkyBlue, Raven, Cut.Skirt, Raven, Raven)
    {
        Socks = White,
        Hat = string.Concat(Enumerable.Range(-3, 7).Select(i => Moved($"rotate({i * 16})", Bead(0, -84, 14, White))))
            + Line("M-60-52Q0-102 60-52", Raven, 9),
        Trim = Cloth("M-15 14H15V54Q38 76 30 92Q0 104-30 92Q-38 76-15 54Z", White) + Bow(0, 12, 0.5f, Red),
        Held = Staff(Wood, Cloth("M0-30Q-26-56-10-80L0-68L10-80Q26-56 0-30Z", Rose)),
    };

    /// <summary>
    /// The pompom is two stars with one centre; the smaller must come second, or the larger would
    /// hide it.
    /// </summary>
    private static Outfit Cheerleader => new(HairStyle.TwinTails, Blonde, Blue, Cut.Skirt, White, White)
    {
        Socks = Blue,
        Hat = Bow(0, -84, 1.4f, Blue),
        Trim = Star(0, 32, 16, Gold) + Line("M-50 93Q0 110 50 93", Blue, 7),
        Held = Star(6, 4, 33, Pink, 12, 0.7f) + Star(6, 4, 19, Rose, 9, 0.65f),
        HeldInBoth = true,
    };

    /// <summary>
    /// Pan, egg white and yolk share the centre (0, -52) and shrink from 27 to 15 to 7, so they
    /// must be painted in that order.
    /// </summary>
    private static Outfit Cook => new(HairStyle.Braids, Brown, White, Cut.Trousers, Slate, Raven)
    {
        Sleeves = White,
        Hat = Cloth("M-48-56V-94Q-88-104-72-132Q-58-152-32-142Q0-178 32-142Q58-152 72-132Q88-104 48-94V-56Q0-70-48-56Z", White)
            + Line("M-46-78Q0-90 46-78", Steel, 5),
        Trim = Buttons(-11, Raven) + Buttons(11, Raven) + Bow(0, 8, 0.65f, Red),
        Held = Staff(Wood, Bead(0, -52, 27, Raven) + Circle(0, -52, 15, White) + Circle(0, -52, 7, Amber)),
    };

    /// <summary>
    /// The fan and its ribs all start at (0, 0), the point where they meet in the hand.
    /// </summary>
    private static Outfit Qipao => new(HairStyle.Buns, Raven, Red, Cut.Sheath, Red, Red)
    {
        Hat = Both(Flower(62, -52, 17, Red) + Line("M80-42L88-6", Gold, 5)),
        Trim = Line("M0 6Q4 22 26 24M-33 117Q0 125 33 117M22 90V118", Gold, 4) + Flower(-10, 84, 13, Rose) + Flower(-12, 38, 8, Rose),
        Held = Raised(Cloth("M0 0L-30-38Q0-62 30-38Z", Gold), Line("M0 0L-12-46M0 0L12-46", Red, 3)),
    };

    /// <summary>
    /// The cap's tip hangs at (106, -44), and the bobble at (106, -38) has to follow it if the cap
    /// is reshaped.
    /// </summary>
    private static Outfit Pyjamas => new(HairStyle.Long, Color.Rgb(0xC9906A), SkyBlue, Cut.Trousers, SkyBlue, Rose)
    {
        Sleeves = SkyBlue,
        Hat = Cloth("M-74-42Q-50-128 30-116Q92-106 106-44Q84-72 68-68L76-42Z", SkyBlue) + Line("M-74-38Q0-66 74-38", White, 18)
            + Bead(106, -38, 14, White) + Stars(Gold, (-20, -86), (24, -96), (56, -84)),
        Trim = Stars(Gold, (-14, 22), (14, 42), (-18, 74)),
        Held = Cloth("M-6-14Q20-6 46-18Q38 8 48 34Q20 26-4 38Q4 12-6-14Z", White),
    };

    /// <summary>
    /// The ears have a colour of their own, so setting Skin here would leave them as they are.
    /// </summary>
    private static Outfit Elf => new(HairStyle.Long, Color.Rgb(0xBDF0A8), Green, Cut.Skirt, Green, Wood)
    {
        Behind = Both(Cloth("M10 100Q90 30 134 58Q130 108 70 118Q122 130 108 168Q50 168 10 110Z", Color.Rgb(0xD6F6FF))),
        Hat = Both(Cloth("M68 8L114-16Q102 24 68 32Z", Color.Rgb(0xFFE0C7)) + Cloth("M12-62Q36-92 62-60Q36-48 12-62Z", Green))
            + Flower(0, -68, 16, White),
        Trim = Belt(Wood) + Both(Cloth("M0 62Q26 70 22 108Q-2 92 0 62Z", Green.Lighter())),
    };

    /// <summary>
    /// The ribs of the hat start at its peak, (0, -118), and end near its brim, so they depend on
    /// the outline before them.
    /// </summary>
    private static Outfit Guard => new(HairStyle.PonyTail, Raven, Amber, Cut.Trousers, Raven, Raven)
    {
        Sleeves = Amber,
        Hat = Cloth("M0-118L116-38Q0-18-116-38Z", Color.Rgb(0xE9C27C)) + Line("M0-118L-56-32M0-118V-29M0-118L56-32", Wood, 2.5f),
        Trim = Line("M-16 4L16 50M16 4L2 28", Raven, 6) + Belt(Red) + Line("M14 58L22 84", Red, 9),
        Held = Staff(Wood, Cloth("M0-86L10-62L0-54L-10-62Z", Steel) + Star(0, -48, 11, Red, 7)),
    };

    /// <summary>
    /// The book's cover runs from -34 to -34 + 52 = 18. The white strip from 10 to 17 leaves one
    /// unit of cover below it, and so reads as the pages.
    /// </summary>
    private static Outfit Bookworm => new(HairStyle.Braids, Color.Rgb(0x5E4A8A), Gold, Cut.Skirt, Wood, Brown)
    {
        Sleeves = Gold,
        Socks = Green,
        Hat = Glasses(Red) + Line("M36-50L56-36M36-36L56-50", Gold, 5),
        Trim = Both(Cloth("M0 6L20 2L16 20Z", White)) + Buttons(0, Wood),
        Held = Raised(Box(-4, -34, 42, 52, 5, Teal), Box(-4, 10, 42, 7, 2, White), Line("M8-20H28M8-10H22", White, 4)),
    };

    /// <summary>
    /// Nine strands fan out to twice their spread: the first runs from x = -28 at the waist to -56
    /// at the hem. Even ones are lighter, which also works for negative i, as -3 % 2 is -1 and not
    /// 0. The belt is last, to cover their tops.
    /// </summary>
    private static Outfit Hula => new(HairStyle.Long, Raven, Coral, Cut.Skirt, Green, Cocoa)
    {
        Skin = Cocoa,
        Hat = Flower(54, -50, 30, Coral) + Flower(20, -72, 15, White),
        Trim = string.Concat(Enumerable.Range(-4, 9)
                .Select(i => Line($"M{i * 7} 60L{i * 14} 114", Green.Lighter(i % 2 == 0 ? 0.35f : 0), 9)))
            + Both(Flower(19, 10, 10, White) + Flower(11, 24, 10, Gold)) + Flower(0, 32, 10, White) + Belt(Gold),
    };

    /// <summary>
    /// The microphone's head reaches down to -34 + 14 = -20, past the handle's end at -24, so that
    /// the two join.
    /// </summary>
    private static Outfit Idol => new(HairStyle.TwinTails, Pink, Violet, Cut.Skirt, Rose, Violet)
    {
        Socks = White,
        Hat = Both(Star(66, -56, 22, Gold)) + Star(44, 38, 7, Violet),
        Trim = Line("M-52 98Q0 116 52 98", White, 10) + Bow(0, 20, 0.8f, Gold) + Stars(Violet, (-26, 84), (26, 84), (0, 78)),
        Held = Raised(Line("M0 12V-24", Raven, 10), Bead(0, -34, 14, Steel)),
    };

    /// <summary>
    /// The amber band follows the hat, since it is painted across the place where crown and brim
    /// meet.
    /// </summary>
    private static Outfit Witch => new(HairStyle.Long, Ginger, Plum, Cut.Gown, Plum, Raven)
    {
        Sleeves = Plum,
        Hat = Cloth("M-118-36Q-90-62-52-64Q-30-150 24-162Q56-164 70-132Q44-142 36-128L54-64Q92-62 118-36Q0-18-118-36Z", Plum)
            + Line("M-48-68Q0-58 48-68", Amber, 14),
        Trim = Belt(Amber) + Stars(Gold, (-30, 112), (10, 90), (34, 120)),
        Held = Staff(Wood, Cloth("M-6-44L-20-82Q0-90 20-82L6-44Z", Gold)),
    };

    /// <summary>
    /// The rays are in Behind, not in Hat, so that they stand at her back like a halo.
    /// </summary>
    private static Outfit Priestess => new(HairStyle.Long, Silver, White, Cut.Gown, White, Gold)
    {
        Skin = Tan,
        Behind = Star(0, -22, 104, Gold, 16, 0.84f),
        Hat = Line("M-72-24Q0-50 72-24", Amber, 8) + Cloth("M0-56L12-38L0-20L-12-38Z", Teal),
        Trim = Cloth("M-25 0H25Q26 28 0 30Q-26 28-25 0Z", Gold) + Cloth("M-10 58H10L16 128L0 140L-16 128Z", Teal) + Belt(Gold),
        Held = Staff(Amber, Bead(0, -66, 17, Gold) + Circle(0, -66, 9, Teal)),
    };

    /// <summary>
    /// In the mask, T mirrors the last control point, (52, 68) about (0, 68) to (-52, 68), which
    /// keeps both cheeks alike without a second set of numbers.
    /// </summary>
    private static Outfit Ninja => new(HairStyle.PonyTail, Plum, Raven, Cut.Trousers, Raven, Slate)
    {
        Sleeves = Raven,
        Behind = Cloth("M20 62Q80 50 132 84L108 92L124 116Q70 84 20 82Z", Red),
        Hat = Headband(Red) + Cloth("M-68 30Q0 40 68 30Q52 68 0 68T-68 30Z", Raven),
        Trim = Belt(Red) + Line("M-18 8L14 48", Slate, 5),
        Held = Star(16, -14, 28, Steel, 4, 0.35f) + Circle(16, -14, 5, Raven),
    };

    /// <summary>
    /// The strap passes x = 24 at a height of about 15, close to the patch's centre at 16, so move
    /// them together. The hat follows and hides what reaches under it; the skull likewise covers
    /// the crossing of the bones.
    /// </summary>
    private static Outfit Pirate => new(HairStyle.Long, Color.Rgb(0xD9483B), White, Cut.Trousers, Wood, Raven)
    {
        Sleeves = White,
        Hat = Line("M-70-14L68 28", Ink, 4) + Circle(24, 16, 18, Ink)
            + Shape("M-112-40Q-70-56-58-96Q0-140 58-96Q70-56 112-40Q0-22-112-40Z", Raven, Stroke(Gold, 6))
            + Line("M-22-82L22-54M22-82L-22-54", White, 6) + Circle(0, -76, 16, White) + Both(Circle(6, -77, 4, Raven)),
        Trim = Line("M-25 16H25M-27 30H27M-28 44H28", Red, 7) + Belt(Raven) + Box(-7, 49, 14, 14, 3, Gold),
        Held = Blade("M-5-14Q-12-54 14-82Q16-46 6-14Z"),
    };

    /// <summary>
    /// The badge comes last, on top of the cap. The sign's white bar, 22 wide, stays inside the red
    /// disc of radius 22.
    /// </summary>
    private static Outfit Police => new(HairStyle.Bob, Blonde, SkyBlue, Cut.Trousers, Navy, Raven)
    {
        Hat = Cloth("M-70-46L-88-78Q0-126 88-78L70-46Z", Navy) + Cloth("M-72-48H72Q60-20 0-20T-72-48Z", Raven)
            + Line("M-68-50H68", White, 8) + Star(0, -78, 17, Gold),
        Trim = Cloth("M0 6L7 38L0 46L-7 38Z", Navy) + Star(-17, 28, 8, Gold) + Belt(Raven),
        Held = Staff(White, Bead(0, -52, 22, Red) + Line("M-11-52H11", White, 8)),
    };

    /// <summary>
    /// The bone's knobs lie at -97 and -83, evenly about its shaft at -90. The small h in the last
    /// stroke is relative, so that stroke ends at 42 + 16 = 58.
    /// </summary>
    private static Outfit CaveGirl => new(HairStyle.Wild, Brown, Amber, Cut.Skirt, Amber, Tan)
    {
        Skin = Tan,
        Hat = Line("M-30-90H30", Paper, 13) + Both(Circle(34, -97, 10, Paper) + Circle(34, -83, 10, Paper) + Line("M42 34h16", White, 4)),
        Trim = Spots(Brown, (-14, 24), (12, 40), (-26, 86), (2, 74), (30, 88), (-12, 50), (4, 96)),
        Held = Raised(Cloth("M-5 16L-17-56Q0-86 17-56L5 16Z", Wood), Spots(Brown, (-4, -54), (4, -34))),
    };

    /// <summary>
    /// The green liquid keeps about three units inside the glass, from -5 to 39 against -8 to 42,
    /// and the spots rise above the rim at -46.
    /// </summary>
    private static Outfit Scientist => new(HairStyle.Wild, Color.Rgb(0x6FD9D2), White, Cut.Sheath, White, Slate)
    {
        Sleeves = White,
        Hat = Headband(Slate) + Both(Circle(24, -50, 20, SkyBlue, Stroke(Amber, 7))),
        Trim = Shape("M-12 2H12L0 40Z", Violet) + Line("M0 40V122M12 78H26M-26 78H-12", Slate, 3),
        Held = Cloth("M10-46H24V-26L42 6Q42 14 34 14H0Q-8 14-8 6L10-26Z", White) + Shape("M3-9H31L39 8L34 12H0L-5 8Z", Green)
            + Spots(Green, (20, -56), (10, -70)),
    };

    /// <summary>
    /// The hood's path goes out along the outer arch and back along the inner one, which leaves the
    /// face open. The white line then follows the inner arch, so both must change together.
    /// </summary>
    private static Outfit Nun => new(HairStyle.Bob, Blonde, Raven, Cut.Gown, Raven, Raven)
    {
        Sleeves = Raven,
        Behind = Cloth("M-84-20Q-112 80-96 140H96Q112 80 84-20Z", Raven),
        Hat = Cloth("M-90 40Q-102-94 0-94T90 40L76 20Q70-44 0-44T-76 20Z", Raven) + Line("M-74 10Q-68-44 0-44T74 10", White, 15),
        Trim = Cloth("M-26 0H26Q30 32 0 32T-26 0Z", White) + Line("M0 42V70M-9 51H9", Gold, 5),
    };

    /// <summary>
    /// The overskirt is white at 0.55 alpha, so the rose gown shows through it; the garland and bow
    /// come after it to keep their full colour.
    /// </summary>
    private static Outfit Tulle => new(HairStyle.Buns, Blonde, Rose, Cut.Gown, Rose, White)
    {
        Hat = Cloth("M-32-72L-40-110L-18-94L0-122L18-94L40-110L32-72Q0-82-32-72Z", Gold) + Circle(0, -92, 7, Pink),
        Trim = Shape("M-28 56H28Q72 80 82 128Q62 146 42 134Q20 152 0 138Q-20 152-42 134Q-62 146-82 128Q-72 80-28 56Z",
                White.WithAlpha(0.55f))
            + Line("M-58 96Q-28 116 0 98Q28 116 58 96", Pink, 4) + Bow(0, 56, 0.8f, Pink) + Flower(0, 20, 9, White),
    };

    /// <summary>
    /// The frame's lower edge is at -52 + 27 = -25, where the handle ends at -26. The strings stay
    /// within its radii of 21 and 27.
    /// </summary>
    private static Outfit Tennis => new(HairStyle.PonyTail, Ginger, Color.Rgb(0xC3EE54), Cut.Skirt, White, White)
    {
        Socks = White,
        Hat = Headband(White) + Peak(White),
        Trim = Both(Cloth("M0 8L20 2L15 20Z", White)) + Line("M-50 93Q0 110 50 93", Green, 5),
        Held = Raised(Line("M0 14V-26", Raven, 7), Oval(0, -52, 21, 27, White.WithAlpha(0.4f), Stroke(Blue, 6)),
            Line("M-7-76V-28M7-76V-28M-19-60H19M-19-46H19", White, 2)),
    };
}
