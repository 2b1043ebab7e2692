namespace Pastime.Puzzle.Types.Escape;

/// <summary>The parts of its screen that the <see cref="UmGenerator"/> works.</summary>
public sealed record UmGeneratorControls(
    Node writePanel,
    InputField lengthTxt,
    Node caculatePanel,
    Label resultText,
    Button saveBtn,
    Button closeBtn)
{
    public void ShowResult(string text, bool canSave = false, bool canClose = true) =>
        (caculatePanel.Active, resultText.Text, saveBtn.Interactable, closeBtn.Interactable) = (true, text, canSave, canClose);
}
