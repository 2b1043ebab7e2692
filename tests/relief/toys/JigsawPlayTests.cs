/*
 * Solves the jigsaw by pointer and checks the Puzzle component's pieces, slots and flags. The
 * pieces first lie solved on the board, then fly to scattered places while triggerOverlay covers
 * the controls, so the tests wait for the overlay to go before they press a piece by its position.
 * From then on pezziMessi tells which pieces are placed, and the colliders tell which can be
 * picked up.
 */
using Pastime.Pilot.Games;
using Pastime.Relief.Shell;
using JigsawPuzzle = Pastime.Relief.Toys.Jigsaw.Puzzle;

namespace Pastime.Relief.Toys.Tests;

public sealed class JigsawPlayTests
{
    /// <summary>
    /// The node's turn in degrees, from 0 up to 360, found by rotating the X axis and measuring its
    /// direction in the plane. The remainder brings negative angles into the range: -90 becomes
    /// 270.
    /// </summary>
    private static float Turn(Node node)
    {
        var right = Vector3.Transform(Vector3.UnitX, node.Rotation);
        return (new Vector2(right.X, right.Y).Angle() + 360) % 360;
    }

    [Fact]
    public void A_jigsaw_is_solved_by_pointer_then_photographed_and_the_next_picture_is_turned_and_scattered_one_piece_a_place() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.PUZZLE);
            var puzzle = Scenes.FindComponent<JigsawPuzzle>()!;
            // The picture shown at the start is read, not assumed; the later numbers are counted
            // from it.
            var first = puzzle.numPuzzle;
            Assert.True(puzzle.triggerOverlay.Active);
            Assert.All(puzzle.pezzi.Zip(puzzle.incavi), pair => Assert.Equal(pair.Second.Position, pair.First.Position));
            game.WaitUntil(() => !puzzle.triggerOverlay.Active, what: "the scatter");
            // Compared as sets, because which piece goes to which place is not fixed, only that
            // the places are the ones listed.
            Assert.Equal(puzzle.posizioniCasuali.ToHashSet(), puzzle.pezzi.Select(piece => piece.Position).ToHashSet());
            Assert.All(puzzle.pezziCollider, collider => Assert.True(collider.Enabled));

            var sounds = new List<string>();
            Audio.Played.Add(clip => sounds.Add(clip.Name));
            game.SolveJigsaw();
            Assert.Equal(puzzle.pezzi.Length, sounds.Count(name => name == "JigsawPiecePlaced"));
            // Filtering keeps the order, so this also shows that the victory sound comes once and
            // before the shutter.
            Assert.Equal(["JigsawVictory", "JigsawShutter"], sounds.Where(name => name is "JigsawVictory" or "JigsawShutter"));
            // There are four pictures, and after number 3 comes 0 again.
            var next = (first + 1) % 4;
            Assert.Equal(next, puzzle.numPuzzle);
            Assert.Equal(JigsawPuzzle.Rotazioni[next], Turn(puzzle.griglia), 1);
            Assert.All(puzzle.pezzi, piece => Assert.Equal(JigsawPuzzle.Rotazioni[next], Turn(piece), 1));
            Assert.Equal(puzzle.Immagini, puzzle.pezzi.Select(piece => piece.Get<SpriteRenderer>().Sprite));
            Assert.Equal(puzzle.posizioniCasuali.ToHashSet(), puzzle.pezzi.Select(piece => piece.Position).ToHashSet());
            Assert.All(puzzle.pezziMessi, Assert.False);
            game.BackToMenu().OpenToy(Gioco.PUZZLE).SolveJigsaw(waitForNext: false);
        });

    [Fact]
    public void Only_its_own_slot_takes_a_piece_a_placed_piece_stays_and_only_x_and_y_count_for_the_snap() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.PUZZLE);
            var puzzle = Scenes.FindComponent<JigsawPuzzle>()!;
            game.WaitUntil(() => !puzzle.triggerOverlay.Active, what: "the scatter");

            // Piece 0 is held alone; let go over slot 1, it stays where it was dropped, and can be taken again.
            game.Press(ToysPlayer.OnScreen(puzzle.pezzi[0])).Step();
            Assert.True(puzzle.isPezzoPreso && puzzle.pezzoSelezionato == 0);
            // While one piece is held the colliders are off, so a second piece can't be picked up.
            Assert.All(puzzle.pezziCollider, collider => Assert.False(collider.Enabled));
            game.Release().Step().PlaceJigsawPiece(0, slot: 1);
            Assert.False(puzzle.pezziMessi[0]);
            Assert.All(puzzle.pezziCollider, collider => Assert.True(collider.Enabled));
            Assert.True(Vector2.Distance(puzzle.pezzi[0].Position.XY(), puzzle.incavi[1].Position.XY()) < 0.2f);

            // The board is lifted away from the pieces' plane; a drop a little beside the slot still snaps.
            puzzle.griglia.Position = puzzle.griglia.Position with { Z = 3 };
            game.PlaceJigsawPiece(0, offset: new Vector2(30, -25)).Wait(0.2f);
            Assert.True(puzzle.pezziMessi[0]);
            // The board now lies at another depth, so only X and Y can match.
            Assert.Equal(puzzle.incavi[0].Position.XY(), puzzle.pezzi[0].Position.XY());
            // A placed piece keeps its collider off when the others come back on, which is why the
            // press below holds nothing.
            Assert.False(puzzle.pezziCollider[0].Enabled);

            // A press on a placed piece holds nothing; a drop too far from the slot does not snap.
            game.Press(ToysPlayer.OnScreen(puzzle.pezzi[0])).Step();
            Assert.False(puzzle.isPezzoPreso);
            game.Release().Step();
            // The threshold is in world units, taken here as 100 pixels each; the extra 20 pixels
            // put the drop just outside it.
            game.PlaceJigsawPiece(2, offset: new Vector2(0, -(puzzle.sogliaIncastro * 100 + 20)));
            Assert.False(puzzle.pezziMessi[2]);

            // A press on the head of a knob that sticks out picks its piece up too.
            var piece = puzzle.pezzi[4];
            // The outline point farthest from the piece's centre is the tip of the knob. Taking
            // 0.8 of it moves the point off the edge and into the head.
            var knob = Pastime.Relief.Toys.Jigsaw.JigsawArt.Presa(4).MaxBy(point => point.Length()) * 0.8f;
            // The outline is in the piece's own frame, so it is turned with the piece before the
            // position is added.
            var onKnob = piece.Position + Vector3.Transform(knob.WithZ(0), piece.Rotation);
            game.Press(Camera.Main!.WorldToScreen(onKnob).XY()).Step();
            Assert.True(puzzle.isPezzoPreso && puzzle.pezzoSelezionato == 4);
            game.Release().Step();
        });

    [Fact]
    public void The_next_picture_button_goes_on_in_order_and_every_piece_can_be_picked_again_though_some_were_placed() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.OpenToy(Gioco.PUZZLE);
            var puzzle = Scenes.FindComponent<JigsawPuzzle>()!;
            var first = puzzle.numPuzzle;
            // Two pieces are placed first so that there are flags and colliders for the next
            // picture to reset.
            game.PlaceJigsawPiece(3).PlaceJigsawPiece(5);
            Assert.Equal(2, puzzle.pezziMessi.Count(placed => placed));

            // The button is covered while the pieces fly.
            game.Tap("Ripeti").Wait(0.5f);
            Assert.Equal((first + 1) % 4, puzzle.numPuzzle);
            Assert.False(game.CanTap("Ripeti"));
            game.WaitUntil(() => !puzzle.triggerOverlay.Active, what: "the scatter");
            Assert.All(puzzle.pezziMessi, Assert.False);
            Assert.All(puzzle.pezziCollider, collider => Assert.True(collider.Enabled));
            // Piece 3 was placed in the picture before, so placing it again proves that it was
            // freed.
            game.PlaceJigsawPiece(3);
            Assert.True(puzzle.pezziMessi[3]);

            // Starts at 2 because the tap above was the first step; at 4 the remainder brings back
            // the first picture.
            for (var step = 2; step <= 4; step++)
            {
                game.Tap("Ripeti").WaitUntil(() => !puzzle.triggerOverlay.Active, what: "the scatter");
                Assert.Equal((first + step) % 4, puzzle.numPuzzle);
            }
        });
}
