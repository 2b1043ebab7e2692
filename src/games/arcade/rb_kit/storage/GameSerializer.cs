namespace Pastime.Arcade.RBGame;

/// <summary>Keeps a binary record as Base64 text in the preferences.</summary>
public sealed class GameSerializer
{
    public static GameSerializer Instance { get; } = new();

    public void SaveElement<T>(T element, string name) where T : IStoredElement<T>
    {
        // The stored form is a whole working buffer: the record, then zeros up to the buffer's capacity.
        var bytes = element.ToRecord().ToBytes();
        Array.Resize(ref bytes, (int)BitOperations.RoundUpToPowerOf2((uint)bytes.Length));
        SaveString(name, Convert.ToBase64String(bytes));
    }

    /// <summary>Null when nothing is stored.</summary>
    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="InvalidDataException">The bytes are no record of this class.</exception>
    public T? GetElement<T>(string name) where T : class, IStoredElement<T> =>
        GetString(name) is { Length: > 0 } text ? T.Parse(Convert.FromBase64String(text)) : null;

    public void SaveString(string key, string valor) => Prefs.SetString(key, valor);

    public string GetString(string key) => Prefs.GetString(key, "");
}
