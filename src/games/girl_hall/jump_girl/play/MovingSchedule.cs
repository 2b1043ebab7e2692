namespace Pastime.GirlHall.JumpingGirl;

/// <summary>Says when a moving platform is made: at the scores 15, 40, 65 and so on, and 10 to 19 points after one of those.</summary>
public sealed class MovingSchedule
{
    private const int FirstScore = 15;
    private const int Period = 25;
    private const int LeastGap = 10;
    private const int MostGap = 20;

    private int tMoveScore = FirstScore;
    private int moveTimes;

    /// <summary>A yes moves the threshold on.</summary>
    public bool IsDue(int score)
    {
        if (score < tMoveScore)
            return false;
        tMoveScore = moveTimes++ % 2 == 0
            ? ((tMoveScore - FirstScore) / Period + 1) * Period + FirstScore
            : tMoveScore + Rng.Range(LeastGap, MostGap);
        return true;
    }
}
