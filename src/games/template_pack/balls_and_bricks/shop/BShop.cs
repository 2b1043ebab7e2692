using System.Globalization;

namespace Pastime.TemplatePack.Balls;

/// <summary>A ball of the shop. Its name is the ball's name in storage and in play.</summary>
public sealed class BShopItem : Component
{
    public required int price { get; init; }
    public bool unlockedByDefault { get; init; }
    public bool unlocked { get; private set; }
    public SpriteRenderer sprite { get; private set; } = null!;
    public Vector3 originalScale { get; private set; }

    protected override void OnCreate()
    {
        sprite = Node.Get<SpriteRenderer>();
        originalScale = Node.Scale;
    }

    protected override void OnStart() => unlocked = BShopHandler.GetBoughtItemsNames().Contains(Node.Name) || unlockedByDefault;

    /// <summary>A locked ball shows as a dark shape.</summary>
    protected override void OnUpdate() => sprite.Color = unlocked ? Color.White : Palette.Ink;

    public void Buy()
    {
        unlocked = true;
        sprite.Color = Color.White;
        BShopHandler.instance.UnlockShopItem(this);
    }

    public void VideoBuy()
    {
        unlocked = true;
        sprite.Color = Color.White;
        BShopHandler.instance.VideoUnlockShopItem(this);
    }

    /// <summary>This ball's look for a ball in play, under the ball's name.</summary>
    public Node LookOf() => new(Node.Name, new SpriteRenderer(sprite.Sprite) { Size = sprite.Size, SortingOrder = BallJump.LookOrder }, new BallSprite());
}

/// <summary>
/// The ball shop: a strip of balls that is swiped, glides, and snaps the ball nearest the middle into place three times larger.
/// A locked ball is black; coins or a video unlock it, and the play button puts it on every ball.
/// </summary>
public sealed class BShopHandler : Component
{
    public const string boughtItemsPrefsName = "BOUGHTITEMS1";
    public const string shopItemToUsePrefsName = "SHOPITEMTOUSE1";

    private const float PixelsPerUnit = 50;
    private const float Enlargement = 3;
    private const float SnapRate = 10;
    private const float Gap = 1;

    public static BShopHandler instance { get; private set; } = null!;

    /// <summary>Lets go of the instance with its scene, so that no static keeps the scene after the player has left.</summary>
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    public required Node ShopBallsContainer { get; init; }
    public List<BShopItem> shopItems { get; private set; } = [];
    public BShopItem? selectedItem { get; private set; }
    public BShopItem? shopItemToUse { get; private set; }
    public Vector3 centerScreen { get; private set; }

    protected override void OnCreate()
    {
        instance = this;
        var name = Prefs.GetString(shopItemToUsePrefsName, ShopBallsContainer.Children[0].Name);
        shopItemToUse = PackScenes.FindInScene(Node, name)?.Find<BShopItem>();
    }

    protected override void OnStart()
    {
        shopItems = GetShopItems();
        Input.MultiTouch = false;
        var view = BShopCamera.instance.currentCamera;
        var middle = view.ScreenToWorld(new Vector2(Screen.Width / 2, Screen.Height / 2));
        centerScreen = middle with { X = middle.X + view.Node.LocalPosition.X };
        SpawnShopItems(shopItems);
        selectedItem = shopItems[0];
    }

    protected override void OnUpdate()
    {
        var scroll = BScrollHandler.instance;
        if (Input.PointerPressed)
            resizeAllItems();
        if (Input.PointerHeld)
        {
            ShopBallsContainer.Position += new Vector3(scroll.positionVariation / PixelsPerUnit, 0, 0);
            return;
        }

        var nearest = getNearestItem();
        if (nearest == shopItems[0] || nearest == shopItems[^1])
            scroll.scrollPower = 0;
        ShopBallsContainer.Position += new Vector3(scroll.scrollPower / PixelsPerUnit, 0, 0);
        if (scroll.scrollPower != 0)
            return;
        selectedItem = nearest;
        moveNearestItemToCenter();
        enlargeSelectedItem();
    }

    public void Activate()
    {
        BGUIManager.instance.shopGUI.Node.Active = true;
        BShopCamera.instance.currentCamera.Enabled = true;
        BScrollHandler.instance.Enabled = true;
    }

    public void Deactivate()
    {
        BShopCamera.instance.currentCamera.Enabled = false;
        BScrollHandler.instance.Enabled = false;
        BGUIManager.instance.shopGUI.Node.Active = false;
    }

    public List<BShopItem> GetShopItems() => [.. ShopBallsContainer.Children.Select(child => child.Find<BShopItem>()).OfType<BShopItem>()];

    public static void SpawnShopItems(IReadOnlyList<BShopItem> items)
    {
        var x = items[0].Node.Position.X;
        for (var i = 0; i < items.Count; i++)
        {
            if (i > 0)
                x += (Width(items[i - 1]) / 2) + (Width(items[i]) / 2) + Gap;
            items[i].Node.Position = items[i].Node.Position with { X = x };
        }
    }

    public void resizeAllItems()
    {
        foreach (var item in shopItems)
            item.Node.Scale = item.originalScale;
    }

    public BShopItem getNearestItem() => shopItems.MinBy(item => Vector3.Distance(item.Node.Position, centerScreen))!;

    public void moveNearestItemToCenter()
    {
        var dx = centerScreen.X - selectedItem!.Node.Position.X;
        var step = MathF.Abs(dx) * SnapRate * Time.Delta;
        foreach (var item in shopItems)
            item.Node.Position = Maths.MoveTowards(item.Node.Position, item.Node.Position + new Vector3(dx, 0, 0), step);
    }

    public void enlargeSelectedItem()
    {
        if (selectedItem!.Node.Scale == selectedItem.originalScale)
            selectedItem.Node.Scale *= Enlargement;
    }

    public static string[] GetBoughtItemsNames() => Prefs.GetString(boughtItemsPrefsName).Split(',');

    public void UnlockShopItem(BShopItem item)
    {
        VideoUnlockShopItem(item);
        ScoreHandler.instance.removeSpecialPoints(item.price);
    }

    public void VideoUnlockShopItem(BShopItem item)
    {
        if (GetBoughtItemsNames().Contains(item.Node.Name))
            return;
        Prefs.SetString(boughtItemsPrefsName, Prefs.GetString(boughtItemsPrefsName) + item.Node.Name + ",");
    }

    public void SetShopItemToUse(BShopItem item)
    {
        shopItemToUse = item;
        Prefs.SetString(shopItemToUsePrefsName, item.Node.Name);
    }

    private static float Width(BShopItem item) => item.sprite.Bounds.Size.X;
}

/// <summary>The shop's screen: the price of the ball in the middle, and unlock or play.</summary>
public sealed class BShopGUI : Component
{
    public const int VideoOrder = 17;
    public const string ShortTerm = "金币不足";

    public static BShopGUI instance { get; private set; } = null!;

    /// <summary>Lets go of the instance with its scene, so that no static keeps the scene after the player has left.</summary>
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    public required Label selectedItemPriceText { get; init; }
    public required Node unlockButton { get; init; }
    public required Node playButton { get; init; }
    public required Node ShopVideoBtn { get; init; }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        ShopVideoBtn.Active = GlobalValue.VideoAppear == 1;
        unlockButton.Active = playButton.Active = false;
    }

    protected override void OnUpdate()
    {
        if (BShopHandler.instance.selectedItem is not { } item)
            return;
        selectedItemPriceText.Text = item.price.ToString(CultureInfo.InvariantCulture);
        unlockButton.Active = !item.unlocked;
        playButton.Active = item.unlocked;
    }

    public void onUnlockButtonClick()
    {
        var item = BShopHandler.instance.selectedItem!;
        if (ScoreHandler.instance.specialPoints >= item.price)
            item.Buy();
        else if (GlobalValue.VideoAppear == 1)
            Bridge?.CallVideo(VideoOrder);
        else
            Bridge?.CallShowToast(ShortTerm);
    }

    public void onPlayButtonClick()
    {
        BGUIManager.instance.ShowMainMenuGUI();
        BShopHandler.instance.Deactivate();
        BShopHandler.instance.SetShopItemToUse(BShopHandler.instance.selectedItem!);
    }

    public void OnBackButtonClick()
    {
        BGUIManager.instance.ShowMainMenuGUI();
        BShopHandler.instance.Deactivate();
    }

    private Service? Bridge => PackScenes.BridgeOf(Node);
}

/// <summary>The camera that draws the strip while the shop is open.</summary>
public sealed class BShopCamera : Component
{
    public static BShopCamera instance { get; private set; } = null!;

    /// <summary>Lets go of the instance with its scene, so that no static keeps the scene after the player has left.</summary>
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    public Camera currentCamera { get; private set; } = null!;

    protected override void OnCreate()
    {
        instance = this;
        currentCamera = Node.Get<Camera>();
    }
}

/// <summary>Reads the swipe over the strip: its movement in the last frame, and a glide that dies away by whole pixels a frame.</summary>
public sealed class BScrollHandler : Component
{
    private const float Decay = 3, Rest = 5;

    public static BScrollHandler instance { get; private set; } = null!;

    /// <summary>Lets go of the instance with its scene, so that no static keeps the scene after the player has left.</summary>
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    public float previousMousePosition { get; private set; }
    public float newMousePosition { get; private set; }
    public float positionVariation { get; private set; }
    public bool isScrolling { get; private set; }
    public float scrollPower { get; set; }

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        if (scrollPower > 0)
        {
            scrollPower -= Decay;
            if (MathF.Round(scrollPower, MidpointRounding.ToEven) < Rest)
                scrollPower = 0;
        }
        else if (scrollPower < 0)
        {
            scrollPower += Decay;
            if (MathF.Round(scrollPower, MidpointRounding.ToEven) > -Rest)
                scrollPower = 0;
        }

        if (!Input.PointerHeld)
        {
            isScrolling = false;
            return;
        }

        newMousePosition = Input.PointerPosition.X;
        if (isScrolling)
            positionVariation = scrollPower = newMousePosition - previousMousePosition;
        previousMousePosition = newMousePosition;
        isScrolling = true;
    }
}
