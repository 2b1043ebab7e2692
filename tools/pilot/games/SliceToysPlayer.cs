using Pastime.Relief.Toys.Slice;

namespace Pastime.Pilot.Games;

/// <summary>Plays the carrot, the daisy and the tree by pointer, reading the toys only to find where to touch.</summary>
public static class SliceToysPlayer
{
    /// <summary>Anywhere on the carrot's view cuts; the middle of the board is as good as any.</summary>
    public static readonly Vector2 Board = new(540, 900);

    extension(Driver game)
    {
        /// <summary>Taps once a cut is allowed again, until the carrot has gone and a new one lies ready.</summary>
        public Driver SliceWholeCarrot()
        {
            var carota = Scenes.FindComponent<Carota>()!;
            var done = carota.punti + 1;
            while (carota.punti < done)
            {
                game.WaitUntil(() => carota.canSlice && !carota.isSlicing || carota.punti >= done, what: "a cut to be allowed");
                if (carota.punti < done)
                    game.Tap(Board);
            }

            return game.WaitUntil(() => carota.canSlice, what: "the next carrot");
        }

        /// <summary>Taps the outer end of every petal still on the daisy, one after another.</summary>
        public Driver PluckPetals(int count = int.MaxValue)
        {
            var daisy = Scenes.FindComponent<GestoreMargherita>()!;
            foreach (var petal in daisy.petali.Where(petal => petal.attaccato).Take(count).ToList())
                game.Tap(PetalTip(petal)).Wait(0.1f);
            return game;
        }

        /// <summary>Drags a loose ornament to a point of the screen over the given seconds, rests there a moment and lets go.</summary>
        public Driver HangOrnament(PallaNatale ornament, Vector2 onTree, float seconds = 1.2f) =>
            game.Press(OnScreen(ornament.Node)).Step(2).MoveTo(onTree, seconds).Wait(0.4f).Release().Step();

        /// <summary>Picks up a loose ornament and flings it upwards, letting go while the finger still moves fast.</summary>
        public Driver ThrowOrnament(PallaNatale ornament)
        {
            var from = OnScreen(ornament.Node);
            return game.Press(from).Step(2).MoveTo(from + new Vector2(0, 300), 0.3f).MoveTo(from + new Vector2(60, 700), 0.05f).Release().Step();
        }
    }

    /// <summary>The ornaments that lie loose, in the order they lie.</summary>
    public static List<PallaNatale> LooseOrnaments => [.. Scenes.AllComponents<PallaNatale>()
        .Where(ball => !ball.isRotta && ball.Node.Get<Body3D>().Kind == BodyKind.Dynamic).OrderBy(ball => ball.Node.Position.X)];

    /// <summary>
    /// Spots on the tree's tiers, from the lowest up, a little to either side. Hang the high ones first: an ornament dragged fast
    /// into one that hangs breaks them both.
    /// </summary>
    public static Vector2 OnTree(int spot) =>
        OnScreen(Scenes.FindNode("PINO")!.FindDeep($"Ramo{spot % 5}")!) + new Vector2((spot % 2 * 2 - 1) * (60 + spot / 5 * 50), 0);

    private static Vector2 OnScreen(Node node) => Camera.Main!.WorldToScreen(node.Position).XY();

    /// <summary>Well out along a petal, past the flower's middle and clear of its neighbours.</summary>
    public static Vector2 PetalTip(PetaloMargherita petal) =>
        Camera.Main!.WorldToScreen(petal.Node.ToWorld(new Vector3(0, 3, 0))).XY();
}
