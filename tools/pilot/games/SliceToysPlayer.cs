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
    }
}
