namespace Pastime.Core;

/// <summary>Hears of a rewarded video, with the index that was given when it was asked for.</summary>
public interface ADCallback
{
    void onVideoComplete(int i);

    void onVideoFailed(int i);

    void onVideoClose(int i);

    void onVideoShow(int i);
}
