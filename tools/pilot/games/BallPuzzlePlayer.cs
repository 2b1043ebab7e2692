using Pastime.Arcade.PuzzleBall;

namespace Pastime.Pilot.Games;

/// <summary>Plays the ball puzzle by the moves that come with each level.</summary>
public static class BallPuzzlePlayer
{
    private const float RunPatience = 15;

    extension(Driver game)
    {
        /// <summary>Waits for a board that is fresh and no longer behind the fader.</summary>
        public Driver ExpectBallBoard() => game
            .ExpectScene("PuzzleBall_Main")
            .WaitUntil(() => !MainController.instance.isComplete && Board.instance.currentMove == 0, what: "a fresh board")
            .Wait(0.5f);

        /// <summary>The middle of a cell, on the game's board or the editor's.</summary>
        public Vector2 BallCell(Vector3 cell)
        {
            var grid = game.Find<TileGrid>();
            return Ui.ToScreen(grid.rt, (cell.XY() + new Vector2(0.5f)) * grid.tileWidth);
        }

        public Driver SlideBallTile(Slide slide) => game.Drag(game.BallCell(slide.From), game.BallCell(slide.To), 0.15f).Wait(0.1f);

        /// <summary>Makes the moves of the solution that have not been made yet.</summary>
        public Driver JoinBallTrack()
        {
            foreach (var slide in Board.instance.level.solution[Board.instance.currentMove..])
                game.SlideBallTile(slide);
            return game;
        }

        public Driver WinBallLevel() => game.JoinBallTrack().Expect("ButtonNext", RunPatience);
    }
}
