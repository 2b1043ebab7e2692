using Pastime.Relief.Shell.Components;
using Pastime.Relief.Toys.Aim;

namespace Pastime.Pilot.Games;

// The darts and the minigolf.
public static partial class ToysPlayer
{
    private static Freccette Darts => Scenes.FindComponent<Freccette>()!;
    private static Minigolf Golf => Scenes.FindComponent<Minigolf>()!;

    /// <summary>The barrel of the dart in the hand, where throws start, on the screen.</summary>
    public static Vector2 Dart => Camera.Main!.WorldToScreen(Darts.posizioneIniziale - Vector3.UnitZ.Rotated(Darts.rotazioneIniziale) * 0.8f).XY();

    /// <summary>The ball on its tee, on the screen.</summary>
    public static Vector2 Tee => OnScreen(Golf.spawer);

    /// <summary>How many screen pixels a flick must travel for one world unit of the throw.</summary>
    private static float PixelsAUnit(Freccette darts)
    {
        var camera = darts.teleCamera;
        var depth = camera.Node.Position.Z;
        return 1 / Vector3.Distance(camera.ScreenToWorld(new Vector2(540, 900), depth), camera.ScreenToWorld(new Vector2(540, 901), depth));
    }

    extension(Driver game)
    {
        /// <summary>Flicks the dart so far up and to the side, in world units of the throw, over so long, and waits for it to stick.</summary>
        public Driver ThrowDart(float up, float right = 0, float seconds = 0.1f)
        {
            game.WaitUntil(() => !Darts.isLaunching, what: "the last dart");
            var from = Dart;
            var to = from + new Vector2(right, up) * PixelsAUnit(Darts);
            game.Press(from).Step().MoveTo(Vector2.Lerp(from, to, 0.9f), seconds: seconds).ReleaseAt(to).Step();
            return game.WaitUntil(() => !Darts.isLaunching, what: "the dart to stick");
        }

        /// <summary>Throws at the bull's-eye.</summary>
        public Driver ThrowBullseye() => game.ThrowDart(3.5f);

        /// <summary>Presses the ball, pulls back from the tee so many world units the way opposite to a point of the course, and lets go.</summary>
        public Driver Putt(Vector3 towards, float pull)
        {
            var golf = Golf;
            var back = golf.spawer.Position - Vector3.Normalize((towards - golf.spawer.Position) with { Y = 0 }) * pull;
            game.Press(Tee).Step();
            return game.MoveTo(OnScreen(back), seconds: 0.3f).Wait(0.1f).Release().Step();
        }

        /// <summary>Putts straight at the hole, as hard as it is far, and waits for the ball to drop or stop.</summary>
        public Driver PuttAtHole(float harder = 1)
        {
            var golf = Golf;
            var points = golf.punti;
            var length = Vector3.Distance(golf.spawer.Position, golf.buca.Position) * harder;
            var pull = 0.5f;
            while (pull < 6 && pull * MathF.Min(PavricFramework.Map(2 * pull, 0, 10, 5, 8), 8) < length * 1.3f)
                pull += 0.05f;
            game.Putt(golf.buca.Position, pull);
            game.TryWaitUntil(() => golf.punti > points || golf.pallina.Velocity.Length() < 0.05f, 8);
            return game.Wait(0.2f);
        }

        /// <summary>Putts at the hole until it scores, nudging the strength a little each time.</summary>
        public Driver SinkPutt(int tries = 12)
        {
            var golf = Golf;
            var points = golf.punti;
            for (var shot = 0; shot < tries && golf.punti == points; shot++)
                game.PuttAtHole(1 + shot % 3 * 0.15f);
            return golf.punti > points ? game : throw new InvalidOperationException($"no hole in {tries} putts");
        }
    }
}
