/*
 * Puts together the level editor's scene: number fields, the board, a row of tools and two menus.
 * Build collects the controls in out variables while it makes the canvas, then hands them to the
 * two components that work with them, BoardEditor and LevelEditorController. Buttons reach these
 * components through their static instance inside lambdas, so it is looked up at the click and not
 * while the scene is being built. The menus start hidden and open and close through BoardEditor.
 */
using static Pastime.Arcade.PuzzleBall.SceneParts;
using static Pastime.Theme.Widgets;

namespace Pastime.Arcade.PuzzleBall;

/// <summary>Builds the level editor.</summary>
internal static class EditorScene
{
    public const string Name = "PuzzleBall_LevelEditor";

    private const string Keys = "right click: tiles    space: blocker    d: erase    h / r: add / remove hint";
    private const float ToolWidth = 228;

    /// <summary>
    /// A property and not a stored reference, because the BoardEditor is created only after the
    /// buttons that use it.
    /// </summary>
    private static BoardEditor Editor => BoardEditor.instance;

    public static void Build(Scene scene)
    {
        var view = View(Backdrops.Ink);
        // As and Take declare the variables that the components below need, so the canvas must
        // come first. The target field starts inactive, and its caption is hidden with it.
        var canvas = Ui.Canvas("Canvas", view.Get<Camera>(), 0,
            TopBar(IconButton("ButtonHome", Icons.Home, () => Home.Go()), middle: Heading("Title", "Level editor")),
            Row(Space.Tight,
                Captioned("mode", Dropdown("Mode", Enum.GetNames<Level.LevelMode>()).Width(290).Take(out Dropdown mode)),
                Number("world", out var world),
                Number("level", out var level),
                Number("size", out var size),
                SmallButton("ButtonLoad", "load", Tone.Go, () => LevelEditorController.instance.OnLoadClick()).Width(190)
                    .Take(out Button load)).TopCenter(down: 300),
            Tray(Ui.Blocker("Area", Region(
                "Board", Region("Backs").As(out var backs), Region("Tiles").As(out var tiles), Region("Hints").As(out var hints))
                .As(out var board)).Fill().As(out var area)).At(0, 40),
            Ui.Box("Status", new Label("Choose a level, then add or load it", TypeSize.Body, Palette.Amber))
                .Size(996, 120).BottomCenter(up: 340).Take(out Label status),
            Row(Tool("ButtonTile", "add tile", Tone.Repeat, () => Editor.OpenListTileScreen()).As(out var addTile),
                Tool("ButtonStar", "add star", Tone.Reward, () => Editor.AddStar()).As(out var addStar),
                Number("target", out var target).Width(ToolWidth).Inactive(),
                Tool("ButtonHints", "hints", Tone.Navigate, () => Editor.OpenListHintScreen()),
                Tool("ButtonSave", "save", Tone.Go, () => Editor.SaveLevel())).BottomCenter(up: 180),
            Ui.Box("Keys", new Label(Keys, TypeSize.Small, Palette.Mist)).Size(760, 110).BottomCenter(up: Space.Margin),
            TilePicker(out var picks).As(out var tilePicker),
            HintMenu().As(out var hintMenu));

        // Sits on the area around the board and gets the three regions apart, so backs, tiles and
        // hints each have their own parent. The button labels are found by TextName; a button
        // built without a label of that name would break this.
        area.Add(new BoardEditor
        {
            rt = board,
            backsRegion = backs,
            tilesRegion = tiles,
            hintRegion = hints,
            cellBackground = new Template(() => Ui.Image("Cell", Plates.Rim(12)).Tint(Palette.White.WithAlpha(0.08f))),
            selectionMarker = new Template(() => Ui.Image("Selection", Plates.Rim(14)).Tint(Palette.Teal)),
            listTilesScreen = tilePicker,
            listHintsScreen = hintMenu,
            gridTiles = picks,
            addTileText = addTile.Get<Label>(TextName),
            addStarText = addStar.Get<Label>(TextName),
            statusText = status,
            targetMoveInput = target,
            buttonAddStar = addStar,
        });
        // The target field goes to this controller as well as to the BoardEditor, so both work on
        // the same input. The BoardEditor is already attached and filled in when the scene
        // receives the canvas.
        scene.Add(StartGame.Build(), view, Pieces(), canvas, new Node(nameof(LevelEditorController), new LevelEditorController
        {
            worldInput = world,
            levelInput = level,
            boardsizeInput = size,
            targetMoveInput = target,
            modeDropdown = mode,
            loadLevelText = load.Node.Get<Label>(TextName),
        }));
    }

    private static Node Tool(string name, string text, Color tone, Action action) => SmallButton(name, text, tone, action).Width(ToolWidth);

    /// <summary>
    /// The caption also names the node: "world" gives "Input_world".
    /// </summary>
    private static Node Number(string caption, out InputField input) =>
        Captioned(caption, InputField($"Input_{caption}").Width(154).Take(out input));

    /// <summary>
    /// The caption is attached to the control itself, so it moves and hides with it, and the caller
    /// still gets the control to size or place.
    /// </summary>
    private static Node Captioned(string caption, Node control) =>
        control.With(Text("Caption", caption, TypeSize.Small, Palette.Mist).At(Anchor.Top, 0, 50));

    private static Node TilePicker(out Node picks)
    {
        static Node Pick(int index, Sprite? sprite) => Ui.Image($"Pick {index}", sprite).Pressable(() => Editor.OnTileSelected(index));
        // Index 0 is the eraser, so the pieces are shifted by one: the sprite at PieceArt.Tiles[4]
        // reports 5 to OnTileSelected. Whatever reads the index must keep to this order.
        var eraser = Pick(0, null).Tint(Palette.Paper).With(Picture(IconName, Icons.Eraser, 84).Tint(Palette.Coral));
        picks = Ui.Grid("Tiles", 6, new Vector2(110), 12, [eraser, .. PieceArt.Tiles.Select((sprite, index) => Pick(index + 1, sprite))]);
        return Menu("TilePicker", "tiles", () => Editor.CloseListTileScreen(), picks);
    }

    private static Node HintMenu()
    {
        static void Close() => Editor.CloseListHintScreen();
        // Joined delegates run in order: the action first, then Close. If the action throws, the
        // menu stays open.
        static Node Item(string text, Color tone, Action action) => Button(text, tone, action + Close);
        return Menu("HintMenu", "hints", Close, Column(
            Item("generate path", Tone.Go, () => Editor.GenerateHintPath()),
            Item("add hint", Tone.Repeat, () => Editor.AddHint()),
            Item("remove hint", Tone.Danger, () => Editor.RemoveHint()),
            Item("show hints", Tone.Plain, () => Editor.ShowHint()),
            Item("hide hints", Tone.Plain, () => Editor.HideHint())));
    }

    /// <summary>
    /// One close action serves both the button and the Escape key. The class name is needed before
    /// Dialog, since the bare name would mean this namespace's Dialog type.
    /// </summary>
    private static Node Menu(string name, string title, Action close, Node content) =>
        Widgets.Dialog(name, title, content, CloseButton("ButtonClose", close)).OnEscape(close).Inactive();
}
