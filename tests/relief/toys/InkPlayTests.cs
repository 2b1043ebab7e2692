/*
 * Plays the three ink toys: smooth strokes, mirrored strokes and the kaleidoscope. In both drawing
 * toys the strokes are children of containerScie, so the tests count and compare those children to
 * see what undo and clear took away, and watch the two buttons follow the page. The kaleidoscope
 * tests set the Mirror's fields directly for one frame, or turn and shake the drum and read its
 * physics.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Components;
using Pastime.Relief.Toys.Ink;

namespace Pastime.Relief.Toys.Tests;

public sealed class InkPlayTests
{
    /// <summary>
    /// Turns a screen point into a world point at depth 10; the comparisons below drop Z, so just X
    /// and Y count.
    /// </summary>
    private static Vector3 World(Vector2 screen) => Camera.Main!.ScreenToWorld(screen, 10);

    [Fact]
    public void A_smooth_stroke_chases_the_finger_glides_on_to_where_it_lifted_and_only_the_last_one_can_be_undone() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.SMOOTHINK);
            var ink = Scenes.FindComponent<SmoothInk>()!;
            Assert.False(ink.pulsanteUndo.Active || ink.pulsanteCancella.Active);

            // A tap without moving makes no stroke; nor does a stroke outside the page.
            game.Tap(new Vector2(540, 1000)).DrawStroke(new(540, 1810), new(900, 1810));
            Assert.Empty(ink.containerScie.Children);

            var (from, to) = (new Vector2(300, 1300), new Vector2(800, 700));
            game.Press(from).Step().MoveTo(to, seconds: 0.1f);
            // Kept now because the release clears sciaAttuale; the same node must then turn up as
            // oldScia.
            var stroke = ink.sciaAttuale!;
            Assert.True(Vector2.Distance(stroke.Position.XY(), World(to).XY()) > 1, "the stroke lags behind a quick finger");
            Assert.Equal(stroke.Position, ink.pennello.Position);
            game.Release().Step();
            Assert.Null(ink.sciaAttuale);
            Assert.Same(stroke, ink.oldScia);
            game.Wait(1);
            // The stroke goes on moving after the release and must end within one unit of where
            // the finger lifted.
            Assert.InRange(PavricDistance(stroke.Position, World(to)), 0, 1);
            Assert.Equal(0, ink.pennello.Get<SpriteRenderer>().Alpha, 0.01f);
            Assert.True(ink.pulsanteUndo.Active && ink.pulsanteCancella.Active);

            // The brush grows in height as it rises on the page.
            Assert.Equal(PavricFramework.Map(ink.pennello.Position.Y, -5, 5, 0.35f, 0.5f), ink.pennello.Scale.Y, 0.001f);

            game.DrawStroke(new(300, 500), new(700, 500)).Wait(1);
            Assert.Equal(2, ink.containerScie.Children.Count);
            game.Tap("Undo").Step();
            Assert.Equal([stroke], ink.containerScie.Children);
            // Undo goes back one stroke only: the first stroke is still on the page, yet the
            // button is gone.
            Assert.False(ink.pulsanteUndo.Active);

            // A stroke carried off the page and let go there ends as well, and is the one that undo takes back.
            game.DrawStroke(new(300, 800), new(600, 900), new(600, 1880)).Wait(1);
            // Held so that, after the undo, the node itself can be shown to be destroyed and not
            // merely taken out of the container.
            var carried = ink.oldScia!;
            Assert.Null(ink.sciaAttuale);
            Assert.Equal(0, ink.pennello.Get<SpriteRenderer>().Alpha, 0.01f);
            game.Tap("Undo").Step();
            Assert.Equal([stroke], ink.containerScie.Children);
            Assert.False(carried.IsAlive());

            game.DrawStroke(new(300, 500), new(700, 500)).Wait(1).Tap("Cancella").Step();
            Assert.Empty(ink.containerScie.Children);
            Assert.False(ink.pulsanteUndo.Active || ink.pulsanteCancella.Active);
            // Called directly because the hidden button can't be tapped; on an empty page it must
            // do nothing.
            ink.Undo();
            game.Step();
            Assert.Empty(ink.containerScie.Children);
            game.BackToMenu();
        });

    [Fact]
    public void Every_mirror_stroke_gets_a_twin_across_the_middle_which_undo_takes_back_with_it() => Play.From("Relief:Main").Run(game =>
    {
        game.OpenToy(Gioco.MIRRORPAINT);
        var paint = Scenes.FindComponent<MirrorPaint>()!;
        game.Tap(new Vector2(300, 1000));
        Assert.Empty(paint.containerScie.Children);

        game.Press(new Vector2(250, 1300)).Step().MoveTo(new Vector2(400, 900), seconds: 0.2f);
        var (stroke, twin) = (paint.sciaAttuale!, paint.sciaAttualeMirror!);
        // There is no lag here, unlike in the smooth toy: the stroke is under the finger as soon
        // as the move ends.
        Assert.Equal(World(new Vector2(400, 900)).XY(), stroke.Position.XY(), new Vector2Comparer(0.01f));
        // The mirror line is world X = 0, so a twin has the same Y and the opposite X.
        Assert.Equal(new Vector2(-stroke.Position.X, stroke.Position.Y), twin.Position.XY(), new Vector2Comparer(0.01f));
        var trail = stroke.Get<TrailRenderer>().Points;
        // The trails are compared too, so that the whole path is mirrored and not just its end.
        Assert.All(twin.Get<TrailRenderer>().Points.Zip(trail), pair => Assert.Equal(-pair.Second.X, pair.First.X, 0.01f));
        game.Release().Step();
        // Here the finished stroke stays in sciaAttuale after the release, so a new touch must not
        // be able to move it.
        Assert.Same(stroke, paint.sciaAttuale);

        // A touch that begins above the page and slides onto it leaves the last stroke where it ended.
        var ended = stroke.Position;
        game.Press(new Vector2(540, 1760)).Step().MoveTo(new Vector2(700, 1000), seconds: 0.2f).Release().Step();
        // Two children are one stroke and its twin; the touch from above the page added none.
        Assert.Equal((ended, 2), (stroke.Position, paint.containerScie.Children.Count));

        // A stroke down the middle line lies on its twin.
        game.DrawStroke(new(540, 1400), new(540, 600));
        // On the middle line X is 0 and so is its mirror image, so the positions can be compared
        // exactly.
        Assert.Equal(paint.sciaAttuale!.Position, paint.sciaAttualeMirror!.Position);
        Assert.Equal(4, paint.containerScie.Children.Count);
        game.Tap("Undo").Step();
        // One undo removes the newest pair together and leaves the first pair in its order.
        Assert.Equal([stroke, twin], paint.containerScie.Children);
        Assert.True(paint.pulsanteCancella.Active && !paint.pulsanteUndo.Active);
        game.Tap("Cancella").Step();
        Assert.Empty(paint.containerScie.Children);
        Assert.False(paint.pulsanteCancella.Active);

        // Undoing the only stroke on the page leaves nothing to clear either.
        game.DrawStroke(new(300, 1000), new(400, 800)).Tap("Undo").Step();
        Assert.Empty(paint.containerScie.Children);
        Assert.False(paint.pulsanteUndo.Active || paint.pulsanteCancella.Active);
        game.BackToMenu();
    });

    /// <summary>
    /// The second number is the sector count expected. Zero and negative repeats count as one
    /// sector, which keeps the division of the full turn defined.
    /// </summary>
    [Theory]
    [InlineData(8, 8)]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    public void The_kaleidoscope_folds_the_view_into_its_sectors_and_its_angles_start_again_past_a_full_turn(int repeat, int sectors) =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.KALEIDO);
            var mirror = Scenes.FindComponent<Mirror>()!;
            mirror._repeat = repeat;
            // Close enough to 360 for one frame to carry it past; it then starts at exactly 0 and
            // does not keep the remainder.
            mirror._roll = 359.9f;
            mirror._offset = 100;
            game.Step();
            // Eight sectors give about 0.785 radians each, one sector the full 6.283.
            Assert.Equal(MathF.Tau / sectors, mirror._Divisor, 0.0001f);
            Assert.Equal((sectors, true), (mirror._material!.Sectors, mirror._material.Symmetry));
            Assert.Equal(0, mirror._roll);
            Assert.Equal(100 + mirror.velocitaOffset / Time.FrameRate, mirror._offset, 0.001f);
            // _offset is in degrees and _Offset holds the same angle in radians, so 100 becomes
            // about 1.745. The material is given the degrees.
            Assert.Equal(mirror._offset * MathF.PI / 180, mirror._Offset, 0.0001f);
            Assert.Equal(mirror._offset, mirror._material.Offset);
        });

    [Fact]
    public void A_finger_circling_the_middle_turns_the_drum_its_way_and_a_shake_throws_the_glass_about() => Play.From("Relief:Main").Run(game =>
    {
        // The wait lets the drum reach its own steady speed, which the next check and the last one
        // on the drum compare with.
        game.OpenToy(Gioco.KALEIDO).Wait(2);
        var chamber = Scenes.FindComponent<Caleidoscopio>()!;
        Assert.Equal(chamber.velocitaTamburo, InkToysPlayer.Drum.AngularVelocity, 0.01f);
        var before = InkToysPlayer.Drum.Node.Angles.Z;
        game.TurnKaleidoscope(0.3f, clockwise: false, secondsATurn: 2);
        var turned = Maths.DeltaAngle(before, InkToysPlayer.Drum.Node.Angles.Z);
        // 0.3 of a turn is 108 degrees. That is less than half a turn, so the signed difference is
        // not ambiguous; the range leaves room for the drum to lag or run on a little.
        Assert.True(turned is > 95 and < 125, $"{turned}");
        game.TurnKaleidoscope(0.25f, clockwise: true, secondsATurn: 2);
        // A quarter turn at two seconds a turn moves the finger at -180 degrees a second; the drum
        // must have taken up more than half of that.
        Assert.True(InkToysPlayer.Drum.AngularVelocity < -100, "the drum follows the finger the other way");
        game.Wait(5);
        Assert.Equal(chamber.velocitaTamburo, InkToysPlayer.Drum.AngularVelocity, 1f);

        var sounds = new List<AudioClip>();
        Audio.Played.Add(sounds.Add);
        game.Shake(0.3f).Step();
        Assert.Contains(chamber.suonoScossa!, sounds);
        Assert.True(chamber.pezzi.Average(piece => piece.Velocity.Length()) > 1);
        game.BackToMenu();
    });

    private static float PavricDistance(Vector3 a, Vector3 b) => Vector2.Distance(a.XY(), b.XY());

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal but could hash differently, so all share one
        /// hash.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
