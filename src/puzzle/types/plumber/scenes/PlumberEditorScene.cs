/*
 * Builds the level editor's screen and wires its widgets to one LevelEditor. The board comes first
 * because it yields the grid, which the line drawer and the editor need; the editor comes before
 * the canvas because the buttons and lists bind to its methods. Widgets that the editor reads or
 * writes are taken out of the canvas as it is built and handed back as EditorControls. The palette
 * of colours and end pipes is made by EndPalette, Swatch and Sample.
 */
using static Pastime.Puzzle.ToolScreen;
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.Plumber;

/// <summary>The level editor's scene.</summary>
public static class PlumberEditorScene
{
    private const float BoardSide = 840;
    private const float ListWidth = 280;
    private const float LineWidth = 5;
    private const float SampleSize = 136;
    private const string Help = "拖动画线或擦除，把水源和花拖到线端\nCtrl 点两格：连接或断开　Alt 点击：变形或旋转";

    public static void Build(Scene scene)
    {
        var board = PlumberPieces.Board(BoardSide, out var grid).At(0, 70);
        // A template, since the manager spawns one such panel for each link.
        var lines = new DrawLineManager(grid, new Template(() => Ui.Panel("UILineRender", new UiLine(LineWidth))));
        var editor = new LevelEditor(grid, lines);
        var options = new UINodeOptions();
        // The index in the list of levels serves as the level's id, and the index in the list of
        // sizes picks from dictionaryMatrix, so the order of the entries matters in both.
        var canvas = ToolScreen.Canvas("水管关卡编辑器",
            board.With(Ui.Panel("Lines", lines)),
            Options(
                Text("Level", "关卡", color: Palette.Mist),
                Dropdown("Levels", Enumerable.Range(0, LevelEditor.LevelLength).Select(level => $"{level}"), 0,
                    editor.OnLevelSelectedChanged).Width(ListWidth).Take(out Dropdown levels),
                Text("Size", "尺寸", color: Palette.Mist),
                Dropdown("Sizes", LevelEditor.dictionaryMatrix.Select(side => $"{side}x{side}"), 0, editor.OnDropDownSelectedChanged)
                    .Width(ListWidth).Take(out Dropdown sizes),
                Dropdown("Sections", ["0"], 0, LevelEditor.OnSectionSeclectedChanged).Inactive()),
            EndPalette(editor, out var palette).TopCenter(388),
            Text("Help", Help, TypeSize.Small, PuzzleStage.QuietText).At(0, -410),
            Ui.Box("Message", Text("TextError", "", TypeSize.Small, Palette.Amber).Size(PuzzleStage.BoardSide, 48)
                .AlignText(Anchor.Top).Take(out Label message)).Size(PuzzleStage.BoardSide, 48).At(0, -495).Clipped(),
            Commands(
                Command("Mix", "检查", Tone.Go, editor.OnBtnMix, Icons.Dice).As(out var mix),
                Command("Recover", "还原", Tone.Repeat, editor.BtnRecoverToTarget, Icons.Undo),
                Command("Save", "保存", Tone.Reward, editor.OnBtnSaveClicked, Icons.Download),
                Command("Previous", "上一关", Tone.Navigate, editor.OnBtnPreLevel, Icons.Left),
                Command("Next", "下一关", Tone.Navigate, editor.OnBtnNextLevel, Icons.Right),
                Command("Reset", "重置", Tone.Danger, editor.OnBtnResetClicked, Icons.Trash),
                Checkbox("Auto", "自动检查", false, editor.OnToggleAutoValueChanged, Palette.Mist)),
            Ui.Panel("TempRoot").As(out var dragLayer),
            Dialog("UINodeOptions", "菜单", CloseButton("Close", options.OnBtnClose)).With(options));
        // Set before the editor joins the scene, because its OnStart loads a level and writes to
        // these controls. The label of the mix button is passed on so that its text can change
        // between check and scramble.
        editor.Controls = new EditorControls(sizes, levels, mix.GetInChildren<Label>(), message, dragLayer, palette);
        scene.Add(PuzzleStage.Camera(out _), canvas, new Node("Editor", editor));
    }

    /// <summary>
    /// Makes the two drag sources first, as the palette and the trays must share the same
    /// instances.
    /// </summary>
    private static Node EndPalette(LevelEditor editor, out PipeOptions options)
    {
        var group = new ToggleGroup();
        IDragPipes[] samples = [new(editor, EPipeType.First), new(editor, EPipeType.Last)];
        // The second variable is there for the lambda below, which may not capture an out
        // parameter.
        var palette = options = new PipeOptions(group, samples);
        // White gets no swatch: an end pipe refuses it in its eColor setter, so the choice would
        // have no effect.
        return Row(8, [
            group, palette,
            .. Enum.GetValues<EColor>().Where(color => color != EColor.White).Select(color => Swatch(color, group, palette)),
            Sample("Source", new OnWayPipeIn(), samples[0]),
            Sample("Destination", new OnWayPipeOut(), samples[1])]).Named("Palette");
    }

    private static Node Swatch(EColor color, ToggleGroup group, PipeOptions palette)
    {
        var chosen = Plate("On", PuzzleStage.QuietText, 24).Fill();
        // Blue starts switched on, so a colour is chosen before the first click; the shared group
        // links the swatches.
        var toggle = new Toggle(color == EColor.Blue) { OnMark = chosen, Group = group };
        toggle.Changed.Add(_ => palette.SetOptionPipeColor());
        var drop = Picture("Drop", PlumberPieces.Pictures["drop"], 84).Tint(PipeColor.GetColor(color));
        return Ui.Box($"Color{(int)color}", toggle, chosen, drop).Size(Space.Touch);
    }

    /// <summary>
    /// The drag handler sits on a bare shape without a PipeComponent, which is how IDragPipes knows
    /// to make a new end instead of moving this one. The shape is built at its design size and
    /// scaled down to the tray.
    /// </summary>
    private static Node Sample(string name, BasePipe kind, IDragPipes drag) => Ui.Image($"{name}Tray", PlumberPieces.Pictures["tile"])
        .Size(SampleSize).With(PlumberPieces.Shape(name, kind).Scaled(SampleSize / PipeComponent.DesignSize).With(drag));
}
