using Pastime.Engine.Tests;
using Pastime.Pilot.Games;

namespace Pastime.BottleFlip.Tests;

public sealed class FlightTests : EngineTest
{
    private static readonly RoomPlan[] Random = [.. BottleRooms.AllRandom];

    [Theory]
    [InlineData(0, false, 0, -360)]
    [InlineData(0, false, 70, -360)]
    [InlineData(0, false, 80, 0)]
    [InlineData(0, false, 350, 0)]
    [InlineData(0, true, 10, -720)]
    [InlineData(1, false, 10, -720)]
    [InlineData(1, false, 200, -720)]
    public void A_kick_spins_to_whole_turns_from_where_it_stands(int jumps, bool spring, float angle, float target) =>
        Assert.Equal(target, BottleRules.SpinTarget(jumps, spring, angle));

    [Fact]
    public void Every_room_of_every_kind_has_at_least_four_rooms_and_a_finisher() =>
        Assert.All(Enum.GetValues<RoomType>().Where(type => type != RoomType.Undefined), type =>
        {
            Assert.True(Random.Count(room => room.Type == type) >= 4, type.ToString());
            Assert.Contains(BottleTemplates.Finishers, pair => pair.Key == type);
        });

    [Fact]
    public void Every_gap_inside_a_room_can_be_crossed_with_at_most_two_kicks()
    {
        foreach (var room in Random.Append(BottleRooms.Opening))
        {
            var tops = Tops(room, 0);
            for (var i = 0; i + 1 < tops.Count; i++)
                AssertCrossing(tops[i], tops[i + 1], tops, room.Name);
        }
    }

    [Fact]
    public void Every_join_of_two_rooms_can_be_crossed_with_at_most_two_kicks()
    {
        var firsts = Random.Append(BottleRooms.Finish).ToList();
        foreach (var left in Random.Append(BottleRooms.Opening))
        {
            foreach (var right in firsts)
            {
                var tops = Tops(left, 0).Concat(Tops(right, left.Length)).ToList();
                var last = left.Ledges.Length - 1;
                AssertCrossing(tops[last], tops[last + 1], tops, left.Name + " > " + right.Name);
            }
        }
    }

    /// <summary>
    /// A bottle put on a point (when its room starts or after a revive) over a top that carries a board must come down with its
    /// middle over the board, which takes it along, or clear of it; never on the board's end, from where the ride drags it
    /// off its feet. From where the ride stops, the next top must still be in reach.
    /// </summary>
    [Fact]
    public void A_bottle_put_on_a_top_with_a_carrier_rides_it_and_can_hop_on_from_where_it_stops()
    {
        var carried = 0;
        foreach (var plan in Random.Concat(BottleRooms.Prepared))
        {
            var room = BottleTemplates.Room(plan).Build();
            var tops = Tops(plan, 0);
            foreach (var mover in room.AllInChildren<SkateboardMover>())
            {
                var board = mover.thisTransform;
                var furniture = board.Parent!;
                var ledge = Array.FindIndex(plan.Ledges, ledge => MathF.Abs(ledge.X - furniture.LocalPosition.X) < 0.01f);
                var (start, length) = (furniture.LocalPosition.X + board.LocalPosition.X, board.Get<BoxCollider3D>().Size.X);
                var ride = mover.Node.Get<BoxCollider3D>().Size.X / 2;
                var points = plan.SavePoints.Prepend(plan.SpawnAt).Where(point => point.X >= tops[ledge].Left && point.X <= tops[ledge].Right);
                foreach (var x in points.Select(point => point.X).Distinct())
                {
                    var where = $"{plan.Name}, {board.Name} at {start:0.00}, point at {x:0.00}";
                    var offset = MathF.Abs(x - start);
                    if (offset >= length / 2 + BottleModels.Radius + 0.05f)
                        continue;
                    Assert.True(offset <= ride && offset <= length / 2 - BottleModels.Radius, where + ": the bottle lands on the board's end");
                    var stop = x + furniture.LocalPosition.X + mover.destination.LocalPosition.X - start;
                    Assert.True(stop + BottleModels.Radius <= tops[ledge].Right, where + $": the ride takes it over the edge, to {stop:0.00}");
                    if (ledge + 1 < tops.Count)
                        Assert.True(BottleFlight.Plan(stop, tops[ledge].Y, tops[ledge + 1], tops) is not null, where + $": no way on from {stop:0.00}");
                    carried++;
                }
            }
        }

        Assert.True(carried > 0, "no point stands on a carrier");
    }

    [Fact]
    public void After_the_guided_hop_into_the_bath_the_first_level_goes_on_with_single_taps()
    {
        var first = BottleRooms.Prepared[0];
        var tops = Tops(RoomPlan.Join(first.Name, first, BottleRooms.Finish), 0);
        for (var i = 1; i + 1 < tops.Count; i++)
        {
            var landing = BottleFlight.Land(tops[i].Middle, tops[i].Y, null, tops[i + 1], tops);
            Assert.True(landing is { } x && (i + 2 == tops.Count || MathF.Abs(x - tops[i + 1].Middle) < 0.3f),
                $"one tap from the middle of {tops[i]} comes down at {landing?.ToString("0.00") ?? "none"}, not on {tops[i + 1]}");
        }
    }

    /// <summary>Each room of a joined level is furnished by its own kind, as it is alone: a garage's crates get no gym sandbags.</summary>
    [Fact]
    public void Every_room_of_a_joined_level_is_furnished_as_the_same_room_alone()
    {
        static string Props(Node furniture) =>
            string.Join(" ", furniture.AllInChildren<Component>(includeInactive: true).Select(part => part.GetType().Name).Order());

        foreach (var plan in BottleRooms.Prepared.Skip(1))
        {
            var level = BottleTemplates.Room(plan).Build();
            var furniture = level.Children.Where(child => child.Find<Board>() is not null).ToList();
            var first = 0;
            foreach (var (_, room) in plan.Rooms)
            {
                var alone = BottleTemplates.Room(room).Build().Children.Where(child => child.Find<Board>() is not null).ToList();
                for (var i = 0; i < alone.Count; i++)
                    Assert.True(Props(alone[i]) == Props(furniture[first + i]), $"{plan.Name}, {room.Name}: {furniture[first + i].Name} is furnished as another room's");
                first += alone.Count;
            }

            Assert.Equal(plan.Rooms[^1].Room.Type, level.Get<LevelDef>().roomType);
        }
    }

    [Fact]
    public void A_gap_too_wide_for_two_kicks_is_found()
    {
        Top from = new(0, 1, 1), far = new(5.5f, 6.5f, 1);
        Assert.Null(BottleFlight.Plan(0.9f, 1, far, [from, far]));
    }

    private static List<Top> Tops(RoomPlan room, float offset) =>
        [.. room.Ledges.Select(ledge => new Top(ledge.X + offset, ledge.Right + offset, ledge.Top))];

    /// <summary>A player's second tap is rarely within a few frames of where it should be.</summary>
    private const float FairWindow = 0.1f;

    /// <summary>
    /// From anywhere on the right half of a top, as a player who stopped there would be; from its middle, where a single tap
    /// keeps a player who never taps twice, by one tap or with time to spare for the second.
    /// </summary>
    private static void AssertCrossing(Top from, Top to, List<Top> tops, string where)
    {
        foreach (var x in new[] { from.Middle, from.Right - BottleFlight.Edge })
            Assert.True(BottleFlight.Plan(x, from.Y, to, tops) is not null, $"{where}: no way from {x:0.0} on {from} to {to}");
        var window = BottleFlight.Window(from.Middle, from.Y, to, tops);
        Assert.True(window >= FairWindow, $"{where}: from the middle of {from} to {to} the second tap has {window:0.00} s");
    }
}
