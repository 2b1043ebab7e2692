using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Pastime.Relief.Merge;

/// <summary>Texts to bytes and back, and records as XML.</summary>
public static class SerializeHelper
{
    public static byte[] ToBytes(string text) => Encoding.UTF8.GetBytes(text);

    public static byte[] ToBytes(string text, Encoding encoding) => encoding.GetBytes(text);

    public static string ToText(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public static string ToText(byte[] bytes, Encoding encoding) => encoding.GetString(bytes);

    /// <summary>The XML of a record of a fixed type.</summary>
    public static byte[] ToXml<T>(T o)
    {
        using var stream = new MemoryStream();
        new XmlSerializer(typeof(T)).Serialize(stream, o);
        return stream.ToArray();
    }

    /// <summary>A record of a fixed type read from its XML; anything else throws.</summary>
    public static T FromXml<T>(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes);
        using var reader = XmlReader.Create(stream, new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null });
        return (T)(new XmlSerializer(typeof(T)).Deserialize(reader) ?? throw new InvalidDataException("The XML holds no record."));
    }
}
