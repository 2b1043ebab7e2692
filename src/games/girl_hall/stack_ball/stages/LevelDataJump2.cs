namespace Pastime.GirlHall.StackBall;

/// <summary>One ring: its pattern, the colour of its normal segments, and which are black.</summary>
public sealed record LevelDataJump2(int id, Color color)
{
    private LevelShow? show;

    public int GetNum() => LevelMgr.GetClipNum(id);

    public LevelShow? GetShow() => show;

    public void SetShow(LevelShow layout) => show = layout;

    public bool IsBlack(int index)
    {
        if (show is null)
            Log.Error("A ring has no layout of black segments.");
        return show?.arr[index] == 1;
    }
}
