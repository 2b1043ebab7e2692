namespace Pastime.Arcade;

/// <summary>A result panel with the score, the best score and a flattering rank.</summary>
public abstract class RankedPlayAgain : UIPlayAgainBase
{
    protected const double HighestRank = 99.9;

    private const double RankSlope = 0.274;
    private const double RankOffset = 0.559;

    protected int _highScore;

    protected virtual int LeastScoreWithRank => 10;

    /// <summary>Shows the score against <see cref="_highScore"/>, and raises that if it is beaten.</summary>
    public override void SetScore(int score)
    {
        var isBest = IsRecord(score);
        _highScore = Math.Max(_highScore, score);
        (_goScoreHigh.Active, _goScoreCurrent.Active) = (isBest, !isBest);
        _labelScoreCurrent.Text = $"{score}";
        _labelScoreHigh.Text = string.Format(BestScoreStrFormat, _highScore);
        _labelOverHead.Text = string.Format(BeatPercentPeople, GetOverHeadPercent(score));
        _labelOverHead.Node.Active = score >= LeastScoreWithRank;
        if (isBest && score > 0)
            Effects.Confetti();
    }

    public override string GetOverHeadPercent(int score) =>
        $"{Math.Min((Math.Log(Math.Max(score, 0)) * RankSlope - RankOffset) * 100, HighestRank):0.0}";

    protected virtual bool IsRecord(int score) => score > _highScore;
}
