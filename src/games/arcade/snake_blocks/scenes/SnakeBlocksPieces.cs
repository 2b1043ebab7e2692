namespace Pastime.Arcade.SnakeBlocks;

/// <summary>The snake and the things in its lane. One pixel of their pictures is one unit, before the lane scales them.</summary>
internal static class SnakeBlocksPieces
{
    private const float Cell = GameMgrSnake.ItemWidth;

    /// <summary>
    /// The head's face is drawn 46 units wide and 42 high: raised so, its outline is all but this circle, and the head stops
    /// where it is seen to meet a wall or a block instead of sinking its cheeks into them.
    /// </summary>
    private const float HeadRadius = 22.5f;

    private const float FaceRaised = 3;
    private const float WallWidth = 9;
    private const float SpineWidth = 30;

    private static readonly ArtFolder art = Art.Folder("games/arcade/snake_blocks/art");
    private static readonly Color Mint = Color.Rgb(0x8FF5E0);

    private enum Drawn { Tile, Shine, Number, Spine, Bead, Head, Count }

    public static Node Pools() => new(nameof(PoolMgr), new PoolMgr
    {
        PrefabSnake = new(() => new Node("Part", Picture(SnakeSkin.BeadName, "bead", Drawn.Bead))),
        PrefabBlock = new(Block),
        PrefabFood = new(Food),
        PrefabWall = new(() => new Node("Wall", new CapsuleCollider2D(WallWidth / 2, Cell), Picture("Post", "wall", Drawn.Tile))),
    });

    public static Node Head(Camera camera, Node bodyRoot)
    {
        var body = new Body2D { GravityScale = 0, Frozen = Axes.Rotation, CanSleep = false };
        return new Node("Player",
            body,
            new CircleCollider2D(HeadRadius) { Friction = 0 },
            Picture("Circle", "head", Drawn.Head).At(0, FaceRaised).As(out var circle),
            Number("Num", 25, Drawn.Count, outline: Palette.Ink).At(0, 39 + FaceRaised).Take(out WorldText count),
            new Player
            {
                _rb = body,
                _camera = camera,
                _bodyRoot = bodyRoot,
                _firstBody = circle,
                _labelNum = count,
                MoveYSpeed = 330,

                // The head goes exactly as far as the finger, and in steps too small to see.
                MoveXSpeed = 1 / Time.PhysicsStep,
                _canMoveDistance = 2,
            });
    }

    public static Node Skin(Player player)
    {
        var spine = new LineRenderer(SpineWidth) { Color = Palette.Teal.Darker(0.1f), SortingOrder = (int)Drawn.Spine };
        return new Node("Skin", spine, new SnakeSkin(player, spine, Mint, Palette.Blue.Lighter(0.2f)));
    }

    private static Node Block() => new(Player.BlockName,
        new BoxCollider2D(Cell, Cell),
        Picture("Square", "block", Drawn.Tile).With(Picture("Shine", "shine", Drawn.Shine).Scaled(1)),
        Number("Count", 44, Drawn.Number).Set<WorldText>(text => text.Shadow = new(Palette.Ink.WithAlpha(0.35f), Down: 3)).At(0, 5));

    private static Node Food() => new("Food",
        new CircleCollider2D(24) { IsTrigger = true },
        Picture("Fruit", "fruit", Drawn.Tile),
        Number("Num", 27, Drawn.Number).Tint(Palette.Ink).At(0, -1));

    private static Node Picture(string name, string sprite, Drawn order) =>
        new Node(name, new SpriteRenderer(art[sprite]) { SortingOrder = (int)order }).Scaled(Sprite.PixelsPerUnit);

    private static Node Number(string name, float size, Drawn order, Color? outline = null) =>
        new Node(name, new WorldText("", size, Palette.White)
        {
            SortingOrder = (int)order,
            Outline = outline is { } color ? new(color, 3) : default,
        }).Scaled(Sprite.PixelsPerUnit);
}
