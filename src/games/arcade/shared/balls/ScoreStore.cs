namespace Pastime.Arcade;

/// <summary>A best score in the preferences.</summary>
public class ScoreStore(string bestKey)
{
    public int GetBestScore() => Prefs.GetInt(bestKey);

    /// <summary>Stores the score only if it beats the stored one.</summary>
    public void SetBestScore(int score)
    {
        if (score <= GetBestScore())
            return;
        Prefs.SetInt(bestKey, score);
        Prefs.Save();
    }
}
