/*
 * Draws what surrounds the tower. Build sets the park mesh under the base and hangs flat pictures
 * on a Sky node turned like the camera, so that their X and Y run along the view and SkyDistance
 * pushes them back in depth. Skies goes to TowerView, which blends two neighbouring entries as the
 * camera climbs, and Marker makes the best-height line that GameManager is given.
 */
namespace Pastime.Arcade.Tower;

/// <summary>The park that the tower stands in, the sky that it climbs through, and the marker of the best height.</summary>
internal static class TowerScenery
{
    /// <summary>
    /// The last cloud has an alpha of 0.75 - 0.04 * 13 = 0.23; from index 19 on it would be
    /// negative.
    /// </summary>
    private const int Clouds = 14;
    private const float SkyDistance = 12;

    private static readonly ArtFolder art = Art.Folder("games/arcade/tower/art");
    private static readonly Mesh park = BuildPark();

    /// <summary>From the ground upwards.</summary>
    public static IReadOnlyList<Backdrop> Skies { get; } =
    [
        new(Color.Rgb(0x4FA8FF), Color.Rgb(0xFFE4EC), Scenery.None),
        new(Color.Rgb(0x4A86F0), Color.Rgb(0xB5E6FF), Scenery.None),
        new(Color.Rgb(0x6A55D8), Color.Rgb(0xFFAE8F), Scenery.None),
        Backdrops.Night,
    ];

    /// <param name="facing">The camera's rotation, to which the flat pictures are turned.</param>
    public static Node Build(Quaternion facing) => new(
        "Scenery",
        new Node("Park", new MeshRenderer(park)).At(0, -TowerModels.BaseSize.Y / 2),
        new Node("Sky",
        [
            Picture(art["skyline"], 0, -1.6f, width: 7.2f),
            .. Enumerable.Range(0, Clouds).Select(Cloud),
            Picture(art["balloon"], 2.5f, 3.9f, width: 1.05f).Bobbing(0.12f),
            Picture(art["balloon"], -2.6f, 11.5f, width: 0.8f).Bobbing(0.1f),
            Picture(art["moon"], 2.2f, 27, width: 1.6f),
        ])
        { LocalRotation = facing });

    /// <summary>
    /// HighestPoint.Show puts the node half of the given height below the top, so with two block
    /// heights it sits one block lower. The text is empty until Show writes the score.
    /// </summary>
    public static Node Marker()
    {
        var picture = art["marker"];
        var number = new WorldText("", 30) { Box = new(62, 44), SortingOrder = 1 };
        return new Node(
            "Highest Point",
            new SpriteRenderer(picture),
            new Node("Text", number).At(2.5f, 0.32f),
            new HighestPoint(number, height: 2 * TowerModels.BlockSize.Y));
    }

    private static Node Cloud(int i)
    {
        // Runs through 0, 0.5, 1, 0.25 and 0.75 and repeats, which sets the clouds 2 to 3 units
        // off the middle, on alternating sides, and makes them 1.3 to 2.3 wide.
        var variety = i * 7 % 5 / 4f;
        return Picture(Specks.Cloud, (i % 2 == 0 ? -1 : 1) * (2 + variety), 2.4f + i * 1.5f + (i % 2) * 1.6f, width: 1.3f + variety)
            .Tint(Palette.White.WithAlpha(0.75f - 0.04f * i));
    }

    /// <summary>
    /// Scales by the wanted width over the sprite's own: at 100 pixels per unit, a 200 pixel sprite
    /// asked to be 1 wide gets 0.5.
    /// </summary>
    private static Node Picture(Sprite sprite, float x, float y, float width) =>
        new Node("Picture", new SpriteRenderer(sprite) { IsBackdrop = true, SortingOrder = 1 })
            .Scaled(width * Sprite.PixelsPerUnit / sprite.Size.X)
            .At(x, y, SkyDistance);

    /// <summary>
    /// Y 0 is the lawn's surface, since the 0.3 high disc is centred at -0.15. The layers below
    /// overlap by 0.05, so no gap opens between them.
    /// </summary>
    private static Mesh BuildPark() => Shapes.Combine(
        Shapes.Cylinder(2.85f, 0.3f, bevel: 0.1f, sides: 32).Painted(Palette.Green.Lighter(0.2f)).At(0, -0.15f),
        Shapes.Cone(1.9f, 0.9f, topRadius: 2.75f, bevel: 0.15f, sides: 12).Painted(Color.Rgb(0xD9A273)).At(0, -0.7f),
        Shapes.Cone(0.5f, 0.8f, topRadius: 1.8f, bevel: 0.1f, sides: 9).Painted(Color.Rgb(0xBF8562)).At(0, -1.5f),
        Shapes.Box(2.7f, 0.04f, 2.5f).Painted(Palette.Paper),
        Shapes.Box(0.7f, 0.04f, 1.45f).Painted(Palette.Paper).At(0, 0, -1.97f),
        Tree(Palette.Teal, 1).At(-2.1f, 0, 0.5f),
        Tree(Palette.Pink.Lighter(), 0.85f).At(2, 0, -0.7f),
        Tree(Palette.Green, 1.05f).At(2, 0, 0.9f),
        Bush(Palette.Green).At(-0.85f, 0, -1.9f),
        Bush(Palette.Amber).At(0.85f, 0, -1.9f),
        Bush(Palette.Pink).At(-2, 0, -1.1f));

    /// <summary>Its shade is painted on, which spares the scene a shadow map.</summary>
    private static Mesh Tree(Color leaves, float size) => Shapes.Combine(
        Shapes.Flat(Outlines.Regular(14, 0.36f)).Turned(90, 0, 0).Painted(Palette.Green.Darker(0.08f)).At(0.05f, 0.02f, 0.1f),
        Shapes.Cylinder(0.07f, 0.5f, sides: 6).Painted(Color.Rgb(0xA8714F)).At(0, 0.25f),
        Shapes.Sphere(0.38f, sides: 12).Scaled(1, 1.15f, 1).Painted(leaves).At(0, 0.8f)).Scaled(size, size, size);

    private static Mesh Bush(Color leaves) => Shapes.Sphere(0.2f, sides: 10).Painted(leaves).At(0, 0.1f);
}
