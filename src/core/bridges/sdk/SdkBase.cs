namespace Pastime.Core;

/// <summary>The back end for login and the mini-games' analytics. No service stands behind it, so a login always succeeds.</summary>
public class SdkBase
{
    public virtual void Init(int flag) { }

    public virtual void Login() => SDKConroller.Instance.OnResponseClient($"{(int)SDKConroller.EnumCallMsg.LoginSuccess}");

    public virtual void RecordEventCnt(string eventName) { }

    public virtual void RecordEventData(string eventName, IReadOnlyDictionary<string, string>? mapData) { }

    public virtual void ShowBanner() { }

    public virtual void HideBanner() { }

    public virtual void ShowPopupAd() { }

    public virtual void ClosePopupAd() { }

    public virtual void InitAd(int adType) { }

    public virtual void InitWifiAdParam(string appId, string secretId, string channelId, string bannerId, string interstotalId) { }
}

public sealed class SdkForAndroid : SdkBase;
