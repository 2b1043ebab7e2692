using System.Text.Json.Serialization;
using ProtoBuf;

namespace Pastime.Puzzle;

// The first two are alike, but the stored format has no record for a common base of theirs.
[ProtoContract]
public sealed class pushActiveUser : baseStringData
{
    [ProtoMember(1)] public string? pushSwitch;
    [ProtoMember(2)] public string? pushText;
    [ProtoMember(3)] public string? pushTime;
    [ProtoMember(4)] public Dictionary<string, string>? multi_pushText;

    [JsonIgnore] public DateTime PushTime = Clock.Now.Date;

    [JsonIgnore]
    public bool IsEnable => IsOn(pushSwitch);

    public override void Init() => PushTime = UtilExtension.ConfigStringToDateTime(pushTime);

    public string? GetPushText(enLanguage language) => multi_pushText?.GetValueOrDefault(language.ToString());
}

[ProtoContract]
public sealed class pushDailyReward : baseStringData
{
    [ProtoMember(1)] public string? pushSwitch;
    [ProtoMember(2)] public string? pushText;
    [ProtoMember(3)] public string? pushTime;
    [ProtoMember(4)] public Dictionary<string, string>? multi_pushText;

    [JsonIgnore] public DateTime PushTime = Clock.Now.Date;

    [JsonIgnore]
    public bool IsEnable => IsOn(pushSwitch);

    public override void Init() => PushTime = UtilExtension.ConfigStringToDateTime(pushTime);

    public string? GetPushText(enLanguage language) => multi_pushText?.GetValueOrDefault(language.ToString());
}

[ProtoContract]
public sealed class pushGiveUpGame : BasePushData
{
    /// <summary>Levels solved on each recent day.</summary>
    [ProtoMember(4)] public int pushCondition;
}

[ProtoContract]
public sealed class pushNoCoin : BasePushData
{
    /// <summary>The balance below which the player counts as short of coins.</summary>
    [ProtoMember(4)] public int pushCondition;
}

[ProtoContract]
public sealed class pushSectionPass : BasePushData
{
    /// <summary>Levels left in a section.</summary>
    [ProtoMember(4)] public int pushCondition;
}

[ProtoContract]
public sealed class pushLevelUp : BasePushData
{
    /// <summary>The share of experience still missing for the next level.</summary>
    [ProtoMember(4)] public float pushCondition;
}

[ProtoContract]
public sealed class pushMission : BasePushData;

[ProtoContract]
public sealed class pushNoActive : BasePushData;
