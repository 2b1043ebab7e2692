using System.Security.Cryptography;

namespace Pastime.Core.AssetBundlePackage;

public static class Define
{
    /// <summary>The folder of updated bundles, inside the writable data folder.</summary>
    public const string EnvDir = "ZV";
}

public static class Utility
{
    /// <summary>The bundle folder of this platform; Linux has none.</summary>
    public static string GetPlatformName() =>
        OperatingSystem.IsAndroid() ? "android"
        : OperatingSystem.IsIOS() ? "ios"
        : OperatingSystem.IsWindows() ? "win"
        : OperatingSystem.IsMacOS() ? "mac"
        : OperatingSystem.IsBrowser() ? "webGL"
        : "";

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
