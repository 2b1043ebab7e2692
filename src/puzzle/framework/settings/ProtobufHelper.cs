using ProtoBuf;

namespace Pastime.Puzzle;

public static class ProtobufHelper
{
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
