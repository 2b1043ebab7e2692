/*
 * Fills the premium and veteran grids at start and keeps the player's chosen skin in step with the
 * stored choice in Items. A skin is identified by its type and a number that starts at 1, so its
 * list index is the number less one, and -1 stands for no choice. SkinGridItem sends presses here;
 * ChangeMySkin, CancelMySkin and BuySkin update the store, the items' buttons and the skin button
 * of the game's interface together. Snakes take their looks from selectedSkin or GetRandomSkin.
 */
namespace Pastime.SnakeArena;

/// <summary>Builds the skin panel's two grids and keeps the player's choice.</summary>
public sealed class SkinManager : Component
{
    public const string PricesResource = "SnakeArena/primativeCoins";
    public const float ItemWidth = 525;
    public const float GridHeight = 732;
    private const int VeteranPrice = 10000;
    private const int LevelsPerSkin = 5;
    private const int DefaultChance = 20;
    private const int PremiumChance = 60;

    public static SkinManager? instance { get => field.OrNull(); private set; }

    /// <summary>False switches the skins and the experience off.</summary>
    public bool useSkinManager { get; set; } = true;

    public required Skin defaultSkin { get; init; }

    /// <summary>
    /// Set in OnStart and by each change of choice; Player.MyStart reads it when the player's snake
    /// is set up.
    /// </summary>
    public Skin selectedSkin { get; private set; } = new();

    public required IReadOnlyList<Skin> skins { get; init; }

    public required IReadOnlyList<Skin> skinsVeteran { get; init; }

    public required Template gridItem { get; init; }

    public required Node premiumSkinGrid { get; init; }

    public required Node veteranSkinGrid { get; init; }

    public List<SkinGridItem> premiumSkinItems { get; } = [];

    public List<SkinGridItem> veteranSkinItems { get; } = [];

    public List<int> costs { get; private set; } = [];

    public string lookAudioTimesSave { get; } = "LookAudioTimesSave";

    /// <summary>
    /// Copy of the stored video count, refreshed by the grid items in their OnUpdate.
    /// </summary>
    public int lookAudioTimes { get; set; }

    public required Node skinSelect_Panel { get; init; }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        // The table needs a price for each premium skin, in the same order as skins; a shorter one
        // makes costs[i] throw in the loop below.
        costs = XpManager.ReadTable(Resources.Load<string>(PricesResource));
        // Both grids start with no width because AddItem widens its grid by one item at a time:
        // four items give 2100.
        premiumSkinGrid.Rect.Size = new Vector2(0, GridHeight);
        veteranSkinGrid.Rect.Size = new Vector2(0, GridHeight);
        for (var i = 0; i < skins.Count; i++)
            premiumSkinItems.Add(AddItem(premiumSkinGrid, skins[i], SkinType.premium, i + 1, costs[i]));
        for (var j = 0; j < skinsVeteran.Count; j++)
            veteranSkinItems.Add(AddItem(veteranSkinGrid, skinsVeteran[j], SkinType.veteran, j + 1, VeteranPrice));

        // With skins switched off the player also gets a random skin, and the stored choice is
        // neither read nor changed.
        if (!useSkinManager)
        {
            selectedSkin = GetRandomSkin();
            return;
        }

        var items = Items.lastSelectedSkinTypeIndex == (int)SkinType.veteran ? veteranSkinItems : premiumSkinItems;
        var number = Items.lastSelectedSkin;

        // A stored choice that no longer names a skin of its list falls back to the default skin.
        if (number < 1 || number > items.Count)
        {
            selectedSkin = defaultSkin;
        }
        else
        {
            selectedSkin = items[number - 1].skin;
            items[number - 1].SetAsCancel();
        }

        GUiManager.instance?.SetSkinButtonUI(selectedSkin);
    }

    /// <summary>
    /// Builds one entry and widens the grid to make room for it. The parent is set before Fill,
    /// which may move the entry among its siblings. The level text is five times the number, so
    /// skin 3 shows 15.
    /// </summary>
    private SkinGridItem AddItem(Node grid, Skin skin, SkinType type, int number, int cost)
    {
        var item = gridItem.Build();
        item.SetParent(grid);
        item.Scale = Vector3.One;
        grid.Rect.Size += new Vector2(ItemWidth, 0);
        var entry = item.Get<SkinGridItem>();
        entry.Fill(skin, type, number, cost, (LevelsPerSkin * number).ToString(CultureInfo.InvariantCulture));
        return entry;
    }

    private List<SkinGridItem> ItemsOf(SkinType type) => type == SkinType.veteran ? veteranSkinItems : premiumSkinItems;

    /// <summary>
    /// Finds the item of the stored choice, or null when the number is outside its list, as it is
    /// after CancelMySkin.
    /// </summary>
    private SkinGridItem? SelectedItem()
    {
        var items = ItemsOf((SkinType)Items.lastSelectedSkinTypeIndex);
        var number = Items.lastSelectedSkin;
        return number >= 1 && number <= items.Count ? items[number - 1] : null;
    }

    /// <summary>
    /// Makes a skin the chosen one. The number is clamped to the list, so 0 becomes 1, and an empty
    /// list changes nothing. Ownership is not checked here, so code that unlocks a skin records
    /// that first.
    /// </summary>
    public void ChangeMySkin(int skinID, SkinType type)
    {
        var items = ItemsOf(type);
        if (items.Count == 0)
            return;
        skinID = Maths.Clamp(skinID, 1, items.Count);
        // Must come before the store is overwritten, because SelectedItem reads the old choice
        // from it. If the same skin is chosen again, SetAsCancel below still has the last word.
        SelectedItem()?.SetAsUse();
        Items.lastSelectedSkin = skinID;
        Items.lastSelectedSkinTypeIndex = (int)type;
        selectedSkin = items[skinID - 1].skin;
        items[skinID - 1].SetAsCancel();
        GUiManager.instance?.SetSkinButtonUI(selectedSkin);
    }

    public void CancelMySkin()
    {
        SelectedItem()?.SetAsUse();
        // The type index can stay as it is: no list has an item -1, so SelectedItem returns null
        // from now on.
        Items.lastSelectedSkin = -1;
        selectedSkin = defaultSkin;
        GUiManager.instance?.SetSkinButtonUI(defaultSkin);
    }

    /// <summary>
    /// Takes the price, records the skin as owned, then chooses it. With too few coins nothing
    /// changes and the player is offered videos instead; having exactly the price is enough and
    /// leaves 0.
    /// </summary>
    public void BuySkin(SkinGridItem item)
    {
        if (Items.coinCount < item.cost)
        {
            MyAdsManager.instance?.OpenMoreVideo();
            return;
        }

        Items.coinCount -= item.cost;
        Items.unlockedPrimativeSkins += $"{item.skinId}_";
        ChangeMySkin(item.skinId, item.type);
        AnalyticLogManager.Design("Purchase:InGameItem:TotalUnlockedPremiumSkinCount");
        AnalyticLogManager.Design("Purchase:InGameItem:UnlockedPremiumSkinsIDs:" + item.skinId.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Of the draws 0 to 99, 0 to 19 give the default skin, 20 to 59 a premium one and 60 to 99 a
    /// veteran one. Without veteran skins their share goes to the premium ones; without premium
    /// skins the result is the default.
    /// </summary>
    public Skin GetRandomSkin()
    {
        var r = Rng.Range(0, 100);
        if (r < DefaultChance || skins.Count == 0)
            return defaultSkin;
        if (r < PremiumChance || skinsVeteran.Count == 0)
            return skins[Rng.Range(0, skins.Count)];
        return skinsVeteran[Rng.Range(0, skinsVeteran.Count)];
    }

    public void OnOpenSkinSelectPanel()
    {
        skinSelect_Panel.Active = true;
        MyAdsManager.instance?.PlayCommonInsert();
    }

    public void OnCloseSkinSelectPanel()
    {
        skinSelect_Panel.Active = false;
        MyAdsManager.instance?.PlayCommonInsert();
    }

    /// <summary>
    /// These four lookups take a list index from 0, not a skin number from 1, and give null when it
    /// is out of range.
    /// </summary>
    public Sprite? GetKafa(int index, int type) => ListOf(type).ElementAtOrDefault(index)?.Kafa;

    public Sprite? GetGovde(int index, int type) => ListOf(type).ElementAtOrDefault(index)?.Govde;

    public Sprite? GetBoynuz(int index, int type) => ListOf(type).ElementAtOrDefault(index)?.Boynuz;

    public Sprite? GetKuyruk(int index, int type) => ListOf(type).ElementAtOrDefault(index)?.Kuyruk;

    /// <summary>
    /// A type other than veteran reads the premium list.
    /// </summary>
    private IReadOnlyList<Skin> ListOf(int type) => type == (int)SkinType.veteran ? skinsVeteran : skins;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
