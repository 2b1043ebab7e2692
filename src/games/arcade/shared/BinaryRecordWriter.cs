/*
 * Turns a tree of records into one flat run of bytes. Write lays down the header, the library and
 * the root, then drains a queue: where a field or array item is itself a record or an array,
 * WriteValue leaves only a numbered reference and queues the object to be laid out later. The
 * queue and the id counter are shared by these methods, so an instance serves a single message.
 */
using System.Formats.Nrbf;

namespace Pastime.Arcade;

/// <summary>Lays a <see cref="BinaryRecord"/> out as MS-NRBF: the root first, then every object that something refers to.</summary>
internal sealed class BinaryRecordWriter(BinaryWriter output)
{
    public const string Library = "Pastime.Arcade";

    private const int RootId = 1;
    private const int LibraryId = 2;

    // The format's codes for the type of a field or of an array's items.
    private const byte PrimitiveType = 0;
    private const byte ObjectType = 2;
    private const byte ClassType = 4;
    private const byte Int32Primitive = 8;
    private const byte SinglePrimitive = 11;
    private const byte PlainArray = 0;

    private readonly Queue<(int Id, object Value)> waiting = [];
    /// <summary>
    /// The root and the library hold ids 1 and 2, so the first queued object gets 3. A root whose
    /// only field is a list of two records gives the list 3, its array 4 and the records 5 and 6.
    /// </summary>
    private int lastId = LibraryId;

    public static byte[] Write(BinaryRecord root)
    {
        using var bytes = new MemoryStream();
        using var output = new BinaryWriter(bytes);
        new BinaryRecordWriter(output).WriteMessage(root);
        return bytes.ToArray();
    }

    private void WriteMessage(BinaryRecord root)
    {
        const int NoHeader = -1, MajorVersion = 1, MinorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeader, MajorVersion, MinorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(Library);
        WriteClass(RootId, root);
        // Writing an object can queue more of them, so this ends only once each reference has its
        // object.
        while (waiting.TryDequeue(out var next))
        {
            if (next.Value is BinaryRecord.Items items)
                WriteArray(next.Id, items);
            else
                WriteClass(next.Id, (BinaryRecord)next.Value);
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteClass(int id, BinaryRecord record)
    {
        // A list's name goes on with its item class in brackets, so only the start is compared.
        // Such a class is written without the library id that closes the description of the
        // others.
        var ofSystem = record.ClassName.StartsWith(BinaryRecord.ListClass, StringComparison.Ordinal);
        Begin(ofSystem ? SerializationRecordType.SystemClassWithMembersAndTypes : SerializationRecordType.ClassWithMembersAndTypes, id);
        output.Write(record.ClassName);
        output.Write(record.Fields.Count);
        // Names, types and values go out in separate passes that match up only by position, so
        // each must follow the order of Fields.
        foreach (var name in record.Fields.Keys)
            output.Write(name);
        foreach (var value in record.Fields.Values)
            output.Write(value is int or float ? PrimitiveType : ObjectType);
        // Only numbers have this second type byte; a reference is declared as a plain object and
        // adds nothing here.
        foreach (var number in record.Fields.Values.Where(value => value is int or float))
            output.Write(number is int ? Int32Primitive : SinglePrimitive);
        if (!ofSystem)
            output.Write(LibraryId);
        foreach (var value in record.Fields.Values)
            WriteValue(value);
    }

    private void WriteArray(int id, BinaryRecord.Items items)
    {
        const int Rank = 1;
        Begin(SerializationRecordType.BinaryArray, id);
        output.Write(PlainArray);
        output.Write(Rank);
        output.Write(items.Records.Length);
        output.Write(ClassType);
        output.Write(items.ClassName);
        output.Write(LibraryId);
        foreach (var record in items.Records)
            WriteValue(record);
    }

    private void WriteValue(object value)
    {
        switch (value)
        {
            case int whole:
                output.Write(whole);
                break;
            case float real:
                output.Write(real);
                break;
            default:
                waiting.Enqueue((++lastId, value));
                Begin(SerializationRecordType.MemberReference, lastId);
                break;
        }
    }

    private void Begin(SerializationRecordType type, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)type);
        foreach (var number in numbers)
            output.Write(number);
    }
}
