/*
 * Lets the player trade one of today's videos for coins on the missions page. The allowance is
 * read into videoADCount when the button is enabled, checked on a click and replaced by the new
 * count when a video is paid, and OnUpdate picks the button's picture from it.
 */
using Pastime.Core;
using Pastime.Core.WembGame;

namespace Pastime.Puzzle;

/// <summary>The missions page's own video for coins, while today's allowance lasts.</summary>
public sealed class MissionVideoButton(Image videoButton, Sprite spriteOn, Sprite spriteOff, Node startPos) : Component
{
    private const string videoFrom = nameof(VideoClickFrom.mission);

    private int videoADCount;

    public void OnWatchVideoClick()
    {
        if (videoADCount <= 0)
        {
            VideoADButton.TellOfAllowance();
            return;
        }

        AdsManagerKiv.CreateAd(AdPosition.MissionReward);
        OnRewardVideoClose(videoFrom);
    }

    public void OnRewardVideoClose(string from)
    {
        if (from != videoFrom)
            return;
        videoADCount = GameData.DecreaseVideoADCount();
        GameData.GetPlayerData().AddCoin(VideoADButton.Reward, enCoinChangeType.video, needEvent: false);
        // The coins are already in the balance here, so the flight is only for show. The daily
        // video mission is counted when the last coin lands, which FlyCoins reports even if the
        // page has gone.
        Node.FindInParents<MissionView>()!.FlyCoins(startPos.Position, startPos.Position, VideoADButton.Reward, TaskDataDailyVideo.update);
    }

    protected override void OnEnable() => videoADCount = GameData.GetVideoADCountForToday();

    protected override void OnUpdate() => videoButton.Sprite = videoADCount < 1 ? spriteOff : spriteOn;
}
