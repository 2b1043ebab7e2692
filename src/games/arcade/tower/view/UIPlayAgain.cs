namespace Pastime.Arcade.Tower;

/// <summary>The result panel: the score, the best score and a flattering rank.</summary>
public sealed class UIPlayAgain : UIPlayAgainBase
{
    private const int LeastScoreWithRank = 10;
    private const double RankSlope = 0.274;
    private const double RankOffset = 0.559;
    private const double HighestRank = 99.9;

    private int _highScore;

    public override void SetScore(int score)
    {
        var isBest = score > _highScore;
        _highScore = Math.Max(_highScore, score);
        (_goScoreHigh.Active, _goScoreCurrent.Active) = (isBest, !isBest);
        _labelScoreCurrent.Text = $"{score}";
        _labelScoreHigh.Text = string.Format(BestScoreStrFormat, _highScore);
        _labelOverHead.Text = string.Format(BeatPercentPeople, GetOverHeadPercent(score));
        _labelOverHead.Node.Active = score >= LeastScoreWithRank;
        if (isBest)
            Effects.Confetti();
    }

    public override string GetOverHeadPercent(int score) =>
        $"{Math.Min((Math.Log(Math.Max(score, 0)) * RankSlope - RankOffset) * 100, HighestRank):0.0}";

    protected override void OnInit()
    {
        _highScore = GameManager.Instance.bestScore;
        _labelTips?.Node.Active = false;
    }

    protected override void OnRestartBtnClick() => GameManager.Instance.onClickPlayButton();
}
