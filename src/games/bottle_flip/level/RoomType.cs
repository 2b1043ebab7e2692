namespace Pastime.BottleFlip;

/// <summary>The kind of a room, which picks its furniture, its finisher and its place in the cycle of random levels.</summary>
public enum RoomType
{
    Undefined = -1,
    Bethroom = 0,
    Kitchen = 1,
    Garage = 2,
    KidsRoom = 3,
    Gym = 4,
    LivingRoom = 5,
}
