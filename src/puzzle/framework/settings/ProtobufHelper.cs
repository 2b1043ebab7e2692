using ProtoBuf;
using ProtoBuf.Meta;

namespace Pastime.Puzzle;

public static class ProtobufHelper
{
    // The records are read once or twice in a run and are a few kilobytes long. Compiling a serializer for each type, which the
    // library does by default, cost the collection's launcher some 150 ms of its first frames; walking the types costs a fraction.
    static ProtobufHelper() => RuntimeTypeModel.Default.AutoCompile = false;

    public static T? DeserializeObject<T>(byte[]? bytes) where T : class =>
        bytes is { Length: > 0 } ? Serializer.Deserialize<T>(bytes.AsSpan()) : null;

    public static byte[] SerializeObject<T>(T? record) where T : class
    {
        using var stream = new MemoryStream();
        if (record != null)
            Serializer.Serialize(stream, record);
        return stream.ToArray();
    }
}
