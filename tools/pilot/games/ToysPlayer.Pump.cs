using Pastime.Relief.Toys.Pump;

namespace Pastime.Pilot.Games;

// The pump toys: the balloon pump, the toothpaste tube and the potter's wheel.
public static partial class ToysPlayer
{
    /// <summary>Where a point of the toy's world shows on the screen.</summary>
    public static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).XY();

    /// <summary>The middle of the pump's body.</summary>
    public static Vector2 PumpBody => OnScreen(Scenes.FindComponent<Balloons>()!.meshPompa.Node.Position + new Vector3(0, 1.4f, 0));

    extension(Driver game)
    {
        /// <summary>Holds the pump for so many seconds, then lets go.</summary>
        public Driver HoldPump(float seconds) => game.Press(PumpBody).Wait(seconds).Release().Step();

        /// <summary>Holds the pump until the balloon bursts.</summary>
        public Driver BurstBalloon()
        {
            var balloons = Scenes.FindComponent<Balloons>()!;
            var burst = balloons.pallonciniScoppiati;
            return game.Press(PumpBody).WaitUntil(() => balloons.pallonciniScoppiati > burst, 8, what: "the balloon to burst")
                .Release().Step();
        }
    }
}
