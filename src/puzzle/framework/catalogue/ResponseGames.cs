using System.Text.Json.Serialization;
using ProtoBuf;

namespace Pastime.Puzzle.Vantor;

/// <summary>The level catalogue, as stored in "pb_game".</summary>
[ProtoContract]
public sealed class ResponseGames
{
    /// <summary>In display order.</summary>
    [ProtoMember(1)] public List<ResponseGameInfo> games = [];

    [ProtoMember(2), JsonPropertyName("version")] public int Version;

    public string GetJsonString() => JsonHelper.SerializeObject(this);

    public ResponseGames Clone() => (ResponseGames)MemberwiseClone();
}

/// <summary>The configuration service's answer to a catalogue request.</summary>
[ProtoContract]
public sealed class ResponseData
{
    public const int Success = 200;

    [ProtoMember(1, IsRequired = true), JsonPropertyName("code")] public int Code = -1;
    [ProtoMember(2), JsonPropertyName("msg")] public string? Msg;
    [ProtoMember(3, IsRequired = true), JsonPropertyName("data")] public ResponseGames? games = new();

    public ResponseData Clone() => (ResponseData)MemberwiseClone();
}

[ProtoContract]
public sealed class ResponseSections
{
    [ProtoMember(1)] public List<ResponseSection> sections = [];
}

/// <summary>A section that waits for its download, with the game it belongs to.</summary>
public sealed record TaskSection(ResponseSection Section, ResponseGameInfo Game);
