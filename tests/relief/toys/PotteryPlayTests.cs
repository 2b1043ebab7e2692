/*
 * Shapes the clay with strokes on single rings and then moves it up and down. Each ring tested
 * here has two weights, a pinch at twice its index and a bulge just after it, and a stroke first
 * uses up the opposite weight before adding to its own.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Pump;

namespace Pastime.Relief.Toys.Tests;

public sealed class PotteryPlayTests
{
    private static Pottery Wheel => Scenes.FindComponent<Pottery>()!;

    [Fact]
    public void An_outward_stroke_bulges_a_ring_and_an_inward_one_first_takes_the_bulge_back_then_pinches_within_the_limit() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.POTTERY);
            game.StrokeClay(6, 0.8f);
            var bulge = Wheel.blendShapes[13];
            // Ring 6 has its pinch at 2 * 6 = 12 and its bulge at 13.
            Assert.Equal((6, 12, Pottery.TipoTocco.Expand), (Wheel.indiceCollider, Wheel.indiceBlendShape, Wheel.tipoTocco));
            Assert.True(bulge > 5, $"The bulge is {bulge}.");
            Assert.Equal(0f, Wheel.blendShapes[12]);
            // The ring's collider widens with the bulge, so touches keep meeting the clay's
            // surface: a weight of 10 gives 1.25 + 0.2 = 1.45.
            Assert.Equal(1.25f + bulge * 0.02f, Wheel.colliders[6].Scale.X, 0.001f);
            Assert.Equal(bulge, Wheel.mesh[13], 0.001f);
            Assert.All(Wheel.blendShapes.Where((_, shape) => shape is not 13), weight => Assert.Equal(0f, weight));

            game.StrokeClay(6, -0.4f);
            Assert.Equal((Pottery.TipoTocco.Shrink, 0f), (Wheel.tipoTocco, Wheel.blendShapes[12]));
            Assert.InRange(Wheel.blendShapes[13], 0.01f, bulge - 1);
            for (var stroke = 0; stroke < 8; stroke++)
                game.StrokeClay(6, -0.4f);
            // Repeated inward strokes have used up the bulge and then run the pinch to its limit
            // of 50.
            Assert.Equal((0f, 50f), (Wheel.blendShapes[13], Wheel.blendShapes[12]));

            // A pinched ring stroked outwards loses its pinch before it bulges.
            game.StrokeClay(6, 0.5f);
            Assert.Equal(0f, Wheel.blendShapes[13]);
            // Below 49 shows that the outward stroke took away from the pinch of 50.
            Assert.InRange(Wheel.blendShapes[12], 0, 49);

            // A press on the wheel beside the clay keeps the ring.
            game.Tap(ToysPlayer.OnScreen(new Vector3(2.1f, -0.3f, -1.2f)));
            Assert.Equal((6, false), (Wheel.indiceCollider, Wheel.colliderPremuto));
        });

    [Fact]
    public void The_clay_follows_the_finger_up_and_down_and_stays_between_its_lowest_and_highest() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.POTTERY);
            var start = Wheel.meshVaso.LocalPosition.Y;
            var ring = ToysPlayer.ClayRing(5);
            game.Press(ring).Step().MoveTo(ring + new Vector2(0, 120), seconds: 0.4f).Release().Step();
            Assert.True(Wheel.meshVaso.LocalPosition.Y > start, $"The clay is at {Wheel.meshVaso.LocalPosition.Y}.");
            // The colliders sit in a container of their own, which must move with the mesh or
            // touches would land on the wrong ring.
            Assert.Equal(Wheel.meshVaso.LocalPosition.Y, Wheel.containerCollider.LocalPosition.Y, 0.0001f);

            game.Press(ring).Step().MoveTo(ring + new Vector2(0, 900), seconds: 0.5f).Release().Step();
            // A drag of 900 pixels overshoots, and the height stops at exactly 0; the long drag
            // down stops likewise at -2.5.
            Assert.Equal(0f, Wheel.meshVaso.LocalPosition.Y);
            game.Press(ToysPlayer.ClayRing(9)).Step().MoveTo(new Vector2(ring.X, 300), seconds: 0.5f).Release().Step();
            Assert.Equal((-2.5f, -2.5f), (Wheel.meshVaso.LocalPosition.Y, Wheel.containerCollider.LocalPosition.Y));
        });
}
