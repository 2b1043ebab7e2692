/*
 * Brushes, taps and tilts a board of sequins, and checks which of them are turned, how deep they
 * lie, which mesh they show and where the shine sits. The sequins are turned by a follower that
 * trails the finger, not by the finger itself, so after a quick stroke the tests must wait for it
 * to arrive. AssertShownWhole checks the geometry of one resting sequin of each side, as the
 * camera sees it.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Fields;

namespace Pastime.Relief.Toys.Tests;

public sealed class SequinPlayTests
{
    private static Sequin Board => Scenes.FindComponent<Sequin>()!;

    [Fact]
    public void Brushing_down_turns_the_sequins_on_the_way_to_silver_and_up_turns_them_back_but_sideways_turns_none() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.SEQUIN);
            Assert.All(Board.listaSequin, sequin => Assert.True(Sequin.Alzato(sequin)));
            game.Brush(new Vector2(540, 1500), new Vector2(540, 500));
            // ToList fixes the set here. Left as a lazy query it would be worked out again after
            // each later stroke, and the comparisons below would follow the board instead of
            // remembering it.
            var turned = Board.listaSequin.Where(sequin => !Sequin.Alzato(sequin)).ToList();
            Assert.InRange(turned.Count, 10, 80);
            // The stroke runs straight down the middle of the board, so only sequins within one
            // unit of x = 0 may turn.
            Assert.All(turned, sequin => Assert.InRange(sequin.Position.X, -1, 1));
            Assert.All(turned, sequin => Assert.Equal(Board.CoordinataZ(sequin, false), sequin.LocalPosition.Z, 0.01f));

            // Across, nothing turns; up again, the same sequins come back, sent three units further back.
            game.Brush(new Vector2(100, 1000), new Vector2(1000, 1050));
            Assert.Equal(turned.Count, Board.listaSequin.Count(sequin => !Sequin.Alzato(sequin)));
            // The stroke starts slow, as the follower eases in, so a few at its very start may stay.
            game.Brush(new Vector2(540, 400), new Vector2(540, 1700));
            // The way up, from 400 to 1700, overshoots both ends of the way down, 1500 to 500, so
            // the follower passes the whole turned strip.
            var back = turned.Where(Sequin.Alzato).ToList();
            Assert.True(back.Count >= turned.Count * 0.9f, $"{back.Count} of {turned.Count} turned back");
            Assert.All(back, sequin => Assert.Equal(Board.CoordinataZ(sequin, true), sequin.LocalPosition.Z, 0.01f));

            // At rest each shows the camera only the side it is turned to, those turned back up too.
            game.Wait(0.3f);
            // Assert.Same compares references: the resting sequins share the board's two meshes.
            // The wait lets the turning end first, since a turning sequin shows another mesh.
            Assert.All(Board.listaSequin, sequin =>
                Assert.Same(Sequin.Alzato(sequin) ? Board.discoAlzato : Board.discoAbbassato, sequin.Get<MeshRenderer>().Mesh));
            AssertShownWhole(Board.listaSequin.First(Sequin.Alzato));
            AssertShownWhole(Board.listaSequin.First(sequin => !Sequin.Alzato(sequin)));

            // A turning disc takes the same picture, and looks only at the opaque middle of its plain disc.
            Assert.All(Board.discoIntero!.Uvs!, uv => Assert.Equal((FieldArt.SequinPlain.From + FieldArt.SequinPlain.To) / 2, uv));
        });

    [Fact]
    public void After_a_release_the_follower_runs_on_to_the_release_point_and_a_new_board_takes_a_colour_and_forgets_what_was_touched() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.SEQUIN);
            var follower = Board.Node;
            game.Press(new Vector2(540, 1600)).Step().MoveTo(new Vector2(540, 400), 0.05f).Release().Step();
            // Must be read before the wait: the release point is set only while the follower is
            // still on its way, and becomes null on arrival.
            var release = Board.finePercorso!.Value;
            Assert.True(Vector2.Distance(follower.Position.XY(), release.XY()) > 2, "the follower lags behind the quick stroke");
            game.Wait(1);
            Assert.Null(Board.finePercorso);
            Assert.InRange(Vector2.Distance(follower.Position.XY(), release.XY()), 0, 1);
            Assert.Contains(Board.listaSequin, sequin => !Sequin.Alzato(sequin) && sequin.Position.Y > 0);

            // The finger stays down for three steps so that the list of touched sequins has
            // something in it to forget.
            game.Press(new Vector2(540, 900)).Step(3);
            Assert.NotEmpty(Board.listaSequinToccati);
            // Keeps hold of the old board's sequins, so that one left among the touched can be
            // recognised after the new board is made.
            var old = Board.listaSequin;
            game.Release().Step().Tap("Rigenera");
            Assert.DoesNotContain(Board.listaSequinToccati, old.Contains);
            Assert.Equal(Board.colore, Board.materialeSequin.Color);
            Assert.Equal(Board.colore, Camera.Main!.Background);
            game.Step(2);
            Assert.All(Board.listaSequin, sequin => Assert.True(Sequin.Alzato(sequin)));
        });

    [Fact]
    public void The_lift_of_a_tap_on_the_new_board_button_is_no_stroke_and_turns_nothing_on_the_new_board() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.SEQUIN);
            game.BrushBoard(5).Wait(1);
            game.Tap("Rigenera").Wait(1);
            // No release point was set by lifting off the button, so the follower has nowhere to
            // run across the new board.
            Assert.Null(Board.finePercorso);
            Assert.All(Board.listaSequin, sequin => Assert.True(Sequin.Alzato(sequin), $"the sequin at {sequin.Position} is turned"));
        });

    [Fact]
    public void The_shine_lies_over_the_whole_board_whatever_was_brushed_and_slides_and_fades_with_the_tilt() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.SEQUIN);
            game.Brush(new Vector2(540, 1500), new Vector2(540, 500)).Brush(new Vector2(540, 400), new Vector2(540, 1700)).Wait(0.3f);
            var shine = Board.riflesso;
            // A smaller Z is nearer the camera. Both strokes come first because turning a sequin
            // changes its depth.
            Assert.All(Board.listaSequin, sequin => Assert.True(sequin.Position.Z > shine.Position.Z, $"a sequin at {sequin.Position} hides the shine"));

            game.Tilt(0, 0.5f).Wait(2);
            // The shine needs the wait to slide to its place. The sign of the second tilt value
            // picks the end: 0.5 brings it near 5, -0.5 near -5.
            Assert.InRange(shine.Position.Y, 4.5f, 5);
            Assert.Equal(0.1f, Board.riflessoSprite.Color.A, 0.01f);
            game.Tilt(0.6f, -0.5f).Wait(2);
            Assert.InRange(shine.Position.Y, -5, -4.5f);
            Assert.Equal(0.04f, Board.riflessoSprite.Color.A, 0.01f);
            game.Flat();
        });

    /// <summary>
    /// A resting sequin is squares that face the camera, each spanning one of the sequin picture's discs whole: turned up, one of
    /// the whole sequin; turned down, the rim's behind the face's and larger, so that a ring of it shows round the face.
    /// </summary>
    private static void AssertShownWhole(Node sequin)
    {
        var mesh = sequin.Get<MeshRenderer>().Mesh!;
        var toCamera = -Camera.Main!.Node.Forward;
        // Six indices make one square of two triangles.
        var squares = mesh.Triangles.Chunk(6).ToList();
        Assert.Equal(Sequin.Alzato(sequin) ? 1 : 2, squares.Count);
        foreach (var square in squares)
        {
            var corners = square.Select(i => sequin.ToWorld(mesh.Vertices[i])).ToArray();
            // The cross product of two edges is the triangle's normal, so this checks the winding
            // of both triangles in world space, after the sequin's own rotation.
            for (var t = 0; t < 6; t += 3)
                Assert.True(Vector3.Dot(Vector3.Cross(corners[t + 1] - corners[t], corners[t + 2] - corners[t]), toCamera) > 0, "facing away");
            var uvs = square.Select(i => mesh.Uvs![i]).ToList();
            // The smallest and largest corner together give the rectangle of the picture that the
            // square covers. It must equal one disc's rectangle exactly, so a square showing part
            // of a disc fails.
            var spanned = (uvs.Aggregate(Vector2.Min), uvs.Aggregate(Vector2.Max));
            Assert.Contains(spanned, new[] { FieldArt.SequinWhole, FieldArt.SequinPlain });
        }

        if (squares.Count == 1)
            return;
        // Relies on the order in the mesh: the rim's square comes first, the face's second. The
        // first corner of each stands for the whole square.
        var (rim, face) = (sequin.ToWorld(mesh.Vertices[squares[0][0]]), sequin.ToWorld(mesh.Vertices[squares[1][0]]));
        Assert.True(Vector3.Dot(face - rim, toCamera) > 0, "the face lies behind the rim");
        Assert.True(Vector3.Distance(rim, sequin.Position) > Vector3.Distance(face, sequin.Position) * 1.1f, "no rim round the face");
    }
}
