namespace Pastime.GirlHall.NumberSlide;

/// <summary>The pager of the records, with a page for each size. It fills them when it is first shown.</summary>
public sealed class PageViewJump2 : Pager
{
    private const float LayoutDelay = 0.1f;

    public required Template pre_rank;
    public required Node[] rect_page;
    public Label curPage = null!;
    public Node obj_left = null!, obj_right = null!;

    private int max_page => rect_page.Length;

    public void OnLeftClick() => Turn(-1);

    public void OnRightClick() => Turn(1);

    protected override void OnStart()
    {
        foreach (var (page, size) in rect_page.Zip(SudokuData.Sizes))
            pre_rank.Spawn(page.Width(Node.Rect.Width)).Get<SudokuRankItem>().SetShow(size);
        FlushBtn();
        After(LayoutDelay, DelayShow);
    }

    protected override void FlushBtn()
    {
        curPage.Text = $"{curIndex + 1} / {max_page}";
        obj_left.Active = curIndex > 0;
        obj_right.Active = curIndex < maxIndex;
    }

    /// <summary>Lets the pages be turned, now that they are laid out.</summary>
    private void DelayShow()
    {
        (maxIndex, curIndex) = (max_page - 1, 0);
        FlushBtn();
    }

    private void Turn(int step)
    {
        SudokuSound.Click();
        pageTo(Maths.Clamp(curIndex + step, 0, maxIndex));
    }
}
