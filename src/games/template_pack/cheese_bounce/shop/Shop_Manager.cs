namespace Pastime.TemplatePack.CheeseBounce;

/// <summary>The price of one look of the shop, shown on its button.</summary>
public sealed class Character_Shop : Component
{
    public required int price { get; init; }

    /// <summary>The price is written on the first child of the look's lock.</summary>
    protected override void OnStart()
    {
        if (Node.Children.Count > 0 && Node.Children[0].Children.Count > 0)
            Node.Children[0].Children[0].FindInChildren<Label>()?.Text = price.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}

/// <summary>
/// The look shop: each child is a look's button, whose first child is its lock. A bought look stays bought; which one is chosen
/// is not kept.
/// </summary>
public sealed class Shop_Manager : Component
{
    public const string BoughtKey = "SHOP";

    private readonly List<Node> looks = [];
    private readonly List<Node?> locks = [];

    /// <summary>The picture on the ball's face.</summary>
    public required SpriteRenderer Player { get; init; }

    public required IReadOnlyList<Sprite> CharacterSprites { get; init; }
    public required Node selectionCircle { get; init; }

    /// <summary>The picture that each look's button shows once it is bought.</summary>
    public required Func<Node, Image> PictureOf { get; init; }

    public static bool IsBought(int look) => Prefs.GetInt(BoughtKey + look) == 1;

    public void Select(int look)
    {
        Player.Sprite = CharacterSprites[look];
        selectionCircle.SetParent(looks[look]);
        selectionCircle.LocalPosition = Vector3.Zero;
        selectionCircle.SiblingIndex = 0;
    }

    public void Buy(int look)
    {
        var price = looks[look].Get<Character_Shop>().price;
        if (Game_Controller.COINS < price)
            return;
        Unlock(look);
        Prefs.SetInt(BoughtKey + look, 1);
        Game_Controller.COINS -= price;
        Game_Controller.saveTrigger = true;
    }

    protected override void OnStart()
    {
        foreach (var look in Node.Children.ToArray())
        {
            var index = looks.Count;
            looks.Add(look);
            var cover = look.Children.Count > 0 ? look.Children[0] : null;
            locks.Add(cover);
            look.Get<Button>().Clicked.Add(() => Select(index));
            cover?.Get<Button>().Clicked.Add(() => Buy(index));
        }

        Prefs.SetInt(BoughtKey + 0, 1);
        for (var look = 0; look < looks.Count; look++)
            if (IsBought(look))
                Unlock(look);
    }

    private void Unlock(int look)
    {
        locks[look]?.Destroy();
        locks[look] = null;
        var picture = PictureOf(looks[look]);
        (picture.Sprite, picture.Color) = (CharacterSprites[look], Color.White);
    }
}
