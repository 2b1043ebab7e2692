/*
 * Builds the snake's node and the five pools that supply balls, blocks, bars, pickups and bursts.
 * Factories passes each piece's builder to Factory, which makes one switched-off model and a root
 * for the copies in use, then ties both to a pool component. The pool copies that model when it
 * wakes and again whenever it runs empty, so a change to a builder reaches each copy. The sizes
 * here share one unit, the cell, with the spawner set up in SnakeBallsScene.
 */
namespace Pastime.Arcade.SnakeBalls;

/// <summary>The snake, and the five pooled pieces with their factories.</summary>
internal static class SnakeBallsPieces
{
    /// <summary>Five cells fill the view's width.</summary>
    public const float Cell = 2.16f;

    /// <summary>
    /// A little under a cell, so blocks in neighbouring cells stay 0.08 apart (2.16 - 2.08).
    /// </summary>
    private const float BlockSize = 2.08f;
    private const float BallRadius = 0.395f;
    private const float BarWidth = 0.16f;

    public static ArtFolder Pictures { get; } = Art.Folder("games/arcade/snake_balls/art");
    public static Color Yellow { get; } = Color.Rgb(0xFFD94A);

    /// <summary>
    /// The order is the drawing order, from Piece at 0 to Count at 5, because each member is cast
    /// to a SortingOrder. Moving a member changes what covers what.
    /// </summary>
    private enum Drawn { Piece, Mark, Number, Ball, Face, Count }

    /// <summary>
    /// Each size is the number of copies made in advance. A pool that runs out makes more, so a low
    /// size costs copying during play, not missing pieces.
    /// </summary>
    public static Node Factories() => new("Factories",
        Factory<Ball>("Balls", Ball, (model, root) => new BallFactory { model = model, root = root, size = 30 }),
        Factory<Block>("Blocks", Block, (model, root) => new BlockFactory { model = model, root = root, size = 15 }),
        Factory<Bar>("Bars", Bar, (model, root) => new BarFactory { model = model, root = root, size = 6 }),
        Factory<BallItem>("BallItems", Pickup, (model, root) => new BallItemFactory { model = model, root = root, size = 10 }),
        Factory<BallFx>("BallFxs", Burst, (model, root) => new BallFxFactory { model = model, root = root, size = 6 }));

    public static Node Snake()
    {
        var count = new WorldText("", 52, Palette.White) { Outline = new(Palette.Ink, 6), SortingOrder = (int)Drawn.Count };
        var source = new AudioSource();
        return new Node(nameof(BallSnake),
            source,
            new Node("Count", count).At(0, 0.8f),
            new BallSnake { valueTextComponent = count, source = source, hitBrick = Sounds.Pop });
    }

    private static Node Factory<TPiece>(string name, Func<Node> piece, Func<TPiece, Node, Component> factory) where TPiece : PoolInstance
    {
        // The model is built switched off, so it does not act as a piece in play itself. Pieces in
        // use hang under the root and resting ones under the pool's own node.
        var (model, root) = (new Template(piece).Build().Inactive(), new Node("InUse"));
        return new Node(name, model, root, factory(model.Get<TPiece>(), root));
    }

    private static Node Ball()
    {
        // Without gravity, rotation or movement in Z, a ball stays upright in the flat plane of
        // the track and moves only as its speed tells it.
        var body = new Body3D { GravityScale = 0, Frozen = Axes.Rotation | Axes.Z, CanSleep = false };
        // No friction, so a ball pressed against a block or bar is not slowed by rubbing along it.
        var sphere = new SphereCollider3D(BallRadius) { Friction = 0 };
        var movement = new BallMovement(body, sphere)
        {
            DragSpeed = 58,
            MinHorizontalSpeed = -36,
            MaxHorizontalSpeed = 36,
            VerticalSpeed = 6,
        };
        return new Node("Ball",
            body,
            sphere,
            movement,
            Picture("ball", Drawn.Ball).Take(out SpriteRenderer image),
            Picture("face", Drawn.Face).As(out var face),
            new Ball { movementController = movement, _imageBall = image, face = face }).Tagged(SnakeBalls.Ball.Tag);
    }

    private static Node Block()
    {
        // Deeper than wide, so that a snake revived inside a block is pushed out where it can go.
        var box = new BoxCollider3D(BlockSize, BlockSize, 2 * BlockSize);
        var shadow = new DropShadow(Palette.Ink.WithAlpha(0.35f), Down: 6);
        var number = new WorldText("", 92, Palette.White) { Shadow = shadow, SortingOrder = (int)Drawn.Number };
        // The number and the mark are children of the picture, so they move and scale with it, and
        // their higher orders draw them on top.
        var picture = Picture("block", Drawn.Piece)
            .With(new Node("Number", number).At(0, 0.12f), Picture("special", Drawn.Mark).As(out var mark));
        var block = new Block
        {
            boxCollider = box,
            colorImage = picture.Get<SpriteRenderer>(),
            valueTextComponent = number,
            _goTextNoLimitMode = mark,
        };
        return new Node("Block", box, picture, block).OnLayer(BallMovement.HitableLayer);
    }

    private static Node Bar()
    {
        // Thin across and one cell tall, so a bar closes the line between two columns for the
        // length of one cell.
        var box = new BoxCollider3D(BarWidth, Cell, Cell);
        var image = new SpriteRenderer(Pictures["bar"].WithBorder(7));
        return new Node("Bar", box, image, new Bar(box, image)).OnLayer(BallMovement.HitableLayer);
    }

    /// <summary>
    /// The collider is a trigger, so a pickup reports contact without pushing the balls aside.
    /// </summary>
    private static Node Pickup() => new("BallItem",
        new SphereCollider3D(0.55f) { IsTrigger = true },
        Picture("pickup", Drawn.Piece),
        new Node("Number", new WorldText("", 56, Palette.Ink) { SortingOrder = (int)Drawn.Number }).Take(out WorldText number),
        new Node("Top").At(0, 0.8f).As(out var top),
        new BallItem(number, top));

    private static Node Burst()
    {
        var particles = Emitters.Burst(Yellow, count: 8);
        particles.Local = true;
        return new Node("BallFx", particles, new BallFx(particles));
    }

    /// <summary>
    /// The name serves as both the node's name and the key of its art, so renaming a node here also
    /// changes which picture it loads.
    /// </summary>
    private static Node Picture(string name, Drawn order) => new(name, new SpriteRenderer(Pictures[name]) { SortingOrder = (int)order });
}
