/*
 * Drives the tree toy through the pilot, carrying ornaments by simulated finger and reading the
 * outcome from body kind, parent name and the broken flag. A hung ornament is kinematic under a
 * node named Ramo, while a thrown one is dynamic. One test works out the drawn outline of each
 * tier as a convex hull on the screen, and walks to its edge to choose spots just inside and just
 * outside. The hull helpers depend on each other: Inside needs the turning order SeenTier
 * produces, and Edge needs a start that Inside accepts.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Touch;
using Pastime.Relief.Toys.Slice;

namespace Pastime.Relief.Toys.Tests;

public sealed class TreePlayTests
{
    /// <summary>
    /// Looked up afresh at each use, so it can be read only while the toy is open.
    /// </summary>
    private static Pino Tree => Scenes.FindComponent<Pino>()!;

    [Fact]
    public void A_gentle_let_go_over_the_tree_hangs_the_ornament_and_a_moving_one_throws_it() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.PINO);
        var sounds = new List<AudioClip>();
        // Subscribed after the toy opens, so the list holds just what hanging and throwing play.
        Audio.Played.Add(sounds.Add);
        var hung = SliceToysPlayer.LooseOrnaments[0];
        game.HangOrnament(hung, SliceToysPlayer.OnTree(1), seconds: 1);
        var body = hung.Node.Get<Body3D>();
        Assert.Equal((BodyKind.Kinematic, "Ramo1", false), (body.Kind, hung.Node.Parent!.Name, hung.Node.Get<Touchable>().Enabled));
        Assert.Equal(Pino.ProfonditaAppesa, hung.Node.Position.Z, 0.001f);
        Assert.Equal([Tree.suonoPallinaAttaccata], sounds);
        Assert.Null(Tree.pallaPresa);

        // Pressing a hung ornament does not pick it up again.
        game.Press(Camera.Main!.WorldToScreen(hung.Node.Position).XY()).Step(2);
        Assert.Null(Tree.pallaPresa);
        game.Release().Step();

        // Still moving over the tree when let go: thrown, at no more than the highest throw speed.
        var thrown = SliceToysPlayer.LooseOrnaments[^1];
        var over = SliceToysPlayer.OnTree(2);
        // The ornament first comes to rest over the tree, then moves 150 pixels in 0.05 s, about
        // 3000 pixels a second, and is released with no pause. A wait before the release would
        // make this a gentle let-go.
        game.Press(Camera.Main!.WorldToScreen(thrown.Node.Position).XY()).Step(2).MoveTo(over, 0.8f).Wait(0.3f)
            .MoveTo(over + new Vector2(0, 150), 0.05f).Release().Step();
        var flying = thrown.Node.Get<Body3D>();
        Assert.Equal((BodyKind.Dynamic, 1f, true), (flying.Kind, flying.GravityScale, thrown.Node.Get<Touchable>().Enabled));
        // The lower bound tells a throw from a plain drop; the upper one leaves 0.5 of slack above
        // the cap.
        Assert.InRange(flying.Velocity.Length(), 1, Tree.velocitaMassima + 0.5f);
        // The list still holds the single hanging sound, so the throw did not count as a hanging.
        Assert.Equal([Tree.suonoPallinaAttaccata], sounds);
    });

    [Fact]
    public void A_gentle_let_go_on_the_outer_needles_of_each_tier_hangs_the_ornament() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.PINO);
        var tree = Scenes.FindNode("PINO")!;

        // From the top tier down, each on alternate sides: a point nine tenths of the way out to the drawn edge, near the tier's foot.
        for (var tier = 4; tier >= 0; tier--)
        {
            var needles = tree.FindDeep($"Osso{tier}")!.FindDeep("Aghi")!;
            var drawn = needles.Get<MeshRenderer>().WorldBounds!.Value;
            var (foot, side) = (drawn.Min.Y + 0.3f, tier % 2 == 0 ? 1 : -1);
            // Half the width of the tier's top edge, from the mesh vertices within 0.05 of the
            // highest. Subtracting the node's height turns the world bound into the mesh's own
            // coordinates, which holds only while the needles are neither scaled nor turned.
            var top = needles.Get<MeshRenderer>().Mesh!.Vertices.Where(point => point.Y > drawn.Max.Y - needles.Position.Y - 0.05f).Max(point => MathF.Abs(point.X));
            // Half the width at the height of the foot, taking the sides as straight. With 2 at
            // the bottom, 1 at the top and a height of 3, the foot lies a tenth of the way up: 1.9
            // across, and the spot goes 1.71 out.
            var across = Maths.Lerp(drawn.Max.X - needles.Position.X, top, (foot - drawn.Min.Y) / drawn.Size.Y);
            var onNeedles = Camera.Main!.WorldToScreen(new Vector3(needles.Position.X + side * across * 0.9f, foot, 0)).XY();
            // Read again for each tier, because a hung ornament drops out of the loose ones.
            var ornament = SliceToysPlayer.LooseOrnaments[0];
            game.HangOrnament(ornament, onNeedles, seconds: 1);
            Assert.True(ornament.Node.Get<Body3D>().Kind == BodyKind.Kinematic && !ornament.isRotta,
                $"The ornament let go on tier {tier} at {onNeedles} was not hung.");
            Assert.StartsWith("Ramo", ornament.Node.Parent!.Name, StringComparison.Ordinal);
        }
    });

    [Fact]
    public void A_gentle_let_go_hangs_the_ornament_where_it_is_seen_over_the_needles_and_nowhere_else() =>
        Play.From("Relief:Main").Run(game =>
        {
            const float Margin = 20;
            game.OpenToy(Gioco.PINO);
            // The outlines are taken once, before anything is hung, so the spots stay right only
            // while the tree and the camera keep still.
            var tiers = Enumerable.Range(0, 5).Select(SeenTier).ToArray();

            // A little outside what is drawn the ornament falls: beside the lowest tier, under its side, and beside a higher one.
            var lowest = Middle(tiers[0]);
            // Three quarters of the way from the middle to the leftmost corner, so the walk
            // downwards leaves through the side's underside and not below the trunk.
            var under = new Vector2(Maths.Lerp(lowest.X, tiers[0].Min(point => point.X), 0.75f), lowest.Y);
            var spots = new List<(Vector2 Spot, bool Hangs, string What)>
            {
                (Edge(tiers[0], lowest, -Vector2.UnitX) - Vector2.UnitX * Margin, false, "beside the lowest tier"),
                (Edge(tiers[0], under, -Vector2.UnitY) - Vector2.UnitY * Margin, false, "under the lowest tier's side"),
                (Edge(tiers[2], Middle(tiers[2]), Vector2.UnitX) + Vector2.UnitX * Margin, false, "beside the middle tier"),
            };

            // A little inside, near the lower corners of each tier, it hangs, from the top tier down so that none hangs in the way of
            // the next; and where a let-go was once seen to fall, in the lowest tier's lower half.
            for (var tier = 4; tier >= 0; tier--)
            {
                var middle = Middle(tiers[tier]);
                var corner = tier % 2 == 0 ? tiers[tier].MaxBy(point => point.X) : tiers[tier].MinBy(point => point.X);
                var inwards = Vector2.Normalize(corner - middle);
                // Walks out to the edge along the line to the corner, then comes back by the
                // margin on the same line.
                spots.Add((Edge(tiers[tier], middle, inwards) - inwards * Margin, true, $"inside a lower corner of tier {tier}"));
            }

            spots.Add((new Vector2(321, 406), true, "low on the lowest tier's left"));
            foreach (var (spot, hangs, what) in spots)
            {
                // Checks the test's own premise first: a spot beside one tier may still lie over
                // another, and would then rightly hang.
                Assert.True(tiers.Any(tier => Inside(tier, spot)) == hangs, $"The spot {what}, {spot}, is not where the test means it to be.");
                var ornament = SliceToysPlayer.LooseOrnaments.MinBy(ball => MathF.Abs(Camera.Main!.WorldToScreen(ball.Node.Position).X - spot.X))!;
                // The extra second gives an ornament that falls, or breaks, time to show it before
                // the check.
                game.HangOrnament(ornament, spot, seconds: 1).Wait(1);
                var hung = ornament.Node.Get<Body3D>().Kind == BodyKind.Kinematic && ornament.Node.Parent!.Name.StartsWith("Ramo", StringComparison.Ordinal);
                Assert.True(!ornament.isRotta && hung == hangs, $"The ornament let go {what}, {spot}, was {(hung ? "hung" : "not hung")}.");
            }
        });

    /// <summary>What the view shows of a tier of needles: the hull of its corners on the screen.</summary>
    private static List<Vector2> SeenTier(int tier)
    {
        var needles = Scenes.FindNode("PINO")!.FindDeep($"Osso{tier}")!.FindDeep("Aghi")!;
        // The chains below need the points sorted by X and then Y, without duplicates.
        var points = needles.Get<MeshRenderer>().Mesh!.Vertices.Select(point => Camera.Main!.WorldToScreen(needles.ToWorld(point)).XY())
            .Distinct().OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
        // Positive when the path a, b, c turns left: (0,0), (1,0), (1,1) gives 1. Zero means the
        // three lie on one line.
        static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

        // The lower and then the upper chain of the hull, each turning left.
        var hull = new List<Vector2>();
        foreach (var pass in new[] { points, Enumerable.Reverse(points).ToList() })
        {
            // Keeps the second pass from removing corners that the first one settled.
            var start = hull.Count;
            foreach (var point in pass)
            {
                // Zero is dropped too, so points along a straight side do not become corners.
                while (hull.Count >= start + 2 && Turn(hull[^2], hull[^1], point) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }

            // Each chain ends where the other begins, so its last point would otherwise appear
            // twice. A unit square leaves (0,0), (1,0) from the first pass and (1,1), (0,1) from
            // the second.
            hull.RemoveAt(hull.Count - 1);
        }

        return hull;
    }

    /// <summary>
    /// The point must lie to the left of each side or on it, which works only for a convex hull
    /// whose corners turn left. The modulo closes the outline from the last corner to the first.
    /// </summary>
    private static bool Inside(List<Vector2> hull, Vector2 point) => hull.Select((corner, i) => (corner, next: hull[(i + 1) % hull.Count]))
        .All(edge => (edge.next.X - edge.corner.X) * (point.Y - edge.corner.Y) - (edge.next.Y - edge.corner.Y) * (point.X - edge.corner.X) >= 0);

    /// <summary>
    /// The mean of the corners, not of the area; in a convex hull it still lies inside, as Edge
    /// needs.
    /// </summary>
    private static Vector2 Middle(List<Vector2> hull) => hull.Aggregate(Vector2.Zero, (sum, point) => sum + point) / hull.Count;

    /// <summary>Where a line from a point inside the hull leaves it, to the pixel.</summary>
    private static Vector2 Edge(List<Vector2> hull, Vector2 from, Vector2 direction)
    {
        var point = from;
        // Tests the next step before taking it, so the result is still inside. A start outside
        // comes back unchanged, and a zero direction would never end.
        while (Inside(hull, point + direction))
            point += direction;
        return point;
    }

    [Fact]
    public void A_shake_breaks_the_hung_ornaments_and_tosses_the_loose_ones_and_the_tilt_leans_the_tree() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.PINO);
            for (var spot = 0; spot < 3; spot++)
                game.HangOrnament(SliceToysPlayer.LooseOrnaments[0], SliceToysPlayer.OnTree(spot), seconds: 1);
            // Listed before the shake, since the broken ornaments could not be picked out by body
            // kind afterwards.
            var hung = Tree.palleNatale.Where(ball => ball.Node.Get<Body3D>().Kind == BodyKind.Kinematic).ToList();
            var loose = SliceToysPlayer.LooseOrnaments;
            Assert.Equal((3, 5), (hung.Count, loose.Count));

            game.Tilt(0.7f, 0).Wait(1);
            // A tilt of 0.7 gives a sideways gravity of 0.014.
            Assert.Equal(0.7f * 0.02f, Tree.gravita.X, 0.001f);
            Assert.True(Tree.boneChainScript.catena.JointAt(4).X > 0.3f, "the top leans the way the phone does");

            // Taken before the shake, which hides the whole ornament and shows the pieces in its
            // place.
            var place = hung[0].pallaIntera.Position;
            game.Flat().Shake(0.05f).Step();
            Assert.All(hung, ball => Assert.True(ball.isRotta && ball.IsDestroyed && ball.pallaSpezzata.Active && !ball.pallaIntera.Active));
            Assert.Equal(PallaNatale.ProfonditaCocciAppesa, hung[0].pallaSpezzata.Position.Z, 0.001f);
            Assert.True(Vector2.Distance(place.XY(), hung[0].pallaSpezzata.Position.XY()) < 0.3f, "the pieces are where the ornament hung");
            Assert.All(loose, ball => Assert.False(ball.isRotta));
            // One moving ornament is enough here; the shake need not move them all.
            Assert.Contains(loose, ball => ball.Node.Get<Body3D>().Velocity != Vector3.Zero);
            game.Wait(1).BackToMenu();
        });
}
