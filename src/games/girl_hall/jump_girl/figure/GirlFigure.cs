
/*
 * Builds the girl for the scene or the interface from one shared rig, whose pictures come from the
 * outfit that belongs to a skin's name. Both builders start her in the first skin and put the
 * figure inside a node that carries the skin component.
 */
namespace Pastime.GirlHall.JumpingGirl;

/// <summary>The girl as a jointed figure, some 310 pixels tall with her feet at the origin, painted from her outfits.</summary>
internal static class GirlFigure
{
    /// <summary>
    /// A skin's id is an index into Outfits.All, so it must lie in 0 to 22; two skins with the same
    /// body would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, Outfit> OutfitBySkin =
        JumpGirlSkinCfg.skinList.ToDictionary(skin => skin.body, skin => Outfits.All[skin.id]);

    private static readonly Rig Rig = new(
        new Joint("body", 0, 160,
            new Joint("hair", 0, 62) { Behind = true },
            new Joint("legL", -16, -80) { Behind = true },
            new Joint("legR", 16, -80) { Behind = true },
            new Joint("head", 0, 62),
            new Joint("armL", -25, -14),
            new Joint("armR", 25, -14)),
        Picture,
        new Clip(JumpGirlSkin.Jump)
            .On("body").ScaleY((0, 0.8f), (0.12f, 1.1f), (0.45f, 1)).ScaleX((0, 1.15f), (0.12f, 0.94f), (0.45f, 1))
            .On("armL").Turn((0, 0), (0.2f, -85), (0.55f, -60), (1, -25))
            .On("armR").Turn((0, 0), (0.2f, 85), (0.55f, 60), (1, 25))
            .On("legL").Turn((0, -14), (0.15f, 0), (0.5f, -24), (1, -4))
            .On("legR").Turn((0, 14), (0.15f, 4), (0.5f, 50), (1, 4))
            .On("hair").ShiftY((0, 0), (0.15f, -8), (0.6f, 3), (1, 6))
            .On("head").Turn((0, 0), (0.4f, 6), (1, 0)),
        new Clip(JumpGirlSkin.Jump2)
            .On("body").ScaleY((0, 0.85f), (0.15f, 1.08f), (0.5f, 1))
            .On("armL").Turn((0, 0), (0.25f, -105), (0.5f, -70), (0.75f, -105), (1, -80))
            .On("armR").Turn((0, 0), (0.25f, 30))
            .On("legR").Turn((0, 0), (0.25f, 38))
            .On("head").Turn((0, 0), (0.3f, -7)));

    private static string FirstSkin => JumpGirlSkinCfg.GetInfo(0).body;

    /// <summary>
    /// Arguments run from left to right, so Take has set figure before the component needs it. The
    /// scale sits on the inner node, clear of the flip that JumpGirl gives the outer one.
    /// </summary>
    public static Node InWorld(int sortingOrder, float scale) =>
        new("Skin", Rig.InWorld("Figure", FirstSkin, sortingOrder).Scaled(scale).Take(out Figure figure), new JumpGirlSkin(figure));

    public static Node InInterface(float scale) =>
        new("Skin", Rig.InInterface("Figure", FirstSkin).Scaled(scale).Take(out Figure figure), new JumpGirlSkinUI(figure));

    /// <summary>
    /// A skin that the configuration does not list throws at the lookup.
    /// </summary>
    private static Sprite? Picture(string skin, string joint) => GirlPainting.Part($"jump_girl/{skin}", OutfitBySkin[skin], joint);
}
