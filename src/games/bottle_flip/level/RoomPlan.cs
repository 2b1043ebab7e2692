namespace Pastime.BottleFlip;

/// <summary>What a piece of furniture is, for its look; every one is a flat top that the bottle can stand on.</summary>
public enum Furniture
{
    Table,
    Cabinet,
    Shelf,
    Chair,
    Sofa,
    Bathtub,
    Sink,
    Toilet,
    Washer,
    Bench,
    Crate,
    Toolbox,
    ToyBox,
    Bed,
    Counter,
    Stove,
    Stage,
}

/// <summary>A top to land on: its left edge, its width and its height over the floor.</summary>
public sealed record Ledge(float X, float Width, float Top, Furniture Kind)
{
    public float Right => X + Width;
    public float Middle => X + Width / 2;
}

/// <summary>
/// One room piece: its length along x, its furniture from left to right, and which tops hold a save point. The bottle starts on the
/// first top; the next piece joins at the room's length.
/// </summary>
public sealed record RoomPlan(string Name, RoomType Type, float Length, Ledge[] Ledges, int[] Saves)
{
    public Vector3 SpawnAt => new(Ledges[0].Middle, Ledges[0].Top, 0);

    public IEnumerable<Vector3> SavePoints => Saves.Select(index => new Vector3(Ledges[index].Middle, Ledges[index].Top, 0));

    /// <summary>The rooms that the piece is made of, each where it starts along the piece: a room alone is its own only one.</summary>
    public IReadOnlyList<(float At, RoomPlan Room)> Rooms => joined ?? [(0, this)];

    private (float At, RoomPlan Room)[]? joined;

    /// <summary>
    /// The rooms one after the other, as one piece. Each room keeps its own kind for what furnishes it; the piece is of the last
    /// room's kind, which is the kind of the room that the finish follows.
    /// </summary>
    public static RoomPlan Join(string name, params RoomPlan[] rooms)
    {
        var ledges = new List<Ledge>();
        var saves = new List<int>();
        var parts = new List<(float At, RoomPlan Room)>();
        var x = 0f;
        foreach (var room in rooms)
        {
            saves.AddRange(room.Saves.Select(index => index + ledges.Count));
            ledges.AddRange(room.Ledges.Select(ledge => ledge with { X = ledge.X + x }));
            parts.AddRange(room.Rooms.Select(part => (part.At + x, part.Room)));
            x += room.Length;
        }

        return new RoomPlan(name, rooms[^1].Type, x, [.. ledges], [.. saves]) { joined = [.. parts] };
    }
}
