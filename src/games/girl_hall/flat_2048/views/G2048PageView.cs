namespace Pastime.GirlHall.Flat2048;

/// <summary>The menu's two pages. The page that is turned to is remembered until the program ends.</summary>
public sealed class G2048PageView : Pager
{
    /// <summary>Each dims the tab of its page while the other page is shown.</summary>
    public Node mask1 = null!, mask2 = null!;

    public void pageTo(int index)
    {
        Log.Info("pageTo......");
        pageTo(index, isMove: true);
    }

    public override void pageTo(int index, bool isMove = true)
    {
        G2048Data.selTab = index;
        base.pageTo(index, isMove);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        maxIndex = rect.Content.Children.Count - 1;
        FlushBtn();
    }

    protected override void FlushBtn()
    {
        mask1.Active = curIndex != 0;
        mask2.Active = curIndex != 1;
    }
}
