/*
 * Shows the rules on two pages and, on closing, hands control back to the game. okBtn stays hidden
 * until onContinue has turned to the second page.
 */
namespace Pastime.Puzzle.Types.Sudoku;

public sealed class SudokuTipContext() : BaseContext(UIType.SudokuTipView);

/// <summary>The two pages of rules that end the tutorial.</summary>
public sealed class SudokuTipView : BaseView
{
    internal Node tip1 = null!;
    internal Node tip2 = null!;
    internal Node okBtn = null!;

    public override void OnEnter(BaseContext context)
    {
        ShowPage(second: false);
        SetActive(true);
    }

    public override void OnExit(BaseContext context) => SetActive(false);

    public void onContinue() => ShowPage(second: true);

    public void OnClose()
    {
        UIPopSelf(UIType.SudokuTipView);
        VUIEventHelper.DispatchUIEvent(enUIEventID.UI_Game_Skip);
        // SudokuController answers this with EndGuide, which lifts the tutorial's limits on taps.
        VUIEventHelper.DispatchUIEvent(enUIEventID.UI_Skip_NewbieGuide);
    }

    private void ShowPage(bool second) => (tip1.Active, tip2.Active, okBtn.Active) = (!second, second, second);
}
