/*
 * Pays the next sign-in reward on btn_Get and then closes. The SignIn count in the archives is the
 * state behind it: OnClickGet moves it on, and the new number picks the reward. The first six
 * rewards also start the countdown under TimeKey.
 */
namespace Pastime.BottleFlip;

/// <summary>Seven rewards, one a sign-in, a day apart: gold on the first six, a premium bottle on the seventh.</summary>
public sealed class SigninPanel : UITool
{
    public const string Path = "UI/Prefabs/SigninPanel";
    public const string SeventhBottle = "Pre_Player_1";
    /// <summary>
    /// In seconds: 24 * 60 * 60.
    /// </summary>
    public const double Cooldown = 86400;

    public required List<ItemSignin> itemSignins { get; init; }
    public required Button btn_Get { get; init; }
    public required Button btn_Close { get; init; }

    public event Action? ED_OnClick;

    public static string TimeKey => GameSetting.Instance.str_TimeKey;

    /// <summary>The days signed, 0 to 7. A damaged negative count reads as none signed, a larger one as all seven.</summary>
    public static int SignedDays => Math.Clamp(Archives.GetArchiveCount(ArchivesType.SignIn, 0), 0, 7);

    public void OnClickGet()
    {
        var stored = Archives.GetArchiveCount(ArchivesType.SignIn, 0);
        // Adding the difference also repairs a damaged count: stored 2 adds 1 and gives day 3,
        // while stored -3 adds 4 and gives day 1. A full 7 becomes 8, which matches neither branch
        // and pays nothing.
        var n = Archives.AddArchiveCount(ArchivesType.SignIn, SignedDays + 1 - stored);
        if (n <= 6)
        {
            var item = itemSignins[n - 1];
            UIManager.Instance.Open<ParticleFly>(ParticleFly.Path, BottleCanvases.Top, fly => fly.StartPoint = item.tx_Award.Node.Position, type: OpenType.FadeIn);
            GamePrefs.SetCountdown(TimeKey, Cooldown);
            MoneyManager.Instance.Add(MoneyType.Gold, item.i_Award, "签到");
        }
        else if (n == 7)
        {
            // The panel shows the first Vip entry while the archive gets SeventhBottle by name, so
            // a new prize means changing both.
            var shown = PlayersSettings.Instance.Vip[0];
            UIManager.Instance.Open<GetBottlePanel>(WinPanel.GetBottlePanelPath, BottleCanvases.Main, panel => panel.playerData = shown, type: OpenType.FadeIn);
            Archives.AddArchive(ArchivesType.Bottle, SeventhBottle);
            Archives.UseArchiveItem(ArchivesType.Bottle, SeventhBottle);
            PlayerBottleManager.Instance?.UpdatePlayerObj();
        }

        UpdateItem();
        var done = ED_OnClick;
        // Emptied before the handlers run, so a subscription is served once and a handler may
        // subscribe anew.
        ED_OnClick = null;
        done?.Invoke();
        Close();
    }

    public void OnClickClose() => Close();

    public void UpdateItem()
    {
        for (var day = 0; day < itemSignins.Count; day++)
            itemSignins[day].UpdateState(day);
    }

    protected override void SuperOnAwake()
    {
        btn_Get.Clicked.Add(OnClickGet);
        btn_Close.Clicked.Add(OnClickClose);
    }

    protected override void SuperOnStart() => UpdateItem();
}
