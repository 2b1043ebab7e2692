namespace Pastime.Core;

/// <summary>What a packaging step for phones puts in the manifest. The program itself does not read it.</summary>
public static class AndroidMainfestConfig
{
    public static bool IsLandscape => false;

    public static string AppName => Device.AppName;

    public static string PackageName => Device.AppId;

    public static string AnalyticsKey => SDKManager.AnalyticsKey;
}
