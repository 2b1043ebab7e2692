using ProtoBuf;

namespace Pastime.Puzzle;

/// <summary>The numbers behind the economy, the missions and the reminders, as stored in "pb_data".</summary>
[ProtoContract]
public sealed class ServerData
{
    [ProtoMember(1)] public global global = null!;
    [ProtoMember(2)] public gameExperience gameExperience = null!;
    [ProtoMember(3)] public userLevel userLevel = null!;
    [ProtoMember(4)] public gameUnclock gameUnclock = null!;
    [ProtoMember(5)] public newPlayerReward newPlayerReward = null!;
    [ProtoMember(6)] public timedReward timedReward = null!;
    [ProtoMember(8)] public adsettings adsettings = null!;
    [ProtoMember(9)] public mission mission = null!;
    [ProtoMember(10)] public pushActiveUser pushActiveUser = null!;
    [ProtoMember(11)] public pushDailyReward pushDailyReward = null!;
    [ProtoMember(12)] public pushLevelUp pushLevelUp = null!;
    [ProtoMember(13)] public pushSectionPass pushSectionPass = null!;
    [ProtoMember(14)] public pushNoCoin pushNoCoin = null!;
    [ProtoMember(15)] public pushGiveUpGame pushGiveUpGame = null!;
    [ProtoMember(16)] public pushMission pushMission = null!;
    [ProtoMember(17)] public pushNoActive pushNoActive = null!;
    [ProtoMember(18)] public int version;

    public string GetJsonString() => JsonHelper.SerializeObject(this);

    public bool HasNullData()
    {
        object?[] records =
        [
            global, gameExperience, userLevel, gameUnclock, newPlayerReward, timedReward, adsettings, mission, pushActiveUser,
            pushDailyReward, pushLevelUp, pushSectionPass, pushNoCoin, pushGiveUpGame, pushMission, pushNoActive,
        ];
        return records.Any(record => record == null);
    }

    public void Save(string path)
    {
        if (HasNullData())
            LogUtil.LogError("failed to save server data because of error data.");
        else
            FileHelper.WriteAllText(path, GetJsonString());
    }
}

[ProtoContract]
public sealed class global
{
    [ProtoMember(1)] public int hintCost;
    [ProtoMember(2)] public int initialCoin;

    /// <summary>Seconds without a touch before the hint button draws attention to itself.</summary>
    [ProtoMember(3)] public int hintGuideTime;

    /// <summary>What a video multiplies the level-up coins by.</summary>
    [ProtoMember(4)] public float levelUpReward;

    /// <summary>The length of a trial as the unlock popups announce it.</summary>
    [ProtoMember(5)] public int temporaryUnlockLevel;

    /// <summary>The length of a trial as it is enforced.</summary>
    [ProtoMember(6)] public int trialSectionLevel;
}

/// <summary>The configuration service's answer to a settings request.</summary>
public sealed class ServerConfigResponse
{
    public int code;
    public string? msg;
    public ServerData? data;
}
