namespace Pastime.Core;

/// <summary>A pager with arrows and page dots.</summary>
public sealed class UIPageView : Pager
{
    /// <summary>Its active children are the pages.</summary>
    public required Node pageContent;

    /// <summary>Its children are the page dots, of which only the current page's is active.</summary>
    public Node? indexContent;
    public Node? btnL;
    public Node? btnR;

    /// <summary>Counts the pages again and selects the first.</summary>
    public void Init()
    {
        curIndex = 0;
        maxIndex = pageContent.Children.Count(page => page.Active) - 1;
        FlushBtn();
    }

    public void OnLClick() => Turn(-1);

    public void OnRClick() => Turn(1);

    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
    }

    protected override void FlushBtn()
    {
        for (var i = 0; i < indexContent?.Children.Count; i++)
            indexContent.Children[i].Active = i == curIndex;
        btnL?.Active = curIndex > 0;
        btnR?.Active = curIndex < maxIndex;
    }

    private void Turn(int step)
    {
        pageTo(curIndex + step);
        AudioMgr.instance.OrNull()?.PlayTofuAudio(TofuAudioType.ButtonTap);
    }
}
