/*
 * Describes one game of the catalogue as read from protobuf or JSON, with its names and its
 * ordered sections. The type is stored as text and parsed on each read of EGameType, so a
 * catalogue can carry types that this build lacks. Sections are looked up and replaced by id, but
 * their position is found by object identity, and that position decides which section is first and
 * holds the guide level.
 */
using System.Text.Json.Serialization;
using ProtoBuf;

namespace Pastime.Puzzle.Vantor;

/// <summary>One puzzle game of the catalogue.</summary>
[ProtoContract]
public sealed class ResponseGameInfo
{
    /// <summary>
    /// The member numbers are the protobuf field tags, so renumbering them breaks the reading of
    /// data already stored.
    /// </summary>
    [ProtoMember(1), JsonPropertyName("type")] public string GameType = "";
    [ProtoMember(2), JsonPropertyName("name")] public string Name = "";

    /// <summary>Display names by language code.</summary>
    [ProtoMember(3), JsonPropertyName("names")] public Dictionary<string, string>? Names;

    /// <summary>In play order.</summary>
    [ProtoMember(4), JsonPropertyName("sections")] public List<ResponseSection> Sections = [];

    [JsonIgnore]
    public GameType EGameType => UtilExtension.TryParseName(GameType, out GameType type) ? type : Puzzle.GameType.UNKNOW;

    /// <summary>Whether this build knows the type and has it switched on.</summary>
    public bool IsValidGameType()
    {
        if (!UtilExtension.TryParseName(GameType, out GameType type))
            return false;
        if (GlobalGameController.IsValid(type))
            return true;
        LogUtil.Log("the gameType [" + GameType + "] is not client config");
        return false;
    }

    public string GetName() => Names?.GetValueOrDefault(LanguagesManager.Code) ?? Name;

    public ResponseSection? GetSection(int id) => Sections.Find(section => section.Id == id);

    /// <summary>Appends the section, dropping an earlier one of the same id.</summary>
    public void AddSection(ResponseSection section)
    {
        // A replacement goes to the end of the list, not to the old section's place, so the play
        // order can change.
        if (DeleteSectoin(section.Id))
            LogUtil.Log("有重复Section:" + section.Id);
        Sections.Add(section);
    }

    public bool DeleteSectoin(int id) => GetSection(id) is { } section && Sections.Remove(section);

    public bool IsGuideLevel(ResponseSection? section, int level) => level == 0 && IsFirstSection(section);

    public bool IsFirstSection(ResponseSection? section) => IndexOfSection(section) == 0;

    /// <summary>
    /// ResponseSection does not define Equals, so this matches the same object only; a copy with
    /// the same id gives -1.
    /// </summary>
    public int IndexOfSection(ResponseSection? section) => section == null ? -1 : Sections.IndexOf(section);

    public override string ToString() => "Type=" + GameType + ",Name=" + Name;
}
