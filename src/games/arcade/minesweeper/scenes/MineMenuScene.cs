/*
 * Lays out the menu where a game's size is chosen. Each LevelCard puts its rows, columns and mine
 * count into a LoadGameOnClick, along with the name of the map scene, and a press on the card runs
 * it. The small field on a card is decoration in a fixed pattern, independent of the real numbers.
 * Loads serves the home button here and the dialog buttons of MineHud.
 */
using Pastime.Arcade.RBGame;
using static Pastime.Theme.Widgets;

namespace Pastime.Arcade.MiniGamesMine;

/// <summary>Builds the scene "MineMenu": one card for each size of field.</summary>
internal static class MineMenuScene
{
    /// <summary>
    /// The whole preview keeps this width, so its cells shrink as their number grows: 95 each for 2
    /// a side, 47.5 for 4.
    /// </summary>
    private const float PreviewSize = 190;

    public static void Build(Scene scene) => scene.Add(
        StartGame.Build(),
        Stage.Flat(Backdrops.Meadow),
        ScreenCanvas(
            "Canvas",
            TopBar(IconButton("Home", Icons.Home).Loads(E_SceneName.MainJump2)),
            Title("Title", "Mines/扫雷").TopCenter(down: 270),
            Emblem().TopCenter(down: 550),
            Column(Space.Wide,
                LevelCard("Easy", "Mines/简单", Palette.Green, rows: 9, cols: 8, bombs: 9, previewCells: 2).PopsIn(0.05f),
                LevelCard("Medium", "Mines/中等", Palette.Amber, rows: 12, cols: 10, bombs: 18, previewCells: 3).PopsIn(0.12f),
                LevelCard("Hard", "Mines/困难", Palette.Coral, rows: 20, cols: 14, bombs: 48, previewCells: 4).PopsIn(0.19f))
                .BottomCenter(up: 220)));

    /// <summary>Makes a button open a scene.</summary>
    public static Node Loads(this Node button, string scene)
    {
        // The loader is both a component of the button and the target of its click.
        var loader = new ButtonLoadScene(scene);
        return button.With(loader).OnClick(loader.LoadScene);
    }

    private static Node Emblem() => Ui.Box(
        "Emblem",
        Picture("Glow", Specks.Glow, 560),
        Picture("LeftFlag", MineField.Flag, 190).At(-250, -50).Turned(12),
        Picture("RightFlag", MineField.Flag, 190).At(270, -50).Turned(-12),
        Picture("Mine", MineField.Mine, 340).Bobbing()).Size(700, 360);

    private static Node LevelCard(string name, string title, Color tone, int rows, int cols, int bombs, int previewCells)
    {
        // The level takes rows first, but the caption shows columns first: the easy card reads 8 ×
        // 9 with 9 mines.
        var level = new LoadGameOnClick(rows, cols, bombs, SceneName.MineMap);
        return Ui.Image(name, Plates.Card, level).Size(900, 270).Pressable(level.OnClick).With(
            Preview(tone, previewCells).At(Anchor.Left, 40, 6),
            Text("Name", title, TypeSize.Heading).Size(440, 96).AlignText(Anchor.Left).At(Anchor.Left, 270, 48),
            Text("Size", "", color: Palette.Slate).SetText("Mines/{0} × {1}，{2}颗雷", cols, rows, bombs)
                .Size(440, 64).AlignText(Anchor.Left).At(Anchor.Left, 270, -42),
            Ui.Image("Go", Plates.Ball(tone), Picture(IconName, Icons.Play, 60)).Size(120).At(Anchor.Right, -44, 6));
    }

    /// <summary>
    /// Cells count from 0. With 3 a side, 1 and 6 are flagged and 2 and 6 are open.
    /// </summary>
    private static Node Preview(Color tone, int side) => Ui.Grid(
        "Preview",
        side,
        new Vector2(PreviewSize / side),
        0,
        [.. Enumerable.Range(0, side * side)
            .Select(i => PreviewCell(tone, PreviewSize / side, isFlagged: i % 5 == 1, isOpen: i % 4 == 2))]);

    /// <summary>
    /// A flag wins over open where both apply, and it stands on the opened picture, not the covered
    /// one.
    /// </summary>
    private static Node PreviewCell(Color tone, float size, bool isFlagged, bool isOpen) =>
        Picture("Cell", isOpen || isFlagged ? MineField.Opened : MineField.Covered(tone), size)
            .With(isFlagged ? Picture("Flag", MineField.Flag, size * 0.8f) : null);
}
