using Pastime.Core.Morvet.Ads;
using static Pastime.GirlHall.StackBall.DuiZhanQiuData;

namespace Pastime.GirlHall.StackBall;

/// <summary>After a death the offer to go on; after a win or a declined offer the result panel.</summary>
public sealed class DuiZhanQiuOverView : BaseViewJunp2
{
    private const int GameIndex = 4;
    private const int PointsPerCoin = 10;

    private GameAccountUIPrefab? _GameAccountUIPrefab;

    public required Label CurScore { get; init; }
    public required Label MaxScore { get; init; }
    public required Label addCoinText { get; init; }
    public required Node continueObj { get; init; }

    /// <summary>The wallet and the earnings, which lie over the result panel of a failed run.</summary>
    public required Node failObj { get; init; }

    public static new UIInfo Info() => new("DuiZhanQiu/DuiZhanQiuOverView");

    public static void OnResetClick() => game_data.State = DZQGameState.Ready;

    public void OnContinueClick()
    {
        if (game_data.State == DZQGameState.Stop)
            AdsManager.Instance.ShowVideo(Revive);
    }

    /// <summary>The offer stays up for a moment after it is taken, and must not end the run then.</summary>
    public void OnThanksClick()
    {
        if (game_data.State != DZQGameState.Stop)
            return;
        game_data.State = DZQGameState.Fail;
        FlushPanel();
    }

    protected override void OnStart()
    {
        AudioMgr.instance.StopAudio(AudioType.FireLoop);
        FlushPanel();
        HallAdverts.OnTheWay(HallAdverts.InGame);
    }

    // A video answers late: by then the player may have declined, and been paid for the run.
    private void Revive()
    {
        if (this.IsAlive() && game_data.State == DZQGameState.Stop)
            game_data.State = DZQGameState.Continue;
    }

    private void FlushPanel()
    {
        var (state, score) = (game_data.State, game_data.Score);
        continueObj.Active = state == DZQGameState.Stop;
        CurScore.Text = score.ToString();
        if (state == DZQGameState.Fail)
        {
            EndRun(score);
            return;
        }

        if (state == DZQGameState.Win)
            ShowWin();
        AudioMgr.instance.PlayAudio(AudioType.GameOver1);
    }

    private void ShowWin()
    {
        // The next run is on the next stage, which the start screen now shows.
        var panel = ShowResult(new Way(OnResetClick, "StackBall/下一关", Icons.Right), 0, 0);
        panel.SetTitle("StackBall/过关啦");
        StackScreens.Praise(panel.Card, stage_index - 1, game_data.Score);
        Effects.Confetti();
    }

    private void EndRun(int score)
    {
        var coins = score / PointsPerCoin;
        var panel = ShowResult(Way.ToStart(OnResetClick), score, coins);
        AudioMgr.instance.PlayAudio(AudioType.DZQDie);
        DuiZhanQiuData.MaxScore = Math.Max(DuiZhanQiuData.MaxScore, score);
        RecordScore += score;
        Account.AddCoin(coins);
        game_data.Score = 0;

        panel.ShowBest(MaxScore, DuiZhanQiuData.MaxScore);
        addCoinText.Text = "+" + coins;
        failObj.Active = true;
        failObj.BringToFront();
    }

    private GameAccountUIPrefab ShowResult(Way goOn, int score, int coins) =>
        (_GameAccountUIPrefab ??= ResultPanel.Create(Node)).ShowResult(GameIndex, goOn, score, coins);
}
