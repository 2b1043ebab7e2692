/*
 * Builds the painter's scene and the scene that plays its saved levels, both on the board setup of
 * TrifloodScene. The painter's controller is made before the interface, because the drop-downs and
 * buttons take its methods as handlers and the interface in turn fills its label fields. The
 * preview joins the normal game to the shared preview panel.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.Triflood;

/// <summary>The scenes of the painter and of its preview.</summary>
public static class TrifloodToolScenes
{
    private const int PaletteListLength = 6;
    private const float ColorColumnX = 400;

    public static void BuildGenerator(Scene scene)
    {
        // No side is passed: the painter has its own tool canvas in place of the colour menu.
        var board = TrifloodScene.AddBoard(scene, parts => new TrifloodLevelGenerator { Parts = parts });
        var file = new TrifloodLevelDataHelper();
        var tool = new TrifloodLevelGeneratorController(board, file);
        // Kept as an array, so that the column shows the same nodes whose helpers the controller
        // holds.
        var toggles = Enumerable.Range(0, PaletteListLength).Select(Toggle).ToArray();
        tool.toogleHelpers = [.. toggles.Select(toggle => toggle.Get<ToggleHelper>())];
        // Evaluating these arguments also sets the controller's solve count and toast labels. The
        // toast label has to sit directly in its plate, since the controller shows and hides the
        // label's parent.
        scene.Add(
            ToolScreen.Canvas("三角染色编辑器",
                ToolScreen.Options(
                    Dropdown("dropdownMode", TrifloodLevelGeneratorController.Modes, 0, tool.OnModeChanged).Width(360),
                    Dropdown("dropdownColors", tool.Palettes, 0, tool.OnColorArrayChanged).Width(220),
                    Text("textSolveCount", "", TypeSize.Button, Palette.White).Size(260, Space.Touch).Take(out tool.textSolveCount)),
                Plate("Colors", PuzzleStage.BoardColor).Size(TrifloodScene.MenuWidth + Space.Gap, 1140).At(ColorColumnX, 0)
                    .With(Ui.Column("Toggles", Space.Tight, toggles)),
                Plate("Toast", Palette.Ink).Size(700, 140).Inactive()
                    .With(Title("toast", "", TypeSize.Button, Palette.Amber).Take(out tool.toast)),
                ToolScreen.Commands(
                    ToolScreen.Command("Fill", "填充", Tone.Plain, tool.FillTrifloodWithCurrentColor),
                    ToolScreen.Command("SaveColors", "保存颜色", Tone.Go, tool.SaveColors),
                    ToolScreen.Command("RestoreColors", "恢复颜色", Tone.Repeat, tool.RestoreColors),
                    ToolScreen.Command("SaveLevel", "保存关卡", Tone.Reward, tool.SaveLevel),
                    ToolScreen.Command("Preview", "预览", Tone.Navigate, TrifloodLevelGeneratorController.PreviewLevel))),
            new Node("Generator", file, tool));
    }

    public static void BuildPreview(Scene scene)
    {
        var (game, file) = (TrifloodScene.AddGame(scene), new TrifloodLevelDataHelper());
        scene.Add(PreviewScreen.Build(out var panel, hasUndo: false),
            new Node("Preview", file, new TrifloodLevelPreviewController(game, file, panel)));
    }

    private static Node Toggle(int index)
    {
        var swatch = TrifloodScene.Swatch(index, out var bg, out var cover);
        var toggle = swatch.Add(new ToggleHelper(bg, cover));
        // A press passes true each time, so pressing the chosen colour again keeps it chosen.
        return swatch.Pressable(() => toggle.OnToggleValueChanged(isOn: true));
    }
}
