/*
 * Shows a shop bottle as owned, locked, or locked with a video counter, and passes choices on
 * through ED_Select. UpdateShow derives the state afresh from the archives, so a change of
 * ownership has to be followed by a refresh. A listener must subscribe to ED_Select before the
 * first UpdateData, because drawing the bottle in use already raises it.
 */
using System.Globalization;

namespace Pastime.BottleFlip;

/// <summary>One bottle of the shop: chosen when owned, dark with a lock when not, and counting videos for the video bottles.</summary>
public sealed class ShopItem : Component
{
    public const int VideosNeeded = 2;

    public required Node go_Select { get; init; }
    public required Node go_Tips { get; init; }
    public required Label tx_Ads { get; init; }
    public required Node tran_Model { get; init; }
    public required Button btn_Select { get; init; }

    public PlayerData? sPlayerData { get; private set; }
    public MeshRenderer? meshRenderer { get; private set; }
    public bool IsOwned => sPlayerData is { } data && Archives.IsHaveArchive(ArchivesType.Bottle, data.Name);

    public event Action<ShopItem>? ED_Select;

    public void UpdateData(PlayerData playerData)
    {
        sPlayerData = playerData;
        var shown = BottleShowcase.Show(playerData, tran_Model, 130);
        meshRenderer = shown.Get<MeshRenderer>();
        UpdateShow();
    }

    public void UpdateData() => UpdateShow();

    public void UpdateShow()
    {
        if (sPlayerData is not { } data)
            return;
        // Each refresh adds a handler again, so without this a second refresh would make one click
        // act twice.
        btn_Select.Clicked.Clear();
        tx_Ads.Node.Active = false;
        if (IsOwned)
        {
            // Redrawing the bottle in use raises ED_Select, which gives the panel its selection
            // without a click.
            if (Archives.GetUseingArchiveItem(ArchivesType.Bottle, "") == data.Name)
                OnClickSelect();
            go_Tips.Active = false;
            meshRenderer?.Color = Color.White;
            btn_Select.Clicked.Add(OnClickSelect);
            return;
        }

        go_Tips.Active = true;
        meshRenderer?.Color = Palette.Ink;
        if (data.groupType != EPlayerGroupType.ForAds)
            return;
        var watched = Archives.GetArchiveCount(ArchivesType.Ads, data.Name, 0);
        tx_Ads.Text = "X" + (VideosNeeded - watched).ToString(CultureInfo.InvariantCulture);
        tx_Ads.Node.Active = true;
        btn_Select.Clicked.Add(OnClickAds);
    }

    public void OnClickSelect() => ED_Select?.Invoke(this);

    public void OnClickAds() => Core.Morvet.Ads.AdsManager.Instance.ShowVideo(() =>
    {
        if (sPlayerData is not { } data)
            return;
        // The returned count includes this video: the first gives 1 and keeps the lock, the second
        // gives 2 and unlocks. This limit has to move together with VideosNeeded.
        if (Archives.AddArchiveCount(ArchivesType.Ads, data.Name, 1) > 1)
            Archives.AddArchive(ArchivesType.Bottle, data.Name);
        UpdateShow();
    }, null);
}
