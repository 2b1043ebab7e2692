namespace Pastime.TemplatePack.Snake;

/// <summary>
/// The bought looks, stored as Base64 of a one-byte mark for an integer array followed by the integers, four little-endian
/// bytes each. It is read by that fixed form alone, never by a reader that takes types from the stored text.
/// </summary>
public static class UnlockRecord
{
    public const string Key = "_UnlockSave";
    public const int Looks = 6;

    private const byte IntegerArray = 1;

    public static string Write(IReadOnlyList<int> owned)
    {
        var bytes = new byte[1 + 4 * owned.Count];
        bytes[0] = IntegerArray;
        for (var i = 0; i < owned.Count; i++)
            BitConverter.TryWriteBytes(bytes.AsSpan(1 + 4 * i, 4), owned[i]);
        if (!BitConverter.IsLittleEndian)
            for (var i = 0; i < owned.Count; i++)
                bytes.AsSpan(1 + 4 * i, 4).Reverse();
        return Convert.ToBase64String(bytes);
    }

    /// <summary>Six zeros for a missing or damaged record; a record of another length is fitted to six looks.</summary>
    public static int[] Read(string? text)
    {
        var owned = new int[Looks];
        if (string.IsNullOrEmpty(text))
            return owned;
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(text);
        }
        catch (FormatException)
        {
            return owned;
        }

        if (bytes.Length < 1 || bytes[0] != IntegerArray || (bytes.Length - 1) % 4 != 0)
            return owned;
        for (var i = 0; i < Math.Min(Looks, (bytes.Length - 1) / 4); i++)
            owned[i] = bytes[1 + 4 * i] | bytes[2 + 4 * i] << 8 | bytes[3 + 4 * i] << 16 | bytes[4 + 4 * i] << 24;
        return owned;
    }
}
