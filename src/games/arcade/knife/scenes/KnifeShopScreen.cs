/*
 * Adds the knife shop and the apple counter to a canvas. Shop builds a hidden page with a preview,
 * a grid and two buy buttons, then passes its changing parts to a KnifeShop component, which the
 * buttons call. Cell is the recipe for one grid entry and wires its own ShopItem in the same way.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Arcade.Knife;

/// <summary>The shop and the apple counter, which both scenes have.</summary>
internal static class KnifeShopScreen
{
    private const float Slant = -45;
    private static readonly Color Silhouette = Color.Rgb(0x182447);

    /// <summary>Adds the shop to a canvas, and over it the apple counter.</summary>
    public static Node WithShop(this Node canvas, Node tip) => canvas.With(
        Shop(),
        CoinCounter("TopRightCorner", icon: KnifeArt.Apple).Width(250).Tint(Palette.White.WithAlpha(0.14f)).TopRight(),
        new GeneralFunction { tipUI = tip });

    private static Node Shop()
    {
        // Declared before the page because Close and the buy buttons capture the variable. It is
        // assigned further down, before a click can reach them; the page in turn must exist first,
        // since the component takes its parts.
        KnifeShop shop = null!;
        void Close() => shop.shopUIParent.Active = false;

        // Of the two previews, the locked one masks a dark fill with the knife's shape, so only an
        // outline shows. The grid's four columns of 231 with three gaps of 24 come to 996 across,
        // and twelve knives fill three rows.
        var page = Page("ShopPage", KnifeArt.Armoury,
            IconButton("CloseShop", Icons.Back, Close).TopLeft(),
            Heading("Heading", "Bladrin/商店").TopCenter(),
            Ui.Box("Preview",
                Picture("Glow", Specks.Glow, 620).Tint(Palette.Teal.WithAlpha(0.6f)),
                Picture("Rays", Specks.Rays, 640).Tint(Palette.Amber.WithAlpha(0.6f)).Spinning(-20).As(out var rays),
                new Node("Glitter", Emitters.Glitter(new Vector2(4.5f), Palette.Amber)).Scaled(Sprite.PixelsPerUnit).As(out var glitter),
                KnifePicture("Unlocked", 540).Bobbing().Take(out Image unlocked),
                KnifePicture("Locked", 540).With(new Mask(), Ui.Image("Shade", Silhouette).Fill()).Take(out Image locked))
                .TopCenter(down: 450),
            Title("Count", "", TypeSize.Button).TopCenter(down: 760).Take(out Label count),
            Ui.Grid("Knives", columns: 4, new Vector2(231), gap: 24).At(Anchor.Top, 0, -820).As(out var grid),
            Row(gap: Space.Wide,
                BuyButton("UnlockNow", "Bladrin/解锁所选", Tone.Reward, () => shop.UnlockKnife()).Take(out Button buy),
                BuyButton("UnlockRandom", "Bladrin/随机解锁", Tone.Repeat, () => shop.UnlockRandomKnife()).Take(out Button buyAny))
                .BottomCenter(up: 90))
            .OnEscape(Close).FadesIn().Inactive();

        shop = new KnifeShop
        {
            shopUIParent = page,
            shopKnifePrefab = new Template(Cell),
            shopPageContent = grid,
            shopKnifeList = KnifePieces.Knives,
            unlockKnifeCounterLbl = count,
            unlockNowBtn = buy,
            unlockRandomBtn = buyAny,
            selectedKnifeImageUnlock = unlocked,
            selectedKnifeImageLock = locked,
            knifeBackeffect1 = rays,
            knifeBackeffect2 = glitter,
            onUnlocksfx = Sounds.Unlock,
            RandomUnlockSfx = Sounds.Tick,
        };
        // The component sits on the panel and not on the page, so hiding the page does not switch
        // off the shop itself.
        return Ui.Panel(nameof(KnifeShop), page, shop);
    }

    /// <summary>The shop writes the price on it; what it buys stands above.</summary>
    private static Node BuyButton(string name, string caption, Color tone, Action onClick) =>
        Button(name, "", tone, onClick, KnifeArt.Apple).Width(476).Silent()
            .With(Title("Caption", caption, TypeSize.Body).Width(476).At(Anchor.Top, 0, 68));

    private static Node KnifePicture(string name, float length)
    {
        // The width follows from the length and the first knife's proportions, which keeps the
        // picture undistorted: a sprite of 100 by 400 at length 540 becomes 135 wide.
        var sprite = KnifePieces.Knives[0].Sprite;
        return Ui.Image(name, sprite).Size(length * sprite.Size.X / sprite.Size.Y, length).Turned(Slant);
    }

    private static Node Cell()
    {
        // Used as a template's recipe, so each spawned cell has its own plate, knife and mark. The
        // edges of -4 let the mark reach 4 beyond the plate on each side, and it stays hidden
        // until the cell is selected.
        var cell = Plate("Cell", Palette.White).Take(out Image plate).With(
            KnifePicture("Knife", 250).With(new Mask(), Ui.Image("Shade", Silhouette).Fill()).Take(out Image knife),
            Ui.Image("Mark", Plates.Rim(36)).Tint(Palette.Amber).Fill(new Edges(-4)).Inactive().As(out var mark));
        // The item is kept in a variable because the cell's press handler below is its OnClick.
        var item = cell.Add(new ShopItem
        {
            bgImage = plate,
            knifeImage = knife,
            selectIamge = mark,
            unlockKnifeBGColor = Color.Rgb(0x34407F),
            lockKnifeBGColor = Color.Rgb(0x4A8797),
            lockKnifeColor = Silhouette,
            unlockKnifesfx = Sounds.Select,
            lockKnifesfx = Sounds.Knock,
            confirmKnifeSfx = Sounds.Clink,
        });
        return cell.Pressable(item.OnClick).Silent();
    }
}
