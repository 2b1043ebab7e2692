namespace Pastime.Arcade;

/// <summary>A save record to be written in the MS-NRBF format, and read back by <see cref="BinaryRecordReader"/>.</summary>
/// <example><c>new BinaryRecord("Entry").With("index", 0).With("amount", 2.5f).ToBytes()</c></example>
public sealed class BinaryRecord(string className)
{
    internal const string ListItems = "_items";
    internal const string ListSize = "_size";
    internal const string ListClass = "System.Collections.Generic.List`1";

    internal string ClassName => className;

    /// <summary>Each value is an int, a float, another record or an <see cref="Items"/>.</summary>
    internal OrderedDictionary<string, object> Fields { get; } = [];

    public BinaryRecord With(string field, int value) => Set(field, value);

    public BinaryRecord With(string field, float value) => Set(field, value);

    /// <summary>Adds a list of records, all of the class <paramref name="itemClass"/>.</summary>
    public BinaryRecord With(string field, string itemClass, IEnumerable<BinaryRecord> records)
    {
        var items = new Items(itemClass, [.. records]);
        var list = new BinaryRecord($"{ListClass}[[{itemClass}, {BinaryRecordWriter.Library}]]");
        return Set(field, list.Set(ListItems, items).With(ListSize, items.Records.Length).With("_version", 0));
    }

    public byte[] ToBytes() => BinaryRecordWriter.Write(this);

    private BinaryRecord Set(string field, object value)
    {
        Fields[field] = value;
        return this;
    }

    /// <summary>The array inside a list.</summary>
    internal sealed record Items(string ClassName, BinaryRecord[] Records);
}
