using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Pastime.Core.AssetBundlePackage;

public static class Define
{
    /// <summary>The folder of updated bundles, inside the writable data folder.</summary>
    public const string EnvDir = "ZV";
}

/// <summary>Platform folders and digests of bundles.</summary>
public static class Utility
{
    private static readonly Dictionary<OSPlatform, string> Folders = new()
    {
        [OSPlatform.Create("ANDROID")] = "android",
        [OSPlatform.Create("IOS")] = "ios",
        [OSPlatform.Windows] = "win",
        [OSPlatform.OSX] = "mac",
        [OSPlatform.Create("BROWSER")] = "webGL",
    };

    /// <summary>The bundle folder of the running platform.</summary>
    public static string GetPlatformName() => GetPlatformForAssetBundles(Folders.Keys.FirstOrDefault(RuntimeInformation.IsOSPlatform));

    /// <summary>Empty for a platform that has no folder of its own, such as Linux.</summary>
    public static string GetPlatformForAssetBundles(OSPlatform platform) => Folders.GetValueOrDefault(platform, "");

    public static string Md5file(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            return Convert.ToHexStringLower(MD5.HashData(stream));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new IOException("md5file() fail, error:" + error.Message, error);
        }
    }
}
