using Pastime.Core;
using Pastime.Core.WembGame;

namespace Pastime.Puzzle;

/// <summary>Pays for a video while today's allowance lasts. On the HUD it pays through the free-hint popup.</summary>
public sealed class VideoADButton(VideoClickFrom videoFrom) : Component
{
    /// <summary>Lets a popup leave before its coins are announced.</summary>
    public const float DEFAULT_DELAY_TIME = 0.5f;

    private const float OutlineWidth = 3;

    private int videoADCount;

    public required Button videoButton { get; init; }
    public required Node imgVideoCount { get; init; }
    public required Label txtVideoCount { get; init; }
    public required Sprite spriteOn { get; init; }
    public required Sprite spriteOff { get; init; }
    public Label? txtFreeHint { get; init; }

    internal static int Reward => ServerConfig.ServerData.adsettings.videoReward;

    public void OnWatchVideoClick()
    {
        // The day may have changed, or a popup may have used the allowance, since the button appeared.
        ShowCount(GameData.GetVideoADCountForToday());
        if (videoADCount <= 0)
        {
            TellOfAllowance();
            return;
        }

        AdsManagerKiv.CreateAd(AdPosition.DailyReward);
        TaskDataDailyVideo.update();
        ShowCount(GameData.DecreaseVideoADCount());
        if (videoFrom == VideoClickFrom.gamepage)
            ContextManager.Instance.Push(new FreeHintContext());
        else
            GameData.GetPlayerData().AddCoin(Reward, enCoinChangeType.video, needEvent: true, DEFAULT_DELAY_TIME);
    }

    internal static void TellOfAllowance() =>
        ToastNL.showToast(MultiUtils.Format("str_Youcouldwatc", ServerConfig.ServerData.adsettings.videoTimes));

    protected override void OnStart() => videoButton.Clicked.Add(OnWatchVideoClick, this);

    protected override void OnEnable() => ShowCount(GameData.GetVideoADCountForToday());

    private void ShowCount(int videosLeft)
    {
        videoADCount = videosLeft;
        var any = imgVideoCount.Active = videosLeft > 0;
        txtVideoCount.Text = videosLeft.ToString();
        if (videoFrom != VideoClickFrom.gamepage)
            return;
        videoButton.Node.Get<Image>().Sprite = any ? spriteOn : spriteOff;
        txtFreeHint?.Outline = new(ColorUtil.HexToColor(any ? "59afacff" : "848484ff"), OutlineWidth);
    }
}
