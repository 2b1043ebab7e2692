using Pastime.TemplatePack.PathRunner;

namespace Pastime.TemplatePack.PackHall;

/// <summary>The ad network of an ad-timing record.</summary>
public enum AdTypeJump
{
    First,
    Second,
}

/// <summary>When an ad would follow a game state: after so many of them, and so long after.</summary>
public sealed record ShowAdConfig
{
    public GameState1 GamestateForShowAd { get; init; } = GameState1.GameOver;
    public AdTypeJump AdType { get; init; } = AdTypeJump.Second;
    public int GameStateCountForShowAd { get; init; } = 2;
    public float ShowAdDelay { get; init; } = 1;
}
