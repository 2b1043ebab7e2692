/*
 * Builds the girl from one static Rig, which joins a tree of joints, a function that finds each
 * joint's picture and a set of named clips. InWorld and InInterface both make their nodes from
 * that Rig, so a change to a joint, picture or clip reaches the game world and the views alike.
 * Pictures of her body parts depend on the skin and come through TofuGirlOutfits and GirlPainting,
 * while the parachute and rocket pack look the same in every skin. Clips address joints by name,
 * so the names in the Rig, in Picture and in Clips have to agree.
 */
using static Pastime.GirlHall.Tofu.GirlRigSkinAnimName;
using static Pastime.Theme.Palette;
using static Pastime.Theme.Svg;

namespace Pastime.GirlHall.Tofu;

/// <summary>The tofu girl as a jointed figure with her feet at the origin, dressed by skin name, with a parachute and a rocket pack.</summary>
public static class TofuGirlFigure
{
    /// <summary>
    /// Positions are relative to the parent joint: the body sits 160 above the feet and the legs 80
    /// below the body, which puts the hips 80 above the ground. Static fields are set from top to
    /// bottom, so Clips() runs here before Chute and Jet have values; Picture is handed over as a
    /// method and reads them when it is called.
    /// </summary>
    private static readonly Rig Rig = new(
        new Joint("body", 0, 160,
            new Joint("jet", 0, 40) { Behind = true, Hidden = true },
            new Joint("hair", 0, 62) { Behind = true },
            new Joint("legL", -16, -80) { Behind = true },
            new Joint("legR", 16, -80) { Behind = true },
            new Joint("head", 0, 62),
            new Joint("armL", -25, -14),
            new Joint("armR", 25, -14),
            new Joint("chute", 0, 150) { Hidden = true }),
        Picture,
        Clips());

    /// <summary>
    /// The figure starts in FirstSkin, so that name has to stay in the outfit table.
    /// </summary>
    public static Node InWorld(int sortingOrder, float scale) =>
        Rig.InWorld("Figure", TofuGirlOutfits.FirstSkin, sortingOrder).Scaled(scale);

    /// <summary>
    /// TofuFigures.GirlUi takes this node, reads its Figure and adds the component that changes
    /// skins.
    /// </summary>
    public static Node InInterface(float scale) => Rig.InInterface("Figure", TofuGirlOutfits.FirstSkin).Scaled(scale);

    /// <summary>
    /// The outfit is looked up only in the last arm, so "chute" and "jet" work without a valid
    /// skin, whereas for other joints an unknown skin throws in TofuGirlOutfits.Of.
    /// </summary>
    private static Sprite? Picture(string skin, string joint) => joint switch
    {
        "chute" => Chute,
        "jet" => Jet,
        _ => GirlPainting.Part($"tofu_girl/girls/{skin}", TofuGirlOutfits.Of(skin), joint),
    };

    /// <summary>
    /// The pivot lies 0.07 × 300 = 21 above the bottom edge, at y 259 of the drawing, close to
    /// where the cords end at 270, so KaiSan's growth from 0.3 to 1 spreads from her end of the
    /// cords.
    /// </summary>
    private static readonly Sprite Chute = Art.FromSvg("tofu_girl/chute", () => Document(320, 300,
        Moved("translate(160 20)",
            Shape("M-150 110Q-150-10 0-10T150 110Q120 90 75 110Q40 88 0 110Q-40 88-75 110Q-120 90-150 110Z", Coral, Stroke(Coral.Darker(0.3f), 5)),
            Shape("M-75 110Q-60 20 0-10Q-30 40-40 100Z", Amber), Shape("M75 110Q60 20 0-10Q30 40 40 100Z", Amber),
            Line("M-150 110L-30 270M-75 110L-15 270M75 110L15 270M150 110L30 270M0 110V270", Ink.WithAlpha(0.6f), 3))))
        .WithPivot(0.5f, 0.07f);

    /// <summary>
    /// A flame's tip gets only halfway to its control point: the amber one starts at 112, aims at
    /// 200 and ends at 156. Tanks and flames are one picture, so HuoJian's flicker stretches both.
    /// </summary>
    private static readonly Sprite Jet = Art.FromSvg("tofu_girl/jet", () => Document(160, 220,
        Moved("translate(80 20)",
            Box(-56, 0, 40, 110, 18, Steel(), Stroke(Ink.WithAlpha(0.5f), 4)), Box(16, 0, 40, 110, 18, Steel(), Stroke(Ink.WithAlpha(0.5f), 4)),
            Shape("M-52 112Q-36 200-20 112Z", Amber), Shape("M20 112Q36 200 52 112Z", Amber),
            Shape("M-46 112Q-36 160-26 112Z", Coral), Shape("M26 112Q36 160 46 112Z", Coral))))
        .WithPivot(0.5f, 0.1f);

    /// <summary>
    /// A method, unlike a static field declared here, gives its colour whatever the order in which
    /// the fields above are set.
    /// </summary>
    private static Color Steel() => Color.Rgb(0xD5DEEE);

    /// <summary>
    /// Keys are a time and a value, with an optional easing. Left and right limbs mostly take
    /// opposite signs to mirror each other. The chute and jet joints start hidden, and only KaiSan
    /// and HuoJian activate them. Jump1 and Jump2 spin a full 360 degrees in opposite directions,
    /// linearly, so the speed is even and the body ends upright. Stop has no tracks of its own.
    /// </summary>
    private static Clip[] Clips() =>
    [
        new Clip(GirlRigSkinAnimName.Idle).On("body").ScaleY((0, 1), (0.9f, 1.03f), (1.8f, 1)).Looping()
            .On("head").Turn((0, 0), (0.9f, 4), (1.8f, 0))
            .On("armL").Turn((0, 0), (0.9f, -6), (1.8f, 0)).On("armR").Turn((0, 0), (0.9f, 6), (1.8f, 0)),
        new Clip(Ready).On("body").ScaleY((0, 0.85f), (0.2f, 1.05f), (0.4f, 1))
            .On("armL").Turn((0, 0), (0.2f, -60), (0.4f, -20)).On("armR").Turn((0, 0), (0.2f, 60), (0.4f, 20)),
        new Clip(Stop),
        new Clip(GirlRigSkinAnimName.Jump)
            .On("body").ScaleY((0, 0.8f), (0.12f, 1.1f), (0.4f, 1)).ScaleX((0, 1.15f), (0.12f, 0.94f), (0.4f, 1))
            .On("armL").Turn((0, 0), (0.15f, -110), (0.6f, -40)).On("armR").Turn((0, 0), (0.15f, 110), (0.6f, 40))
            .On("legL").Turn((0, 0), (0.2f, -20), (0.6f, 0)).On("legR").Turn((0, 0), (0.2f, 30), (0.6f, 0)),
        new Clip(Jump1).On("body").Turn((0, 0), (0.5f, 360, Ease.Linear))
            .On("armL").Turn((0, 0), (0.15f, -150), (0.5f, -30)).On("armR").Turn((0, 0), (0.15f, 150), (0.5f, 30)),
        new Clip(Jump2).On("body").Turn((0, 0), (0.5f, -360, Ease.Linear))
            .On("legL").Turn((0, 0), (0.15f, -40), (0.5f, 0)).On("legR").Turn((0, 0), (0.15f, 40), (0.5f, 0))
            .On("armR").Turn((0, 0), (0.2f, 160), (0.5f, 20)),
        new Clip(JoinCenter).On("body").ScaleY((0, 0.82f), (0.1f, 1.06f), (0.3f, 1)).ScaleX((0, 1.12f), (0.1f, 0.97f), (0.3f, 1)),
        Wobble(JoinL, 1), Wobble(JoinR, -1),
        Fall(HitL, 1), Fall(HitR, -1),
        new Clip(KaiSan).On("chute").Active((0, true)).Scale((0, 0.3f), (0.35f, 1, Ease.OutBack))
            .On("armL").Turn((0, -150)).On("armR").Turn((0, 150))
            .On("legL").Turn((0, -10), (0.8f, 10), (1.6f, -10)).On("legR").Turn((0, 10), (0.8f, -10), (1.6f, 10)),
        new Clip(HuoJian).On("jet").Active((0, true)).ScaleY((0, 0.9f), (0.1f, 1.1f), (0.2f, 0.9f)).Looping()
            .On("armL").Turn((0, -160)).On("armR").Turn((0, 160)).On("legL").Turn((0, -8)).On("legR").Turn((0, 8)),
        new Clip(Yujia).On("armL").Turn((0, 0), (0.6f, -170)).On("armR").Turn((0, 0), (0.6f, 170))
            .On("legL").Turn((0, 0), (0.6f, -60)).On("body").ShiftY((0, 0), (0.6f, 6)),
        // Scales are plain values, so the pop scales the body, which rests at 1 in the world as in a view.
        new Clip(Change).On("body").Scale((0, 1), (0.12f, 0.7f), (0.3f, 1.1f, Ease.OutBack), (0.45f, 1))
            .On("armR").Turn((0, 0), (0.25f, 120), (0.5f, 0)),
    ];

    /// <summary>She sways on an edge, arms flailing, towards the side that she leans over.</summary>
    private static Clip Wobble(string name, int side) => new Clip(name)
        .On("body").Turn((0, 0), (0.15f, 14 * side), (0.35f, -8 * side), (0.55f, 5 * side), (0.8f, 0))
        .On("armL").Turn((0, 0), (0.1f, -120), (0.3f, -60), (0.5f, -120), (0.8f, 0))
        .On("armR").Turn((0, 0), (0.1f, 120), (0.3f, 60), (0.5f, 120), (0.8f, 0));

    /// <summary>
    /// Side 1 tips her to 30 degrees and settles at 10, and side -1 gives -30 and -10, with the
    /// head turned 14 the other way. Unlike Wobble, the last keys are not 0, so the clip ends in a
    /// fallen pose. The lean is on "Joints", a name outside the Rig's own joint list, and not on
    /// "body".
    /// </summary>
    private static Clip Fall(string name, int side) => new Clip(name)
        .On("Joints").Turn((0, 0), (0.25f, 30 * side), (0.6f, 10 * side))
        .On("armL").Turn((0, 0), (0.15f, -140)).On("armR").Turn((0, 0), (0.15f, 140))
        .On("head").Turn((0, 0), (0.2f, -14 * side));
}
