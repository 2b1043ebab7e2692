/*
 * Builds two scenes from the shared parts: a title screen with a small picture of the game, and a
 * column of world cards. On the title screen `HomeController` loads the level list as soon as it
 * starts, so nothing there waits for a press. On the other, `WorldController` receives the canvas
 * and the panel of cards, while each card carries a `WorldItem` with its padlock and progress
 * label.
 */
using static Pastime.Arcade.PuzzleBall.SceneParts;
using static Pastime.Theme.Widgets;

namespace Pastime.Arcade.PuzzleBall;

/// <summary>The title screen and the list of worlds. The halls pass both by and open the level list.</summary>
internal static class WorldScenes
{
    public const string HomeName = "PuzzleBall_Home";
    public const string WorldsName = "PuzzleBall_SelectWorld";

    private const float TrackTile = 210;

    private static readonly Color DarkWood = Color.Rgb(0x6B4226);

    public static void BuildHome(Scene scene) => scene.Add(
        StartGame.Build(),
        View(BackdropOf(0)),
        ScreenCanvas("Canvas",
            Picture("Rays", Specks.Rays, 860).Tint(Palette.White.WithAlpha(0.6f)).At(0, 420),
            Picture("Logo", PieceArt.Files["logo"], 500).At(0, 420),
            Title("Title", "Game/拼图", 140).Set<Label>(label => label.Outline = new(DarkWood, 12)).At(0, 30),
            Track().At(0, -280)),
        Controller(new HomeController { gameMaster = GameMasterTemplate.Template, sceneName = HomeName }));

    /// <summary>
    /// The panel and the canvas are captured as they are built, because the controller that follows
    /// needs both.
    /// </summary>
    public static void BuildWorlds(Scene scene) => scene.Add(
        StartGame.Build(),
        View(Backdrops.Hall),
        ScreenCanvas("Canvas",
            TopBar(IconButton("ButtonHome", Icons.Home, MainController.OnBackHome), SoundButton(), Heading("Title", "Game/拼图")),
            Ui.Panel("Worlds", [.. Enumerable.Range(0, Const.NUMWORLD).Select(WorldCard)]).As(out var cards)).As(out var canvas),
        Controller(new WorldController
        {
            gameMaster = GameMasterTemplate.Template,
            sceneName = WorldsName,
            rootCanvas = canvas,
            scrollContent = cards,
        }));

    /// <summary>The game in one line: the ball rolls from the start, past a star, to the hole.</summary>
    private static Node Track() => Plate("Track", DarkWood, 48).Size(4 * TrackTile + 48, TrackTile + 48).With(Row(0,
        Piece(Tile.Type.Start, Tile.Path.Right),
        Piece(Tile.Type.Normal, Tile.Path.Left, Tile.Path.Right).With(Picture("Ball", PieceArt.Files["ball"], 90)),
        Piece(Tile.Type.Normal, Tile.Path.Left, Tile.Path.Right).With(Picture("Star", PieceArt.StarFrame(0), 110)),
        Piece(Tile.Type.Goal, Tile.Path.Left)));

    /// <summary>
    /// Finds the sprite through the shared index of `Patterns` and `Tiles`. The sides must be given
    /// in the table's order: left, right matches entry 11 for a movable tile, whereas right, left
    /// would match nothing, and the resulting -1 would throw.
    /// </summary>
    private static Node Piece(Tile.Type type, params Tile.Path[] sides)
    {
        var index = Array.FindIndex(PieceArt.Patterns, pattern => pattern.type == type && pattern.paths.SequenceEqual(sides));
        return Picture("Tile", PieceArt.Tiles[index], TrackTile);
    }

    /// <summary>
    /// Cards are 360 high and 400 apart, so the first three lie at 520, 120 and -280 with gaps of
    /// 40. The world counts from 0 and is shown from 1. It indexes `Worlds` without clamping, so
    /// there may be no more worlds than backdrops.
    /// </summary>
    private static Node WorldCard(int world) =>
        Ui.Image($"World {world + 1}", Plates.Card).Size(940, 360).At(0, 520 - 400 * world).Pressable().Silent().With(
            Ui.Box("View", Background("Scenery", Worlds[world]), Picture("Logo", PieceArt.Files["logo"], 130))
                .Size(170, 300).At(Anchor.Left, 40, 4).Clipped(),
            Text("Name", "", 84).SetText(Terms.World, world + 1).At(Anchor.Left, 260, 56),
            Text("Progress", "", TypeSize.Button, Palette.Slate).At(Anchor.Left, 260, -56).Take(out Label progress),
            Picture("Lock", Pictures.Lock, 150).At(Anchor.Right, -60).As(out var padlock),
            new WorldItem { lockedImage = padlock, progress = progress });
}
