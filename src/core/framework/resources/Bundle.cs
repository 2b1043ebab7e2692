using System.IO.Compression;
using System.Text;

namespace Pastime.Core.QuintarFrameWork;

/// <summary>
/// A zip archive of assets. Nothing checks a bundle in the writable folder, so bundles hold data only: an asset is a text
/// or plain bytes, never a template or anything else that runs.
/// </summary>
internal sealed class Bundle
{
    private static readonly string[] TextSuffixes = [".txt", ".csv", ".json", ".xml"];

    private readonly Dictionary<string, byte[]> assets = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Why the archive could not be read, if so.</summary>
    public string? Error { get; private init; }

    public static Bundle Read(string path)
    {
        try
        {
            var bundle = new Bundle();
            using var archive = ZipFile.OpenRead(path);
            foreach (var entry in archive.Entries)
            {
                using var packed = entry.Open();
                using var bytes = new MemoryStream();
                packed.CopyTo(bytes);
                bundle.assets[entry.FullName] = bytes.ToArray();
            }
            return bundle;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return new Bundle { Error = error.Message };
        }
    }

    public object? Find(string fullName)
    {
        var bytes = assets.GetValueOrDefault(fullName);
        return bytes is not null && TextSuffixes.Contains(Path.GetExtension(fullName)) ? Encoding.UTF8.GetString(bytes) : bytes;
    }
}
