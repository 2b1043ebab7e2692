namespace Pastime.Arcade.Tower;

/// <summary>One task of a level, and the progress on it.</summary>
public sealed class Challenge
{
    private int index;
    private ChallengeType type;

    /// <summary>A format of the target, the progress and, where games are counted, their target.</summary>
    private string displayText = "";

    public Challenge(int index, ChallengeType type, int targetValue, string displayText, int targetGames = 0) =>
        initialize(index, type, targetValue, targetGames, displayText);

    public Status status { get; set; }
    public int targetValue { get; private set; }
    public int achievedValue { get; private set; }

    /// <summary>0 unless the target must be reached in several games.</summary>
    public int targetGames { get; private set; }

    /// <summary>The games that reached the target.</summary>
    public int gamesPlayed { get; private set; }

    public bool CountsPerfectDrops => type is ChallengeType.TotalPerfectScore or ChallengeType.SessionPerfectScore;
    public bool LastsOneGame => type is not (ChallengeType.TotalScore or ChallengeType.TotalPerfectScore);

    public void initialize(int index, ChallengeType type, int targetValue, int targetGames, string displayText)
    {
        (this.index, this.type, this.displayText) = (index, type, displayText);
        (this.targetValue, this.targetGames) = (targetValue, targetGames);
        status = Status.Inactive;
    }

    public int getIndex() => index;

    public ChallengeType getType() => type;

    public string getDisplayText() => targetGames >= 1
        ? string.Format(displayText, targetValue, gamesPlayed, targetGames)
        : string.Format(displayText, targetValue, achievedValue);

    public void resetAchievedValue() => achievedValue = 0;

    public void increaseAchievedValue() => achievedValue++;

    /// <summary>Counts the game that has just ended, if it reached the target.</summary>
    public void increaseGamesPlayed()
    {
        if (targetValue >= 1 && achievedValue >= targetValue)
            gamesPlayed++;
    }

    public bool isCompleted() =>
        status == Status.Completed || (status == Status.Active && gamesPlayed >= targetGames && achievedValue >= targetValue);
}
