/*
 * Builds the nodes and templates for the score label, the bursts of blocks and the glitter, stars
 * and rain in the windows. StarScene hands them to GameMgrStar, from which the windows take theirs
 * by name. Two scales are in use: what appears over the board is sized in units of 100 pixels and
 * scaled by WorldScale, while the window effects are either written in the window's own units or
 * scaled up by Sprite.PixelsPerUnit.
 */
namespace Pastime.Arcade.MiniGamesStar;

/// <summary>The templates of the score label, the bursts and the windows' effects.</summary>
internal static class StarEffects
{
    /// <summary>The board's units in 100 pixels of the screen, which is what texts and the theme's emitters call one.</summary>
    private const float WorldScale = Sprite.PixelsPerUnit * GameCamera.ViewWidth / Screen.ShortSide;

    /// <summary>
    /// Size over a particle's life: from nothing to full at 30% and back to nothing, so a star
    /// neither pops in nor vanishes at once. A life of 5 peaks at 1.5.
    /// </summary>
    private static readonly Curve twinkle = new((0, 0), (0.3f, 1), (1, 0));

    /// <summary>
    /// The text starts empty and is filled in by whoever spawns the label.
    /// </summary>
    public static Node ScoreLabel() => new(
        "ScoreLabel",
        new Node("Text", new WorldText("", 66, Color.White) { Outline = new(Palette.Ink, 6) }).Scaled(WorldScale));

    /// <summary>
    /// The colour is worked out inside the maker from the captured type, so one method serves the
    /// five templates that StarScene asks for.
    /// </summary>
    public static Template Burst(E_StarType type) => new(() =>
    {
        var color = StarArt.ColorOf(type).Lighter(0.2f);
        var sparks = Emitters.Burst(color, count: 7, Specks.Star);
        (sparks.Size, sparks.Life, sparks.Speed, sparks.Drag, sparks.Gravity) = ((0.3f, 0.62f), (0.5f, 0.9f), (4, 11), 2.5f, 16);
        sparks.SortingOrder = StarOrder.Burst;
        return new Node("Burst" + type, sparks).Scaled(WorldScale);
    });

    /// <summary>
    /// This emitter is not scaled, so its area, speeds and sizes are large numbers beside those of
    /// Burst.
    /// </summary>
    public static Node RisingStars() => new("RisingStars", new Particles
    {
        Loop = true,
        Prewarm = true,
        Local = true,
        Rate = 3,
        Area = new Vector3(1000, 700, 0),
        Arc = 30,
        Sprite = Specks.Star,
        Colors = [.. ModuleStar.Colors.Select(type => StarArt.ColorOf(type).Lighter())],
        Life = (3, 5),
        Speed = (30, 80),
        Size = (36, 72),
        SizeOverLife = twinkle,
        Spin = (-60, 60),
    });

    public static Node Twinkles() => Glitter(new Vector2(10, 14), Palette.Amber.Lighter(0.5f));

    public static Node RewardGlitter() => Glitter(new Vector2(6.4f, 3), Palette.Amber);

    /// <summary>
    /// Drops start in a strip only 10 high and fall straight down, since Arc is 0. Speed times life
    /// sets how far they get: from 280 × 0.7 = 196 to 340 × 0.85 = 289 units. Change either and the
    /// length of the shower changes.
    /// </summary>
    public static Node Rain() => new("Rain", new Particles
    {
        Loop = true,
        Prewarm = true,
        Local = true,
        Rate = 24,
        Area = new Vector3(280, 10, 0),
        Direction = -Vector3.UnitY,
        Arc = 0,
        Sprite = Specks.Drop,
        Color = Palette.Blue,
        Life = (0.7f, 0.85f),
        Speed = (280, 340),
        Size = (26, 38),
    });

    /// <summary>
    /// The area is given in units of Sprite.PixelsPerUnit, and the scale on the node brings it to
    /// the window's units.
    /// </summary>
    private static Node Glitter(Vector2 area, Color color) =>
        new Node("Glitter", Emitters.Glitter(area, color)).Scaled(Sprite.PixelsPerUnit);
}
