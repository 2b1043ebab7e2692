namespace Pastime.Arcade.Tower;

/// <summary>What a challenge counts. The totals go on from game to game; the others start again at each game over.</summary>
public enum ChallengeType { TotalScore, TotalPerfectScore, ScoreThreeTimes, SessionScore, SessionPerfectScore }
