/*
 * Runs the shop: Bind pairs slots with the catalogue, page changes and purchases lead to
 * UpdateButton, and a slot's ED_Select leads to OnSelectItem, which stores the choice and swaps
 * the large model. Ownership and the bottle in use live in Archives, gold in MoneyManager. A
 * purchase redraws the page's slots through ShopList first and the buttons afterwards.
 */
namespace Pastime.BottleFlip;

/// <summary>The bottles on swiped pages: choose an owned one, unlock a random one for gold, or the video bottles by videos.</summary>
public sealed class ShopPanel : UITool
{
    public const int Price = 1000;
    /// <summary>
    /// With 100 gold saved, one video makes exactly the 1000 of Price; from nothing it takes two.
    /// </summary>
    public const int VideoGold = 900;

    private Node? go_model;

    public required List<ShopItem> ShopItem_Common { get; init; }
    public required List<ShopItem> ShopItem_Ads { get; init; }
    public required List<ShopItem> ShopItem_Vip { get; init; }
    public required List<ShopList> shopLists { get; init; }
    public required ListScrollCenter listScrollCenter { get; init; }
    public required Button btn_Buy { get; init; }
    public required Button btn_Ads { get; init; }
    public required Button btn_Close { get; init; }
    public required Node go_Mask { get; init; }
    public required Image A { get; init; }
    public required Image B { get; init; }
    public required Label C { get; init; }
    public required Color color_Gold { get; init; }
    public required Color color_Ads { get; init; }
    public required Color color_Vip { get; init; }
    public required Node model { get; init; }

    public ShopItem? select_Item { get; private set; }

    public void UpdateButton()
    {
        var page = listScrollCenter.Index;
        var (caption, colour) = page switch
        {
            0 or 1 => ("解锁瓶子", color_Gold),
            2 => ("观看视频", color_Ads),
            _ => ("高级的瓶子", color_Vip),
        };
        A.Color = B.Color = colour;
        C.Text = StringTemplate.Tem(caption);
        // The page test comes first, so shopLists is not indexed for pages that don't sell.
        var selling = page <= 1 && shopLists[page].IsHaveCanBuyItem();
        btn_Buy.Node.Active = btn_Ads.Node.Active = selling;
        if (!selling)
            return;
        // The previous pulse is stopped and the scale reset, or repeated calls would stack endless
        // tweens on the button.
        Tweens.KillId(btn_Buy);
        btn_Buy.Node.Scale = Vector3.One;
        var enough = MoneyManager.Instance.GetMoney(MoneyType.Gold).i_Count >= Price;
        go_Mask.Active = !enough;
        if (enough)
            btn_Buy.Node.ScaleTo(Vector3.One * 1.08f, 1).Loops(-1, LoopKind.BackAndForth).Id(btn_Buy).RealTime();
    }

    public void OnSelectItem(ShopItem item)
    {
        // This order lets the same slot be chosen again, as a redraw does: its mark goes off, then
        // on, and the old model is destroyed before go_model is replaced.
        select_Item?.go_Select.Active = false;
        go_model?.Destroy();
        select_Item = item;
        item.go_Select.Active = true;
        Archives.UseArchiveItem(ArchivesType.Bottle, item.sPlayerData!.Name);
        PlayerBottleManager.Instance?.UpdatePlayerObj();
        go_model = BottleShowcase.Show(item.sPlayerData, model, 260);
        BottleShowcase.Spin(go_model).RealTime();
    }

    public void OnClickBuy()
    {
        // Checked on the click as well, because a lack of gold shows go_Mask but leaves the button
        // active.
        if (MoneyManager.Instance.GetMoney(MoneyType.Gold).i_Count < Price)
            GuiTipsPanel.PopupForTemp("金币不足");
        else
        {
            MoneyManager.Instance.Use(MoneyType.Gold, Price, "商店");
            shopLists[listScrollCenter.Index].RandomGetBottle();
        }

        UpdateButton();
    }

    public void OnClickAds() => Core.Morvet.Ads.AdsManager.Instance.ShowVideo(() =>
        UIManager.Instance.Open<ParticleFly>(ParticleFly.Path, BottleCanvases.Top, fly =>
        {
            fly.StartPoint = btn_Ads.Node.Position;
            fly.ED_OnEnd += () =>
            {
                MoneyManager.Instance.Add(MoneyType.Gold, VideoGold, "商店视频");
                // The gold is paid even if the shop was closed during the flight; the redraw needs
                // a living panel.
                if (!IsDestroyed)
                    UpdateButton();
            };
        }, type: OpenType.FadeIn), null);

    public void OnClickClose() => Close();

    protected override void SuperOnAwake()
    {
        var catalogue = PlayersSettings.Instance;
        Bind(ShopItem_Common, catalogue.Common);
        Bind(ShopItem_Ads, catalogue.Ads);
        Bind(ShopItem_Vip, catalogue.Vip);
        btn_Close.Clicked.Add(OnClickClose);
        btn_Buy.Clicked.Add(OnClickBuy);
        btn_Ads.Clicked.Add(OnClickAds);
        listScrollCenter.ED_ChangePage += UpdateButton;
    }

    protected override void SuperOnStart() => UpdateButton();

    private void Bind(List<ShopItem> slots, List<PlayerData> entries)
    {
        // The shorter list sets the end, so surplus slots stay without data and surplus entries
        // are not shown.
        for (var i = 0; i < slots.Count && i < entries.Count; i++)
        {
            // Subscribing has to precede UpdateData: the bottle in use raises ED_Select while it
            // is drawn, and so is selected as the shop opens.
            slots[i].ED_Select += OnSelectItem;
            slots[i].UpdateData(entries[i]);
        }
    }
}
