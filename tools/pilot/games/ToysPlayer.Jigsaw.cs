using Jigsaw = Pastime.Relief.Toys.Jigsaw.Puzzle;

namespace Pastime.Pilot.Games;

// The jigsaw.
public static partial class ToysPlayer
{
    private static Jigsaw Puzzle => Scenes.FindComponent<Jigsaw>()!;

    /// <summary>The pieces may be picked: the scatter is over and no finish is under way.</summary>
    public static bool JigsawReady => !Puzzle.triggerOverlay.Active && !Puzzle.CheckPezzi();

    extension(Driver game)
    {
        /// <summary>
        /// Picks up a piece and carries it to where it belongs (or to another slot, or so many pixels beside it), and lets go. The
        /// piece trails the finger and stops when the finger stops, so the finger wiggles over the place until the piece is there.
        /// </summary>
        public Driver PlaceJigsawPiece(int piece, Vector2 offset = default, int? slot = null)
        {
            var puzzle = Puzzle;
            game.WaitUntil(() => !puzzle.triggerOverlay.Active, what: "the pieces to be scattered");
            game.Press(OnScreen(puzzle.pezzi[piece])).Step();
            var held = puzzle.isPezzoPreso ? puzzle.pezzoSelezionato : piece;
            var target = OnScreen(puzzle.incavi[slot ?? held]) + offset;
            game.MoveTo(target, seconds: 0.3f);
            for (var wiggle = 0; wiggle < 8; wiggle++)
                game.MoveTo(target + new Vector2(wiggle % 2 == 0 ? 4 : -4, 0)).Step();
            return game.MoveTo(target).Step().Release().Wait(0.15f);
        }

        /// <summary>Puts every piece into its slot, and waits for the photograph and the next picture to be scattered.</summary>
        public Driver SolveJigsaw(bool waitForNext = true)
        {
            var puzzle = Puzzle;
            var picture = puzzle.numPuzzle;
            for (var tries = 0; tries < 40 && !puzzle.CheckPezzi(); tries++)
                game.PlaceJigsawPiece(Array.FindIndex(puzzle.pezziMessi, placed => !placed));
            if (!puzzle.CheckPezzi())
                throw new InvalidOperationException("The jigsaw was not finished.");
            return waitForNext ? game.WaitUntil(() => puzzle.numPuzzle != picture && !puzzle.triggerOverlay.Active, what: "the next picture") : game;
        }
    }
}
