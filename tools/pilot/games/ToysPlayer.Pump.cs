using Pastime.Relief.Toys.Pump;

namespace Pastime.Pilot.Games;

// The pump toys: the balloon pump, the toothpaste tube and the potter's wheel.
public static partial class ToysPlayer
{
    /// <summary>Where a point of the toy's world shows on the screen.</summary>
    public static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).XY();

    /// <summary>The middle of the pump's body.</summary>
    public static Vector2 PumpBody => OnScreen(Scenes.FindComponent<Balloons>()!.meshPompa.Node.Position + new Vector3(0, 1.4f, 0));

    /// <summary>The middle of each section of the toothpaste tube, from the one farthest from the nozzle.</summary>
    public static List<Vector2> TubeSections =>
        [.. Scenes.FindNode("TOOTHPASTE")!.FindDeep("Tube")!.Children.Where(node => node.Name.StartsWith("Section", StringComparison.Ordinal))
            .Select(node => OnScreen(node.Position))];

    /// <summary>Where a ring of the clay shows at its front, on the right of the wheel's axis.</summary>
    public static Vector2 ClayRing(int ring) =>
        OnScreen(Scenes.FindComponent<Pottery>()!.colliders[ring].Position + new Vector3(0.45f, 0, -1.05f));

    extension(Driver game)
    {
        /// <summary>Drags on one ring of the clay, away from the axis or towards it, by so many units of the world.</summary>
        public Driver StrokeClay(int ring, float outwards)
        {
            var from = ClayRing(ring);
            var across = OnScreen(new Vector3(1, 0, -1.05f)) - OnScreen(new Vector3(0, 0, -1.05f));
            return game.Press(from).Step().MoveTo(from + across * outwards, seconds: 0.5f).Release().Step();
        }

        /// <summary>Holds one section of the tube for so many seconds.</summary>
        public Driver SqueezeSection(int section, float seconds) => game.Press(TubeSections[section]).Wait(seconds).Release().Step();

        /// <summary>Squeezes the tube from the far end to the nozzle, sliding down it, and lets go as the swap for a full one begins.</summary>
        public Driver EmptyTube()
        {
            var toothpaste = Scenes.FindComponent<Toothpaste>()!;
            for (var round = 0; round < 12; round++)
            {
                var sections = TubeSections;
                game.Press(sections[0]).Step();
                foreach (var section in sections)
                {
                    if (game.MoveTo(section, seconds: 0.15f).TryWaitUntil(() => toothpaste.isRecharging, 0.9f))
                        return game.Release();
                }

                game.Release().Step();
            }

            throw new InvalidOperationException("The tube was never swapped.");
        }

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
