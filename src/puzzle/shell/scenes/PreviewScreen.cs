/*
 * Builds the level tools' panel and wires its buttons to a BaseLevelPreviewController. The labels
 * and the dropdown are made first, because the controller requires them when it is created, and
 * the controller comes before the canvas, whose buttons call its methods. The caller gets the
 * controller back and must set its levelDataHelper and callbacks before its start timer fires.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle;

public static class PreviewScreen
{
    private const int SortingOrder = 100;

    /// <summary>The level tools' preview panel, on a canvas of its own. Like the HUD, it leaves the board area free.</summary>
    public static Node Build(out BaseLevelPreviewController panel, bool hasUndo = true)
    {
        var counter = Heading("textLevel", "").Width(520).TopCenter().Take(out Label textLevel);
        var toast = Title("textToast", "", TypeSize.Button, Palette.Amber).BottomCenter(250).Inactive().Take(out Label textToast);
        // Starts without options; the controller fills them in when it first shows a level.
        var jump = Dropdown("quickDropdown", []).Width(300).Take(out Dropdown quickDropdown);
        panel = new BaseLevelPreviewController
        {
            textLevel = textLevel,
            textToast = textToast,
            quickDropdown = quickDropdown,
            levelOrderTemplate = new Template(DeveloperPanels.LevelOrderDialog),
        };
        // Without undo, a null takes that button's place in the row. The toast comes last, to lie
        // over the other parts, and stays inactive until ShowToast.
        return Ui.Canvas("LevelPreview", SortingOrder, panel,
            IconButton("Back", Icons.Back, panel.Back).TopLeft(),
            counter,
            Row(IconButton("Previous", Icons.Left, panel.PreviewLevel, size: Space.Touch),
                jump,
                IconButton("Next", Icons.Right, panel.NextLevel, size: Space.Touch)).TopCenter(250),
            Row(Space.Wide,
                hasUndo ? IconButton("Undo", Icons.Undo, panel.LevelUndo, Tone.Plain) : null,
                IconButton("Hint", Icons.Hint, panel.ShowLevelHint, Tone.Reward),
                IconButton("Reset", Icons.Replay, panel.ResetLevel, Tone.Repeat),
                IconButton("Order", Icons.Swap, panel.LevelOrderSetting),
                IconButton("Delete", Icons.Trash, panel.DeleteCurrentLevel, Tone.Danger)).BottomCenter(100),
            toast);
    }
}
