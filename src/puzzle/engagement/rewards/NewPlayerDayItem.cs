/*
 * Fills one day's tile in the new-player popup from the server's reward text and the player's
 * saved claims. NewPlayerRewardsView calls init for each tile on every entry, so init sets the
 * colours, grey tint and turning light afresh. The child nodes are looked up by path, so the
 * tile's template must use the same names.
 */
namespace Pastime.Puzzle;

/// <summary>One day of the new-player gifts.</summary>
public sealed class NewPlayerDayItem : Component
{
    public const string BG_COLOR_ALREADY_GOT = "#3c2278ff";
    public const string BG_COLOR_NORMAL = "#643aabff";
    public const string TEXT_COLOR_ALREADY_GOT = "#8e8e8eff";
    public const string TEXT_COLOR_NORMAL = "#ffffffff";
    public const string TEXT_COLOR_REWARD_NORMAL = "#FFF110FF";

    private const float LightTurnTime = 2;

    private Image dayBg => Node.Get<Image>("bg");
    private Node currentDayBg => Node["bg/currentdayBg"];
    private Image rewardImg => Node.Get<Image>("bg/rewardImg");
    private Node light => Node["bg/light"];
    private Label dayIndex => Node.Get<Label>("bg/dayIndex");
    private Label rewardName => Node.Get<Label>("bg/rewardName");

    /// <summary>
    /// Days count from 0: after two claims, days 0 and 1 are taken and day 2 is not.
    /// </summary>
    public static bool hasGotReward(int index) => index < GameData.GetNewPlayerRewardsTimes();

    /// <param name="sprites">By "coin-day" and a day's index, or "halfOff". A claimed day shows its sprite in grey.</param>
    public void init(int index, IReadOnlyDictionary<string, Sprite> sprites)
    {
        // A day without a reward text leaves the tile as it was.
        if (ServerConfig.ServerData.newPlayerReward.GetRewardStr(index) is not { } reward)
            return;
        var got = hasGotReward(index);
        dayIndex.Text = MultiUtils.Format("str_{0}day", index + 1);
        rewardName.Text = reward.GetRewardDescForNewPlayer();
        rewardImg.Sprite = sprites.GetValueOrDefault(IconName(reward, index));
        (rewardImg.Enabled, rewardImg.Grey) = (rewardImg.Sprite != null, got);
        dayBg.Color = CoreExtension.parseColorStr(got ? BG_COLOR_ALREADY_GOT : BG_COLOR_NORMAL);
        dayIndex.Color = CoreExtension.parseColorStr(got ? TEXT_COLOR_ALREADY_GOT : TEXT_COLOR_NORMAL);
        rewardName.Color = CoreExtension.parseColorStr(got ? TEXT_COLOR_ALREADY_GOT : TEXT_COLOR_REWARD_NORMAL);
        // A tile that is filled again would otherwise gather one endless turn on top of another.
        light.KillTweens();
        currentDayBg.Active = light.Active = index == GameData.GetNewPlayerRewardsIndex();
        if (light.Active)
            light.TurnBy(-360, LightTurnTime).Ease(Ease.Linear).Forever();
    }

    private static string IconName(string reward, int index)
    {
        // A coin reward on day 2 gives "coin-day2", while other kinds serve as their own key. An
        // unknown kind is logged, and if no sprite has that key, init hides the picture.
        reward.SplitReward(out var kind, out _);
        if (kind is not (RewardKind.Coin or RewardKind.HalfOff))
            LogUtil.LogError("UnKnown reward type:" + kind);
        return kind == RewardKind.Coin ? "coin-day" + index : kind;
    }
}
