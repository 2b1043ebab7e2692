/*
 * Describes the pieces of the course as templates, each a recipe that makes a new node when built.
 * RingHopScene builds one of each and hands them to the looper. Names and child nodes are part of
 * the contract: MovePlayer tells floor, gate, ring and acorn apart by them, and the ring's Fade
 * clip plays on its ForAnim child.
 */
namespace Pastime.TemplatePack.RingHop;

/// <summary>The samples of the course, which the looper copies: a stretch of floor, a gate, a ring and an acorn.</summary>
public static class RingHopCourse
{
    /// <summary>The step between floor segments; gates stand 1.2 of it apart.</summary>
    public const float SegmentLength = 5;

    public const float FloorY = -3.2f;
    public const float GateY = 0.55f;
    public const float GateTop = 7.5f;

    private const float LineThickness = 0.16f, GateThickness = 0.24f;
    private const float RimBox = 0.16f, TriggerHeight = 0.26f, TriggerWidth = 1.2f;

    /// <summary>
    /// The ball is drawn between the back of a ring and its front, so it seems to pass through. The
    /// eye and pupil take 6 and 7, so FrontOrder must stay above BallOrder + 2.
    /// </summary>
    public const int BackOrder = -1, BallOrder = 5, AcornOrder = 4, FrontOrder = 8, GroundOrder = 10, FloorOrder = 11;

    public static readonly Template Line = new(() => new Node(
        "Line",
        // The segment lies on its side, so its collider's height is its length.
        new Node("LineFloor",
            new BoxCollider2D(LineThickness, SegmentLength),
            new SpriteRenderer(RingHopArt.Bar(LineThickness, SegmentLength)) { Size = new Vector2(LineThickness, SegmentLength), SortingOrder = FloorOrder })
            .Turned(90)));

    public static readonly Template Gate = new(() =>
    {
        // The halves meet at the gate's own origin: the lower is 0.55 + 3.2 = 3.75 long and
        // centred at -1.875, the upper 6.95 long and centred at 3.475. Placed at GateY, they reach
        // from the floor to GateTop.
        var (down, up) = (GateY - FloorY, GateTop - GateY);
        return new Node(
            "LineVertical",
            Half("LineVerticalUp", up).At(0, up / 2),
            Half("LineVerticalDown", down).At(0, -down / 2),
            new LineVertical());
    });

    /// <summary>
    /// Only the two ends of the rim are solid: boxes centred 0.87 from the middle leave an opening
    /// of 1.58 for a ball 0.6 wide. The triggers lie from 0.04 to 0.3 above and below the middle,
    /// so they never overlap, and the one met first shows which way the ball came.
    /// </summary>
    public static readonly Template Ring = new(() => new Node(
        "Circle",
        new Node(Circle.PartUp, new SpriteRenderer(RingHopArt.RingBack) { SortingOrder = BackOrder }),
        new Node(Circle.PartDown,
            new SpriteRenderer(RingHopArt.RingFront) { SortingOrder = FrontOrder },
            new BoxCollider2D(RimBox, RimBox) { Offset = new Vector2(-RingHopArt.RingWidth / 2 + (RimBox / 2), 0) },
            new BoxCollider2D(RimBox, RimBox) { Offset = new Vector2(RingHopArt.RingWidth / 2 - (RimBox / 2), 0) }),
        new Node(Circle.ForAnim, new SpriteRenderer(RingHopArt.RingWhole) { SortingOrder = FrontOrder }),
        new Node(Circle.Above, new BoxCollider2D(TriggerWidth, TriggerHeight) { IsTrigger = true }).At(0, TriggerHeight / 2 + 0.04f),
        new Node(Circle.Under, new BoxCollider2D(TriggerWidth, TriggerHeight) { IsTrigger = true }).At(0, -TriggerHeight / 2 - 0.04f),
        new Circle(),
        RingAnimator()));

    /// <summary>
    /// The picture bobs on a child of its own, so the trigger on the parent stays still.
    /// </summary>
    public static readonly Template Acorn = new(() => new Node(
        "Acorn",
        new CircleCollider2D(0.3f) { IsTrigger = true },
        new Node("Look", new SpriteRenderer(RingHopArt.Acorn) { Size = new Vector2(0.5f, 0.6f), SortingOrder = AcornOrder },
            new Animator(new Clip("Bob").ShiftY((0, 0), (0.6f, 0.08f), (1.2f, 0)).Looping()).StartIn("Bob"))));

    /// <summary>
    /// Collider and picture share one size, so the ball hits just what is seen. The name must hold
    /// "Line" for the hit to end the run.
    /// </summary>
    private static Node Half(string name, float length) => new(
        name,
        new BoxCollider2D(GateThickness, length),
        new SpriteRenderer(RingHopArt.Bar(GateThickness, length)) { Size = new Vector2(GateThickness, length) });

    /// <summary>A passed ring fades out from its whole picture; at the end of a run an unpassed one shrinks away.</summary>
    private static Animator RingAnimator() => new Animator(
            new Clip("Idle"),
            new Clip("Fade").On(Circle.ForAnim).Fade((0, 1), (0.1f, 1), (2.1f, 0, Ease.Linear)).Scale((0, 1), (2.1f, 1.4f, Ease.Linear)),
            new Clip("ScaleDown").Scale((0, 1), (0.35f, 0, Ease.InBack)))
        .StartIn("Idle")
        .OnFlag(GameManager.strIsToTransparent, true, to: "Fade")
        .OnFlag(GameManager.strIsToTransparent, false, to: "Idle", from: "Fade")
        .OnFlag(GameManager.strIsScaleDown, true, to: "ScaleDown")
        .OnFlag(GameManager.strIsScaleDown, false, to: "Idle", from: "ScaleDown");
}
