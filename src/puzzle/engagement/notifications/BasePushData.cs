/*
 * Carries the settings common to the reminders, with subclasses adding their own condition. Init
 * turns the pushTime text into PushTime, and must run before a BaseNotificationCondition is made
 * from the record, because that copies the time in its constructor.
 */
using System.Text.Json.Serialization;
using ProtoBuf;

namespace Pastime.Puzzle;

/// <summary>The settings of a reminder that is sent when its condition holds.</summary>
[ProtoContract]
[ProtoInclude(4, typeof(pushGiveUpGame))]
[ProtoInclude(5, typeof(pushLevelUp))]
[ProtoInclude(6, typeof(pushMission))]
[ProtoInclude(7, typeof(pushNoActive))]
[ProtoInclude(8, typeof(pushNoCoin))]
[ProtoInclude(9, typeof(pushSectionPass))]
public class BasePushData : baseStringData
{
    [ProtoMember(1)] public string? pushSwitch;

    /// <summary>"h:m:s".</summary>
    [ProtoMember(2)] public string? pushTime;

    /// <summary>
    /// Keyed by the name of an enLanguage value.
    /// </summary>
    [ProtoMember(3)] public Dictionary<string, string>? multi_pushText;

    /// <summary>
    /// Holds today's midnight until Init has run.
    /// </summary>
    [JsonIgnore] public DateTime PushTime = Clock.Now.Date;

    public override void Init() => PushTime = UtilExtension.ConfigStringToDateTime(pushTime);

    public bool IsSwitchOn() => IsOn(pushSwitch);

    public string? GetPushText() => GetPushText(LanguagesManager.GetLanguageType());

    /// <summary>
    /// Null when there is no table or no text for the language.
    /// </summary>
    public string? GetPushText(enLanguage language) => multi_pushText?.GetValueOrDefault(language.ToString());
}
