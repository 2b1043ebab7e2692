/*
 * Runs the knife shop: it spawns a cell for each knife, shows the marked one in the preview and
 * hands the chosen one to the game. Two ideas are kept apart: the marked cell, which may be
 * locked, and the Chosen cell, which is unlocked and saved by index. OnStart builds the cells and
 * then listens for events that open or refresh the shop. Cell taps and purchases change the mark
 * or the saved index and then call UpdateUI, which redraws from that state.
 */
using Pastime.Core.QuintarFrameWork;

namespace Pastime.Arcade.Knife;

/// <summary>The grid of knives to choose from and to buy, in either scene. It stays active while its panel is hidden.</summary>
public sealed partial class KnifeShop : Component, IEventListener
{
    private static readonly EventDefine[] Events = [EventDefine.Knife_ShowShopUI, EventDefine.Knife_UpdateShopUI];

    private readonly List<ShopItem> shopItems = [];

    /// <summary>The cell that has the mark.</summary>
    public static ShopItem? selectedItem { get; set; }

    public required Node shopUIParent { get; init; }
    public required Template shopKnifePrefab { get; init; }
    public required Node shopPageContent { get; init; }

    /// <summary>The first is owned from the start.</summary>
    public required IReadOnlyList<KnifePrefab> shopKnifeList { get; init; }

    public required Label unlockKnifeCounterLbl { get; init; }
    public required Button unlockNowBtn { get; init; }
    public required Button unlockRandomBtn { get; init; }
    public required Image selectedKnifeImageUnlock { get; init; }
    public required Image selectedKnifeImageLock { get; init; }
    public required Node knifeBackeffect1 { get; init; }
    public required Node knifeBackeffect2 { get; init; }

    /// <summary>
    /// Throws when no cell is marked. SetupShop ends by marking one, and setting a new mark clears
    /// the old, so UpdateUI must not run before it.
    /// </summary>
    public ShopItem selectedShopItem => shopItems.First(item => item.selected);

    public int EventPriority => 100;

    /// <summary>The chosen knife must be known before the game supplies its first.</summary>
    public override int Order => -1;

    /// <summary>
    /// A saved index that is out of range or points at a locked knife falls back to the first cell,
    /// which counts as unlocked whatever is stored.
    /// </summary>
    private ShopItem Chosen => shopItems.ElementAtOrDefault(GameManager_RVK.SelectedKnifeIndex) is { KnifeUnlock: true } saved
        ? saved
        : shopItems[0];

    public bool HandlerEvent(EventDefine id, object? param1, object? param2)
    {
        if (id == EventDefine.Knife_ShowShopUI)
            showShop();
        else if (id == EventDefine.Knife_UpdateShopUI)
            UpdateUI();
        return true;
    }

    public void SetupShop()
    {
        unlockNowBtn.Node.SetText($"{UnlockPrice}");
        unlockRandomBtn.Node.SetText($"{UnlockRandomPrice}");
        for (var i = 0; i < shopKnifeList.Count; i++)
        {
            shopItems.Add(shopKnifePrefab.Spawn(shopPageContent).Named($"{i}").Get<ShopItem>());
            shopItems[i].setup(i, this);
        }

        // Goes through a tap to mark the cell, save its index and refresh the panel in one go. It
        // has to follow the loop, because the refresh counts all the cells.
        Chosen.OnClick();
    }

    public void showShop()
    {
        // Moves the mark back to the chosen knife, so a locked one marked on an earlier visit is
        // not still in the preview.
        shopUIParent.Active = Chosen.selected = true;
        UpdateUI();
        Core.Kit.CUtils.ShowInterstitialAd();
    }

    public void UpdateUI()
    {
        var marked = selectedShopItem;
        selectedKnifeImageUnlock.Sprite = selectedKnifeImageLock.Sprite = marked.knifeRef.Sprite;
        selectedKnifeImageUnlock.Node.Active = knifeBackeffect1.Active = knifeBackeffect2.Active = marked.KnifeUnlock;
        selectedKnifeImageLock.Node.Active = !marked.KnifeUnlock;

        var unlocked = shopItems.Count(item => item.KnifeUnlock);
        unlockKnifeCounterLbl.Text = $"{unlocked}/{shopKnifeList.Count}";
        unlockNowBtn.Interactable = unlockRandomBtn.Interactable = unlocked < shopKnifeList.Count;

        // Uses Chosen, not the marked cell. With knife 2 saved and locked knife 5 marked, the
        // preview shows 5 while the game and the menu keep 2.
        GameManager_RVK.selectedKnifePrefab = Chosen.knifeRef;
        MainMenu.intance.OrNull()?.selectedKnifeImage.Sprite = Chosen.knifeRef.Sprite;
    }

    protected override void OnEnable() => GameMgr.Instance.WindowLists.Add(Node);

    protected override void OnStart()
    {
        // Cells come before listeners: a refresh event on an empty list would throw in
        // selectedShopItem.
        SetupShop();
        foreach (var id in Events)
            EventMgr.Instance.AddEventListener(id, this);
    }

    protected override void OnDisable() => GameMgr.Instance.OrNull()?.WindowLists.Remove(Node);

    protected override void OnDestroy()
    {
        // The field is static and outlives this scene, so it would otherwise point at a destroyed
        // cell when the next shop marks its first.
        selectedItem = null;
        KeepPaidShuffle();
        foreach (var id in Events)
            EventMgr.Instance.OrNull()?.RemoveEventListener(id, this);
    }
}
