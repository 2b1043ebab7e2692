/*
 * Ties a mission row to one game's unlock state: status and claim go through TaskDataUnlock and
 * the coins come from the settings table, all looked up by the same gameName, so the three have to
 * agree on that game.
 */
namespace Pastime.Puzzle;

/// <summary>The row of a game to unlock.</summary>
public sealed class MissionItemUnlock(MissionRow row, GameType gameName, Image gameIcon) : MissionItemDailyBase(row)
{
    private const string UnlockKey = "str_Unlock";

    protected override int Status => TaskDataUnlock.getStatus(gameName);

    /// <summary>
    /// Read straight from the table with no fallback, so the unlock settings must be loaded and
    /// list this game.
    /// </summary>
    private int Reward => TaskManager.Missions.unlock!.unlockGameCoin[gameName.ToString()];

    /// <summary>
    /// The lookup of the game on the home view is handed to GoHome as a callback.
    /// </summary>
    public override void onGoNowClicked() => GoHome(() =>
        UIManager.Instance.GetSingleUI(UIType.HomeView, refreshLayer: true).Get<HomeView>().LocalteTheUnlockGameType(gameName));

    protected override void init()
    {
        gameIcon.Sprite = PuzzleArt.GameIcon(gameName);
        Row.Des.SetFixedText(UnlockKey, MultiUtils.GetString(UnlockKey) + " " + GameConfig.GetLocalDisplayName(gameName));
        ShowCoinReward(Reward);
    }

    protected override void Claim()
    {
        TaskDataUnlock.claim(gameName);
        PayCoins(Reward, enCoinChangeMissionType.m_unlock);
    }
}
