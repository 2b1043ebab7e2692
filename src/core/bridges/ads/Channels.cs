/*
 * Names the back ends that AdsManager.Channel can build, with VivoAds as its default. They
 * override nothing of BaseAds, so a change there reaches each channel. The nested listener types
 * get their behaviour wholly from their base classes.
 */
namespace Pastime.Core.Morvet.Ads;

// One back end for each distribution channel. They make the same host calls and differ only in what their listeners log.

public sealed class VivoAds : BaseAds
{
    /// <summary>
    /// Logs just the event named "onAdClose" and passes over others.
    /// </summary>
    public sealed class _BannerListener : CloseLoggingListener;

    public sealed class _InterstitialListener : SilentListener;

    public sealed class _VideoListener : SilentListener;
}

public sealed class OppoAds : BaseAds
{
    public sealed class _BannerListener : CloseLoggingListener;

    public sealed class _InterstitialListener : SilentListener;

    public sealed class _VideoListener : SilentListener;
}

public sealed class MeiZuAds : BaseAds
{
    public sealed class _BannerListener : CloseLoggingListener;

    public sealed class _InterstitialListener : SilentListener;

    public sealed class _VideoListener : SilentListener;
}

public sealed class HuaweiAds : BaseAds
{
    /// <summary>
    /// Unlike the other channels' banner listeners, this one logs nothing, not even a close.
    /// </summary>
    public sealed class _BannerListener : SilentListener;

    public sealed class _InterstitialListener : SilentListener;

    public sealed class _VideoListener : SilentListener;
}

public sealed class IappAds : BaseAds
{
    /// <summary>
    /// Inherits the action slots of BaseListener, but its onEvent writes a log line and leaves them
    /// untouched.
    /// </summary>
    public sealed class _BannerListener : LoggingListener;

    public sealed class _InterstitialListener : LoggingListener;

    public sealed class _VideoListener : LoggingListener;
}
