/*
 * Builds the Triflood play scene out of nodes and supplies the parts that the tool scenes reuse.
 * Build wraps the game from AddGame in a controller node. AddGame makes the hint arrow and the
 * colour menu first, because the game's constructor takes both, and passes AddBoard a factory for
 * the game. AddBoard makes the mask and the board's plate, runs the factory with them, and adds
 * camera, board, mask canvas and menu canvas to the scene. Swatch gives only a button's look, so
 * that each caller can add its own behaviour.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.Triflood;

/// <summary>The play scene, and the pieces that the tools share with it.</summary>
public static class TrifloodScene
{
    public const float MenuWidth = 170;

    private const int MaskOrder = 10;
    /// <summary>
    /// Must stay above MaskOrder, so that the mask canvas cannot cover the menu. The hint arrow
    /// sorts one step higher still.
    /// </summary>
    private const int MenuOrder = 20;
    private const int MostColors = 5;
    /// <summary>
    /// A diameter: the outline below is made with half of it, 50, as its radius.
    /// </summary>
    private const float CircleSize = 100;
    private const float BoardWidth = 780;

    public static void Build(Scene scene) => scene.Add(new Node("Controller", new TrifloodGameController(AddGame(scene))));

    public static TrifloodGame AddGame(Scene scene)
    {
        var arrow =
            new PolygonRenderer { Color = Palette.White, Border = new(Palette.Ink, 0.05f), SortingOrder = MenuOrder + 1, Enabled = false };
        var (pointer, menu) = (new TrifloodHintArrow(arrow), Menu());
        // The factory runs inside AddBoard, since the parts it needs exist only there. The
        // cast-free return type T lets this method hand back a TrifloodGame.
        var game = AddBoard(scene, parts => new TrifloodGame(menu.Get<TrifloodColorMenu>(), pointer) { Parts = parts }, menu);
        scene.Add(new Node("HintArrow", arrow, pointer));
        return game;
    }

    /// <param name="side">Interface that lies over the board.</param>
    public static T AddBoard<T>(Scene scene, Func<TrifloodBoardParts, T> make, Node? side = null) where T : BaseTrifloodGame
    {
        var circle = new UiPolygon(Outlines.Regular(96, CircleSize / 2)) { Enabled = false };
        var clip = Ui.Box("bg", Ui.Box("circle", circle).Size(CircleSize)).Clipped();
        var mask = clip.Add(new TrifloodMask(clip, circle));
        var plate = new SpriteRenderer(Plates.Round(24)) { Color = PuzzleStage.BoardColor };
        // The two shares are interface lengths divided by the screen's short side. With a short
        // side of 1000, for example, the board would take 780 / 1000 = 0.78 of it.
        var board = make(new TrifloodBoardParts
        {
            squareBg = plate,
            trifloodMask = mask,
            maskSortingOrder = MaskOrder,
            squarePercentOfScreen = BoardWidth / Screen.ShortSide,
            squarePadding = 0.16f,
            gravity = TrifloodGravity.Left,
            paddingPercentOfScreen = 2 * Space.Margin / Screen.ShortSide,
            // Darker than the paints and lighter than the holder colour, so that the painter's empty board shows its cells too.
            lineColor = Color.Rgb(0x56548C).WithAlpha(0.22f),
            lineWidth = 0.03f,
        });
        // The camera node has to stay the first argument: it sets the camera variable that both
        // canvases below use.
        scene.Add(
            PuzzleStage.Camera(out var camera),
            new Node("Board", new Node("squareBg", plate), board),
            Ui.Canvas("Mask", camera, MaskOrder, clip),
            Ui.Canvas("Menu", camera, MenuOrder, side));
        return board;
    }

    /// <summary>A colour's button, without its behaviour.</summary>
    public static Node Swatch(int index, out Image bg, out Node cover) => Ui.Box($"Color{index}",
        Plate("bg", Palette.White, radius: 30).Fill(12, 12).Take(out bg),
        Ui.Panel("cover",
            Ui.Image("Rim", Plates.Rim(42)).Fill(),
            Picture("checkmark", Icons.Tick, 70).Tint(Palette.Ink.WithAlpha(0.7f))).As(out cover)).Size(MenuWidth);

    private static Node Toggle(int index)
    {
        // SetChecked belongs to the component that is added in the same expression, so a press
        // goes straight to that toggle.
        var swatch = Swatch(index, out var bg, out var cover);
        return swatch.Pressable(swatch.Add(new TrifloodColorToggle(bg, cover)).SetChecked);
    }

    private static Node Menu()
    {
        // The array is needed because the nodes are read twice, for the column and for the menu's
        // component. A lazy sequence would build a second set of buttons that are not on the
        // screen.
        var toggles = Enumerable.Range(0, MostColors).Select(index => Toggle(index).Inactive()).ToArray();
        var title = Plate("Title", PuzzleStage.BoardColor, radius: 30).Size(MenuWidth, 200).With(
            Text("Caption", "", TypeSize.Small, PuzzleStage.QuietText).Size(MenuWidth - Space.Tight, 56).At(0, 58)
                .Localized("str_triflood_moves"),
            Heading("Count", "").Size(MenuWidth, 120).At(0, -26).Take(out Label count));
        var column = Ui.Column("Toggles", Space.Tight, [title, .. toggles]).Aligned(Anchor.Top).Size(MenuWidth, PuzzleStage.BoardSize.Y);
        // The component comes last because its initializer reads the three pointers, which the
        // arguments before it set.
        return Ui.Panel("ColorMenu",
            column,
            Pointer("imageCenter", "str_triflood_pick", 360, Icons.Right).Pivot(Anchor.Right).As(out var center),
            Pointer("imageBottom", "str_triflood_tap", 680, Icons.Up).As(out var bottom),
            Pointer("imageTop", "str_triflood_goal", 700, Icons.Right).As(out var top),
            new TrifloodColorMenu
            {
                toggles = [.. toggles.Select(toggle => toggle.Get<TrifloodColorToggle>())],
                layoutGroup = column.Get<ColumnLayout>(),
                titleRectTransform = title,
                textSolveCount = count,
                itemMaxWidth = MenuWidth,
                imageCenter = center,
                imageBottom = bottom,
                imageTop = top,
                guideHeightOffset = 1,
            });
    }

    /// <summary>
    /// The text is 130 narrower than the plate and sits 36 left of the middle, which leaves room
    /// for the icon. A plate 360 wide gets a text 230 wide.
    /// </summary>
    private static Node Pointer(string name, string textKey, float width, Sprite towards) =>
        Plate(name, Palette.Ink.WithAlpha(0.92f), radius: 40).Size(width, 140).Inactive().With(
            Paragraph("Text", "").Tint(Palette.White).Size(width - 130, 120).At(-36, 0).Localized(textKey),
            Picture("Icon", towards, 64).Tint(Palette.Amber).At(Anchor.Right, -24).Pulsing(0.2f));
}
