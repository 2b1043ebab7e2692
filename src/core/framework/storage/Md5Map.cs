using System.Text.Json;

namespace Pastime.Core.ResUpdate;

/// <summary>A resource manifest, stored as a plain JSON record.</summary>
public sealed class Md5Map
{
    private sealed record Stored(string? Platform, Md5Unit[] Files);

    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly List<Md5Unit> files = [];
    private string? m_platform;

    public IReadOnlyList<Md5Unit> GetAllFiles() => files;

    public bool IsEmpty() => files.Count == 0;

    public Md5Unit? Find(string name) => files.Find(unit => unit.fileName == name);

    public void Insert(string name, string md5, int size, bool needPreLoad)
    {
        if (Find(name) is { } known)
            (known.md5, known.size, known.needPreLoad) = (md5, size, needPreLoad);
        else
            files.Add(Md5Unit.Create(name, md5, size, needPreLoad));
    }

    public void Remove(string name) => files.RemoveAll(unit => unit.fileName == name);

    /// <summary>Takes the other's digests and sizes, and the files that only it lists.</summary>
    public void Combine(Md5Map other)
    {
        ArgumentNullException.ThrowIfNull(other);
        foreach (var unit in other.files)
            Insert(unit.fileName, unit.md5, unit.size, (Find(unit.fileName) ?? unit).needPreLoad);
    }

    /// <summary>Drops the files that the other lists unchanged, which leaves those to fetch.</summary>
    public void Reject(Md5Map? other) => files.RemoveAll(unit => other?.files.Contains(unit) == true);

    /// <summary>Takes only the files that this map does not list.</summary>
    public void CopyFrom(Md5Map other)
    {
        foreach (var unit in other.files.Where(unit => Find(unit.fileName) is null))
            Insert(unit.fileName, unit.md5, unit.size, unit.needPreLoad);
    }

    public void SetPlatform(string platform) => m_platform = platform;

    public string? GetPlatformStr() => m_platform;

    public bool IsSamePlatform(string? platform) => !string.IsNullOrEmpty(m_platform) && m_platform == platform;

    public bool IsSamePlatform(Md5Map? other) => IsSamePlatform(other?.m_platform);

    public void Save(string fullPath) => File.WriteAllText(fullPath, JsonSerializer.Serialize(new Stored(m_platform, [.. files]), Format));

    /// <summary>Logs a failure and returns no map, as does the form that reads bytes.</summary>
    public static Md5Map? Parse(string path) => TryParse(() => File.OpenRead(path));

    public static Md5Map? Parse(byte[] bytes) => TryParse(() => new MemoryStream(bytes));

    /// <exception cref="JsonException">The stream holds no manifest.</exception>
    public static Md5Map Parse(Stream stream)
    {
        var stored = JsonSerializer.Deserialize<Stored>(stream, Format);
        if (stored is null || stored.Files.Any(unit => unit is null))
            throw new JsonException("The manifest has an empty record.");
        var map = new Md5Map { m_platform = stored.Platform };
        map.files.AddRange(stored.Files);
        return map;
    }

    private static Md5Map? TryParse(Func<Stream> open)
    {
        try
        {
            using var stream = open();
            return Parse(stream);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error(error.ToString());
            return null;
        }
    }
}
