/*
 * Passes point lists through a private record whose property names become the JSON keys.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pastime.Puzzle.Types.Tangram;

/// <summary>Writes points with the lower-case keys that chapter files have.</summary>
public sealed class PointListConverter : JsonConverter<List<Vector3>>
{
    /// <summary>
    /// The caller's options are not passed on, so keys must match in exact case, and a missing
    /// coordinate reads as 0.
    /// </summary>
    public override List<Vector3>? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<List<Point>>(ref reader)?.ConvertAll(point => new Vector3(point.x, point.y, point.z));

    public override void Write(Utf8JsonWriter writer, List<Vector3> value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value.ConvertAll(point => new Point(point.X, point.Y, point.Z)));

    /// <summary>
    /// Renaming a property changes the stored format.
    /// </summary>
    private readonly record struct Point(float x, float y, float z);
}
