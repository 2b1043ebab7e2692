using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Pastime.Puzzle.LruPromotion;

namespace Pastime.Puzzle;

/// <summary>Finds a promotion's picture in memory, in the data folder or on the web, and keeps it in the first two.</summary>
public sealed class PromotionImageLoader
{
    public const int RETRY_COUNT = 3;
    public const float DOWNLOAD_TIME_OUT = 10;
    public const string Folder = "ImageCache/";

    private const int KeptInMemory = 5;

    private readonly LRUCache<int, Sprite> spriteCache = new(KeptInMemory);

    /// <summary>Both are null when the picture could not be had.</summary>
    public delegate void OnImageLoadFinish(string? url, Sprite? sprite);

    public static PromotionImageLoader instance { get; } = new();

    public void loadImage(Component component, string url, OnImageLoadFinish done)
    {
        var key = StableHash(url);
        if (spriteCache.TryGet(key, out var sprite) || Remember(key, DataFolder.ReadBytes(Folder + key), out sprite))
            done(url, sprite);
        else
            component.StartRoutine(Download(url, key, done));
    }

    // A string's own hash code differs from run to run, and this one names a file.
    private static int StableHash(string url) => BinaryPrimitives.ReadInt32LittleEndian(SHA256.HashData(Encoding.UTF8.GetBytes(url)));

    private bool Remember(int key, byte[]? file, out Sprite? sprite)
    {
        sprite = file == null ? null : Art.FromBytes(file);
        if (sprite != null)
            spriteCache.Set(key, sprite);
        return sprite != null;
    }

    private IEnumerator<Wait> Download(string url, int key, OnImageLoadFinish done)
    {
        for (var tries = 0; tries < RETRY_COUNT; tries++)
        {
            var request = Http.Get(url, DOWNLOAD_TIME_OUT);
            yield return Wait.For(request);
            if (!request.Result.Ok || Snapshots.ToJpeg(request.Result.Bytes) is not { } file || !Remember(key, file, out var sprite))
                continue;
            DataFolder.WriteBytes(Folder + key, file);
            done(url, sprite);
            yield break;
        }

        done(null, null);
    }
}
