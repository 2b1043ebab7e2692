/*
 * Offers one bottle or a gold sum in return for a video. SuperOnAwake picks the offer and stores
 * it in playerData, where null means gold; Reward, called back by the ad manager, reads the same
 * property to decide what to pay. A bottle is added, put to use and animated away before the panel
 * closes, while gold is paid at the end of a particle flight.
 */
namespace Pastime.BottleFlip;

/// <summary>The rare-bottle offer: a premium bottle for a video, or gold once all of them are owned.</summary>
public sealed class GetVipPanel : UITool
{
    public const string Path = "UI/Prefabs/GetVipPanel";
    public const int GoldInstead = 900;

    public required Node model { get; init; }
    public required Node bg { get; init; }
    public required Button btn_Ads { get; init; }
    public required Button btn_Close { get; init; }
    public required Label tx_Tips { get; init; }
    public required Node go_Award { get; init; }

    public PlayerData? playerData { get; private set; }

    public void OnClickAds() => Core.Morvet.Ads.AdsManager.Instance.ShowVideo(Reward, null);

    public void OnClickClose() => Close();

    protected override void SuperOnAwake()
    {
        // The first entry of the list is passed over and never offered here; of the rest, the
        // first one not owned is taken.
        playerData = PlayersSettings.Instance.Vip.Skip(1).FirstOrDefault(entry => !Archives.IsHaveArchive(ArchivesType.Bottle, entry.Name));
        if (playerData is { } offered)
        {
            BottleShowcase.Spin(BottleShowcase.Show(offered, model)).RealTime();
            go_Award.Active = false;
            tx_Tips.Text = StringTemplate.Tem("稀有瓶子");
        }
        else
        {
            tx_Tips.Text = StringTemplate.Tem("稀有奖励");
            go_Award.Active = true;
        }

        btn_Ads.Clicked.Add(OnClickAds);
        btn_Close.Clicked.Add(OnClickClose);
    }

    protected override void SuperOnStart() => bg.TurnBy(360, 5).Ease(Ease.Linear).Forever().RealTime();

    private void Reward()
    {
        // Hidden first, so that the panel can be neither closed nor claimed again by its buttons
        // while the reward plays.
        btn_Ads.Node.Active = btn_Close.Node.Active = false;
        if (playerData is { } offered)
        {
            Archives.AddArchive(ArchivesType.Bottle, offered.Name);
            Archives.UseArchiveItem(ArchivesType.Bottle, offered.Name);
            // Makes the bottle in the scene follow the new choice, if there is one.
            PlayerBottleManager.Instance?.UpdatePlayerObj();
            // The shown bottle is the first child of model; without a child, model itself shrinks.
            var shown = model.Children.FirstOrDefault() ?? model;
            this.Sequence()
                .Append(shown.ScaleTo(shown.Scale * 1.3f, 0.3f))
                .Append(shown.ScaleTo(Vector3.Zero, 0.2f))
                .Call(Close)
                .RealTime();
            return;
        }

        UIManager.Instance.Open<ParticleFly>(ParticleFly.Path, BottleCanvases.Top, fly =>
        {
            fly.StartPoint = bg.Position;
            // The balance changes only when the flight reports its end. The flight is opened on
            // the top canvas, not inside this panel, which closes at once.
            fly.ED_OnEnd += () => MoneyManager.Instance.Add(MoneyType.Gold, GoldInstead, "稀有奖励");
        }, type: OpenType.FadeIn);
        Close();
    }
}
