/*
 * Holds the generator screen's controls and, in ShowMode, enables and labels its buttons to suit
 * the mode.
 */
namespace Pastime.Puzzle.Types.Flow;

/// <summary>The parts of its screen that the <see cref="Generator"/> works.</summary>
public sealed record GeneratorControls(
    Button saveBtn,
    Button writeBtn,
    Button editBtn,
    Button generateBtn,
    Button validateBtn,
    Node writePanel,
    InputField columCountTxt,
    InputField pairCountTxt,
    Node genLoading)
{
    public void ShowMode(bool entering, bool editing)
    {
        // The button that started a mode stays enabled, because pressing it again is what finishes
        // that mode.
        saveBtn.Interactable = generateBtn.Interactable = validateBtn.Interactable = !entering && !editing;
        (writeBtn.Interactable, editBtn.Interactable) = (!editing, !entering);
        writeBtn.Node.SetText(entering ? "完成" : "录入");
        editBtn.Node.SetText(editing ? "完成" : "编辑");
    }
}
