namespace Pastime.BottleFlip;

/// <summary>
/// The rooms: four or five of every kind for random levels, the opening piece, the finish room and the prepared levels. Every gap
/// can be crossed with two kicks, whether the bottle stands in the middle of its top or at its far edge.
/// </summary>
public static class BottleRooms
{
    /// <summary>Room left between a room's edge and its first top, and after its last: a join is their sum.</summary>
    private const float StartMargin = 0.4f;
    private const float EndMargin = 0.5f;

    /// <summary>The first top is wide and the last one narrow enough that any two rooms join within reach.</summary>
    private const float FirstWidth = 2.0f;
    private const float LastWidth = 2.0f;

    /// <summary>
    /// No top is narrower. A second tap given soon after the first carries the bottle on fast, so a top is crossed within a few
    /// frames of the second tap's timing: on a narrower one, from a point on the top before where one tap comes down just short,
    /// the second had to come within a tenth of a second, which a player cannot hit.
    /// </summary>
    private const float MinWidth = 1.6f;

    /// <summary>Kept from the ends of a reach, for a bottle that lands off the middle.</summary>
    private const float Margin = 0.3f;

    public static readonly RoomPlan Opening = Room("Opening", RoomType.Undefined, [0], P(Furniture.Cabinet, 2.0f, 1.0f));

    public static readonly RoomPlan Finish = new("Finish", RoomType.Undefined, 10, [new Ledge(StartMargin, 9.4f, 0.9f, Furniture.Stage)], []);

    /// <summary>Where the finish line stands in the finish room.</summary>
    public const float FinishLine = 2.6f;

    public static readonly RoomPlan[] Bathrooms =
    [
        Room("Bathroom_1", RoomType.Bethroom, [0, 2], P(Furniture.Cabinet, 1.6f, 1.0f), P(Furniture.Sink, 1.2f, 1.1f), P(Furniture.Toilet, 0.9f, 0.9f), P(Furniture.Cabinet, 1.1f, 1.2f)),
        Room("Bathroom_2", RoomType.Bethroom, [0, 2], P(Furniture.Bathtub, 2.6f, 0.8f), P(Furniture.Sink, 1.1f, 1.1f), P(Furniture.Shelf, 1.0f, 1.6f), P(Furniture.Washer, 1.0f, 1.0f)),
        Room("Bathroom_3", RoomType.Bethroom, [0, 2], P(Furniture.Washer, 1.2f, 1.0f), P(Furniture.Toilet, 0.9f, 0.9f), P(Furniture.Sink, 1.2f, 1.1f), P(Furniture.Cabinet, 1.0f, 1.4f)),
        Room("Bathroom_4", RoomType.Bethroom, [0, 1, 2], P(Furniture.Cabinet, 1.0f, 1.2f), P(Furniture.Bathtub, 2.6f, 0.8f), P(Furniture.Shelf, 1.0f, 1.7f), P(Furniture.Washer, 1.3f, 1.0f)),
        Room("Bathroom_5", RoomType.Bethroom, [0, 2], P(Furniture.Sink, 1.2f, 1.1f), P(Furniture.Shelf, 1.0f, 1.5f), P(Furniture.Toilet, 0.9f, 0.9f), P(Furniture.Cabinet, 0.8f, 1.2f)),
    ];

    public static readonly RoomPlan[] Kitchens =
    [
        Room("Kitchen_1", RoomType.Kitchen, [0, 2], P(Furniture.Counter, 2.0f, 1.2f), P(Furniture.Table, 1.3f, 0.9f), P(Furniture.Stove, 1.0f, 1.3f), P(Furniture.Chair, 1.0f, 1.0f)),
        Room("Kitchen_2", RoomType.Kitchen, [0, 2], P(Furniture.Chair, 1.0f, 0.8f), P(Furniture.Table, 1.6f, 1.0f), P(Furniture.Counter, 1.2f, 1.3f), P(Furniture.Shelf, 0.7f, 1.8f)),
        Room("Kitchen_3", RoomType.Kitchen, [0, 1], P(Furniture.Stove, 1.4f, 1.3f), P(Furniture.Counter, 2.2f, 1.2f), P(Furniture.Chair, 0.9f, 0.8f), P(Furniture.Cabinet, 0.8f, 1.1f)),
        Room("Kitchen_4", RoomType.Kitchen, [0, 2], P(Furniture.Table, 1.2f, 1.0f), P(Furniture.Shelf, 0.8f, 1.6f), P(Furniture.Counter, 1.5f, 1.2f), P(Furniture.Chair, 0.7f, 0.9f)),
    ];

    public static readonly RoomPlan[] LivingRooms =
    [
        Room("Living_1", RoomType.LivingRoom, [0, 2], P(Furniture.Sofa, 2.4f, 0.9f), P(Furniture.Table, 1.2f, 1.0f), P(Furniture.Shelf, 0.9f, 1.6f), P(Furniture.Chair, 0.8f, 1.0f)),
        Room("Living_2", RoomType.LivingRoom, [0, 1], P(Furniture.Cabinet, 1.0f, 1.1f), P(Furniture.Sofa, 2.4f, 0.9f), P(Furniture.Table, 1.5f, 1.2f)),
        Room("Living_3", RoomType.LivingRoom, [0, 2], P(Furniture.Chair, 0.9f, 0.9f), P(Furniture.Cabinet, 1.4f, 1.3f), P(Furniture.Shelf, 1.0f, 1.9f), P(Furniture.Sofa, 2.0f, 0.9f)),
        Room("Living_4", RoomType.LivingRoom, [0, 2], P(Furniture.Table, 1.5f, 1.0f), P(Furniture.Shelf, 0.8f, 1.4f), P(Furniture.Sofa, 2.5f, 0.9f)),
    ];

    public static readonly RoomPlan[] Gyms =
    [
        Room("Gym_1", RoomType.Gym, [0, 2], P(Furniture.Bench, 2.2f, 0.7f), P(Furniture.Crate, 1.0f, 1.2f), P(Furniture.Shelf, 1.0f, 1.6f), P(Furniture.Crate, 1.1f, 1.0f)),
        Room("Gym_2", RoomType.Gym, [0, 1], P(Furniture.Crate, 1.0f, 1.0f), P(Furniture.Bench, 2.2f, 0.7f), P(Furniture.Cabinet, 1.6f, 1.3f)),
        Room("Gym_3", RoomType.Gym, [0, 2], P(Furniture.Cabinet, 1.3f, 1.2f), P(Furniture.Shelf, 0.9f, 1.7f), P(Furniture.Bench, 2.2f, 0.7f), P(Furniture.Crate, 0.8f, 1.0f)),
        Room("Gym_4", RoomType.Gym, [0, 1], P(Furniture.Bench, 2.2f, 0.7f), P(Furniture.Crate, 1.0f, 1.1f), P(Furniture.Cabinet, 1.7f, 1.4f)),
    ];

    public static readonly RoomPlan[] Garages =
    [
        Room("Garage_1", RoomType.Garage, [0, 2], P(Furniture.Toolbox, 1.4f, 1.0f), P(Furniture.Crate, 1.2f, 1.4f), P(Furniture.Shelf, 1.0f, 1.9f), P(Furniture.Toolbox, 1.1f, 1.1f)),
        Room("Garage_2", RoomType.Garage, [0, 1], P(Furniture.Crate, 1.2f, 1.2f), P(Furniture.Counter, 2.0f, 1.0f), P(Furniture.Cabinet, 1.5f, 1.5f)),
        Room("Garage_3", RoomType.Garage, [0, 2], P(Furniture.Toolbox, 1.0f, 0.9f), P(Furniture.Crate, 1.2f, 1.4f), P(Furniture.Shelf, 1.0f, 2.0f), P(Furniture.Counter, 1.8f, 1.1f)),
        Room("Garage_4", RoomType.Garage, [0, 1], P(Furniture.Counter, 2.0f, 1.1f), P(Furniture.Crate, 1.0f, 1.5f), P(Furniture.Toolbox, 1.8f, 1.0f)),
    ];

    public static readonly RoomPlan[] KidsRooms =
    [
        Room("Kids_1", RoomType.KidsRoom, [0, 2], P(Furniture.Bed, 2.4f, 0.8f), P(Furniture.ToyBox, 1.0f, 1.1f), P(Furniture.Shelf, 0.9f, 1.6f), P(Furniture.Chair, 0.8f, 0.9f)),
        Room("Kids_2", RoomType.KidsRoom, [0, 1], P(Furniture.ToyBox, 1.0f, 1.0f), P(Furniture.Bed, 2.4f, 0.8f), P(Furniture.Table, 1.3f, 1.2f)),
        Room("Kids_3", RoomType.KidsRoom, [0, 2], P(Furniture.Table, 1.2f, 1.1f), P(Furniture.Shelf, 0.9f, 1.7f), P(Furniture.ToyBox, 1.0f, 0.9f), P(Furniture.Bed, 2.0f, 0.8f)),
        Room("Kids_4", RoomType.KidsRoom, [0, 1], P(Furniture.Chair, 0.9f, 0.9f), P(Furniture.ToyBox, 1.1f, 1.2f), P(Furniture.Bed, 2.4f, 0.8f)),
    ];

    /// <summary>A piece of furniture of the room: its width and the height of its top.</summary>
    private static (Furniture Kind, float Width, float Top) P(Furniture kind, float width, float top) => (kind, width, top);

    /// <summary>
    /// Lays the furniture out from left to right, each gap as narrow as lets one kick still land on the next top and never wider
    /// than two kicks reach.
    /// </summary>
    private static RoomPlan Room(string name, RoomType type, int[] saves, params (Furniture Kind, float Width, float Top)[] pieces)
    {
        var ledges = new List<Ledge>();
        var x = StartMargin;
        for (var i = 0; i < pieces.Length; i++)
        {
            var (kind, width, top) = pieces[i];
            width = Math.Max(width, MinWidth);
            if (i == 0)
                width = Math.Max(width, FirstWidth);
            if (i == pieces.Length - 1)
                width = Math.Min(width, LastWidth);
            if (ledges.Count > 0)
            {
                var before = ledges[^1];
                var rise = top - before.Top;

                // From anywhere on a wide top the next must still be hit: its width makes up what the reach cannot.
                width = Math.Max(width, before.Width - (BottleRules.TwoKickReach(rise) - BottleRules.OneKickReach(rise)) + 2 * Margin + 0.05f);
                var gap = Math.Max(0.45f, BottleRules.OneKickReach(rise) + Margin - width);
                x = before.Right + Math.Min(gap, BottleRules.TwoKickReach(rise) - Margin - before.Width);
            }

            ledges.Add(new Ledge(x, width, top, kind));
            x += width;
        }

        return new RoomPlan(name, type, x + EndMargin, [.. ledges], saves);
    }

    /// <summary>
    /// The first level: its first gap needs the second kick, which the guide asks for at the top of the first flight, and that
    /// lands in the middle of the bath. From there each top stands one kick on from the middle of the one before, so that a
    /// player who has just been shown the second tap goes on with single taps.
    /// </summary>
    private static readonly RoomPlan Guided = OneKickApart(Moved(
        Room("Level_1", RoomType.Bethroom, [0, 2], P(Furniture.Cabinet, 2.0f, 1.0f), P(Furniture.Bathtub, 1.8f, 1.0f), P(Furniture.Toilet, 1.2f, 0.9f), P(Furniture.Cabinet, 1.4f, 1.2f)),
        from: 1, to: 4.4f), from: 2);

    /// <summary>Moves the tops from one on, and the room's end with them.</summary>
    private static RoomPlan Moved(RoomPlan plan, int from, float to)
    {
        var shift = to - plan.Ledges[from].X;
        return plan with
        {
            Length = plan.Length + shift,
            Ledges = [.. plan.Ledges.Select((ledge, i) => i >= from ? ledge with { X = ledge.X + shift } : ledge)],
        };
    }

    /// <summary>Moves the tops from one on so that a single kick from the middle of each lands in the middle of the next.</summary>
    private static RoomPlan OneKickApart(RoomPlan plan, int from)
    {
        var ledges = plan.Ledges.ToArray();
        for (var i = from; i < ledges.Length; i++)
        {
            var before = ledges[i - 1];
            var middle = before.Middle + BottleRules.OneKickReach(ledges[i].Top - before.Top);
            ledges[i] = ledges[i] with { X = middle - ledges[i].Width / 2 };
        }

        return plan with { Length = ledges[^1].Right + EndMargin, Ledges = ledges };
    }

    public static IEnumerable<RoomPlan> AllRandom => [.. Bathrooms, .. Kitchens, .. LivingRooms, .. Gyms, .. Garages, .. KidsRooms];

    /// <summary>
    /// The prepared levels in playing order; the last one is never played, since chapter n plays entry n - 1 only while n is below
    /// the count. The first is short and shows the guide.
    /// </summary>
    public static readonly RoomPlan[] Prepared =
    [
        Guided,
        RoomPlan.Join("Level_2", Kitchens[1]),
        RoomPlan.Join("Level_3", LivingRooms[1], Bathrooms[2]),
        RoomPlan.Join("Level_4", Gyms[1], Kitchens[0]),
        RoomPlan.Join("Level_5", KidsRooms[1], LivingRooms[0]),
        RoomPlan.Join("Level_6", Garages[1], Gyms[0], Bathrooms[4]),
        RoomPlan.Join("Level_7", Kitchens[2], KidsRooms[0], Garages[0]),
        RoomPlan.Join("Level_8", Bathrooms[3], LivingRooms[2], Kitchens[3]),
        RoomPlan.Join("Level_9", Garages[2], KidsRooms[2], Gyms[2]),
        RoomPlan.Join("Level_10", LivingRooms[3], Garages[3], KidsRooms[3], Gyms[3]),
        RoomPlan.Join("Level_11", Bathrooms[0], Gyms[2], LivingRooms[1]),
        RoomPlan.Join("Level_12", KidsRooms[3], Kitchens[1], Garages[2]),
        RoomPlan.Join("Level_13", Gyms[3], Bathrooms[4], KidsRooms[1]),
        RoomPlan.Join("Level_14", LivingRooms[2], Garages[0], Kitchens[3], Bathrooms[2]),
        RoomPlan.Join("Level_15", Kitchens[0], KidsRooms[2], Gyms[1]),
        RoomPlan.Join("Level_16", Kitchens[2], KidsRooms[0], LivingRooms[3]),
        RoomPlan.Join("Level_17", LivingRooms[0], Garages[3], Bathrooms[3], Gyms[0]),
        RoomPlan.Join("Level_18", Bathrooms[1], Garages[1], KidsRooms[3], Kitchens[1]),
        RoomPlan.Join("Level_19", Gyms[2], LivingRooms[1], Garages[2], Bathrooms[0]),
        RoomPlan.Join("Level_20", Kitchens[3], KidsRooms[1], Gyms[3], LivingRooms[2]),
        RoomPlan.Join("Level_Spare", Bathrooms[1]),
    ];
}
