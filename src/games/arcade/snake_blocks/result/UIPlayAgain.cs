namespace Pastime.Arcade.SnakeBlocks;

/// <summary>The result panel, which also stores a new best score.</summary>
public sealed class UIPlayAgain : RankedPlayAgain
{
    public override void SetScore(int score)
    {
        _highScore = Utils.GetBestScore();
        base.SetScore(score);
        Utils.SetBestScore(score);
    }

    public override void OnBackHomeBtnClick() => Home.Go();

    protected override void OnRestartBtnClick() => GameMgrSnake.Instance.ReStartGame();
}
