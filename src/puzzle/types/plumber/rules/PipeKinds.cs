using static Pastime.Puzzle.Types.Plumber.Point;

namespace Pastime.Puzzle.Types.Plumber;

/// <summary>An end with one opening. Unlike the other kinds', its fronts are not in the order of a rotation.</summary>
public abstract class OnWayPipe(int number, EPipeType role)
    : BasePipe(number, role, [[East], [West], [South], [North]], [180, 0, 90, 270]);

public sealed class OnWayPipeIn() : OnWayPipe(1, EPipeType.First);

public sealed class OnWayPipeOut() : OnWayPipe(2, EPipeType.Last);

public sealed class StraightPipe() : BasePipe(3, EPipeType.Normal, [EastWest, SouthNorth, EastWest, SouthNorth], [0, -90, -180, -270]);

public sealed class SingleBentPipe() : BasePipe(4, EPipeType.Normal, [EastSouth, WestSouth, WestNorth, EastNorth], [0, 270, 180, 90]);

public sealed class ThreePipe()
    : BasePipe(5, EPipeType.Normal, [SouthEastWest, NorthWestSouth, NorthEastWest, NorthEastSouth], [0, 270, 180, 90]);
