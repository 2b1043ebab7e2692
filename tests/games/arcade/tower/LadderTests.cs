/*
 * Tests the tower game's ladder of challenges without building a tower. PlayGame raises the static
 * game events in the order of a real game, and the spawned ladder moves its level and challenge
 * indexes in response. The rank shown for a score is checked separately.
 */
using Pastime.Engine.Tests;

namespace Pastime.Arcade.Tower.Tests;

public sealed class LadderTests : EngineTest
{
    private readonly LevelManager ladder = new();

    /// <summary>
    /// The test framework builds a new instance for each case, so progress from one case cannot
    /// leak into the next.
    /// </summary>
    public LadderTests() => new Node("Ladder", ladder).Spawn();

    private (int Level, int Challenge) Place => (ladder.currentLevelIndex, ladder.currentChallengeIndex);

    /// <summary>
    /// Challenge 0 adds drops across games: 4 + 5 falls short of 10, 4 + 6 reaches it. Challenge 2
    /// wants three games of at least 4 drops, and a game of 3 neither counts nor resets. Challenge
    /// 3 wants 5 in one game, and challenge 1 ignores plain drops.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 4, 5 }, 0, 0)]
    [InlineData(0, new[] { 4, 6 }, 0, 1)]
    [InlineData(2, new[] { 4, 3, 9 }, 0, 2)]
    [InlineData(2, new[] { 4, 3, 9, 4 }, 0, 3)]
    [InlineData(3, new[] { 4, 4 }, 0, 3)]
    [InlineData(3, new[] { 5 }, 0, 4)]
    [InlineData(1, new[] { 30 }, 0, 1)]
    public void Plain_drops_count_as_each_challenge_says(int challenge, int[] games, int level, int reached)
    {
        ladder.currentChallengeIndex = challenge;
        foreach (var drops in games)
            PlayGame(drops, perfect: false);

        Assert.Equal((level, reached), Place);
    }

    [Fact]
    public void A_game_completes_one_challenge_at_most_and_the_fifth_opens_a_harder_level()
    {
        var places = new List<(int, int)>();
        for (var game = 0; game < 7; game++)
        {
            PlayGame(drops: 50, perfect: true);
            places.Add(Place);
        }

        // The third challenge needs three games, so the place stands still twice however many
        // drops a game has.
        Assert.Equal([(0, 1), (0, 2), (0, 2), (0, 2), (0, 3), (0, 4), (1, 0)], places);
        // The first challenge of the next level asks for 20 instead of 10, and no surplus drops
        // are carried into it.
        Assert.Equal((20, 0), (ladder.getCurrentChallenge().targetValue, ladder.getCurrentChallenge().achievedValue));
    }

    [Theory]
    [InlineData(10, "7.2")]
    [InlineData(100, "70.3")]
    [InlineData(1000, "99.9")]
    public void The_rank_grows_with_the_score(int score, string rank) => Assert.Equal(rank, new UIPlayAgain().GetOverHeadPercent(score));

    private static void PlayGame(int drops, bool perfect)
    {
        GameManager.onGameStartedEvent.Raise();
        for (var i = 0; i < drops; i++)
        {
            // A perfect drop raises both events, the score first, so it counts as a plain drop
            // too.
            GameManager.onScoreEvent.Raise();
            if (perfect)
                GameManager.onPerfectScoreEvent.Raise();
        }

        GameManager.onGameOverEvent.Raise();
    }
}
