/*
 * Builds two square cards that are photographed rather than shown. Card puts a camera and a canvas
 * drawn for that camera under one node. ShareManager reaches into the finished tree by path, such
 * as "Camera" and "Canvas/Image/txtDiff", so the node names must match there.
 */
using static Pastime.Theme.Svg;
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle;

/// <summary>The two pictures that are made to be shared. Each has a camera of its own, which the screen never shows.</summary>
public static class ShareCards
{
    private const float Side = Screen.ShortSide;
    private const float RingRadius = 400;

    private static readonly Vector3 Offstage = new(1000, 0, -10);

    /// <summary>
    /// The game picture, game name and difficulty are empty here; ShareManager fills them in before
    /// it takes the picture.
    /// </summary>
    public static Node Level() => Card("FacebookShareView",
        Picture("Rays", Specks.Rays, 900).Tint(Palette.White.WithAlpha(0.5f)).At(0, 210),
        Picture("imgGame", null, 380).At(0, 210),
        Title("txtGameName", "").At(0, -80),
        Title("txtDiff", "", TypeSize.Heading, Palette.Amber.Lighter()).Height(200).At(0, -260),
        Title("Product", LocalGlobalSetting.ProductName, TypeSize.Button).At(0, -450));

    /// <summary>
    /// The icons stand on a ring, from 90 degrees on with falling angles. With eight entries in
    /// UIGameInfo the step is 45 degrees: 90, 45, 0 and so on.
    /// </summary>
    public static Node Invitation() => Card("SharePicture",
    [
        Title("Product", LocalGlobalSetting.ProductName),
        .. PuzzleArt.GameIcons().Select((icon, index) => Picture("Game", icon, 160)
            .At(Maths.Direction(90 - 360f * index / LocalGlobalSetting.UIGameInfo.Count) * RingRadius)),
    ]);

    private static Node Card(string name, params ReadOnlySpan<Entity?> parts)
    {
        // Disabled, so that it does not draw by itself; ShareManager hands it to Snapshots when a
        // picture is wanted.
        var camera = new Camera { Enabled = false };
        var backdrop = Art.FromSvg("puzzle/share/backdrop", () => Document(Side, Side,
            Gradient("sky", Palette.Violet, Palette.Violet.Darker(0.6f)), Box(0, 0, Side, Side, 0, "#sky")));
        return new Node(name,
            new Node("Camera", camera).At(Offstage),
            Ui.Canvas("Canvas", camera, 0, Ui.Image("Image", backdrop, parts)));
    }
}
