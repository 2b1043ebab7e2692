/*
 * Gathers the ShopItem slots below its node in OnCreate, then tells whether a bottle is still
 * locked, unlocks a random one and redraws the page.
 */
namespace Pastime.BottleFlip;

/// <summary>One page of the shop, with the bottles of one group.</summary>
public sealed class ShopList : Component
{
    public required EPlayerGroupType groupType { get; init; }
    public List<ShopItem> shopItems { get; } = [];

    public bool IsHaveCanBuyItem() => shopItems.Any(item => item.sPlayerData is not null && !item.IsOwned);

    public void RandomGetBottle()
    {
        // Slots without data stay out, so the name read below exists. With nothing locked, the
        // method just redraws.
        var locked = shopItems.Where(item => item.sPlayerData is not null && !item.IsOwned).ToList();
        if (locked.Count > 0)
            Archives.AddArchive(ArchivesType.Bottle, locked[SKUtils.Range(0, locked.Count)].sPlayerData!.Name);
        UpdateItem();
    }

    public void UpdateItem()
    {
        foreach (var item in shopItems)
            item.UpdateData();
    }

    protected override void OnCreate()
    {
        shopItems.Clear();
        shopItems.AddRange(Node.AllInChildren<ShopItem>(includeInactive: true));
    }
}
