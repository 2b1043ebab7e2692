namespace Pastime.Puzzle;

public sealed class MissionContext() : BaseContext(UIType.MissionView);

public sealed class HonorContext() : BaseContext(UIType.HonorView);

public sealed class SettingContext() : BaseContext(UIType.SettingView);

public sealed class LanguageSettingContext() : BaseContext(UIType.LanguageSettingView);

/// <summary>Push one wherever the player asks for more coins.</summary>
public sealed class VideoADPromoViewContext() : BaseContext(UIType.VideoADPromoView);

public sealed class FreeHintContext() : BaseContext(UIType.FreeHintView);

public sealed class HavingFunContext() : BaseContext(UIType.HavingFunView);

public sealed class FaceboolFollowContext() : BaseContext(UIType.FaceboolFollowView)
{
    public bool likeClicked { get; set; }
}

public sealed class SlotContext() : BaseContext(UIType.SlotView)
{
    public List<TimeRewardItem> rewards { get; } = ServerConfig.ServerData.timedReward.rewards;

    /// <summary>Set once the video for one more spin has been watched.</summary>
    public bool secondTime { get; set; }
}
