/*
 * Steers the girl by a held finger, one small move a frame, until a condition holds or play stops.
 * Climb and FallOff both go through Steer and differ in the target they give it. StartClimb has to
 * come first, since Steer ends at once when no game is being played.
 */
using Pastime.GirlHall.JumpingGirl;

namespace Pastime.Pilot.Games;

/// <summary>Plays jump girl by dragging her towards the next platform, no faster than a hand would.</summary>
public static class JumpGirlPlayer
{
    private const float MostPixelsPerFrame = 30;
    private const float WideOfEveryColumn = 3.4f;
    private static readonly Vector2 Thumb = new(540, 300);

    private static bool IsPlaying => JumpGirlData.game_data.State == JumpGirlGameState.Gameing;

    /// <summary>
    /// The first platform not yet triggered is the one to aim for, so the target moves on as she
    /// lands.
    /// </summary>
    private static float NextPlatformX => JumpGirlCtrl.instance.Platforms.First(platform => !platform.IsTrigged).Node.Position.X;

    extension(Driver game)
    {
        public Driver StartClimb() => game.Tap("Start").WaitUntil(() => IsPlaying);

        /// <summary>Rides a sprint straight up, along its coins.</summary>
        public Driver Climb(Func<bool> until)
        {
            // Steer also returns when play has stopped, so the state afterwards tells a reached
            // goal from a fall.
            game.Steer(() => JumpGirl.instance.is_sprint ? JumpGirl.instance.Node.Position.X : NextPlatformX, until);
            return IsPlaying ? game : throw new PilotException($"She fell with {JumpGirlData.game_data.Score} points.");
        }

        // The condition is never met, so steering goes on until she has lost.
        public Driver FallOff() => game.Steer(() => WideOfEveryColumn, () => false);

        private Driver Steer(Func<float> target, Func<bool> until)
        {
            game.Press(Thumb);
            for (var frame = 0; IsPlaying && !until(); frame++)
            {
                if (frame > 600 * Time.FrameRate)
                    throw new PilotException("The climb is getting nowhere.");
                // Thumb.X is 540, so beyond 480 pixels to either side the finger lifts and presses
                // again at the middle. With at most 30 pixels a frame it does not run off the
                // screen's edge.
                if (MathF.Abs(Input.PointerPosition.X - Thumb.X) > Thumb.X - 2 * MostPixelsPerFrame)
                    game.Release().Press(Thumb);
                // Turns the distance still to go into pixels of finger travel. A third of that is
                // made each frame: 60 pixels left gives a move of 20, while 300 would give 100 and
                // is cut to 30.
                var pixels = (target() - JumpGirl.instance.Node.Position.X) / (JumpGirl.AxisPerPixel * JumpGirl.move_x_speed);
                game.MoveTo(Input.PointerPosition + Vector2.UnitX * Maths.Clamp(pixels / 3, -MostPixelsPerFrame, MostPixelsPerFrame));
            }

            return game.Release();
        }
    }
}
