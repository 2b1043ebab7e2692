namespace Pastime.Relief.Toys.Book;

/// <summary>
/// Shows a list of page pictures as a book standing open towards the viewer, its spine at the node's origin. A finger that takes
/// a page lifts its leaf, which bends under it and follows; let go, the leaf falls to the side it leans to, or to the one the
/// finger flicked it to. A tap on a page turns it too. Page 0 is the front cover, on the right of the closed book; even pages are
/// right pages and odd ones left pages, so the open spread shows the page before <see cref="CurrentPage"/> on the left and that
/// page on the right, and a leaf moves it by 2. The closed book moves its node half a page over, to the middle.
/// </summary>
public sealed class PageCurlView : Component
{
    /// <summary>Columns of the leaf from the spine to its edge, and rows from its foot to its head.</summary>
    private const int Columns = 28, Rows = 6;

    /// <summary>How far in front of the pages at rest the leaf lies, so that the two never fight.</summary>
    private const float LeafLift = 0.012f;

    /// <summary>How far behind the pages the stacks of pages below them lie.</summary>
    public const float BehindPages = 0.03f;

    /// <summary>How quickly the leaf catches up with the finger, a second.</summary>
    private const float Follow = 18;

    /// <summary>A lift shorter than this on the screen, in pixels, over at most <see cref="TapSeconds"/>, is a tap.</summary>
    private const float TapPixels = 24, TapSeconds = 0.3f;

    /// <summary>A let-go faster than this sideways, in pixels a second, throws the leaf that way whatever its angle.</summary>
    private const float FlickSpeed = 1400;

    /// <summary>A falling leaf's speed, degrees a second, at the start and gained every second.</summary>
    private const float FallStart = 160, FallGain = 1500;

    /// <summary>How far the leaf's edge leads its spine while a finger pulls it, and trails it while it falls, in degrees.</summary>
    private const float BendPulled = 46, BendFalling = 30;

    /// <summary>How much light the lifted leaf takes from the page below it.</summary>
    private const float LeafShade = 0.3f;

    /// <summary>How much further the corner under the finger leads the rest of the edge, in degrees.</summary>
    private const float CornerLead = 16;

    /// <summary>The width of one page, from the spine.</summary>
    public float Width { get; init; } = 5;

    public float Height { get; init; } = 7;

    /// <summary>
    /// The left page of the spread, a page wide and tall, on a node of its own half a page left of the spine that is switched off
    /// while no page lies there.
    /// </summary>
    public required SpriteRenderer LeftPage { get; init; }

    public required SpriteRenderer RightPage { get; init; }

    /// <summary>The leaf that turns, shown only while it moves; front and back take a material each.</summary>
    public required MeshRenderer Leaf { get; init; }

    /// <summary>The pictures, from the front cover to the back cover; an even count.</summary>
    public IReadOnlyList<Sprite> Pages { get; private set; } = [];

    /// <summary>The even page on the right of the open spread: 0 when the book is closed on its front, the page count on its back.</summary>
    public int CurrentPage { get; private set; }

    /// <summary>Raised after each turn of a leaf, once it has come to rest on its new side.</summary>
    public Signal Flipped { get; } = new();

    /// <summary>Whether a leaf is in the air, held or falling.</summary>
    public bool IsTurning => leafPage >= 0;

    /// <summary>The finger that holds the leaf, if one does.</summary>
    public int? HoldingFinger { get; private set; }

    /// <summary>The angle of the leaf about the spine, from 0 on the right to 180 on the left.</summary>
    public float Angle { get; private set; }

    private Mesh leafMesh = null!;
    private readonly Material leafFront = new(Color.White) { Lit = false };
    private readonly Material leafBack = new(Color.White) { Lit = false };
    private float[] rowLead = [];

    // The leaf in the air: the front page it carries (even), the direction it goes, where it is going and how.
    private int leafPage = -1;
    private bool forward;
    private float targetAngle, bend, fallSpeed, grabRow;
    private bool falling, completes;
    private Vector2 pressedAt, lastPoint;
    private float pressedTime, edgeAtPress, flickVelocity;
    private int startedIn = -1;

    protected override void OnCreate()
    {
        leafMesh = MakeLeafMesh();
        Leaf.Mesh = leafMesh;
        Leaf.Materials = [leafFront, leafBack];
        LeftPage.Size = RightPage.Size = new Vector2(Width, Height);
        rowLead = new float[Rows + 1];
    }

    protected override void OnStart() => startedIn = Time.FrameCount;

    /// <summary>Shows these pictures as a book closed on its front cover.</summary>
    public void Show(IReadOnlyList<Sprite> pages)
    {
        Pages = pages;
        Node.Find<PagesAhead>()?.Prepare(pages);
        CurrentPage = 0;
        leafPage = -1;
        HoldingFinger = null;
        ShowSpread();
        PlaceBook(CurrentPage);
    }

    /// <summary>Turns a leaf without a finger: forward to the next spread, or back.</summary>
    public bool Turn(bool ahead)
    {
        if (IsTurning || !CanTurn(ahead))
            return false;
        Lift(ahead);
        Release(complete: true);
        return true;
    }

    public bool CanTurn(bool ahead) => ahead ? CurrentPage < Pages.Count : CurrentPage > 0;

    protected override void OnUpdate()
    {
        if (Pages.Count == 0)
            return;
        ReadFinger();
        if (!IsTurning)
            return;
        if (falling)
            Fall();
        bend = Maths.Lerp(bend, BendTarget(), Maths.Clamp01(Time.Delta * 10));
        if (!falling)
            Angle = Maths.Lerp(Angle, targetAngle, Maths.Clamp01(Time.Delta * Follow));
        ShapeLeaf();
        PlaceBook(leafPage + 2 * Angle / 180);
        if (falling && Angle == targetAngle)
            Land();
    }

    private void ReadFinger()
    {
        if (Time.FrameCount == startedIn)
            return;
        if (HoldingFinger is { } held)
        {
            if (Input.TouchOf(held) is not { } touch)
            {
                Release(complete: targetAngle > 90 == forward);
                return;
            }

            Drag(touch);
            return;
        }

        if (IsTurning)
            return;
        var touches = Input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (touch.Phase != TouchPhase.Began || Pointer.IsFingerOverInterface(touch.Finger) || OnBook(touch.Position) is not { } point)
                continue;
            var ahead = point.X >= 0;
            if (!CanTurn(ahead))
                continue;
            Lift(ahead);
            HoldingFinger = touch.Finger;
            (pressedAt, lastPoint, pressedTime, flickVelocity) = (touch.Position, touch.Position, Time.RealTime, 0);
            edgeAtPress = point.X;
            grabRow = Maths.Clamp01(point.Y / Height + 0.5f);
            return;
        }
    }

    private void Drag(Touch touch)
    {
        // The sideways speed of the last few frames; a finger that rests lets it die away.
        var moved = touch.Position.X - lastPoint.X;
        flickVelocity = Maths.Lerp(flickVelocity, moved / Time.RealDelta, moved != 0 ? 0.6f : 0.3f);
        lastPoint = touch.Position;
        if (OnPlane(touch.Position) is { } point)
        {
            // The page's edge moves as far as the finger does, wherever on the page the finger took it.
            var edge = (forward ? Width : -Width) + point.X - edgeAtPress;
            targetAngle = MathF.Acos(Math.Clamp(edge / Width, -1, 1)) * Maths.ToDegrees;
            grabRow = Maths.Lerp(grabRow, Maths.Clamp01(point.Y / Height + 0.5f), 0.2f);
        }

        if (!touch.IsLifting)
            return;
        var tap = Vector2.Distance(touch.Position, pressedAt) < TapPixels && Time.RealTime - pressedTime <= TapSeconds;
        var thrown = forward ? flickVelocity < -FlickSpeed : flickVelocity > FlickSpeed;
        var back = forward ? flickVelocity > FlickSpeed : flickVelocity < -FlickSpeed;
        Release(complete: tap || thrown || (!back && (targetAngle > 90 == forward)));
    }

    private void Lift(bool ahead)
    {
        forward = ahead;
        leafPage = ahead ? CurrentPage : CurrentPage - 2;
        Angle = targetAngle = ahead ? 0 : 180;
        (bend, falling, fallSpeed) = (0, false, 0);
        grabRow = 0.15f;
        leafFront.Picture = PageAt(leafPage);
        leafBack.Picture = PageAt(leafPage + 1);
        Leaf.Enabled = true;
        ShowSpread();
        ShapeLeaf();
    }

    private void Release(bool complete)
    {
        HoldingFinger = null;
        falling = true;
        completes = complete;
        targetAngle = complete == forward ? 180 : 0;
        fallSpeed = FallStart;
    }

    private void Fall()
    {
        fallSpeed += FallGain * Time.Delta;
        Angle = Maths.MoveTowards(Angle, targetAngle, fallSpeed * Time.Delta);
    }

    private void Land()
    {
        var turned = completes;
        leafPage = -1;
        Leaf.Enabled = false;
        LeftPage.Color = RightPage.Color = Color.White;
        if (turned)
            CurrentPage += forward ? 2 : -2;
        ShowSpread();
        PlaceBook(CurrentPage);
        if (turned)
            Flipped.Raise();
    }

    /// <summary>The edge leads while a finger pulls the leaf, and trails behind it as it falls through the air.</summary>
    private float BendTarget()
    {
        var pulled = HoldingFinger is not null;
        var towardsLeft = pulled ? forward : targetAngle > 90;
        return (pulled ? BendPulled : -BendFalling) * (towardsLeft ? 1 : -1);
    }

    private void ShowSpread()
    {
        // While a leaf is up, the pages it uncovered show beneath it.
        var (left, right) = IsTurning ? (forward ? (CurrentPage - 1, CurrentPage + 2) : (CurrentPage - 3, CurrentPage)) : (CurrentPage - 1, CurrentPage);
        Show(LeftPage, left);
        Show(RightPage, right);
    }

    private void Show(SpriteRenderer page, int index)
    {
        // The page's node goes, so that what lies under the page (a shadow) goes with it.
        page.Node.Active = index >= 0 && index < Pages.Count;
        if (page.Node.Active)
            page.Sprite = Pages[index];
    }

    private Sprite? PageAt(int index) => index >= 0 && index < Pages.Count ? Pages[index] : null;

    /// <summary>The closed book is moved half a page over, so that it stands in the middle.</summary>
    private void PlaceBook(float spread)
    {
        var last = Pages.Count - 2;
        var offset = -Width / 2 * Maths.Clamp01(1 - spread / 2) + Width / 2 * Maths.Clamp01((spread - last) / 2);
        Node.LocalPosition = Node.LocalPosition with { X = offset };
    }

    /// <summary>Where a point of the screen meets the book's plane, in the book's own space; null off the pages.</summary>
    private Vector2? OnBook(Vector2 screen)
    {
        if (OnPlane(screen) is not { } point || MathF.Abs(point.Y) > Height / 2 || MathF.Abs(point.X) > Width)
            return null;
        return point;
    }

    private Vector2? OnPlane(Vector2 screen)
    {
        if (Camera.Main is not { } camera || camera.ScreenRay(screen).OnPlane(Node.Position, Node.Forward) is not { } hit)
            return null;
        return Node.ToLocal(hit).XY();
    }

    /// <summary>
    /// Lays the leaf out from the spine, row by row: each row bends from the spine's angle to its edge's, keeping its length, and
    /// the row under the finger leads the others.
    /// </summary>
    private void ShapeLeaf()
    {
        var lift = MathF.Sin(Angle * Maths.ToRadians);
        var spine = Math.Clamp(Angle - bend * lift / 2, 0, 180);
        var step = Width / Columns;
        for (var row = 0; row <= Rows; row++)
            rowLead[row] = CornerLead * lift * MathF.Sign(bend) * (0.5f - MathF.Abs(row / (float)Rows - grabRow));

        var vertices = leafMesh.Vertices;
        var colours = leafMesh.Colors!;
        var back = (Columns + 1) * (Rows + 1);
        for (var row = 0; row <= Rows; row++)
        {
            var y = (row / (float)Rows - 0.5f) * Height;
            var edge = Math.Clamp(Angle + bend * lift / 2 + rowLead[row], 0, 180);
            var (x, z) = (0f, -LeafLift);
            for (var column = 0; column <= Columns; column++)
            {
                var along = column / (float)Columns;
                var turn = (edge - (edge - spine) * (1 - along) * (1 - along)) * Maths.ToRadians;
                var at = row * (Columns + 1) + column;
                vertices[at] = vertices[back + at] = new Vector3(x, y, z);
                var (shadeFront, shadeBack) = Shades(turn);
                (colours[at], colours[back + at]) = (Grey(shadeFront), Grey(shadeBack));
                var next = (edge - (edge - spine) * (1 - along - 0.5f / Columns) * (1 - along - 0.5f / Columns)) * Maths.ToRadians;
                x += MathF.Cos(next) * step;
                z -= MathF.Sin(next) * step;
            }
        }

        leafMesh.RecalculateBounds();

        // The leaf shades the page it stands over, most when it stands up.
        var overRight = (1 + MathF.Cos(Angle * Maths.ToRadians)) / 2;
        RightPage.Color = Grey(1 - LeafShade * lift * overRight);
        LeftPage.Color = Grey(1 - LeafShade * lift * (1 - overRight));
    }

    private static Color Grey(float light) => new(light, light, light);

    /// <summary>Paper lit from the front and the upper left: a face turned away from the viewer darkens.</summary>
    private static (float Front, float Back) Shades(float turn)
    {
        var facing = MathF.Cos(turn);
        var sideways = MathF.Sin(turn);
        var front = 0.62f + 0.38f * Maths.Clamp01(facing * 0.9f + sideways * 0.25f + 0.1f);
        var back = 0.62f + 0.38f * Maths.Clamp01(-facing * 0.9f + sideways * 0.25f + 0.1f);
        return (front, back);
    }

    /// <summary>A grid from the spine out, twice: once facing the viewer on the right, once facing the viewer on the left.</summary>
    private static Mesh MakeLeafMesh()
    {
        var side = (Columns + 1) * (Rows + 1);
        var vertices = new Vector3[side * 2];
        var uvs = new Vector2[side * 2];
        var triangles = new List<int>(Columns * Rows * 12);
        for (var row = 0; row <= Rows; row++)
        {
            for (var column = 0; column <= Columns; column++)
            {
                var at = row * (Columns + 1) + column;
                var (u, v) = (column / (float)Columns, row / (float)Rows);
                uvs[at] = new Vector2(u, v);
                uvs[side + at] = new Vector2(1 - u, v);
            }
        }

        for (var back = 0; back < 2; back++)
        {
            for (var row = 0; row < Rows; row++)
            {
                for (var column = 0; column < Columns; column++)
                {
                    var a = back * side + row * (Columns + 1) + column;
                    var (up, right, both) = (a + Columns + 1, a + 1, a + Columns + 2);
                    // Clockwise as seen from the side that shows.
                    triangles.AddRange(back == 0 ? [a, up, both, a, both, right] : [a, both, up, a, right, both]);
                }
            }
        }

        var count = Columns * Rows * 6;
        return new Mesh(vertices, [.. triangles])
        {
            Uvs = uvs,
            Colors = [.. Enumerable.Repeat(Color.White, side * 2)],
            Parts = [new MeshPart(0, count), new MeshPart(count, count)],
        };
    }
}
