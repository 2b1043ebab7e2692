namespace Pastime.Arcade.Tower;

/// <summary>A rung of the ladder: challenges that are taken one after the other.</summary>
public sealed class Level(int index, params Challenge[] challenges)
{
    public Status status { get; set; }

    public int getIndex() => index;

    public IReadOnlyList<Challenge> getChallenges() => challenges;

    /// <summary>An index past the end gives the last one.</summary>
    public Challenge getChallenge(int i) => challenges[Math.Min(i, challenges.Length - 1)];

    public bool isCompleted() => status == Status.Completed || (status == Status.Active && challenges[^1].isCompleted());

    public string toString() => $"Level {index + 1}";
}
