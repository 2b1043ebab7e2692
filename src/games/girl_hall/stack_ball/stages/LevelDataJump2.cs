namespace Pastime.GirlHall.StackBall;

/// <summary>One ring: its pattern, the colour of its normal segments, and which are black.</summary>
public sealed record LevelDataJump2(int id, Color color, LevelShow show)
{
    public int GetNum() => LevelMgr.GetClipNum(id);

    public bool IsBlack(int index) => show.arr[index] == 1;
}
