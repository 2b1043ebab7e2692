using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle;

/// <summary>The frame that the scenes of all puzzle types share. A world unit is 100 pixels, and the origin is mid-screen.</summary>
public static class PuzzleStage
{
    /// <summary>The guide hand's sorting order; a board's stay below it.</summary>
    public const int HandOrder = 900;

    /// <summary>The side of the largest square board, in pixels. It leaves room for a caption above.</summary>
    public const float BoardSide = Screen.ShortSide - 2 * Space.Margin;

    /// <summary>The size in pixels of the area that the HUD leaves free. It is centred on the screen.</summary>
    public static readonly Vector2 BoardSize = new(BoardSide, 1260);

    /// <summary>The same area in world units.</summary>
    public static readonly Rect BoardArea = Rect.Around(Vector2.Zero, BoardSize / Sprite.PixelsPerUnit);

    /// <summary>The plate under a board.</summary>
    public static readonly Color BoardColor = Color.Rgb(0x3A3968);

    /// <summary>An empty cell on that plate.</summary>
    public static readonly Color CellColor = Color.Rgb(0x2A2950);

    /// <summary>Secondary text on the backdrop.</summary>
    public static readonly Color QuietText = Color.Rgb(0xB9B5E6);

    internal static readonly Vector2 FingerTip = new(70 / 240f, 180 / 240f);

    /// <summary>The main camera with the collection's backdrop.</summary>
    public static Node Camera(out Camera camera, Backdrop? look = null) => PuzzleArt.SceneCamera(look).Take(out camera);

    /// <summary>A canvas in the plane z = 0, below the HUD. An overlay canvas would be drawn over the HUD and its popups.</summary>
    public static Node Canvas(Camera camera, params ReadOnlySpan<Entity?> parts) => Ui.Canvas("Canvas", camera, 0, parts);

    /// <summary>The free area as a rectangle of that canvas.</summary>
    public static Node Board(string name, params ReadOnlySpan<Entity?> parts) => Ui.Box(name).Size(BoardSize).With(parts);

    /// <summary>One or two lines that say how to play, in the strip above a square board. It is a child of the canvas.</summary>
    public static Node Caption(string name, string key) => Title(name, "", TypeSize.Body, Palette.Mist).Localized(key)
        .Size(BoardSide, (BoardSize.Y - BoardSide) / 2).At(0, (BoardSize.Y + BoardSide) / 4);

    /// <summary>The guide hand, hidden until it is started. It is a root of the scene, and its fingertip is on its node.</summary>
    public static Node Hand(out GuideHand hand)
    {
        var open = ShellArt.Get("finger").WithPivot(FingerTip.X, FingerTip.Y);
        hand = new GuideHand(open, ShellArt.Get("finger-click").WithPivot(FingerTip.X, FingerTip.Y));
        return new Node("GuideHand", new SpriteRenderer(open) { Color = Color.Clear, SortingOrder = HandOrder }, hand);
    }

    /// <summary>The pictures of a hint arrow, hidden until it is started. It is a child of the canvas.</summary>
    public static Node Arrow(BaseHintArrow arrow, Color? color = null) => Ui.Panel("HintArrow", arrow,
        Ui.Box("body", new Image(Plates.Pill, color ?? Palette.White) { Enabled = false }).Size(0, 22),
        Ui.Box("head", new Image(ShellArt.Get("arrow-head"), color ?? Palette.White) { Enabled = false })
            .Size(72).Filled(FillDirection.FromLeft));
}
