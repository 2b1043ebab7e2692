namespace Pastime.Arcade.Knife;

/// <summary>A cell of the shop. A locked knife shows as a silhouette; it can be marked, to be bought, but not chosen.</summary>
public sealed class ShopItem : Component
{
    private KnifeShop shopRef = null!;

    public required Image bgImage { get; init; }

    /// <summary>Has a mask, and below it the overlay that makes the silhouette.</summary>
    public required Image knifeImage { get; init; }

    public required Node selectIamge { get; init; }
    public required Color unlockKnifeBGColor { get; init; }
    public required Color lockKnifeBGColor { get; init; }
    public Color unlockKnifeColor { get; init; } = Color.Clear;
    public required Color lockKnifeColor { get; init; }
    public required AudioClip unlockKnifesfx { get; init; }
    public required AudioClip lockKnifesfx { get; init; }
    public required AudioClip confirmKnifeSfx { get; init; }

    public int index { get; private set; }
    public KnifePrefab knifeRef => shopRef.shopKnifeList[index];

    public bool KnifeUnlock
    {
        get => index == 0 || Prefs.GetInt(UnlockKey) == 1;
        set => Prefs.SetInt(UnlockKey, value ? 1 : 0);
    }

    /// <summary>Whether it has the mark, which one cell has at a time.</summary>
    public bool selected
    {
        get => selectIamge.Active;
        set
        {
            if (value)
            {
                KnifeShop.selectedItem.OrNull()?.selected = false;
                KnifeShop.selectedItem = this;
            }

            selectIamge.Active = value;
        }
    }

    private string UnlockKey => $"KnifeUnlock_{index}";

    public void setup(int i, KnifeShop shop)
    {
        (index, shopRef) = (i, shop);
        knifeImage.Sprite = knifeRef.Sprite;
        UpdateUIColor();
    }

    public void UpdateUIColor()
    {
        bgImage.Color = KnifeUnlock ? unlockKnifeBGColor : lockKnifeBGColor;
        var overlay = knifeImage.Node.Children[0].Tint(KnifeUnlock ? unlockKnifeColor : lockKnifeColor);
        knifeImage.Node.Get<Mask>().Enabled = overlay.Active = !KnifeUnlock;
    }

    /// <summary>A second tap on an unlocked knife confirms it and closes the shop.</summary>
    public void OnClick()
    {
        if (KnifeUnlock && selected)
        {
            shopRef.shopUIParent.Active = false;
            SoundManager.instance.PlaySingle(confirmKnifeSfx);
        }

        if (!KnifeUnlock && !selected)
            SoundManager.instance.PlaySingle(lockKnifesfx);
        selected = true;
        if (KnifeUnlock)
        {
            GameManager_RVK.SelectedKnifeIndex = index;
            SoundManager.instance.PlaySingle(unlockKnifesfx);
        }

        shopRef.UpdateUI();
    }
}
