using Pastime.Core;
using Pastime.GirlHall.StackBall;

namespace Pastime.Pilot.Games;

/// <summary>Plays stack ball by watching what is turning up under the ball.</summary>
public static class StackBallPlayer
{
    private static readonly Vector2 Thumb = new(540, 500);

    private static BallJunp2 Ball => BallJunp2.instance;

    private static bool IsPlaying => DuiZhanQiuData.game_data.State == DZQGameState.Gameing;

    private static bool IsOverBlack => Physics3D.Raycast(new Ray(Ball.Node.Position, -Vector3.UnitY), 10) is { } hit
        && hit.Collider.Node.Tag == ObjTag.BlackLevelClip;

    extension(Driver game)
    {
        public Driver StartDive() => game.Tap("Start").WaitUntil(() => IsPlaying);

        /// <summary>Holds whenever it is safe, until the stage ends or something else has happened.</summary>
        public Driver Dive(Func<bool>? until = null)
        {
            for (var frame = 0; IsPlaying && until?.Invoke() != true; frame++)
            {
                if (frame > 120 * Time.FrameRate)
                    throw new PilotException("The ball did not reach the finish.");
                var safe = !Ball.isTriggerBreak && (!IsOverBlack || DuiZhanQiuData.game_data.IsSprint);
                _ = safe == Input.PointerHeld ? game.Step() : safe ? game.Press(Thumb) : game.Release();
            }

            return game;
        }

        /// <summary>Presses the ball on to a black segment, and is still holding.</summary>
        public Driver PressOnBlack()
        {
            for (var tries = 0; tries < 50 && !Ball.isTriggerBreak; tries++)
            {
                game.Release().Wait(0.3f).WaitUntil(() => IsOverBlack, patience: 10);
                game.Press(Thumb).TryWaitUntil(() => Ball.isTriggerBreak, 0.3f);
            }

            return game;
        }

        public Driver SmashBall()
        {
            for (var tries = 0; tries < 10 && IsPlaying; tries++)
                game.PressOnBlack().TryWaitUntil(() => !IsPlaying, 0.5f);
            return game.Release();
        }
    }
}
