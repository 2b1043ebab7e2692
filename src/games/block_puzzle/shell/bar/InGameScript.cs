using System.Globalization;

namespace Pastime.BlockPuzzle;

/// <summary>The bar over the board: the score, which counts up, the best, and the pause, home and privacy buttons.</summary>
public sealed class InGameScript : Component
{
    private const int CountSteps = 12;
    private const float CountDelay = 0.2f;
    private const float CountStep = 0.08f;

    private Routine? scoreUp;
    private int shown;

    public required Label scoreTxt { get; init; }
    public required Label bestTxt { get; init; }
    public required Group group { get; init; }
    public required Node HomeButton { get; init; }

    public int scoreInt { get; private set; }

    /// <summary>The best shown, raised as soon as the score passes it.</summary>
    public int bestInt { get; private set; }

    /// <summary>The best as last stored.</summary>
    public int lastBest { get; private set; }

    /// <summary>Whether this game beat the best.</summary>
    public bool isOverBest { get; private set; }

    public bool scoreRuning => scoreUp is { IsDone: false };

    protected override void OnEnable()
    {
        var rvk = SDKManager_RVK.Instance;
        HomeButton.Active = rvk.isShowMore() || !rvk.isMurvo();
    }

    /// <summary>The drop's score: its line bonus and one point a block.</summary>
    public void SetNewScore(int scoreFillLine, int numberUnit) => UpScoreTxt(scoreFillLine + numberUnit);

    public void UpScoreTxt(int value)
    {
        if (value < 1)
            return;
        var from = scoreInt;
        scoreInt += value;
        if (scoreRuning)
        {
            StopCount();
            Show(scoreInt);
        }

        scoreUp = StartRoutine(Count(from));
    }

    public void SetScoreContinue(int value)
    {
        scoreInt = value;
        Show(value);
    }

    public void ResetScore()
    {
        if (scoreRuning)
            StoreBest();
        StopCount();
        scoreInt = 0;
        Show(0);
    }

    public void ResetBest()
    {
        bestInt = 0;
        SettingsMrv.SetBest(0);
        ShowBest(0);
    }

    public void Reset()
    {
        ResetScore();
        bestInt = lastBest = SettingsMrv.GetBest();
        ShowBest(bestInt);
        scoreInt = 0;
        isOverBest = false;
    }

    public void Preload() => SetActive(false);

    public void SetActive(bool isActive) => Node.Active = isActive;

    /// <summary>Forgets the best of the tutorial's last board, whose clearing starts the real score.</summary>
    public void ForgetBest() => lastBest = 0;

    public void Pause() => MainCanvas.Main.pauseScript.PauseGame();

    /// <summary>Keeps a new best at once, if the count that would have stored it is still running.</summary>
    public void StoreBest()
    {
        if (lastBest >= Math.Max(bestInt, scoreInt))
            return;
        bestInt = Math.Max(bestInt, scoreInt);
        Store();
    }

    /// <summary>Goes back to the hall. The game is kept first, so that the next entry goes on with it.</summary>
    public void OpenHome()
    {
        StoreBest();
        MainObjControl.Instant.grid.SaveGame();
        Home.Go();
    }

    /// <summary>Opens the privacy scene. The game is kept first, since that scene comes back with a fresh one.</summary>
    public void OnClickToPrivate()
    {
        StoreBest();
        MainObjControl.Instant.grid.SaveGame();
        Scenes.Load(BlockScenes.Privacy);
    }

    protected override void OnDestroy() => StoreBest();

    private void StopCount()
    {
        scoreUp?.Stop();
        scoreUp = null;
    }

    private IEnumerator<Wait> Count(int from)
    {
        shown = from;
        var step = Math.Max(1, (scoreInt - from) / CountSteps);
        yield return Wait.Seconds(CountDelay);
        while (shown < scoreInt)
        {
            yield return Wait.Seconds(CountStep);
            shown = Math.Min(scoreInt, shown + step);
            scoreTxt.Text = Text(shown);
            if (bestInt < shown)
                ShowBest(bestInt = shown);
        }

        scoreTxt.Text = Text(scoreInt);
        if (lastBest < bestInt)
            Store();
    }

    private void Store()
    {
        SettingsMrv.SetBest(bestInt);
        lastBest = bestInt;
        isOverBest = true;
    }

    private void Show(int value) => scoreTxt.Text = Text(value);

    private void ShowBest(int value) => bestTxt.Text = Text(value);

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
