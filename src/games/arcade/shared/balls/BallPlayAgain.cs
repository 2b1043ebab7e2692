namespace Pastime.Arcade;

/// <summary>The result panel below a <see cref="BallGameUI"/>. Equalling the best counts as a record.</summary>
public abstract class BallPlayAgain : RankedPlayAgain
{
    protected override int LeastScoreWithRank => 11;

    public void SetGameOverScore(int score, int bestScore)
    {
        _highScore = bestScore;
        SetScore(score);
    }

    protected override bool IsRecord(int score) => score >= _highScore;

    protected override void OnInit() => _labelTips?.Node.Active = false;

    protected override void OnRestartBtnClick() => Node.FindInParents<BallGameUI>()?.OnReplayButton();
}
