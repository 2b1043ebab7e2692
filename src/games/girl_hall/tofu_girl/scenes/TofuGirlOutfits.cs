/*
 * Holds the girl's wardrobe as a fixed table from a two-digit body number to an Outfit, which
 * combines a hair style, a cut, colours and optional pieces of SVG markup. Callers use the longer
 * skin name, so Skins adds the "Girl_" prefix to the keys and Of takes it off again before the
 * lookup. TofuGirlFigure starts every figure in FirstSkin and calls Of whenever it needs the
 * picture of a body part, passing the result on to be painted. The table is filled once, when the
 * class is initialised, and nothing here changes it afterwards.
 */
using static Pastime.GirlHall.Accessories;
using static Pastime.GirlHall.GirlColors;
using static Pastime.Theme.Palette;
using static Pastime.Theme.Svg;
using C = Pastime.GirlHall.Cut;
using H = Pastime.GirlHall.HairStyle;

namespace Pastime.GirlHall.Tofu;

/// <summary>The 71 looks of the tofu girl, by the skin name of her figure ("Girl_" and a body number).</summary>
internal static class TofuGirlOutfits
{
    /// <summary>
    /// These five colours have to stay above ByBody: static fields are set from top to bottom, and
    /// the table reads the colours while it is being built. Moved below it, they would still hold
    /// their default values at that moment, and the outfits would keep those wrong colours without
    /// any error from the compiler. Mint is worked out from the palette's Green, so it shifts when
    /// Green does, and with it the looks 34, 35, 47, 52, 56 and 64.
    /// </summary>
    private static readonly Color Mint = Green.Lighter(0.45f);
    /// <summary>
    /// Used by the looks 12, 42, 51 and 72. Body 51 passes it for all four of its main colours and
    /// for its hat as well, so only the darker outlines and the drawn lines set its parts apart.
    /// Those outlines, and the one around the box held by body 12, are the literal 0xE9E1CE, which
    /// does not follow a change made here and may need one of its own to keep the contrast.
    /// </summary>
    private static readonly Color Cream = Color.Rgb(0xFFF3D6);
    /// <summary>
    /// Only body 64 wears it, for three of its four main colours and for the gold-ringed circles in
    /// its hat markup, so a change here touches a single look. The jade tofu piece in TofuLooks has
    /// its own colours and is not tied to this one.
    /// </summary>
    private static readonly Color Jade = Color.Rgb(0x3FB28A);
    /// <summary>
    /// The skin of body 08 alone. Skin is optional in an outfit: of the 71 looks nine set it, five
    /// of them to Tan, one to Cocoa, and bodies 08, 48 and 63 to unusual tones of their own. The
    /// others leave the property out and so keep whatever Outfit starts with, which means that a
    /// change to that starting value would recolour all of them at once.
    /// </summary>
    private static readonly Color Zombie = Color.Rgb(0xB5D6A7);
    /// <summary>
    /// Only body 71 uses it, as its last main colour and for its hat. The hat's brim and crown are
    /// one outline in this colour, and the coral band is a separate line added after it. That order
    /// matters, because SVG paints later shapes over earlier ones: put first, the band would vanish
    /// under the straw.
    /// </summary>
    private static readonly Color Straw = Color.Rgb(0xF2CF74);

    /// <summary>
    /// Keys run from 01 to 72 without 09, so names cannot be made by counting, and single digits
    /// keep their zero. A repeated key would silently replace the earlier entry, as this form of
    /// initialiser assigns instead of adding. The four colours are positional, so two swapped ones
    /// still compile. Markup has y growing downwards, and shapes given to Both are written for the
    /// side where x is positive. In body 04, Range(-3, 7) yields -3 to 3, which fans seven beads
    /// from -48 to 48 degrees. Bodies 34 and 41 repeat one wing outline, so reshape both together.
    /// </summary>
    private static readonly Dictionary<string, Outfit> ByBody = new()
    {
        ["70"] = new(H.Bob, Brown, SkyBlue, C.Shorts, White, Coral) { Skin = Tan, Hat = Glasses(Ink), Trim = Flower(-14, 30, 10, Coral) },
        ["58"] = new(H.Long, Pink, White, C.Skirt, Rose, Pink) { Hat = Bow(30, -80, 0.9f, Pink), Held = Box(-6, -10, 44, 34, 10, Pink, Stroke(Pink.Darker(0.3f), 3)) + Line("M6-10Q16-24 26-10", Pink.Darker(0.3f), 4) },
        ["72"] = new(H.TwinTails, Ginger, Cream, C.Skirt, Brown, Brown) { Trim = Cloth("M-30 0H30V16H-30Z", Red) + Cloth("M14 12L24 44L6 40Z", Red), Socks = White },
        ["60"] = new(H.Buns, Raven, Teal, C.Sheath, Teal, Gold) { Sleeves = Teal, Held = Circle(0, 0, 12, "none", Stroke(Gold, 6)), Trim = Line("M-26 58H26", Gold, 5) },
        ["59"] = new(H.Bob, Plum, Violet.Lighter(0.4f), C.Skirt, Navy, Raven) { Hat = Glasses(Raven), Socks = Navy, Held = Raised(Box(-4, -34, 40, 50, 5, Coral)) },
        ["71"] = new(H.Long, Blonde, White, C.Gown, SkyBlue, Straw) { Hat = Cloth("M-120-30Q-80-50-60-64Q0-130 60-64Q80-50 120-30Q0-6-120-30Z", Straw) + Line("M-60-62Q0-50 60-62", Coral, 10) },
        ["03"] = new(H.PonyTail, Brown, Color.Rgb(0xE15C5C), C.Skirt, Color.Rgb(0x5B4A8A), Raven) { Trim = Line("M-26 14H26M-28 34H28M-12 0V56M12 0V56", White.WithAlpha(0.6f), 4), Socks = White },
        ["64"] = new(H.Buns, Raven, Jade, C.Sheath, Jade, Jade) { Hat = Both(Circle(64, -64, 10, Jade, Stroke(Gold, 3))), Trim = Line("M0 6Q4 22 26 24", Gold, 4) + Circle(0, 40, 8, Mint) },
        ["67"] = new(H.Bob, Ginger, White, C.Trousers, Navy, Red) { Sleeves = White, Trim = Line("M-26 12H26M-28 26H28M-28 40H28", Navy, 6) },
        ["02"] = new(H.Long, Brown, Rose, C.Gown, Rose, Pink) { Trim = Flower(-14, 30, 10, Coral) + Flower(16, 80, 12, Amber) + Flower(-20, 110, 10, Violet) + Flower(20, 20, 8, White) },
        ["43"] = new(H.Long, Raven, Color.Rgb(0xC98F5A), C.Trousers, Slate, Raven) { Sleeves = Color.Rgb(0xC98F5A), Trim = Line("M0 4V56", Brown, 4) + Buttons(-10, Brown) + Belt(Brown) },
        ["26"] = new(H.PonyTail, Blonde, Violet, C.Shorts, Slate, White) { Sleeves = Violet, Hat = Cap(Violet) + Peak(Violet.Darker(0.2f)), Trim = Line("M-12 4Q0 24 12 4", White, 5) + Box(-16, 34, 32, 14, 6, Violet.Darker(0.2f)) },
        ["50"] = new(H.Bob, Brown, White, C.Skirt, Brown, Brown) { Hat = Cap(Brown), Trim = Cloth("M-18 16H18V60H-18Z", Color.Rgb(0x6B3E26)), Held = Raised(Box(0, -20, 30, 34, 8, White, Stroke(Brown, 3)), Line("M30-10Q44-4 30 6", Brown, 4)) },
        ["52"] = new(H.Braids, Ginger, Mint, C.Skirt, Green, Brown) { Trim = Cloth("M-18 16H18V64H-18Z", Green.Darker(0.2f)), Held = Flower(16, -16, 14, Pink) + Flower(36, -4, 12, Amber) + Line("M20 0L26 30", Green, 4) },
        ["12"] = new(H.Bob, Raven, White, C.Trousers, Navy, Raven) { Hat = Headband(Navy), Trim = Cloth("M-20 16H20V70H-20Z", Navy) + Box(-10, 30, 20, 14, 3, White), Held = Box(0, -14, 40, 26, 6, Cream, Stroke(Color.Rgb(0xE9E1CE), 3)) },
        ["01"] = new(H.Long, Brown, Rose, C.Skirt, Pink, White) { Hat = Bow(0, -84, 1.2f, Pink), Socks = White },
        ["63"] = new(H.Long, Raven, White, C.Gown, White, White) { Skin = Color.Rgb(0xE8ECF6), Behind = Cloth("M-84-20Q-116 90-98 160H98Q116 90 84-20Z", Raven) },
        ["07"] = new(H.Long, Blonde, SkyBlue, C.Gown, SkyBlue, White) { Trim = Bow(0, 56, 0.8f, White) + Line("M-50 118Q0 134 50 118", White, 6) },
        ["61"] = new(H.TwinTails, Ginger, Red, C.Skirt, White, White) { Hat = Bow(0, -84, 1.2f, Red), Trim = Star(0, 30, 14, White), Held = Star(6, 4, 30, Amber, 12, 0.7f), HeldInBoth = true, Socks = Red },
        ["46"] = new(H.Wild, Ginger, Amber, C.Skirt, Amber, Tan) { Skin = Tan, Hat = Line("M-30-90H30", Paper, 12), Trim = Spots(Brown, (-14, 24), (12, 40), (-26, 86), (2, 74), (30, 88)) },
        ["44"] = new(H.Buns, Pink, Rose, C.Skirt, Rose, Pink) { Held = Circle(14, -4, 20, Wood.Lighter(0.4f), Stroke(Wood, 3)) + Both(Circle(8, -22, 7, Wood.Lighter(0.4f))) + Circle(14, -2, 3, Ink) },
        ["25"] = new(H.PonyTail, Raven, Red, C.Shorts, Red, White) { Skin = Tan, Socks = White, Hat = Headband(White), Trim = Line("M-9 22H10L-2 48", White, 6), Held = Bead(20, 8, 27, Ginger) + Line("M-7 8H47M20-19V35", Ink, 2.5f) },
        ["15"] = new(H.PonyTail, Ginger, Color.Rgb(0xC3EE54), C.Skirt, White, White) { Socks = White, Hat = Headband(White) + Peak(White), Held = Raised(Line("M0 14V-26", Raven, 7), Oval(0, -52, 21, 27, White.WithAlpha(0.4f), Stroke(Blue, 6))) },
        ["13"] = new(H.Long, Raven, White, C.Gown, Red, Red) { Sleeves = White, Hat = Line("M-72-24Q0-50 72-24", Red, 8), Trim = Cloth("M-25 0L0 30L25 0Z", Red), Held = Staff(Wood, Cloth("M0-60L12-44L0-28L-12-44Z", White)) },
        ["45"] = new(H.Bob, Blonde, SkyBlue, C.Trousers, Navy, Raven) { Hat = Cloth("M-70-46L-88-78Q0-126 88-78L70-46Z", Navy) + Star(0, -78, 17, Gold), Trim = Star(-17, 28, 8, Gold) + Belt(Raven) },
        ["20"] = new(H.Bob, Brown, Slate, C.Sheath, Slate, Raven) { Sleeves = Slate, Trim = Cloth("M-10 0L0 30L10 0Z", White) + Cloth("M-4 10H4L6 40L0 46L-6 40Z", Red) + Buttons(-16, White) },
        ["08"] = new(H.Wild, Color.Rgb(0x6E7F5A), Slate, C.Skirt, Slate, Raven) { Skin = Zombie, Hat = Line("M-40-30L40-10", Red.Darker(0.3f), 4) + Cloth("M-10-60H10V-40H-10Z", White), Trim = Line("M-20 10L-10 30L-20 50M20 70L10 90", White, 4) },
        ["36"] = new(H.Long, Raven, Coral, C.Skirt, Green, Cocoa) { Skin = Cocoa, Hat = Flower(54, -50, 30, Coral), Trim = Both(Flower(19, 10, 10, White)) + Belt(Gold) },
        ["34"] = new(H.Long, Mint, Green, C.Skirt, Green, Wood) { Behind = Both(Cloth("M10 100Q90 30 134 58Q130 108 70 118Q122 130 108 168Q50 168 10 110Z", Color.Rgb(0xD6F6FF))), Hat = Flower(0, -68, 16, White) },
        ["37"] = new(H.TwinTails, Pink, Violet, C.Skirt, Rose, Violet) { Socks = White, Hat = Both(Star(66, -56, 22, Gold)), Held = Raised(Line("M0 12V-24", Raven, 10), Bead(0, -34, 14, Color.Rgb(0xD5DEEE))) },
        ["66"] = new(H.Buns, Raven, Color.Rgb(0xE9F0FF), C.Gown, Violet.Lighter(0.3f), Raven) { Sleeves = Color.Rgb(0xE9F0FF), Hat = Cloth("M-40-84H40L30-100H-30Z", Raven), Held = Raised(Cloth("M0 0L-30-38Q0-62 30-38Z", White), Line("M0 0L-12-46M0 0L12-46", Red, 3)) },
        ["06"] = new(H.TwinTails, Brown, White, C.Skirt, Navy, Raven) { Socks = White, Trim = Cloth("M-25 0H25L27 14L0 30L-27 14Z", Navy) + Bow(0, 30, 0.6f, Red) },
        ["51"] = new(H.Bob, Cream, Cream, C.Sheath, Cream, Cream) { Hat = Box(-50, -110, 100, 50, 14, Cream, Stroke(Color.Rgb(0xE9E1CE), 4)) + Both(Line("M20-88q6-6 12 0", Ink, 4)), Trim = Line("M-20 30q20 14 40 0", Color.Rgb(0xE9E1CE), 4) },
        ["47"] = new(H.Wild, Green, Mint, C.Skirt, Green, Green) { Hat = Both(Cloth("M0-70Q30-140 60-100Q40-80 0-70Z", Green)), Trim = Line("M0 0V56", Green.Darker(0.3f), 4) },
        ["32"] = new(H.Long, Raven, White, C.Gown, White, Red) { Behind = Both(Cloth("M20 40Q110 0 140 60Q100 60 60 100Z", White)), Hat = Circle(0, -84, 14, Red), Trim = Line("M-30 100H30", Raven, 8) },
        ["68"] = new(H.PonyTail, Blonde, Coral, C.Shorts, SkyBlue, White) { Trim = Line("M-12 0V-10M12 0V-10", Coral, 3) + Line("M-20 40H20", White, 4) },
        ["54"] = new(H.PonyTail, Brown, White, C.Trousers, White, Raven) { Sleeves = Navy, Hat = Cap(Navy) + Peak(Navy), Trim = Line("M0 4V56", Navy, 3) + Buttons(-8, Navy), Held = Raised(Line("M0 20V-50", Wood, 9)) },
        ["04"] = new(H.Bob, SkyBlue, Raven, C.Skirt, Raven, Raven) { Socks = White, Hat = string.Concat(Enumerable.Range(-3, 7).Select(i => Moved($"rotate({i * 16})", Bead(0, -84, 14, White)))), Trim = Cloth("M-15 14H15V54Q38 76 30 92Q0 104-30 92Q-38 76-15 54Z", White) },
        ["40"] = new(H.Long, Raven, Color.Rgb(0xF2B8C6), C.Gown, Color.Rgb(0x8A3B5A), Brown) { Sleeves = Color.Rgb(0xF2B8C6), Hat = Bow(40, -70, 1.1f, Red), Trim = Belt(Gold) },
        ["29"] = new(H.Buns, Raven, White, C.Sheath, Color.Rgb(0x3F3A60), Raven) { Sleeves = White, Held = Raised(Line("M0 20V-40", Wood, 6), Shape("M-6-40L0-60L6-40Z", Ink)), Trim = Line("M-24 10L24 50", Raven, 6) },
        ["19"] = new(H.PonyTail, Ginger, Teal, C.Shorts, Slate, Coral) { Hat = Cap(Coral) + Peak(Coral), Held = Raised(Box(-30, -10, 60, 12, 6, Violet), Circle(-20, 6, 6, Ink), Circle(20, 6, 6, Ink)) },
        ["35"] = new(H.Bob, Green, Green, C.Skirt, Mint, Green) { Hat = Both(Circle(40, -80, 20, White, Stroke(Green.Darker(0.3f), 4)) + Circle(40, -80, 8, Ink)), Trim = Spots(Green.Darker(0.2f), (-14, 24), (14, 44)) },
        ["16"] = new(H.TwinTails, Amber, Coral, C.Shorts, Amber, Coral) { Hat = Both(Moved("rotate(30)", Line("M40-80L60-120", Coral, 6), Circle(60, -120, 10, Amber))), Trim = Stars(White, (-12, 20), (14, 40)) },
        ["38"] = new(H.PonyTail, Raven, Blue, C.Trousers, Blue, White) { Sleeves = Blue, Trim = Line("M-28 0V56M28 0V56", White, 5) + Line("M-30 60V130M30 60V130", White, 4) },
        ["21"] = new(H.Bob, Ginger, White, C.Trousers, Slate, Raven) { Hat = Cloth("M-48-56V-94Q-88-104-72-132Q-58-152-32-142Q0-178 32-142Q58-152 72-132Q88-104 48-94V-56Q0-70-48-56Z", White), Held = Circle(16, 0, 20, Pink, Stroke(Pink.Darker(0.3f), 3)) + Circle(16, -18, 6, Red) },
        ["42"] = new(H.Bob, Brown, Cream, C.Trousers, Teal, Brown) { Hat = Cloth("M-80-50Q-60-110 20-100Q80-90 70-50Q0-66-80-50Z", Red), Trim = Spots(Coral, (-14, 24), (12, 40)) + Spots(Blue, (-8, 48)), Held = Raised(Line("M0 20V-40", Wood, 5), Shape("M-6-40Q0-58 6-40Z", Amber)) },
        ["11"] = new(H.Wild, Color.Rgb(0x6FD9D2), White, C.Sheath, White, Slate) { Sleeves = White, Hat = Glasses(Teal), Held = Cloth("M10-46H24V-26L42 6Q42 14 34 14H0Q-8 14-8 6L10-26Z", White) + Shape("M3-9H31L39 8L34 12H0L-5 8Z", Green) },
        ["24"] = new(H.Long, Raven, Amber, C.Gown, Color.Rgb(0xB04AE0), Gold) { Skin = Tan, Hat = Line("M-72-24Q0-50 72-24", Gold, 6) + Cloth("M0-50L10-36L0-22L-10-36Z", Teal), Trim = Belt(Gold) + Spots(Gold, (-20, 100), (20, 100)) },
        ["41"] = new(H.Long, Silver, Rose, C.Gown, White, Pink) { Behind = Both(Cloth("M10 100Q90 30 134 58Q130 108 70 118Q122 130 108 168Q50 168 10 110Z", Rose.WithAlpha(0.7f))), Held = Staff(Gold, Star(0, -66, 18, Gold)) },
        ["69"] = new(H.Bob, Brown, White, C.Skirt, SkyBlue, Raven) { Sleeves = SkyBlue, Trim = Cloth("M-25 0H25L27 14L0 30L-27 14Z", SkyBlue) + Bow(0, 30, 0.6f, Navy), Socks = White },
        ["28"] = new(H.Long, Raven, Navy, C.Skirt, Navy, Raven) { Sleeves = Navy, Socks = Raven, Trim = Cloth("M-25 0H25L27 14L0 30L-27 14Z", White) + Bow(0, 30, 0.6f, Red), Hat = Cloth("M-70-30Q0-60 70-30Q0-10-70-30Z", Red) },
        ["18"] = new(H.Long, Blonde, Pink, C.Shorts, White, Pink) { Skin = Tan, Hat = Glasses(Pink), Trim = Stars(Gold, (-12, 20), (16, 44)) },
        ["17"] = new(H.Bob, Raven, White, C.Trousers, Navy, Raven) { Sleeves = White, Hat = Cloth("M-70-50L-80-80Q0-110 80-80L70-50Z", White) + Line("M-70-50H70", Navy, 8) + Star(0, -76, 12, Gold), Trim = Buttons(0, Gold) + Line("M-28 10H-10", Gold, 5) },
        ["14"] = new(H.TwinTails, Pink, SkyBlue, C.Skirt, SkyBlue, Pink) { Hat = Both(Bow(60, -70, 0.7f, Pink)), Held = Circle(16, 0, 14, Red, Stroke(Red.Darker(0.3f), 3)) + Line("M16-14V-40", White, 2) },
        ["05"] = new(H.Long, Color.Rgb(0xD9483B), White, C.Trousers, Wood, Raven) { Sleeves = White, Hat = Shape("M-112-40Q-70-56-58-96Q0-140 58-96Q70-56 112-40Q0-22-112-40Z", Raven, Stroke(Gold, 6)) + Circle(0, -76, 14, White), Held = Blade("M-5-14Q-12-54 14-82Q16-46 6-14Z") },
        ["55"] = new(H.TwinTails, Pink, Rose, C.Skirt, Color.Rgb(0x9FE3FF), Pink) { Hat = Both(Moved("translate(64 -60)", Circle(0, 0, 14, White, Stroke(Coral, 4)), Line("M-10 0H10", Coral, 4))), Held = Raised(Line("M0 20V-30", White, 6), Circle(0, -44, 18, Coral, Stroke(White, 4))) },
        ["62"] = new(H.Buns, Raven, Red, C.Sheath, Red, Red) { Hat = Both(Flower(62, -52, 17, Red)), Trim = Line("M0 6Q4 22 26 24M-33 117Q0 125 33 117", Gold, 4) + Flower(-10, 84, 13, Rose) },
        ["48"] = new(H.Bob, Silver, Color.Rgb(0xB8C2D8), C.Trousers, Color.Rgb(0x8E99B5), Slate) { Skin = Color.Rgb(0xDDE6F5), Hat = Both(Line("M40-80L60-120", Slate, 5), Circle(60, -120, 9, Coral)), Trim = Box(-16, 14, 32, 22, 5, Teal) + Circle(0, 46, 6, Coral) },
        ["10"] = new(H.PonyTail, Plum, Raven, C.Trousers, Raven, Slate) { Sleeves = Raven, Hat = Headband(Red) + Cloth("M-68 30Q0 40 68 30Q52 68 0 68T-68 30Z", Raven), Held = Star(16, -14, 28, Color.Rgb(0xD5DEEE), 4, 0.35f) },
        ["53"] = new(H.Bob, Ginger, White, C.Trousers, White, Slate) { Sleeves = White, Hat = Circle(0, -30, 96, SkyBlue.WithAlpha(0.35f), Stroke(White, 6)), Trim = Box(-18, 14, 36, 24, 6, Coral) + Circle(-6, 26, 4, Green) + Circle(6, 26, 4, Amber) },
        ["57"] = new(H.Long, Ginger, Plum, C.Gown, Plum, Raven) { Sleeves = Plum, Hat = Cloth("M-118-36Q-90-62-52-64Q-30-150 24-162Q56-164 70-132Q44-142 36-128L54-64Q92-62 118-36Q0-18-118-36Z", Plum), Held = Staff(Wood, Star(0, -60, 16, Gold)) },
        ["30"] = new(H.Bob, Raven, Raven, C.Skirt, Slate, Raven) { Hat = Both(Cloth("M30-70L64-120L80-56Z", Raven) + Shape("M42-76L62-108L70-66Z", Pink)), Trim = Bow(0, 6, 0.7f, Amber), Held = Line("M10 0Q40 -20 30 -50", Raven, 8) },
        ["22"] = new(H.Long, Blonde, SkyBlue, C.Skirt, SkyBlue, Raven) { Hat = Headband(Raven) + Bow(40, -70, 0.9f, Raven), Trim = Cloth("M-15 14H15V54Q38 76 30 92Q0 104-30 92Q-38 76-15 54Z", White), Socks = White },
        ["65"] = new(H.Long, Silver, White, C.Gown, White, Gold) { Behind = Star(0, -22, 104, Gold, 16, 0.84f), Hat = Cloth("M-32-72L-40-110L-18-94L0-122L18-94L40-110L32-72Q0-82-32-72Z", Gold), Trim = Belt(Gold), Held = Staff(Amber, Bead(0, -66, 17, Gold)) },
        ["23"] = new(H.Wild, Coral, Coral.Lighter(0.3f), C.Gown, Coral, Coral) { Hat = Cloth("M-50-60Q0-170 50-60Z", Coral) + Both(Circle(20, -90, 8, White) + Circle(20, -90, 4, Ink)), Trim = Spots(Coral.Darker(0.2f), (-20, 80), (0, 100), (20, 80)) },
        ["33"] = new(H.Wild, Raven, Raven, C.Skirt, Slate, Raven) { Behind = Both(Cloth("M20 40Q110 0 140 60Q100 60 60 100Z", Raven)), Hat = Shape("M-10-80L0-60L10-80Z", Amber), Trim = Stars(Violet, (-12, 24), (14, 48)) },
        ["27"] = new(H.Braids, Brown, White, C.Skirt, Navy, Brown) { Socks = Navy, Hat = Glasses(Brown), Trim = Cloth("M-10 0L0 20L10 0Z", Navy) + Line("M0 20V40", Navy, 4), Held = Raised(Box(-4, -34, 42, 52, 5, Teal), Box(-4, 10, 42, 7, 2, White)) },
        ["31"] = new(H.Buns, Blonde, SkyBlue, C.Gown, SkyBlue, Color.Rgb(0xD6F6FF)) { Hat = Cloth("M-32-72L-40-100L-18-90L0-110L18-90L40-100L32-72Q0-82-32-72Z", Color.Rgb(0xD5DEEE)), Trim = Line("M-58 96Q-28 116 0 98Q28 116 58 96", White, 4) + Bow(0, 56, 0.8f, Blue) },
        ["56"] = new(H.Bob, Green.Darker(0.3f), Green, C.Shorts, Mint, Green) { Behind = Oval(0, 40, 90, 70, Color.Rgb(0x6BA45A), Stroke(Color.Rgb(0x3E7A3A), 5)) + Line("M-50 20L50 60M50 20L-50 60", Color.Rgb(0x3E7A3A), 4) },
        ["49"] = new(H.Long, White, Red, C.Skirt, Red, Raven) { Sleeves = Red, Hat = Cloth("M-70-40Q-40-130 40-110Q80-100 90-60L70-40Z", Red) + Line("M-74-38Q0-66 74-38", White, 16) + Bead(90, -56, 14, White), Trim = Line("M-50 93Q0 110 50 93", White, 10) + Belt(Raven) },
        ["39"] = new(H.Bob, Raven, Raven, C.Trousers, Raven, Raven) { Sleeves = Raven, Hat = Box(-40, -150, 80, 80, 6, Raven) + Line("M-70-72H70", Raven, 10) + Line("M-40-90H40", Red, 8), Trim = Bow(0, 6, 0.6f, Red), Held = Raised(Line("M0 20V-40", Raven, 6), Line("M0-40V-50", White, 6)) },
    };

    /// <summary>What the figure shows before any skin is chosen.</summary>
    public static string FirstSkin => "Girl_70";

    /// <summary>
    /// Gives each name in the form that Of accepts, so a caller can walk through all the looks
    /// without knowing the numbers: the key "04" comes out as "Girl_04". The names are made afresh
    /// on every pass, because Select runs only while it is being enumerated; keep a list if they
    /// are needed repeatedly. The order is that of the dictionary, which .NET does not promise to
    /// be the order of the entries above, so sort the names where the order matters.
    /// </summary>
    public static IEnumerable<string> Skins => ByBody.Keys.Select(body => "Girl_" + body);

    /// <summary>
    /// Cuts off the first five characters without checking what they are, then looks up the rest:
    /// "Girl_04" becomes "04" and finds its outfit, while "Girl_4" becomes "4" and throws
    /// KeyNotFoundException. A name shorter than the prefix throws ArgumentOutOfRangeException from
    /// the slice, and null throws as well. There is no fallback look, so a new skin needs its entry
    /// in ByBody before any figure is dressed in it. If the prefix ever changes, it has to change
    /// here, in Skins and in FirstSkin together.
    /// </summary>
    public static Outfit Of(string skin) => ByBody[skin["Girl_".Length..]];
}
