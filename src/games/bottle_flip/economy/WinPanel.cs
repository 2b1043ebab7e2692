/*
 * Handles a won level: SuperOnStart draws a random Common bottle not yet owned, shows it and pays
 * LevelGold. From there btn_Next reloads the scene, while btn_Ads trades a video for the bottle
 * and opens GetBottlePanel, whose next event leads back to OnClickNext.
 */
namespace Pastime.BottleFlip;

/// <summary>Pays the level's gold and offers a locked bottle for a video.</summary>
public sealed class WinPanel : UITool
{
    public const int LevelGold = 50;
    public const string GetBottlePanelPath = "UI/Prefabs/GetBottlePanel";

    public required Node go_Award { get; init; }
    public required Node bg { get; init; }
    public required Button btn_Next { get; init; }
    public required Button btn_Ads { get; init; }
    public required Node awardModel { get; init; }

    public PlayerData? playerData { get; private set; }

    public void OnClickNext()
    {
        // With the flag left on, the reloaded level would put the bottle at a revive point and
        // skip the home panel.
        PlayerBottleManager.b_Revive = false;
        SoundManager.Instance.StopAllEffect();
        BottleScenes.Reload();
    }

    public void OnClickAds()
    {
        if (playerData is not { } offered)
            return;
        Core.Morvet.Ads.AdsManager.Instance.ShowVideo(() =>
        {
            Archives.AddArchive(ArchivesType.Bottle, offered.Name);
            Archives.UseArchiveItem(ArchivesType.Bottle, offered.Name);
            PlayerBottleManager.Instance?.UpdatePlayerObj();
            // Hidden rather than closed, as the prize panel still calls OnClickNext on it.
            Node.Active = false;
            var parent = Node.Parent!;
            UIManager.Instance.Open<GetBottlePanel>(GetBottlePanelPath, parent, panel =>
            {
                panel.playerData = offered;
                panel.ED_OnClickNext += OnClickNext;
            }, type: OpenType.FadeIn);
        }, null);
    }

    protected override void SuperOnAwake()
    {
        btn_Next.Clicked.Add(OnClickNext);
        btn_Ads.Clicked.Add(OnClickAds);
        Core.Morvet.Ads.AdsManager.Instance.ShowInterstitial2(null, "1");
    }

    protected override void SuperOnStart()
    {
        // The first Common entry is kept out of the draw. An empty result leaves playerData null,
        // which hides the offer and makes OnClickAds return at once.
        var candidates = PlayersSettings.Instance.Common.Skip(1).Where(entry => !Archives.IsHaveArchive(ArchivesType.Bottle, entry.Name)).ToList();
        if (candidates.Count > 0)
            playerData = candidates[SKUtils.Range(0, candidates.Count)];
        if (playerData is { } offered)
        {
            bg.TurnBy(360, 5).Ease(Ease.Linear).Forever().RealTime();
            BottleShowcase.Show(offered, awardModel);
            go_Award.Active = true;
        }
        else
        {
            // Nothing is left to offer: the video would have no prize.
            go_Award.Active = false;
        }

        // Paid with or without an offer.
        MoneyManager.Instance.Add(MoneyType.Gold, LevelGold, "过关");
    }
}
