using Pastime.Relief.Toys.Dice;

namespace Pastime.Pilot.Games;

// The dice, the cup on the tilted table and the coin goal.
public static partial class ToysPlayer
{
    private static Dadi Dice => Scenes.FindComponent<Dadi>()!;

    /// <summary>The dice's sum is on the screen.</summary>
    public static bool DiceResultShown => Dice.scrittaPunti.Node.Scale.Y > 0.9f;

    /// <summary>The coin to play, on the screen.</summary>
    public static Vector2 FreeCoin
    {
        get
        {
            var coins = Scenes.FindComponent<CameraMonete>()!;
            return OnScreen(coins.monete[coins.Libera]);
        }
    }

    /// <summary>Halfway between the two goal posts, on the screen.</summary>
    public static Vector2 GoalMiddle
    {
        get
        {
            var coins = Scenes.FindComponent<CameraMonete>()!;
            return (OnScreen(coins.monete[coins.moneteGoal[0]]) + OnScreen(coins.monete[coins.moneteGoal[1]])) / 2;
        }
    }

    extension(Driver game)
    {
        /// <summary>Shakes the dice and waits until their sum has been shown and the tray takes the next shake.</summary>
        public Driver RollDice()
        {
            game.WaitUntil(() => !Dice.isChecking, what: "the last sum to hide");
            var rolls = Dice.rolls;
            return game.Shake(0.4f).WaitUntil(() => Dice.rolls > rolls, what: "the dice to settle").WaitUntil(() => !Dice.isChecking, what: "the sum to hide");
        }

        /// <summary>Rolls until a seven comes up.</summary>
        public Driver RollSeven(int tries = 60)
        {
            var wins = Dice.wins;
            for (var roll = 0; roll < tries && Dice.wins == wins; roll++)
                game.RollDice();
            return Dice.wins > wins ? game : throw new InvalidOperationException($"no seven in {tries} rolls");
        }

        /// <summary>Leans the table towards the cup, steering the ball in, until it drops into the cup or the time runs out.</summary>
        public Driver SteerBallIntoCup(float seconds = 12)
        {
            var cup = Scenes.FindComponent<GestoreCestinismo>()!;
            var hits = cup.buche;
            for (var left = seconds; left > 0 && cup.buche == hits; left -= 0.1f)
            {
                var ball = cup.pallina;
                var way = (cup.bicchiere.Position - ball.Node.Position).XY() - ball.Velocity.XY() * 0.35f;
                var lean = way.Length() < 0.01f ? Vector2.Zero : Vector2.Normalize(way) * MathF.Min(0.7f, 0.25f + way.Length() * 0.1f);
                game.Tilt(lean.X, lean.Y).Wait(0.1f);
            }

            return game.Flat();
        }

        /// <summary>Flicks the coin to play towards a point of the screen, as fast as asked, in pixels a second.</summary>
        public Driver FlickCoin(Vector2 towards, float speed = 3000)
        {
            var from = FreeCoin;
            var way = Vector2.Normalize(towards - from) * speed * 0.1f;
            return game.Press(from).Step().MoveTo(from + way * 0.5f, seconds: 0.05f).ReleaseAt(from + way).Step();
        }

        /// <summary>Flicks the coin to play between the posts, and waits for it to stop.</summary>
        public Driver ShootCoinThroughGoal()
        {
            game.FlickCoin(GoalMiddle, 2600);
            var coins = Scenes.FindComponent<SchiccheraMoneta>()!;
            return game.WaitUntil(() => coins.corpi.All(coin => coin.Velocity.Length() < 0.2f), what: "the coins to stop").Wait(0.2f);
        }
    }
}
