/*
 * Shows the focused look and screens the player's presses before they reach SelectorManager.
 * UpdateSelectedItemUI sets ItemSelected, and the buttons act on that item, so it has to run after
 * each change of focus or ownership. The manager does this on opening and after a choice; Step and
 * the purchase methods do it here. Refusals are written over the look's description and stay until
 * the next refresh.
 */
using System.Globalization;

namespace Pastime.TemplatePack.CheeseBounce;

/// <summary>The selector's panel: the focused look's name, words, price and stock, the coins, and buy or choose.</summary>
public sealed class SelectorUI : Component
{
    public const string NotEnoughCoins = "钻石不足";
    private const int VideoOrder = 15;

    public static SelectorUI? instance { get; private set; }

    /// <summary>Set once, right after both are built, as each refers to the other.</summary>
    public SelectorManager Manager { get; set; } = null!;
    public required Label TextSelectedName { get; init; }
    public required Label TextItemData { get; init; }
    public required Label TextTotalCoins { get; init; }
    public required Label TextItemValue { get; init; }
    public required Label TextItemAmount { get; init; }
    public required Node HighLight { get; init; }
    public required Node purchasebtn { get; init; }
    public required Node selectItembtn { get; init; }
    public required string ItemOwned { get; init; }
    public required string ItemLocked { get; init; }
    public required string SelectLocked { get; init; }
    public required string NoMoney { get; init; }
    public required string NoAmount { get; init; }

    public MItem? ItemSelected { get; private set; }

    public void UpdateSelectedItemUI(object item)
    {
        if (item is not MItem shown)
            return;
        ItemSelected = shown;
        TextSelectedName.Text = Localization.Translate(shown.ItemName);
        TextItemData.Text = Localization.Translate(shown.amount < 1 ? NoAmount : shown.description);
        TextItemValue.Text = Number(shown.value);
        TextItemAmount.Text = Number(shown.amount);
        TextTotalCoins.Text = Number(Game_Controller.COINS);
        // Buy and choose share one place on the card, so exactly one of them is active.
        purchasebtn.Active = shown.Locked;
        selectItembtn.Active = !shown.Locked;
        HighLight.Active = !shown.Locked;
    }

    public void Purchase()
    {
        if (ItemSelected is not { } item)
            return;
        if (!item.Locked)
        {
            Say(ItemOwned);
            return;
        }

        if (Game_Controller.COINS < item.value)
        {
            var bridge = PackScenes.BridgeOf(Node);
            // A shortage offers a video when VideoAppear is 1 and a toast otherwise; if no bridge
            // is found, only the panel's own message appears.
            if (GlobalValue.VideoAppear == 1)
                bridge?.CallVideo(VideoOrder);
            else
                bridge?.CallShowToast(NotEnoughCoins);
            Say(NoMoney);
            return;
        }

        Manager.Purchase(item);
        // The purchase has changed the item's price and lock, so this refresh shows a price of 0
        // and swaps the buy button for choose.
        UpdateSelectedItemUI(item);
    }

    public void VideoOnClick()
    {
        if (ItemSelected is not { } item)
            return;
        // No coins are checked or taken on this path.
        Manager.VideoPurchase(item);
        UpdateSelectedItemUI(item);
    }

    public void SelectItem()
    {
        if (ItemSelected is not { } item)
            return;
        // Stock is tested before the lock, so a look that is both out of stock and locked reports
        // the stock.
        if (item.amount < 1)
            Say(NoAmount);
        else if (item.Locked)
            Say(SelectLocked);
        else
        {
            // Listeners hear of the choice before the manager repaints the ball.
            Manager.controller.ItemSelected.Raise(item.Node);
            Manager.SelectItem();
        }
    }

    /// <summary>Steps the focus and shows the newly focused look.</summary>
    public void Step(int direction)
    {
        Manager.controller.SelectNextItem(direction);
        UpdateSelectedItemUI(Manager.ItemSelected);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        // A newer panel may have taken the place already, and destroying an older one must not
        // clear it.
        if (instance == this)
            instance = null;
    }

    protected override void OnUpdate() => TextTotalCoins.Text = Number(Game_Controller.COINS);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private void Say(string term) => TextItemData.Text = Localization.Translate(term);
}
