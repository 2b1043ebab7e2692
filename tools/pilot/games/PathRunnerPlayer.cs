using Pastime.TemplatePack.PathRunner;

namespace Pastime.Pilot.Games;

/// <summary>Plays the path runner with a held finger, steering the ball over the piece that it will land on next.</summary>
public static class PathRunnerPlayer
{
    /// <summary>Low enough to miss every button of the score line.</summary>
    private const float FingerY = 700;

    private const float Margin = 90;
    private const float MostPerFrame = 0.3f;
    private const float ClearHeight = -1.2f;

    private static PlayerController Ball => PlayerController.Instance!;
    private static GameManager1 Game => GameManager1.Instance!;

    public static int Score => ScoreManager.Instance?.Score ?? 0;

    public static bool IsPlaying => GameManager1.Instance is { GameState: GameState1.Playing } && Ball.playerState == PlayerStateJump.Living;

    extension(Driver game)
    {
        public Driver StartRun() => game.Tap("PlayBtn").WaitUntil(() => IsPlaying);

        /// <summary>Lands on so many more pieces, each time on its centre when it can.</summary>
        public Driver LandPieces(int pieces)
        {
            var goal = Landings + pieces;
            game.Steer(() => Landings >= goal || !IsPlaying, offset: 0);
            if (Landings < goal)
                throw new PilotException($"The ball fell after {Landings} of {goal} landings.");
            return game;
        }

        /// <summary>Steers the ball beside the next piece, and waits for the run to end.</summary>
        public Driver MissPiece() => game.Steer(() => !IsPlaying, offset: 2.6f).Release()
            .WaitUntil(() => Game.GameState == GameState1.GameOver);

        private Driver Steer(Func<bool> done, float offset)
        {
            var camera = Ball.View;
            var finger = new Vector2(Screen.Width / 2f, FingerY);
            game.Press(finger);
            for (var frame = 0; !done(); frame++)
            {
                if (frame > 60 * Time.FrameRate)
                    throw new PilotException("The run did not come to what was asked.");
                // Low down, a sideways move could catch an obstacle beside the piece that the ball is leaving.
                var clear = Ball.Node.Position.Y > ClearHeight;
                var wanted = clear ? Math.Clamp(NextPieceX() + offset - Ball.Node.Position.X, -MostPerFrame, MostPerFrame) : 0;
                var x = FingerFor(Ball.firstX, wanted);
                var left = camera.ScreenToWorld(new Vector2(0, FingerY), 10).X;
                var right = camera.ScreenToWorld(new Vector2(Screen.Width, FingerY), 10).X;
                var screenX = (x - left) / (right - left) * Screen.Width;
                if (screenX < Margin || screenX > Screen.Width - Margin)
                {
                    // Out of reach: lift the finger and put it down again in the middle.
                    game.Release().Press(new Vector2(Screen.Width / 2f, FingerY));
                    continue;
                }

                game.MoveTo(new Vector2(screenX, FingerY));
            }

            return game;
        }
    }

    /// <summary>The ball scores at every landing, one or two at a time; the path placed since the start counts them.</summary>
    private static int Landings => (int)MathF.Round(Game.currentZPos / Game.pathSpace) - Game.groundNumber;

    /// <summary>The coin on the next piece if it has one, else the piece's centre.</summary>
    private static float NextPieceX()
    {
        var landing = MathF.Ceiling((Ball.Node.Position.Z + 0.01f) / Game.pathSpace) * Game.pathSpace;
        var coin = Scenes.AllComponents<CoinController>().FirstOrDefault(coin => MathF.Abs(coin.Node.Position.Z - landing) < 1);
        if (coin is not null)
            return coin.Node.Position.X;
        var next = Game.ArrangedList().FirstOrDefault(piece => MathF.Abs(piece.Node.Position.Z - landing) < 1);
        return next?.Node.Position.X ?? Ball.Node.Position.X;
    }

    /// <summary>Where the finger must be for the ball to move by <paramref name="step"/>: it moves by the change of the finger's distance from the middle.</summary>
    private static float FingerFor(float firstX, float step)
    {
        var travel = MathF.Abs(step) / (Ball.thresholdSpeed * Time.RealDelta);
        if (step >= 0)
            return firstX >= 0 ? firstX + travel : (MathF.Abs(firstX) >= travel ? firstX + travel : -firstX + travel);
        return firstX <= 0 ? firstX - travel : (firstX >= travel ? firstX - travel : -firstX - travel);
    }
}
