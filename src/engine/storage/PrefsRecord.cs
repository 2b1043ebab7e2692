/*
 * Holds the preference tables in memory and turns them to and from JSON bytes; a caller takes a
 * Copy first, so that ToBytes can run on another thread while the live tables change.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Pastime.Engine;

/// <summary>The preferences and their file: a JSON object with the tables "integers", "floats" and "texts".</summary>
internal sealed class PrefsRecord
{
    private static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public Dictionary<string, int> Integers { get; private init; } = [];

    public Dictionary<string, float> Floats { get; private init; } = [];

    public Dictionary<string, string> Texts { get; private init; } = [];

    /// <summary>
    /// Throws when a table is missing, a key repeats within one or a value does not convert, so no
    /// half-read record is returned.
    /// </summary>
    public static PrefsRecord Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(Utf8.Decode(bytes));
        Dictionary<string, T> Table<T>(string name, Func<JsonElement, T> read) =>
            document.RootElement.GetProperty(name).EnumerateObject().ToDictionary(entry => entry.Name, entry => read(entry.Value));

        // Floats go through ToString, so 0.5 and "0.5" both read as 0.5; a null text becomes
        // empty.
        return new PrefsRecord
        {
            Integers = Table("integers", value => value.GetInt32()),
            Floats = Table("floats", value => float.Parse(value.ToString())),
            Texts = Table("texts", value => value.GetString() ?? ""),
        };
    }

    public PrefsRecord Copy() => new() { Integers = new(Integers), Floats = new(Floats), Texts = new(Texts) };

    public byte[] ToBytes()
    {
        using var stream = new MemoryStream();
        using var json = new Utf8JsonWriter(stream, Readable);
        void Table<T>(string name, Dictionary<string, T> table, Action<string, T> write)
        {
            json.WriteStartObject(name);
            // Sorted, so the order in which keys were set does not alter the file.
            foreach (var (key, value) in table.OrderBy(entry => entry.Key, StringComparer.Ordinal))
                write(key, value);
            json.WriteEndObject();
        }

        json.WriteStartObject();
        Table("integers", Integers, json.WriteNumber);
        // As texts, because JSON has no number for an infinity.
        Table("floats", Floats, (key, value) => json.WriteString(key, value.ToString()));
        // Encoding first turns a lone surrogate into U+FFFD; given the string itself, the writer
        // would throw.
        Table("texts", Texts, (key, value) => json.WriteString(key, Encoding.UTF8.GetBytes(value)));
        json.WriteEndObject();
        // The writer buffers, so without this the array would lack its last bytes.
        json.Flush();
        return stream.ToArray();
    }
}
