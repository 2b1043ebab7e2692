using Pastime.Relief.Toys.Book;

namespace Pastime.Pilot.Games;

// The book, the love letter and the magic ball.
public static partial class ToysPlayer
{
    extension(Driver game)
    {
        /// <summary>Shakes the magic ball and waits for its answer to float up.</summary>
        public Driver AskTheBall(float seconds = 0.3f)
        {
            var ball = Scenes.FindComponent<MagicBall>()!;
            return game.Shake(seconds).WaitUntil(() => ball.rispostaRivelata && !ball.isPlaying, what: "the ball's answer");
        }
    }
}
