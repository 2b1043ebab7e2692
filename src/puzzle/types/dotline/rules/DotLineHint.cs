using System.Text.Json.Serialization;

namespace Pastime.Puzzle.Types.DotLine;

/// <summary>A step of a solution as it is stored.</summary>
public sealed class DotLineHint
{
    /// <summary>The dot, packed from its column and row.</summary>
    public int p;

    /// <summary>The line, packed from the indexes of its two dots.</summary>
    public int k;

    [JsonIgnore]
    public bool IsDoubleClick => p == 0 && k == 0;
}
