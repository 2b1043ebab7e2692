using static Pastime.Puzzle.Types.UnrollBall.Direction;
using static Pastime.Puzzle.Types.UnrollBall.ItemType;

namespace Pastime.Puzzle.Types.UnrollBall;

/// <summary>How pieces of track fit together.</summary>
public static class GameUtils
{
    private static readonly ItemType[] itemTypeArray =
        [CircleLeftBottom, CircleLeftTop, CircleRightBottom, CircleRightTop, LineVertical, LineHorizontal];

    /// <summary>A curve's horizontal side comes first.</summary>
    private static readonly Dictionary<ItemType, Direction[]> openings = new()
    {
        [CircleLeftTop] = [Left, Up],
        [CircleLeftBottom] = [Left, Down],
        [CircleRightTop] = [Right, Up],
        [CircleRightBottom] = [Right, Down],
        [RayLeft] = [Left],
        [RayRight] = [Right],
        [RayTop] = [Up],
        [RayBottom] = [Down],
        [LineVertical] = [Up, Down],
        [LineHorizontal] = [Left, Right],
    };

    public static Direction[] Openings(ItemType type) => openings.GetValueOrDefault(type, []);

    public static bool IsCurve(ItemType type) => type is >= CircleLeftTop and <= CircleRightBottom;

    /// <summary>It may lie off the board.</summary>
    public static Point FindNextPoint(Point position, Direction direction) => direction switch
    {
        Left => position with { x = position.x - 1 },
        Right => position with { x = position.x + 1 },
        Up => position with { y = position.y - 1 },
        _ => position with { y = position.y + 1 },
    };

    public static bool IsPointNext(Point point, Point other) => Math.Abs(point.x - other.x) + Math.Abs(point.y - other.y) == 1;

    /// <summary>The end piece that opens towards the other cell.</summary>
    public static ItemType DetermineItemType(Point point, Point nextPoint) => WithOpenings(Towards(point, nextPoint));

    /// <summary>The tile that a track needs in a cell to run between its neighbours.</summary>
    public static ItemType DetermineItemType(Point point, Point? prevPoint, Point? nextPoint)
    {
        if (prevPoint is not { } from || nextPoint is not { } to)
            return DetermineItemType(point, prevPoint ?? nextPoint ?? throw new ArgumentException("Bad argument!"));
        return from.x == to.x ? LineVertical : from.y == to.y ? LineHorizontal : WithOpenings(Towards(point, from), Towards(point, to));
    }

    /// <summary>Where the track leaves a tile. It does not check that the track came in through an opening.</summary>
    public static Point? FindNextPointByType(Point point, Point? prevPoint, ItemType type) => (prevPoint, Openings(type)) switch
    {
        (null, [var only]) => FindNextPoint(point, only),
        ({ } from, [var across, var along]) when IsCurve(type) => FindNextPoint(point, from.x != point.x ? along : across),
        ({ } from, _) when type == LineVertical => FindNextPoint(point, point.y > from.y ? Down : Up),
        ({ } from, _) when type == LineHorizontal => FindNextPoint(point, point.x > from.x ? Right : Left),
        _ => null,
    };

    /// <summary>Whether a curve or line opens back towards the end piece that points at it.</summary>
    public static bool IsStartPointConnected(ItemType type, ItemType nextType) => Openings(type) is [var way]
        && Openings(nextType) is [_, _] sides && sides.Contains(Towards(FindNextPoint(default, way), default));

    /// <summary>A random end piece that opens into the board.</summary>
    public static ItemType GenerateItemTypeForStart(Point point, int size) =>
        DetermineItemType(point, Rng.Pick(new TileGrid(size).Neighbours(point).ToList()));

    /// <summary>A curve or a line.</summary>
    public static ItemType RandomItemType(Random random) => itemTypeArray[random.Next(itemTypeArray.Length)];

    public static ItemType GetTypeByValue(int value) => (ItemType)value;

    /// <summary>The hints are not compared.</summary>
    public static bool IsSameLevel(UnrollBallLevel? level, UnrollBallLevel? other) => level == other
        || (level != null && other != null && (level.start, level.end) == (other.start, other.end)
            && level.items.SequenceEqual(other.items) && level.locked.SequenceEqual(other.locked));

    private static Direction Towards(Point point, Point other) =>
        other.x < point.x ? Left : other.x > point.x ? Right : other.y < point.y ? Up : Down;

    private static ItemType WithOpenings(params Direction[] sides) =>
        openings.First(tile => tile.Value.Length == sides.Length && sides.All(tile.Value.Contains)).Key;
}
