using System.Text.Json.Serialization;
using ProtoBuf;

namespace Pastime.Puzzle.Vantor;

/// <summary>One section of levels in the catalogue.</summary>
[ProtoContract]
public sealed class ResponseSection
{
    [ProtoMember(1), JsonPropertyName("id")] public int Id;
    [ProtoMember(2), JsonPropertyName("name")] public Dictionary<string, string> Names = [];

    /// <summary>The number of levels.</summary>
    [ProtoMember(3), JsonPropertyName("count")] public int Count;

    [ProtoMember(4), JsonPropertyName("version")] public int Version;

    /// <summary>Where the level file comes from; its last segment names the file on this device.</summary>
    [ProtoMember(5), JsonPropertyName("url")] public string Url = "";

    [ProtoMember(6)] public int needUnlock;
    [ProtoMember(7), JsonPropertyName("unlockCoins")] public int UnlockCoins;

    /// <summary>"NOVICE" to "MASTER"; keys the experience table and the section colours.</summary>
    [ProtoMember(8)] public string difficulty = "";

    [JsonIgnore]
    public string Name => Names.GetValueOrDefault(LanguagesManager.Code) ?? GetEnName();

    [JsonIgnore]
    public bool NeedUnlock => needUnlock != 0;

    public string GetEnName() => Names.GetValueOrDefault("en", "UNKNOWN");
}
