namespace Pastime.BottleFlip;

/// <summary>
/// Thin tops that carry the bottle over the top they stand on: a skateboard and a toy bike that roll to its far part once, a
/// drawer that slides out, and a tray that glides to and fro. None takes the bottle past where the next hop is planned from.
/// </summary>
internal static class BottleCarriers
{
    private const float Thickness = 0.05f;
    private const float Lane = 0.36f;

    /// <summary>A carrier may take the bottle no further than this share of the top it stands on.</summary>
    private const float FarShare = 0.7f;

    /// <summary>What a board keeps clear of its top's far edge when it stops.</summary>
    private const float EndClear = 0.1f;

    public static void Skateboard(Node furniture, Ledge ledge) => Roller(furniture, ledge, MoverType.Skate, "Skateboard",
        Shapes.Combine(
            Shapes.Box(BoardLength, Thickness, Lane, 0.02f).Painted(Color.Rgb(0x3FB3A4)),
            Wheel(-WheelX, -0.14f), Wheel(-WheelX, 0.14f), Wheel(WheelX, -0.14f), Wheel(WheelX, 0.14f)), BoardLength);

    /// <summary>
    /// A long board: standing under its bed's middle, it reaches so far towards the bed's end that a bottle which comes down on
    /// the bed's far part, as one tap from the end of the top before leaves it, comes down on the board and not over its far
    /// edge, which would tip it forwards and off the bed.
    /// </summary>
    private const float BoardLength = 1.3f;

    private const float WheelX = BoardLength / 2 - 0.12f;

    public static void ToyBike(Node furniture, Ledge ledge) => Roller(furniture, ledge, MoverType.Bike, "ToyBike",
        Shapes.Combine(
            Shapes.Box(BikeLength, Thickness, Lane, 0.02f).Painted(Color.Rgb(0xE2574C)),
            Shapes.Torus(0.12f, 0.03f).Painted(Color.Rgb(0x2B2B2B)).At(-BikeWheelX, -0.1f, -Lane / 2 - 0.03f),
            Shapes.Torus(0.12f, 0.03f).Painted(Color.Rgb(0x2B2B2B)).At(BikeWheelX, -0.1f, -Lane / 2 - 0.03f),
            Shapes.Box(0.04f, 0.3f, 0.04f).Painted(Color.Rgb(0xAEB8C2)).At(BikeLength / 2 - 0.05f, 0.15f, Lane / 2)), BikeLength);

    /// <summary>
    /// A long bike: standing under its counter's middle, it reaches so far towards the counter's end that a bottle which comes
    /// down on the counter's far part, as one tap from the far end of a high shelf before leaves it, comes down on the bike and
    /// not just past its far edge, which would tip it forwards and off the counter.
    /// </summary>
    private const float BikeLength = 1.1f;

    private const float BikeWheelX = BikeLength / 2 - 0.1f;

    public static void Drawer(Node furniture, Ledge ledge) => Roller(furniture, ledge, MoverType.Shelf, "Drawer",
        Shapes.Combine(
            Shapes.Box(0.7f, Thickness, Lane + 0.1f, 0.01f).Painted(Color.Rgb(0xE9C48F)),
            Shapes.Box(0.08f, 0.04f, 0.04f).Painted(Color.Rgb(0xC9A227)).At(0.39f, 0, 0)), 0.7f);

    /// <summary>A tray that glides to and fro on the counter, the counter's one mover.</summary>
    public static void Tray(Node furniture, Ledge ledge)
    {
        var length = Math.Min(1.0f, ledge.Width * 0.5f);
        var tray = new Node("Tray",
                new BoxCollider3D(length, Thickness, Lane + 0.1f),
                new BoxCollider3D(length, 0.6f, 0.6f) { IsTrigger = true, Offset = new(0, 0.35f, 0) },
                new MeshRenderer(Shapes.Combine(
                    Shapes.Box(length, Thickness, Lane + 0.1f, 0.01f).Painted(Color.Rgb(0xAEB8C2)),
                    Shapes.Box(length, 0.06f, 0.02f).Painted(Color.Rgb(0x8A939C)).At(0, 0.03f, -(Lane + 0.1f) / 2))),
                new Board())
            .At(ledge.Width / 2, ledge.Top + Thickness / 2, 0);
        var travel = TrayTravel(ledge.Width, length);
        var mover = tray.Add(new ForwardBackMove { minX = -travel, maxX = travel, timeAnimRndBias = 0.5f });
        furniture.AddChild(tray);
        furniture.Add(new Shelf { movers = [mover] });
    }

    /// <summary>
    /// How far the tray glides each way from the counter's middle: a bottle that comes down on either end of it, its middle up to
    /// its radius past the end, is carried no further than over the counter's edge, where it would tip off.
    /// </summary>
    public static float TrayTravel(float width, float length) => Math.Clamp((width - length) / 2 - BottleModels.Radius - 0.05f, 0, 0.25f);

    private static Mesh Wheel(float x, float z) => Shapes.Cylinder(0.05f, 0.04f).Turned(90, 0, 0).Painted(Color.Rgb(0xFFD54F)).At(x, -0.06f, z);

    /// <summary>
    /// The board starts under the middle of its top, where the bottle is put when a room starts or a revive brings it back and
    /// where a hop aims, so that the bottle comes down with its whole base on the board. The trigger that starts the ride is
    /// the board less the bottle's radius at each end: only a bottle over the board is taken along, never one that stands
    /// beside it and would be dragged off its feet.
    /// </summary>
    private static void Roller(Node furniture, Ledge ledge, MoverType kind, string name, Mesh mesh, float length)
    {
        var startX = ledge.Width / 2;
        var endX = Math.Max(startX, Math.Min(ledge.Width * FarShare, ledge.Width - length / 2 - EndClear));
        var board = new Node(name, new BoxCollider3D(length, Thickness, Lane), new MeshRenderer(mesh), new Board())
            .At(startX, ledge.Top + Thickness / 2, 0);
        var destination = new Node("Destination").At(endX, ledge.Top, 0);
        var ride = new Node("Ride", new BoxCollider3D(RideWidth(length), 0.6f, 0.6f) { IsTrigger = true }).At(0, 0.35f, 0);
        ride.Add(new SkateboardMover { thisTransform = board, destination = destination, typeOfObj = kind });
        board.AddChild(ride);
        furniture.With(board, destination);
    }

    /// <summary>How wide the span is over a board of this length in which the bottle's middle starts a ride.</summary>
    public static float RideWidth(float length) => length - 2 * BottleModels.Radius;
}
