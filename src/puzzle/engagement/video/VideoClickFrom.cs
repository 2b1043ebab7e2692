namespace Pastime.Puzzle;

/// <summary>Where a video was asked for. The name goes to analytics.</summary>
public enum VideoClickFrom
{
    gamepage = 0,
    homepage = 1,
    sevenday_reward = 2,
    slotmachine_pop = 3,
    mission = 5,
}
