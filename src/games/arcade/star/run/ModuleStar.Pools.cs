/*
 * Loads the star sprites and lends out star and border nodes, so that popped or deselected ones
 * are reused instead of built anew. GetStarItem and GetWhiteSelectedBorder look in their pool
 * first and build only when it has nothing fitting; RemoveCat and RemoveWhiteSelectedBorder hide a
 * node and put it back. Sprites must be loaded before either getter builds a node.
 */
namespace Pastime.Arcade.MiniGamesStar;

// The stars' sprites, and the stars and borders that wait to be used again.
public sealed partial class ModuleStar
{
    private const float BorderScale = 1.02f;

    private readonly List<StarItem> _catsPool = new(500);
    private readonly List<Sprite> _listSpriteDefault = new(Colors.Count);
    private readonly Queue<Node> _whiteBorderPool = [];
    private Sprite? _spriteSelectedBorder;

    public static IReadOnlyList<E_StarType> Colors { get; } = Enum.GetValues<E_StarType>();

    /// <summary>A change loads the sprites again.</summary>
    public string ItemResFolder
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            LoadStarItemSprites();
        }
    } = "";

    public void LoadStarItemSprites()
    {
        // Without this a second load would append, and SpriteOf would go on returning the first
        // set.
        _listSpriteDefault.Clear();
        _listSpriteDefault.AddRange(Colors.Select(color => Resources.Load<Sprite>($"{StarArt.Sheet}/{color}")));
        _spriteSelectedBorder = Resources.Load<Sprite>(StarArt.BorderPath);
    }

    /// <summary>
    /// The list follows the order of Colors, so the cast finds the right sprite only while the
    /// enum's values run from 0 without gaps.
    /// </summary>
    public Sprite SpriteOf(E_StarType type) => _listSpriteDefault[(int)type];

    public StarItem GetStarItem(E_StarType type)
    {
        if (_catsPool.Find(pooled => pooled.ItemType == type) is { } star)
        {
            _catsPool.Remove(star);
            star.Node.Active = true;
            return star;
        }

        star = new Node("Star_" + type).Add(new StarItem { ItemType = type });
        star.Init();
        star.SetSprite(SpriteOf(type));
        return star;
    }

    /// <summary>
    /// Hand a star back once only: a second entry in the pool would let two callers receive the
    /// same star.
    /// </summary>
    public void RemoveCat(StarItem cat)
    {
        cat.Node.Active = false;
        _catsPool.Add(cat);
    }

    public Node GetWhiteSelectedBorder()
    {
        if (_whiteBorderPool.TryDequeue(out var border))
            return border;
        var sprite = new SpriteRenderer(_spriteSelectedBorder) { Size = Cell.Size, SortingOrder = StarOrder.Border };
        return new Node("wBorder", sprite).OnLayer(StarOrder.Layer).Scaled(BorderScale);
    }

    public void RemoveWhiteSelectedBorder(Node selBorder)
    {
        // Detached from its parent, so that a waiting border does not share the fate of the node
        // it hung on.
        selBorder.Inactive().SetParent(null);
        _whiteBorderPool.Enqueue(selBorder);
    }

    public void ResetVal()
    {
        _listSpriteDefault.Clear();
        _spriteSelectedBorder = null;
    }
}
