/*
 * Counts the points of a run and keeps the best count in Prefs. Reset loads the best that AddScore
 * compares with, so it must come before a run's first AddScore; Awake calls it once for the kept
 * instance.
 */
namespace Pastime.TemplatePack.PathRunner;

/// <summary>The score of the run and the best score, which is stored.</summary>
public sealed class ScoreManager : KeptSingleton<ScoreManager>
{
    public const string BESTSCORE1 = "BESTSCORE1";

    public static event Action<int> ScoreUpdated = delegate { };
    public static event Action<int> BestScoreUpdated = delegate { };

    public int Score { get; private set; }
    public int BestScore1 { get; private set; }
    public bool HasNewBestScore { get; private set; }

    public void Reset()
    {
        Score = 0;
        BestScore1 = Prefs.GetInt(BESTSCORE1);
        HasNewBestScore = false;
    }

    public void AddScore(int n)
    {
        Score += n;
        ScoreUpdated(Score);
        // Compared before UpdateHighScore raises BestScore1: 11 against a best of 10 would
        // otherwise read as no new best.
        HasNewBestScore = Score > BestScore1;
        if (HasNewBestScore)
            UpdateHighScore(Score);
    }

    public void UpdateHighScore(int value)
    {
        if (value <= BestScore1)
            return;
        BestScore1 = value;
        Prefs.SetInt(BESTSCORE1, value);
        BestScoreUpdated(value);
    }

    protected override void Awake() => Reset();
}
