using System.Security.Cryptography;
using System.Text;

namespace Pastime.Arcade.PuzzleBall;

// The connection check and the picture cache.
public static partial class CUtils
{
    public const string ProbeSetting = "ballPuzzle.probeAddress";

    private const string PictureFolder = "BallPuzzleCache/";

    /// <param name="listener">Gets the status code, which is 0 when nothing answered.</param>
    public static void CheckConnection(Component owner, Action<int> listener) =>
        Http.Get(Settings.Get(ProbeSetting, "")).Then(owner, answer => listener(answer.Status));

    public static void CheckDisconnection(Component owner, Action onDisconnected) => CheckConnection(owner, status =>
    {
        if (status == 0)
            onDisconnected();
    });

    /// <summary>In a folder of its own and named by a digest, so that no address can reach a save file.</summary>
    public static string GetLocalPath(string url) => PictureFolder + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(url)));

    public static bool IsCacheExists(string url) => DataFolder.Exists(GetLocalPath(url));

    public static Sprite? LoadFromLocal(string url) => DataFolder.ReadBytes(GetLocalPath(url)) is { } bytes ? CreateSprite(bytes) : null;

    public static Sprite? CreateSprite(byte[] bytes) => Art.FromBytes(bytes);

    /// <param name="result">Told whether a picture was stored; an answer that is no picture is not.</param>
    public static void CachePicture(string url, Action<bool> result) => Http.Get(url).Then(answer =>
        result(answer.Ok && CreateSprite(answer.Bytes) is not null && DataFolder.WriteBytes(GetLocalPath(url), answer.Bytes)));

    /// <param name="callback">Gets null when there is no picture to be had.</param>
    public static void LoadPicture(string url, Action<Sprite?> callback, bool useCached = true)
    {
        if (useCached && LoadFromLocal(url) is { } cached)
            callback(cached);
        else
            CachePicture(url, stored => callback(stored ? LoadFromLocal(url) : null));
    }
}
