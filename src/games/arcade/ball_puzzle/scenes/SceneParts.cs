/*
 * Holds the parts shared by the scene builders: backdrop, camera view, controller node, sound
 * button, the tray with the board's layers, and the templates of the pieces. The board is laid out
 * in its own small units, and `Tray` enlarges it as a whole, so positions inside it stay unscaled.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Arcade.PuzzleBall;

/// <summary>What several of the game's scenes are made of.</summary>
internal static class SceneParts
{
    /// <summary>The board is measured in units of two pixels, a hundred of which make a world unit.</summary>
    private const float BoardScale = 2;
    /// <summary>
    /// Four tiles of 120; scaled by two, the board takes up 960 canvas units.
    /// </summary>
    private const float BoardSide = 480;

    private static readonly Template floorTile = new(() => Ui.Image("Floor", PieceArt.Files["floor"]).Size(BoardSide / 4));

    public static IReadOnlyList<Backdrop> Worlds { get; } = [Backdrops.Meadow, Backdrops.Sea, Backdrops.Sunset, Backdrops.Night];

    /// <summary>
    /// World numbers outside the list take the nearest end: -1 gives the first backdrop and 7 the
    /// last.
    /// </summary>
    public static Backdrop BackdropOf(int world) => Worlds[Maths.Clamp(world, 0, Worlds.Count - 1)];

    public static Node View(Backdrop backdrop) =>
        Stage.Flat(backdrop).With(new UICamera { virtualHeight = Screen.LongSide / BoardScale });

    /// <summary>
    /// The node is named after the controller's runtime type, and the tag is the same for all
    /// controllers.
    /// </summary>
    public static Node Controller(BaseController controller) => new Node(controller.GetType().Name, controller).Tagged(BaseController.Tag);

    public static Node SoundButton()
    {
        var button = IconButton("ButtonSound", Icons.Sound, tone: Tone.Repeat).Silent();
        return button.With(new ButtonMusicToggle { image = button.Get<Image>(IconName), on = Icons.Sound, off = Icons.SoundOff });
    }

    /// <summary>The wooden tray, with the board's rectangle inside it.</summary>
    public static Node Tray(Node board)
    {
        // Kept in a local because the grid component lives on this node and also takes it as the
        // parent of its tiles.
        var floor = Ui.Box("Floor");
        floor.Add(new GridTile { tile = floorTile, parentTransform = floor, numRight = 2, numTop = 2 });
        return Ui.Box("Tray", Picture("Frame", PieceArt.Files["tray"], 540), floor, board).Size(BoardSide).Scaled(BoardScale);
    }

    /// <summary>A layer of the board, with its origin at the bottom left.</summary>
    public static Node Region(string name, params ReadOnlySpan<Entity?> parts) => Ui.Box(name, parts).Size(BoardSide).At(Anchor.BottomLeft);

    public static Node Pieces()
    {
        // `hintPaths` and `hintSprites` are both made from this list, so a set of sides and its
        // picture share an index. `tilePs` and `tileSprites` are paired in the same way.
        Tile.Path[][] hints = [.. PieceArt.Ends, .. PieceArt.Grooves];
        return new Node(nameof(MonoUtils), new MonoUtils
        {
            tile = new Template(() => Ui.Image("Tile", PieceArt.Tiles[0]).Take(out Image face).With(new Tile { image = face })),
            tileHint = new Template(() => Ui.Image("Hint", PieceArt.Hint()).Take(out Image line).With(new TileHint { image = line })),
            ball = new Template(() => Ui.Image("Ball", PieceArt.Files["ball"])),
            star = new Template(() => Ui.Image("Star", PieceArt.StarFrame(0), new PlaybackImageSequence(PieceArt.StarFolder) { fps = 14 })),
            tilePs = PieceArt.Patterns,
            tileSprites = PieceArt.Tiles,
            hintPaths = Array.ConvertAll(hints, sides => new Vector3Array(Array.ConvertAll(sides, TileGrid.GetPathVector))),
            hintSprites = Array.ConvertAll(hints, PieceArt.Hint),
            loneHintSprite = PieceArt.Hint(),
        });
    }
}
