using static Pastime.GirlHall.Tofu.TOfuRigSkinAnimName;
using static Pastime.Theme.Palette;
using static Pastime.Theme.Svg;

namespace Pastime.GirlHall.Tofu;

/// <summary>What a run spawns: the pieces and their rods, the crows, the gold bag, and the effects.</summary>
internal static class TofuTemplates
{
    /// <summary>
    /// Turns the look's pixels into world units at 100 to one, the same scale that makes the crow's
    /// 150 by 110 picture 1.5 by 1.1 units.
    /// </summary>
    public const float PieceWidth = TofuLooks.Width / 100;
    public const int PieceOrder = 20;

    /// <summary>In front of any piece, however high the tower: each piece draws over the one below it.</summary>
    public const int GirlOrder = 30_000;
    /// <summary>
    /// Gives 29,900 for the pet, behind the girl; the shield at 30,050 and the crow at 30,100 come
    /// in front of her.
    /// </summary>
    public const int PetOrder = GirlOrder - 100;
    public const int CrowOrder = GirlOrder + 100;
    private const float RodLength = 9;

    /// <summary>
    /// The face is a child of the body, 62 up from its origin, so a turn or squash of the body
    /// carries it along. Only the body's picture depends on the skin. Keys are pairs of time and
    /// value, and each landing clip ends at its rest value (scale 1, turn 0), so that no distortion
    /// is left on the piece when it stops.
    /// </summary>
    private static readonly Rig TofuRig = new(
        new Joint("body", 0, 0, new Joint("face", 0, 62)),
        (skin, joint) => joint == "face" ? TofuLooks.Face : TofuLooks.Body(skin),
        new Clip(Stop),
        new Clip(JoinCenter).On("body").ScaleY((0, 0.8f), (0.12f, 1.08f), (0.35f, 1)).ScaleX((0, 1.1f), (0.12f, 0.96f), (0.35f, 1)),
        new Clip(JoinL).On("body").Turn((0, 0), (0.1f, 8), (0.3f, -4), (0.5f, 0)),
        new Clip(JoinR).On("body").Turn((0, 0), (0.1f, -8), (0.3f, 4), (0.5f, 0)),
        new Clip(JoinGood).On("body").ScaleY((0, 0.7f), (0.15f, 1.15f, Ease.OutBack), (0.4f, 1))
            .On("face").Scale((0, 1), (0.1f, 1.4f), (0.4f, 1)),
        new Clip(JoinGood2).On("body").ScaleY((0, 0.9f), (0.15f, 1.05f), (0.3f, 1)).On("face").Scale((0, 1), (0.1f, 1.25f), (0.3f, 1)),
        new Clip(TOfuRigSkinAnimName.Hit).On("body").ShiftX((0, 0), (0.05f, 10), (0.1f, -10), (0.15f, 8), (0.2f, -6), (0.3f, 0)),
        new Clip(Change).On("body").Scale((0, 0.6f), (0.3f, 1, Ease.OutBack)));

    /// <summary>
    /// The pivot is at the left end, halfway up, so the rod grows from the piece outwards and a
    /// mirrored scale swings it to the other side.
    /// </summary>
    private static readonly Sprite RodPicture = Art.FromSvg("tofu_girl/rod", () => Document(900, 40,
        Box(0, 8, 900, 24, 12, Color.Rgb(0xA9693C), Stroke(Color.Rgb(0x7A4A2A), 4)), Line("M20 16H880", White.WithAlpha(0.3f), 5)))
        .WithPivot(0, 0.5f);

    /// <summary>The rod reaches out behind the piece to the side that it comes from, and draws back when the piece is landed on.</summary>
    private static Animator RodAnimator() => new Animator(
            new Clip("Right"),
            new Clip("Left").On("Bar").ScaleX((0, -1)),
            new Clip("HideRight").On("Bar").ScaleX((0, 1), (0.3f, 0, Ease.InCubic)),
            new Clip("HideLeft").On("Bar").ScaleX((0, -1), (0.3f, 0, Ease.InCubic)))
        .StartIn("Right")
        .OnFlag("IsMoveRight", true, to: "Left", from: "Right")
        .OnTrigger("Hide", to: "HideRight", from: "Right")
        .OnTrigger("Hide", to: "HideLeft", from: "Left");

    public static Node TofuFigure(string name = "Skin") => TofuRig.InWorld(name, "b", PieceOrder);

    public static Node TofuFigureUi(float scale) => TofuRig.InInterface("Skin", "b").Scaled(scale);

    public static Template Piece { get; } = new(() => Tofu(false));

    /// <summary>
    /// Sunk by one piece height: the collider spans 0 to addY above the node's origin, so the top
    /// of the base lies exactly at y = 0.
    /// </summary>
    public static Node BasePiece() => Tofu(true).At(0, -TofuMgr.addY);

    private static Node Tofu(bool isFirst)
    {
        // The figure, the skin and the rod animator are made first because each is used twice: in
        // the node tree and by the components that drive it.
        var figure = TofuFigure();
        var skin = new TofuRigSkin(figure.Get<Figure>());
        // Starts in "Right". Setting IsMoveRight moves it to "Left", with the rod trailing behind
        // a piece that moves right, and no transition leads back. "Hide" then shrinks the bar from
        // whichever side it is on.
        var rodAnimator = RodAnimator();
        // The clips scale "Bar", whose origin is the piece's centre, and the offset sits on
        // "Stick" inside it, so a scale of -1 mirrors the offset too. The stick starts 0.2 inside
        // the piece's edge and one order behind it, which hides the joint.
        var rod = new Node("Rod", rodAnimator,
            new Node("Bar", new Node("Stick", new SpriteRenderer(RodPicture) { SortingOrder = PieceOrder - 1 }).At(PieceWidth / 2 - 0.2f, 0.71f)));
        rod.Active = !isFirst;
        // The base has no body, so physics leaves it in place, and its Tofu component gets a null
        // rig. A falling piece starts with all axes frozen and is not moved by forces until they
        // are released.
        Body2D? body = isFirst ? null : new Body2D { Frozen = Axes.All, Mass = 1 };
        return new Node(isFirst ? "BaseTofu" : "Tofu",
            body,
            new BoxCollider2D(PieceWidth - 0.1f, TofuMgr.addY) { Offset = new(0, TofuMgr.addY / 2), Friction = 0.8f },
            figure, rod, skin,
            new Tofu { rigSkin = skin, rodAnimator = rodAnimator, rig = body, isFirst = isFirst }).Tagged(ObjTag.Tofu);
    }

    /// <summary>
    /// The lambda reads CrowPicture, which is declared below and so is assigned after this
    /// property; it must not run while the class is still initializing.
    /// </summary>
    public static Template Crow { get; } = new(() => new Node("Crow",
        new Body2D { Kind = BodyKind.Kinematic },
        new CircleCollider2D(0.45f) { IsTrigger = false },
        new Node("Picture", new SpriteRenderer(CrowPicture) { SortingOrder = CrowOrder, Size = new(1.5f, 1.1f) }),
        new Animator(new Clip("Flap").On("Picture").ScaleY((0, 1), (0.15f, 0.8f), (0.3f, 1)).Looping()).StartIn("Flap"),
        new TofuGirlMonster()).Tagged(ObjTag.Monster));

    /// <summary>
    /// Drawn around (75, 60) with the beak pointing left, so a crow that flies right needs
    /// mirroring.
    /// </summary>
    private static readonly Sprite CrowPicture = Art.FromSvg("tofu_girl/crow", () => Document(150, 110,
        Moved("translate(75 60)",
            Shape("M-10-10Q-40-60-70-40Q-40-20-30 0Z", Ink.Lighter(0.15f)),
            Oval(0, 8, 44, 30, Ink.Lighter(0.1f), Stroke(Ink, 3)), Circle(-34, -6, 20, Ink.Lighter(0.1f), Stroke(Ink, 3)),
            Shape("M-52-10L-72-2L-52 2Z", Amber), Circle(-38, -10, 6, White), Circle(-39, -10, 3, Ink),
            Shape("M30 0L62-10L56 16Z", Ink.Lighter(0.1f)), Line("M-8 36V46M8 36V46", Amber, 4))));

    public static Node GoldBagNode()
    {
        // The swing begins and ends at -4 degrees, so the loop has no jump; the burst ends at
        // scale 0, which leaves nothing to see.
        var bagRig = new Rig(new Joint("bag", 0, 0),
            (_, _) => BagPicture,
            new Clip(GoldBag.Whole).On("bag").Turn((0, -4), (1, 4), (2, -4)).Looping(),
            new Clip(GoldBag.Bursting).On("bag").Scale((0, 1), (0.15f, 1.4f), (0.35f, 0)));
        var figure = bagRig.InWorld("Bag", "bag", 15).Take(out Figure bag);
        var text = new WorldText("50", 40, White) { Outline = new Outline(Amber.Darker(0.5f), 5) };
        var bg = new Node("Glow", new SpriteRenderer(Specks.Glow) { Size = new(2.6f), SortingOrder = 14, Color = Amber.WithAlpha(0.5f) });
        // The component shares the glow, figure and text made above, so it can change them without
        // a search. The node is returned inactive and must be switched on by its user.
        return new Node("GoldBag", bg, figure, new Node("Text", text) { }.At(0, 0.1f),
            new GoldBag { bg = bg, rig = bag, effect = CoinBurst, goldText = text }).Inactive();
    }

    private static readonly Sprite BagPicture = Art.FromSvg("tofu_girl/goldbag", () => Document(160, 170,
        Moved("translate(80 90)",
            Shape("M-30-56Q0-70 30-56L22-38Q0-30-22-38Z", Amber.Darker(0.2f), Stroke(Amber.Darker(0.45f), 4)),
            Shape("M-22-40Q-76 0-60 44Q-40 76 0 76T60 44Q76 0 22-40Z", Amber, Stroke(Amber.Darker(0.45f), 5)),
            Line("M-24-40H24", Coral, 8), Circle(-26, 8, 10, White.WithAlpha(0.4f))))).WithPivot(0.5f, 0.5f);

    public static Template CoinBurst { get; } = new(() =>
        new Node("CoinBurst", Emitters.Burst(Amber, 18, Pictures.Coin), new TofuAnimationEvent()).Scaled(0.8f));

    public static Template LandPuff { get; } = new(() => new Node("Land", Emitters.Puff(White, 6)).Scaled(0.5f));

    public static Template HitStars { get; } = new(() => new Node("Hit", Emitters.Burst(Amber, 10, Specks.Star)).Scaled(0.7f));

    /// <summary>
    /// Lifted by the same 0.7 as Shield, so the shards start from the bubble's centre; change both
    /// together.
    /// </summary>
    public static Template ShieldBreak { get; } = new(() => new Node("ShieldBreak", Emitters.Shards(Blue.Lighter(0.4f), 14)).At(0, 0.7f));

    public static Template NewBest { get; } = new(() => new Node("NewBest", Emitters.Confetti(Vector2.UnitY, 40)).Scaled(0.6f));

    public static Node Shield() => new Node("Hudun",
        new SpriteRenderer(Specks.Bubble) { Size = new(1.9f), SortingOrder = GirlOrder + 50, Color = Blue.Lighter(0.3f).WithAlpha(0.75f) }).At(0, 0.7f).Inactive();

    /// <summary>
    /// The colour is part of the picture's name because the drawing depends on it. The thinner
    /// white line is added last so that it lies on top as a highlight.
    /// </summary>
    public static Node BestLine(Color color, string name) => new Node(name,
        new SpriteRenderer(Art.FromSvg($"tofu_girl/line/{color.ToHex()}", () => Document(1400, 24,
            Line("M10 12H1390", color, 8) + Line("M10 12H1390", White.WithAlpha(0.5f), 3))))
        { SortingOrder = 12 }).Inactive();

    public static Node BestMarker() => new Node("BestMark",
        new SpriteRenderer(Art.FromSvg("tofu_girl/best", () => Document(220, 90,
            Box(4, 4, 212, 82, 41, Coral, Stroke(Coral.Darker(0.3f), 5)), Star(46, 45, 24, Amber))))
        { SortingOrder = 13 },
        new Node("Text", new WorldText(TofuText.Get("最佳"), 36, White)).At(0.3f, 0)).Inactive();
}
