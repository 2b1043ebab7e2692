/*
 * Turns an Outfit into the sprites of a jointed figure, one for each call of Part. Part picks the
 * box and the drawing for a joint, and the drawing methods return SVG markup in that joint's own
 * space, with the outfit's extra markup added before or after. Piece then shifts the markup into
 * the box and sets the pivot on the joint, so the parts line up when they are hung on the rig.
 * Within a part the order of the strings is the order of painting, and whatever falls outside the
 * box is not in the picture.
 */
using static Pastime.GirlHall.Accessories;
using static Pastime.Theme.Svg;

namespace Pastime.GirlHall;

/// <summary>Paints a girl's jointed parts from an outfit: some 310 pixels tall with her feet at the origin.</summary>
public static class GirlPainting
{
    /// <summary>The picture of one of the standard joints: hair, head, body, the arms and the legs.</summary>
    public static Sprite Part(string key, Outfit outfit, string joint)
    {
        // Any name not listed paints a leg, so a misspelt joint gives a leg and no error. The
        // pivot is counted from the bottom: the hair's box runs from y -125 to 195, so its pivot
        // height is 195 / 320, about 0.61.
        return joint switch
        {
            "hair" => Piece(new(-140, -125, 280, 320), () => outfit.Behind + BackHair(outfit)),
            "head" => Piece(new(-125, -170, 250, 250), () => Face(outfit) + Fringe(outfit) + outfit.Hat),
            "body" => Piece(new(-85, -14, 170, 165), () => Clothes(outfit) + outfit.Trim),
            "armL" => Piece(new(-100, -45, 125, 145), () => Moved("scale(-1 1)", Arm(outfit, outfit.HeldInBoth))),
            "armR" => Piece(new(-25, -45, 125, 145), () => Arm(outfit, holding: true)),
            _ => Piece(new(-26, -14, 48, 98), () => Leg(outfit)),
        };

        // The box is in the joint's own space, with y down, so the joint becomes the picture's pivot.
        Sprite Piece(Rect box, Func<string> draw) =>
            Art.FromSvg($"{key}/{joint}", () => Document(box.Width, box.Height, Moved($"translate({-box.X} {-box.Y})", draw())))
                .WithPivot(-box.X / box.Width, box.YMax / box.Height);
    }

    /// <summary>
    /// The outline is a darker line laid underneath, 5 wider, so it shows 2.5 on each side.
    /// </summary>
    private static string Limb(string path, Color color, float width) =>
        Line(path, color.Darker(0.35f), width + 5) + Line(path, color, width);

    private static string BackHair(Outfit outfit)
    {
        var color = outfit.Hair.Darker(0.12f);
        // Closes the back of the head for styles that gather the hair up. Tails and buns are
        // painted before it, which hides their roots, while braids are painted over it.
        var nape = Cloth("M-78 0Q-78 52-44 56H44Q78 52 78 0Z", color);
        // A braid is four shrinking beads, from radius 17 at (68, 50) to radius 11 at (80, 113).
        // Wild takes the default, a star of 13 points.
        return outfit.Style switch
        {
            HairStyle.Bob => Cloth("M-80-10Q-98 70-56 74H56Q98 70 80-10Z", color),
            HairStyle.Long => Cloth("M-80-10Q-102 90-74 136Q-56 142-46 128Q0 146 46 128Q56 142 74 136Q102 90 80-10Z", color),
            HairStyle.TwinTails => Both(Cloth("M66-50Q132-66 124 20Q120 70 94 98Q100 60 84 34Q74 0 66-50Z", color)) + nape,
            HairStyle.PonyTail => Cloth("M40-70Q108-116 124-30Q132 30 100 76Q102 30 84 4Z", color) + nape,
            HairStyle.Buns => Both(Circle(66, -66, 32, color, Stroke(color.Darker(0.4f), 3))) + nape,
            HairStyle.Braids => nape + Both(string.Concat(
                Enumerable.Range(0, 4).Select(i => Circle(68 + i * 4, 50 + i * 21, 17 - i * 2, color, Stroke(color.Darker(0.4f), 3))))),
            _ => Star(0, 0, 118, color, points: 13, waist: 0.75f),
        };
    }

    /// <summary>Her features sit a little to the left, the way that she faces.</summary>
    private static string Face(Outfit outfit)
    {
        // Drawn for the right side only, cheek included, and mirrored by Both below.
        var eye = Oval(29, 16, 11, 15, Palette.Ink) + Oval(29, 23, 7, 6, outfit.Hair.Lighter(0.2f)) + Line("M33 3l9 1", Palette.Ink, 4)
            + Oval(47, 37, 11, 7, Palette.Pink.WithAlpha(0.55f));
        // The glints stay out of Both so that each lies 4 to the left of its eye, at -33 and 25
        // for eyes at -29 and 29; mirrored ones would face each other.
        return Oval(0, 3, 73, 63, outfit.Skin, Stroke(outfit.Skin.Darker(0.3f), 3)) + Moved("translate(-5 0)",
            Both(eye), Circle(-33, 10, 4.5f, Palette.White), Circle(25, 10, 4.5f, Palette.White),
            Shape("M-10 39H10Q8 53 0 53T-10 39Z", Color.Rgb(0xD9485F)));
    }

    private static string Fringe(Outfit outfit)
    {
        // An open path from the left temple over the top to the right temple at (72, 36). Each
        // fringe must carry on from there and close back on the left.
        const string Crown = "M-72 36C-98-30-66-80 0-80S98-30 72 36";
        var fringe = outfit.Style switch
        {
            HairStyle.Bob or HairStyle.Buns => "L62-6Q44-9 30-9L25-26L19-10H-26L-32-26L-37-9Q-52-9-64-6Z",
            HairStyle.Long or HairStyle.Braids => "Q64 0 56-6Q16-14-4-48Q-24-14-58-6Q-66 0-72 36Z",
            _ => "Q68 0 50-28Q40-8 14-6Q24-18 22-34Q-4-4-40-6Q-32-14-32-24Q-48-10-62-4Z",
        };
        // The gradient's id must match the "#hair" fill. The hat's markup shares this document, so
        // it must not define the same id.
        return Gradient("hair", outfit.Hair.Lighter(0.15f), outfit.Hair, outfit.Hair.Darker(0.1f))
            + Shape(Crown + fringe, "#hair", Stroke(outfit.Hair.Darker(0.45f), 3))
            + Line("M-52-46Q-40-62-20-65M-6-66h8", Palette.White.WithAlpha(0.45f), 7);
    }

    private static string Clothes(Outfit outfit)
    {
        var lower = outfit.Cut switch
        {
            Cut.Skirt => Cloth("M-28 52H28L54 96Q0 114-54 96Z", outfit.Bottom)
                + Line("M-14 62L-24 100M14 62L24 100M0 62V102", outfit.Bottom.Darker(0.2f), 3),
            Cut.Gown => Cloth("M-28 52H28Q52 84 64 130Q0 148-64 130Z", outfit.Bottom)
                + Line("M-14 70L-26 130M14 70L26 130", outfit.Bottom.Darker(0.15f), 3),
            Cut.Sheath => Cloth("M-28 52H28Q38 80 35 120Q0 128-35 120Q-38 80-28 52Z", outfit.Bottom),
            _ => Cloth("M-29 52H29L35 94H5L0 82L-5 94H-35Z", outfit.Bottom),
        };
        // The top goes on last, and its hem at y 58 covers the waistband that starts at 52.
        return lower + Cloth("M-24 0H24Q32 30 30 58Q0 65-30 58Q-32 30-24 0Z", outfit.Top);
    }

    /// <summary>
    /// The held thing is painted before the hand, so the fingers close over it. When it is held in
    /// both hands no hand is painted, and the markup takes its place. Without sleeves, a short cap
    /// in the top's colour covers the shoulder.
    /// </summary>
    private static string Arm(Outfit outfit, bool holding) =>
        Limb("M0 0L25 42", outfit.Skin, 15)
        + (outfit.Sleeves is { } sleeve ? Limb("M0 0L19 32", sleeve, 19) : Limb("M0 0L4 7", outfit.Top, 20))
        + (holding ? Moved("translate(28 47)", outfit.Held) : "")
        + (holding && outfit.HeldInBoth ? "" : Circle(28, 47, 10, outfit.Skin, Stroke(outfit.Skin.Darker(0.3f), 2.5f)));

    /// <summary>
    /// The legs of trousers are painted here, not with the clothes, so that they move with the
    /// joint. Both toes point left, as this joint is not mirrored.
    /// </summary>
    private static string Leg(Outfit outfit) =>
        Limb("M0 0V64", outfit.Skin, 17)
        + (outfit.Cut == Cut.Trousers ? Limb("M0 0V54", outfit.Bottom, 22) : "")
        + (outfit.Socks is { } sock ? Line("M0 46V64", sock, 18) : "")
        + Cloth("M11 62V74Q11 79 4 79H-14Q-24 78-19 69Q-14 62 11 62Z", outfit.Shoes);
}
