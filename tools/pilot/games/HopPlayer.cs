using Pastime.Arcade.MiniGamesJump;
using HopGame = Pastime.Arcade.MiniGamesJump.GameMgr;

namespace Pastime.Pilot.Games;

/// <summary>Plays hop by measuring the gap and holding for as long as it takes.</summary>
public static class HopPlayer
{
    private const float Overshoot = 0.75f;

    private static readonly Vector2 OpenGround = new(540, 400);

    private static HopGame Hop => HopGame.Instance;

    extension(Driver game)
    {
        public Driver AwaitHop() => game.WaitUntil(() => Hop is { EnableInput: true, IsGameOver: false });

        /// <summary>Holds for long enough to land this far beyond the next stage's middle, and keeps holding.</summary>
        public Driver Crouch(float beyond = 0)
        {
            game.AwaitHop();
            var gap = Hop.NextStagePos - Hop.playerParent.Position;
            var seconds = ((Hop.IsXDirection ? gap.X : gap.Z) + beyond) / Hop.Player.Factor;
            return game.Press(OpenGround).Step(Maths.Round(seconds * Time.FrameRate) - 1);
        }

        public Driver HopOnce(float beyond = 0) => game.Crouch(beyond).Release().WaitUntil(() => Hop.EnableInput || Hop.IsGameOver);

        public Driver HopOn(int stages, float beyond = 0)
        {
            for (var i = 0; i < stages; i++)
                game.HopOnce(beyond);
            return game;
        }

        public Driver MissStage() => game.HopOnce(Overshoot);

        /// <summary>Hops on until the piece stands on a stage of this type.</summary>
        public Driver HopTo(E_StageType type)
        {
            do
                game.HopOnce();
            while (Hop.CurrentStage.Get<StageBase>().StageType != type);
            return game;
        }
    }
}
