/*
 * Drives mission rows whose target rises step by step. The base class draws the row from a
 * StarLadder and a table that maps each target to its coins; the subclasses only supply those two,
 * a text key and a coin-change type. On a claim the ladder is advanced first, then the coins are
 * paid, and the next step and the new star appear from the callback of PayCoins.
 */
namespace Pastime.Puzzle;

/// <summary>The row of a ladder of targets, with a star for each step that has been claimed.</summary>
public abstract class MissionItemStarBase(MissionRow row, string descriptionKey, enCoinChangeMissionType mission)
    : MissionItemDailyBase(row)
{
    private const float StarGrowTime = 0.6f;

    public IReadOnlyList<Node> stars { get; set; } = [];
    public Template? starAnimTemplate { get; set; }

    protected override int Status => Ladder.Status;

    private protected abstract StarLadder Ladder { get; }

    protected abstract Dictionary<int, int> levelRewards { get; }

    /// <summary>
    /// Worked out on each read, so it follows Ladder.CurrentTarget; a target missing from the table
    /// gives 0.
    /// </summary>
    private int Reward => levelRewards.GetValueOrDefault(Ladder.CurrentTarget);

    protected override void init()
    {
        setStar(Ladder.Stars);
        ShowStep();
        ShowProgress(Ladder.Progress, Ladder.CurrentTarget);
    }

    protected override void Claim()
    {
        // Both are read before Ladder.Claim, since the claim can change what Reward and Stars
        // return.
        var (coins, star) = (Reward, Ladder.Stars);
        Ladder.Claim();
        ShowProgress(Ladder.Progress, Ladder.CurrentTarget);
        PayCoins(coins, mission, () =>
        {
            ShowStep();
            showStarAnim(star);
        });
    }

    private void ShowStep()
    {
        Row.Des.SetFormatText(descriptionKey, Ladder.CurrentTarget);
        Row.targetDes.Text = Ladder.CurrentTarget.ToString();
        ShowCoinReward(Reward);
    }

    private void setStar(int count)
    {
        // With a count of 2 the stars at 0 and 1 are shown and the rest hidden.
        foreach (var (index, star) in stars.Index())
            star.Active = index < count;
    }

    /// <summary>
    /// The index is the star count from before the claim: with 2 stars already shown, the new one
    /// is at index 2.
    /// </summary>
    private void showStarAnim(int index)
    {
        // Scaled to nothing before it is made active, so it does not appear at full size ahead of
        // the growth.
        var star = stars[index].Scaled(0);
        star.Active = true;
        star.ScaleTo(1, StarGrowTime).Ease(Ease.InQuad).OnComplete(() =>
        {
            AudioManager_RVK.PlayOneShot(eAudioId.star);
            starAnimTemplate?.Spawn(star);
        });
    }
}

public sealed class MissionItemLevelUp(MissionRow row) : MissionItemStarBase(row, "str_playerlevelu", enCoinChangeMissionType.m_lvup)
{
    private protected override StarLadder Ladder => TaskDataLevelUp.Ladder;

    protected override Dictionary<int, int> levelRewards => TaskManager.Missions.playerLevel!.levelRewards;
}

public sealed class MissionItemLevelComplete(MissionRow row)
    : MissionItemStarBase(row, "str_Complete{0}L", enCoinChangeMissionType.m_levelsum)
{
    private protected override StarLadder Ladder => TaskDataLevelComplete.Ladder;

    protected override Dictionary<int, int> levelRewards => TaskManager.Missions.puzzleCompleted!.levelRewards;
}
