using Pastime.Arcade.Knife;

namespace Pastime.Pilot.Games;

/// <summary>Plays the knife game by judging where the wheel will be when a knife thrown now arrives.</summary>
public static class KnifePlayer
{
    /// <summary>After the tap: when the knife reaches the grips of those in the wheel, and when it lands.</summary>
    private const float ReachesGrips = 0.03f;
    private const float Lands = 0.12f;

    private const float SafeDegrees = 10;
    private const float AimDegrees = 4;
    private const float Patience = 30;

    private static readonly Vector2 Thumb = new(800, 300);

    private static GamePlayManager Manager => GamePlayManager.instance;
    private static bool IsKnifeReady => !Scenes.IsLoading && Manager.OrNull()?.currentKnife.OrNull() is { isFire: false };

    extension(Driver game)
    {
        public Driver LandKnives(int count)
        {
            for (var i = 0; i < count; i++)
                game.ThrowWhen(speed => Clearance<Knife>(speed, ReachesGrips, Lands) > SafeDegrees);
            return game;
        }

        /// <summary>Plays on until this stage is next.</summary>
        public Driver ReachKnifeStage(int stage)
        {
            while (true)
            {
                game.WaitUntil(() => IsKnifeReady || GameManager_RVK.Stage >= stage);
                if (GameManager_RVK.Stage >= stage)
                    return game;
                game.LandKnives(1);
            }
        }

        public Driver HitApple() => game.ThrowWhen(speed =>
            Clearance<Apple>(speed, Lands, Lands) < AimDegrees && Clearance<Knife>(speed, ReachesGrips, Lands) > SafeDegrees);

        /// <summary>Loses, which needs a knife in the wheel.</summary>
        public Driver HitKnife() => game
            .ThrowWhen(speed => Clearance<Knife>(speed, (ReachesGrips + Lands) / 2, (ReachesGrips + Lands) / 2) < AimDegrees)
            .WaitUntil(() => Scenes.FindComponent<Core.GameAccountUIPrefab>() is not null);

        public Driver WaitForKnife() => game.WaitUntil(() => IsKnifeReady);

        private Driver ThrowWhen(Func<float, bool> isRightAtSpeed)
        {
            game.WaitForKnife().Wait(Manager.totalSpawnKnife == 1 ? 0.4f : 0.15f);
            var (knife, wheel) = (Manager.currentKnife!, Manager.currentCircle!.Node);
            var angle = wheel.Angle;
            game.Step().WaitUntil(IsRightNow, Patience);
            return game.Tap(Thumb).WaitUntil(() => knife.isHitted);

            bool IsRightNow()
            {
                var speed = Maths.DeltaAngle(angle, wheel.Angle) * Time.FrameRate;
                angle = wheel.Angle;
                return isRightAtSpeed(speed);
            }
        }
    }

    /// <summary>The fewest degrees between the line of the throw and any such piece, over a stretch of time from now.</summary>
    private static float Clearance<TPiece>(float speed, float from, float to) where TPiece : WheelPiece
    {
        var wheel = Manager.currentCircle!.Node;
        return wheel.AllInChildren<TPiece>()
            .Select(piece => (piece.Node.Position - wheel.Position).XY().Angle() + speed * (from + to) / 2)
            .Select(angle => MathF.Abs(Maths.DeltaAngle(angle, -90)) - MathF.Abs(speed) * (to - from) / 2)
            .DefaultIfEmpty(180)
            .Min();
    }
}
