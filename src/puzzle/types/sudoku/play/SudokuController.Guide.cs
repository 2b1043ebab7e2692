namespace Pastime.Puzzle.Types.Sudoku;

// The first level's tutorial: a cell and its digit, twice, and then the rules in a dialog.
public sealed partial class SudokuController
{
    private const int GuideTaps = 4;
    private const float GuideTapSeconds = 1.5f;

    private int guideStep;
    private int guideAnswer;

    public required GuideHand guideHand { get; init; }

    public bool isGuide { get; private set; }

    public Position guideCellPos { get; private set; }

    private bool GuideWantsCell => guideStep % 2 == 1;

    public void onSkipGuide(VUIEvent? ev) => EndGuide();

    private IEnumerator<Wait> StartGuide()
    {
        isGuide = true;

        // The hand needs the cells' places.
        yield return Wait.EndOfFrame;
        if (isGuide)
            showRealGuide();
    }

    private void showRealGuide()
    {
        guideHand.StopGuideAnim();
        if (++guideStep > GuideTaps)
        {
            ContextManager.Instance.Push(new SudokuTipContext());
        }
        else if (GuideWantsCell)
        {
            guideCellPos = Sheet.OpenCells.OrderByDescending(cell => cell.row).FirstOrDefault();
            guideAnswer = Sheet.SolutionOf(guideCellPos);
            guideHand.StartTapAnim(cellCache.At(guideCellPos).Node.Position, GuideTapSeconds);
        }
        else
        {
            guideHand.StartTapAnim(numberInputs[guideAnswer - 1].Position, GuideTapSeconds);
        }
    }

    private void EndGuide()
    {
        isGuide = false;
        guideHand.StopGuideAnim();
    }
}
