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
    }

    /// <summary>Well out along a petal, past the flower's middle and clear of its neighbours.</summary>
    public static Vector2 PetalTip(PetaloMargherita petal) =>
        Camera.Main!.WorldToScreen(petal.Node.ToWorld(new Vector3(0, 3, 0))).XY();
}
