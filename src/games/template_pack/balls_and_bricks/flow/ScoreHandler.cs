namespace Pastime.TemplatePack.Balls;

/// <summary>The rows of this game and of all games, the best row count, and this game's own coins.</summary>
public sealed class ScoreHandler : Component
{
    public const string highScorePrefsName = "HIGHSCORE";
    public const string specialPointsPrefsName = "SPECIALPOINTS";
    public const string lifetimeScorePrefsName = "LIFETIMESCORE";

    public static ScoreHandler instance { get; private set; } = null!;

    /// <summary>Lets go of the instance with its scene, so that no static keeps the scene after the player has left.</summary>
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    /// <summary>Rows brought into play in this game, which is also the life of every new brick.</summary>
    public int score { get; private set; }

    public int secondaryScore { get; private set; }
    public int highScore { get; private set; }
    public int lifetimeScore { get; private set; }
    public int specialPoints { get; set; }

    protected override void OnCreate()
    {
        instance = this;
        highScore = Prefs.GetInt(highScorePrefsName);
        lifetimeScore = Prefs.GetInt(lifetimeScorePrefsName);
        specialPoints = Prefs.GetInt(specialPointsPrefsName);
    }

    public void increaseScore(int n)
    {
        score += n;
        lifetimeScore += n;
        Prefs.SetInt(lifetimeScorePrefsName, lifetimeScore);
        if (score <= highScore)
            return;
        highScore = score;
        Prefs.SetInt(highScorePrefsName, highScore);
    }

    public void increaseSpecialPoints(int n)
    {
        specialPoints = Prefs.GetInt(specialPointsPrefsName) + n;
        Prefs.SetInt(specialPointsPrefsName, specialPoints);
    }

    public void removeSpecialPoints(int n)
    {
        specialPoints -= n;
        Prefs.SetInt(specialPointsPrefsName, specialPoints);
    }

    public void reset() => (score, secondaryScore) = (0, 0);
}
