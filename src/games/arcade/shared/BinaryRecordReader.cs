using System.Formats.Nrbf;

namespace Pastime.Arcade;

/// <summary>
/// Reads the fields of a stored MS-NRBF record. It never builds a type that the bytes name: the caller says which classes and
/// fields it expects, and anything else is an <see cref="InvalidDataException"/>.
/// </summary>
public sealed class BinaryRecordReader
{
    /// <summary>A few bytes can claim an array of any length.</summary>
    private const int LongestList = 10_000;

    private readonly ClassRecord record;

    private BinaryRecordReader(object? value, string className) =>
        record = value is ClassRecord found && NameOf(found) == className ? found : throw Missing($"record of the class {className}");

    /// <summary>Opens the record at the start of the bytes; whatever follows its end is ignored.</summary>
    public static BinaryRecordReader Open(byte[] bytes, string className)
    {
        SerializationRecord root;
        try
        {
            root = NrbfDecoder.Decode(new MemoryStream(bytes));
        }
        catch (Exception error)
        {
            // The decoder has many ways to fail on rubbish.
            throw new InvalidDataException($"The stored bytes are no binary record: {error.Message}", error);
        }

        return new BinaryRecordReader(root, className);
    }

    public int Int(string field) => Field<int>(field);

    public float Float(string field) => Field<float>(field);

    /// <summary>The entries of a list of records, which must all be of the class <paramref name="itemClass"/>.</summary>
    public List<BinaryRecordReader> List(string field, string itemClass)
    {
        var list = new BinaryRecordReader(Field<ClassRecord>(field), BinaryRecord.ListClass);
        var items = list.Field<SZArrayRecord<SerializationRecord>>(BinaryRecord.ListItems);
        var count = list.Int(BinaryRecord.ListSize);
        if (count < 0 || count > items.Length || items.Length > LongestList)
            throw Missing($"list {field} of a possible length");
        return [.. items.GetArray().Take(count).Select(item => new BinaryRecordReader(item, itemClass))];
    }

    private static string NameOf(ClassRecord record) =>
        (record.TypeName.IsConstructedGenericType ? record.TypeName.GetGenericTypeDefinition() : record.TypeName).FullName;

    private static InvalidDataException Missing(string what) => new($"The stored bytes hold no {what}.");

    private T Field<T>(string name) =>
        record.HasMember(name) && record.GetRawValue(name) is T value ? value : throw Missing($"field {name} of the type {typeof(T).Name}");
}
