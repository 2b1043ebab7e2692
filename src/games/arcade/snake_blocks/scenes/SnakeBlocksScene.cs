/*
 * Puts together the camera with its borders and scenery, the snake, the pools and the screen
 * canvas, then hands the pieces to a GameMgrSnake that runs them. Borders, stars and clouds are
 * children of the camera, so they travel with it as it climbs. Sizes come from the game's design
 * height, and the width follows from the screen's proportions.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Arcade.SnakeBlocks;

/// <summary>Builds the scene "Perish": a lane through an evening sky, measured in design pixels.</summary>
internal static class SnakeBlocksScene
{
    private const float Height = GameMgrSnake.DesignHeight;
    private const float Width = Height * Screen.ShortSide / Screen.LongSide;
    private const float Depth = 10;
    private const float BorderWidth = 400;
    private const float ScenerySpan = Height + 360;

    private static readonly Backdrop Dusk = new(Color.Rgb(0x2E2466), Color.Rgb(0xC9588F), Scenery.None);
    private static readonly Color[] CellColors =
        [Color.Rgb(0x2BCFC8), Palette.Green, Palette.Blue, Palette.Violet, Palette.Amber, Palette.Coral];

    public static void Build(Scene scene)
    {
        Physics.UnitScale = Sprite.PixelsPerUnit;
        var camera = Stage.Flat(Dusk, size: Height / 2)
            .With(Border(-1), Border(1))
            .With([.. Enumerable.Range(0, 16).Select(Star), .. Enumerable.Range(0, 6).Select(Cloud)]);
        // Made ahead of the scene list because the head keeps it as the root for its parts, while
        // the skin placed in it needs the finished player.
        var body = new Node("Body");
        // The order of the arguments matters: Head must hand out the player before Skin uses it.
        scene.Add(
            StartGame.Build(),
            camera,
            new Node("BlockContainer").As(out var container),
            SnakeBlocksPieces.Head(camera.Get<Camera>(), body).Take(out Player player),
            body.With(SnakeBlocksPieces.Skin(player)),
            SnakeBlocksPieces.Pools(),
            ScreenCanvas("Canvas",
                TopBar(IconButton("Leave", Icons.Home, () => GameMgrSnake.Instance.Leave())),
                ScorePlate().Take(out Label score),
                Tip().As(out var tip),
                PlayAgainCard.Build(new UIPlayAgain()).Inactive().Take(out UIPlayAgain result)));
        // Comes last, since it takes the player, label, tip and result panel captured above. The
        // Leave button looks up Instance only when clicked, so it can be built earlier.
        scene.Add(new Node(nameof(GameMgrSnake), new GameMgrSnake
        {
            _player = player,
            _transCamera = camera,
            _uiPlayAgain = result,
            _labelScore = score,
            _goTipLabel = tip,
            BlockContainer = container,
            cellColors = CellColors,
        }));
    }

    private static Node Tip() => Ui.Panel("Tip",
        Title("Name", HallGames.Perish.Name).TopCenter(down: 430),
        Text("Rule", "SnakeBlocks/吃果子变长，撞方块得分", color: Palette.White).TopCenter(down: 590),
        PointingHand("Hand", drag: new Vector2(400, 0)).At(Anchor.Bottom, -200, 440),
        HintPill("Hint", "Arcade/左右拖动来转向"));

    /// <summary>
    /// Half of both widths puts the inner face exactly at the lane's edge, Width / 2 from the
    /// centre.
    /// </summary>
    private static Node Border(int side) =>
        new Node("Border", new BoxCollider2D(BorderWidth, Height) { Friction = 0 }).At(side * (Width + BorderWidth) / 2, 0, Depth);

    /// <summary>
    /// Multiplying by 7 modulo 16 gives each of the 16 stars its own column, in a scattered order,
    /// while the height rises evenly. Star 1 lands in column 7 with size 21.
    /// </summary>
    private static Node Star(int i) => Far(Specks.Spark, size: 14 + i * 5 % 4 * 7, alpha: 0.45f, share: 0.12f)
        .At((i * 7 % 16 / 15f - 0.5f) * (Width - 60), i * ScenerySpan / 16, Depth);

    /// <summary>
    /// Even clouds go left and odd ones right, and larger ones sit further out: cloud 1 is 380 wide
    /// at x = 310.
    /// </summary>
    private static Node Cloud(int i) => Far(Specks.Cloud, size: 240 + i * 2 % 3 * 70, alpha: 0.13f, share: 0.45f)
        .At((i % 2 * 2 - 1) * (170 + i * 2 % 3 * 70), i * ScenerySpan / 6, Depth);

    /// <summary>
    /// Dividing by the sprite's own width makes size the drawn width, whatever the picture
    /// measures. Order -10 keeps it behind the snake and blocks, whose orders start at 0.
    /// </summary>
    private static Node Far(Sprite sprite, float size, float alpha, float share) =>
        new Node("Scenery", new SpriteRenderer(sprite) { Alpha = alpha, SortingOrder = -10 }, new Parallax(share, ScenerySpan))
            .Scaled(size * Sprite.PixelsPerUnit / sprite.Size.X);
}
