using ProtoBuf;

namespace Pastime.Puzzle;

[ProtoContract]
public sealed class adsettings : baseStringData
{
    /// <summary>Paid videos a day.</summary>
    [ProtoMember(1)] public int videoTimes;

    /// <summary>Coins for a video.</summary>
    [ProtoMember(2)] public int videoReward;

    /// <summary>Solved levels between two interstitials.</summary>
    [ProtoMember(3)] public int insetDisplayInterval;

    [ProtoMember(4)] public int insertIntervalTime;

    /// <summary>The places that allow an interstitial.</summary>
    [ProtoMember(5)] public string? insertDisplayScene;

    [ProtoMember(6)] public int adDisplayLevel;
    [ProtoMember(7)] public int bannerAdDisplayLevel;
    [ProtoMember(8)] public int nativeAdDisplayLevel;
    [ProtoMember(9)] public int pauseInterval;
    [ProtoMember(10)] public float insertDelayProbability;

    /// <summary>"on" enables the promotions.</summary>
    [ProtoMember(11)] public string? innerAdsSwitch;

    /// <summary>The player level from which a level-up offers its video.</summary>
    [ProtoMember(12)] public int levelUpVideo;

    private readonly List<string> m_insertDisplayScenes = [];

    public override void Init() => m_insertDisplayScenes.AddRange(insertDisplayScene.ConfigSplit());

    public bool ContainScene(string name) => m_insertDisplayScenes.Contains(name);

    public bool IsInnerAdsSwitchOn() => IsOn(innerAdsSwitch);
}
