namespace Pastime.Puzzle.Types.Sudoku;

// The first level's tutorial: a cell and its digit, twice, and then the rules in a dialog.
public sealed partial class SudokuController
{
    private const int GuideTaps = 4;
    private const float GuideTapSeconds = 1.5f;

    private int guideStep;
    private int guideAnswer;

    public required GuideHand guideHand { get; init; }

    public required Node GuideCaption { get; init; }

    /// <summary>Marks the only thing that may be tapped, also while the hand rests.</summary>
    public required Node GuideRing { get; init; }

    public bool isGuide { get; private set; }

    public Position guideCellPos { get; private set; }

    private bool GuideWantsCell => guideStep % 2 == 1;

    public void onSkipGuide(VUIEvent? ev) => EndGuide();

    private IEnumerator<Wait> StartGuide()
    {
        isGuide = GuideCaption.Active = true;

        // The hand needs the cells' places.
        yield return Wait.EndOfFrame;
        if (isGuide)
            showRealGuide();
    }

    private void showRealGuide()
    {
        if (++guideStep > GuideTaps)
        {
            HideGuide();
            ContextManager.Instance.Push(new SudokuTipContext());
        }
        else if (GuideWantsCell)
        {
            guideCellPos = Sheet.OpenCells.OrderByDescending(cell => cell.row).FirstOrDefault();
            guideAnswer = Sheet.SolutionOf(guideCellPos);
            PointAt(cellCache.At(guideCellPos).Node);
        }
        else
        {
            PointAt(numberInputs[guideAnswer - 1]);
        }
    }

    private void PointAt(Node target)
    {
        (GuideRing.Active, GuideRing.Position) = (true, target.Position);
        guideHand.StartTapAnim(target.Position, GuideTapSeconds);
    }

    private void EndGuide()
    {
        isGuide = false;
        HideGuide();
    }

    private void HideGuide()
    {
        GuideCaption.Active = GuideRing.Active = false;
        guideHand.StopGuideAnim();
    }
}
