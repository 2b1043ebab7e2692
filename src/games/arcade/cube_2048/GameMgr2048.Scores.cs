using Pastime.Arcade.RBGame;
using Pastime.Core.Morvet.Ads;

namespace Pastime.Arcade.Cube2048;

// The score, the clock, the panels and the ways out of a game.
public sealed partial class GameMgr2048
{
    private const int BestScoreIndex = 0;
    private const float TutorialTime = 8;

    private bool removedTutorial;
    private float shownScore = -1;
    private int shownSeconds = -1;

    public required Node tipUI { get; init; }
    public required Label _labelCurrentScore { get; init; }
    public required Label _labelBestScore { get; init; }
    public required Label _labelTime { get; init; }
    public required UIScreenDisplay Tutorial { get; init; }
    public required UIScreenDisplay WinPanel { get; init; }
    public required UIScreenDisplay GameOverPanel { get; init; }

    public static float BestScore => PlayerState.Instance.data.scores[BestScoreIndex].amount;

    /// <summary>The sum of the cubes at the last check, and what a revive carried over.</summary>
    public float totalScore { get; private set; }

    /// <summary>Runs only while the game waits for a drag.</summary>
    public float currentGameTime { get; private set; }

    private static float CarriedScore => ReliveData.isGame2048Relive ? ReliveData.game2048Score : 0;

    public void SaveTotalScore() => ReliveData.game2048Score = totalScore;

    public void OnBackHomeBtnClick()
    {
        UILoadLevel.ForgetRevive();
        Home.Go();
        AdsManager.Instance.ShowBanner();
    }

    private void SetUpScores()
    {
        PlayerState.Instance.AddScore(BestScoreIndex, 0);
        _labelBestScore.Text = $"{BestScore}";
        totalScore = CarriedScore;
    }

    private void UpdateGUI()
    {
        if (totalScore != shownScore)
        {
            _labelCurrentScore.Text = $"{shownScore = totalScore}";
            _labelCurrentScore.Node.Bump(0.08f);
        }

        // Rounded before it is split, or the clock would read 00:60.
        var seconds = Maths.Round(currentGameTime);
        if (seconds != shownSeconds)
            (_labelTime.Text, shownSeconds) = ($"{seconds / 60:00}:{seconds % 60:00}", seconds);

        if (removedTutorial || currentGameTime < TutorialTime)
            return;
        removedTutorial = true;
        Tutorial.Hide();
    }

    private void OnWinIn() => End(WinPanel);

    private void OnGameOverIn() => End(GameOverPanel);

    private void End(UIScreenDisplay panel)
    {
        PlayerState.Instance.AddScore(BestScoreIndex, totalScore);
        panel.Show();
    }
}
