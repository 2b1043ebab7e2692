using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Pastime.Engine;

/// <summary>Facts about the program and the machine, and the machine's small services. A replayable run gets fixed facts.</summary>
public static class Device
{
    public const string VibrateCall = "vibrate";
    public const string OpenAddressCall = "openAddress";

    private const string IdKey = "Device_Id";
    private const int ReplayProcessors = 4;

    public static string AppName => "Pastime";

    public static string AppVersion => "1.0.0";

    /// <summary>The program's package identifier.</summary>
    public static string AppId => Settings.Get("app.id", "games.pastime");

    /// <summary>A random identifier of this data folder. It says nothing about the machine or its user.</summary>
    public static string Id
    {
        get
        {
            if (Prefs.GetString(IdKey) == "")
                Prefs.SetString(IdKey, Rng.NewGuid().ToString("N"));
            return Prefs.GetString(IdKey);
        }
    }

    public static string Model => "Desktop";

    public static string SystemName => Services.IsReplayable ? Model : RuntimeInformation.OSDescription;

    public static int ProcessorCount => Services.IsReplayable ? ReplayProcessors : Environment.ProcessorCount;

    /// <summary>The desktop's language and region, such as "zh-CN", "de-DE" or just "en".</summary>
    public static string Locale => Settings.Get("device.locale", Services.IsReplayable ? SystemLocale.Default : SystemLocale.Name);

    /// <summary>The language of <see cref="Locale"/> in lower case, such as "zh".</summary>
    public static string Language => Locale.Split('-')[0].ToLowerInvariant();

    /// <summary>The region of <see cref="Locale"/> in upper case, such as "CN"; empty when it names none.</summary>
    public static string Region => Locale.Split('-') is [_, .., var region] ? region.ToUpperInvariant() : "";

    /// <summary>Whether there is a network. That does not promise that a server can be reached.</summary>
    public static bool IsOnline => Settings.Get("device.online", true) && (Services.IsReplayable || HasNetwork());

    /// <param name="amplitude">From 1 to 255.</param>
    public static void Vibrate(int milliseconds, int amplitude = 255) => Host.TryCall(VibrateCall, milliseconds, amplitude);

    /// <summary>Asks the host to open an http, https or mailto address. Any other is refused.</summary>
    public static bool OpenAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            return Host.IsAttached && Host.TryCall(OpenAddressCall, uri);
        Log.Warning($"\"{address}\" is not a web or mail address, so it is not opened.");
        return false;
    }

    private static bool HasNetwork()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // A sandbox may hide the interfaces; a request will tell.
            return true;
        }
    }
}
