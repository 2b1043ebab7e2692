using Pastime.Relief.Toys.Table;

namespace Pastime.Pilot.Games;

/// <summary>Plays the pinball table by its two halves, flipping when the ball comes down near a flipper.</summary>
public static class PinballPlayer
{
    extension(Driver game)
    {
        /// <summary>Watches the ball for some seconds and flips the flipper on its side whenever it comes down within reach.</summary>
        public Driver PlayPinball(float seconds)
        {
            var table = Scenes.FindComponent<Pinball>()!;
            for (var time = 0f; time < seconds; time += 0.05f)
            {
                var ball = table.pallina.Position;
                if (ball.Y < -5.8f && table.pallinaRigid.Velocity.Y < 0 && MathF.Abs(ball.X) < 2.4f)
                    game.Tap(new Vector2(ball.X < 0 ? 270 : 810, 600));
                else
                    game.Wait(0.05f);
            }

            return game;
        }

        /// <summary>Both flippers up at once, with one finger on each half.</summary>
        public Driver FlipBoth() =>
            game.FingerDown(1, new Vector2(200, 500)).FingerDown(2, new Vector2(880, 500)).Wait(0.25f).FingerUp(1).FingerUp(2).Step();
    }
}
