/*
 * Checks the tangram from its figure data up to play with a finger. The first test works on the
 * outlines alone, without a scene; the others open the toy and follow pieces through tapping,
 * flinging, fitting and the change to the next figure. They read the toy's parallel arrays, in
 * which one index stands for the same piece in its transform, its turn and the place it fills.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Tangram;

namespace Pastime.Relief.Toys.Tests;

public sealed class TangramPlayTests
{
    [Fact]
    public void Every_figure_is_made_of_the_seven_pieces_each_only_turned_and_a_flipped_piece_is_refused()
    {
        // The square's pieces set the order of kinds that the other figures must follow.
        var kinds = FigureTangram.Quadrato.Select(piece => piece.Tipo).ToArray();
        foreach (var figure in new[] { FigureTangram.Gatto, FigureTangram.Barca })
        {
            var places = FigureTangram.Posti(figure);
            Assert.Equal(kinds, places.Select(place => place.Tipo));
            Assert.Equal(16, figure.Sum(Area), 3);
        }

        // Negating X turns the figure over. Triangles and the square can still be matched by
        // turning, but the parallelogram has no mirror symmetry, so the outlines must be refused.
        var flipped = FigureTangram.Barca.Select(outline => outline.Select(point => point with { X = -point.X }).ToArray()).ToArray();
        Assert.Throws<ArgumentException>(() => FigureTangram.Posti(flipped));
    }

    [Fact]
    public void A_figure_is_laid_by_pointer_and_cheered_and_the_pieces_go_back_to_the_tray_for_the_next_one() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.TANGRAM);
            var tangram = Scenes.FindComponent<GestoreTangram>()!;
            var first = tangram.figura;
            Assert.Equal(1, tangram.sagome.Count(shadow => shadow.Active));
            var sounds = new List<string>();
            Audio.Played.Add(clip => sounds.Add(clip.Name));
            game.SolveTangram();
            Assert.Equal(7, sounds.Count(name => name == "TangramFit"));
            Assert.Contains("TangramFigure", sounds);
            // The figures go round: after index 2 comes (2 + 1) % 3 = 0.
            Assert.Equal((first + 1) % 3, tangram.figura);
            Assert.True(tangram.sagome[tangram.figura].Active && !tangram.sagome[first].Active);
            // A piece that fills no place is marked -1.
            Assert.All(tangram.incastri, place => Assert.Equal(-1, place));
            Assert.All(tangram.pezzi.Zip(tangram.vassoio), pair => Assert.Equal(pair.Second.XY(), pair.First.Position.XY()));
            game.BackToMenu().OpenToy(Gioco.TANGRAM).SolveTangram(waitForNext: false);
        });

    [Fact]
    public void A_tap_turns_a_piece_in_place_after_a_fling_and_a_piece_turned_the_wrong_way_does_not_fit() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.TANGRAM);
            var tangram = Scenes.FindComponent<GestoreTangram>()!;
            var piece = tangram.pezzi[0];

            // A quick fling carries the piece on after the finger lifts.
            var from = ToysPlayer.OnScreen(piece);
            // The finger lifts straight after the quick move, with no wait in between, so the
            // piece still has speed to coast on.
            game.Press(from).Step().MoveTo(from + new Vector2(0, -150), seconds: 0.1f).Release();
            var lifted = piece.Position;
            game.Wait(0.5f);
            Assert.True(piece.Position.Y < lifted.Y - 0.2f, $"coasted from {lifted} to {piece.Position}");

            var (before, at) = (tangram.passi[0], piece.Position);
            game.Tap(ToysPlayer.OnScreen(piece)).Wait(0.5f);
            Assert.Equal(at, piece.Position);
            // A tap goes one step back among eight turns, so 0 becomes 7; adding 7 instead of
            // subtracting 1 keeps the remainder from going negative.
            Assert.Equal((before + 7) % 8, tangram.passi[0]);

            // Piece 0 is a big triangle: turned away from every free place of its kind, it stays loose over its place.
            var places = tangram.figure[tangram.figura];
            // Equal turns differ by a multiple of 8. Each tap moves one step and at most two of
            // the eight turns fit a place, so the loop ends.
            while (Enumerable.Range(0, 2).Any(place => (places[place].Passi - tangram.passi[0]) % 8 == 0))
                game.Tap(ToysPlayer.OnScreen(piece)).Wait(0.3f);
            var target = Camera.Main!.WorldToScreen(places[0].Centro.WithZ(0)).XY();
            game.Press(ToysPlayer.OnScreen(piece)).Step().MoveTo(target, seconds: 0.5f).MoveTo(target + Vector2.One).MoveTo(target).Release().Wait(0.6f);
            Assert.Equal(-1, tangram.incastri[0]);
            // The same piece then fits when laid properly, so only its turn kept it loose before.
            game.LayTangramPiece(0);
            Assert.NotEqual(-1, tangram.incastri[0]);

            // However hard it is flung, a loose piece stays on the table.
            var other = tangram.pezzi[6];
            game.Press(ToysPlayer.OnScreen(other)).Step().MoveTo(new Vector2(1075, 5), seconds: 0.05f).Release().Wait(1);
            // Clamping leaves a point unchanged only when it already lies within the limits.
            Assert.Equal(Vector2.Clamp(other.Position.XY(), tangram.limiteBasso, tangram.limiteAlto), other.Position.XY());
            Assert.Equal(tangram.limiteAlto.X, other.Position.X, 2);
        });

    /// <summary>
    /// Shoelace formula: the remainder joins the last point to the first, and the absolute value
    /// makes the winding direction irrelevant. A square of side 2 gives cross products 0 + 4 + 4 +
    /// 0 = 8, halved to 4.
    /// </summary>
    private static float Area(Vector2[] outline) =>
        MathF.Abs(outline.Select((point, index) => point.X * outline[(index + 1) % outline.Length].Y - outline[(index + 1) % outline.Length].X * point.Y).Sum()) / 2;
}
