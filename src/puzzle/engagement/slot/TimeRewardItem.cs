namespace Pastime.Puzzle;

/// <summary>One reward of the slot gift. It owns the weight numbers from beginValue + 1 to endValue.</summary>
public sealed class TimeRewardItem
{
    public int beginValue;
    public int endValue;
    public string rewardStr = "";
}
