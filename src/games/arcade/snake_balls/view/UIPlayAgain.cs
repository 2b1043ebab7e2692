namespace Pastime.Arcade.SnakeBalls;

/// <summary>The game's own result panel. The hall's is shown in its place, but this one keeps the best score.</summary>
public sealed class UIPlayAgain : RankedPlayAgain
{
    private const double RankPower = 0.38;
    private const double RankScale = 6.4;

    public override void SetScore(int score)
    {
        _highScore = Prefs.GetInt(GameController.BestScoreKey);
        base.SetScore(score);
        Prefs.SetInt(GameController.BestScoreKey, _highScore);
        _labelTips?.Node.SetText("Snake//提示");
    }

    public override string GetOverHeadPercent(int score) =>
        $"{Math.Min(Math.Pow(Math.Max(score, 0), RankPower) * RankScale, HighestRank):0.0}";

    protected override void OnRestartBtnClick() => GameController.instance.ContinueGame();
}
