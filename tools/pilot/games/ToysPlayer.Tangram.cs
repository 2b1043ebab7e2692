using Pastime.Relief.Toys.Tangram;

namespace Pastime.Pilot.Games;

// The tangram.
public static partial class ToysPlayer
{
    private static GestoreTangram TangramToy => Scenes.FindComponent<GestoreTangram>()!;

    extension(Driver game)
    {
        /// <summary>
        /// Taps a loose piece until it is turned as a free place of its kind wants, then drags it there slowly, so that it does not
        /// coast away, and lets it come to rest.
        /// </summary>
        public Driver LayTangramPiece(int piece)
        {
            var tangram = TangramToy;
            var places = tangram.figure[tangram.figura];
            var kind = places[piece].Tipo;
            var symmetry = FigureTangram.Simmetria(kind);
            var place = Enumerable.Range(0, places.Length).First(index => places[index].Tipo == kind && !tangram.incastri.Contains(index));
            for (var taps = 0; taps < 8 && (places[place].Passi - tangram.passi[piece]) % symmetry != 0; taps++)
                game.Tap(OnScreen(tangram.pezzi[piece])).Wait(0.3f);
            var target = Camera.Main!.WorldToScreen(places[place].Centro.WithZ(0)).XY();
            // The piece coasts on at the speed of the last movement, so the finger comes to rest over the place before it lifts.
            return game.Press(OnScreen(tangram.pezzi[piece])).Step().MoveTo(target, seconds: 0.6f).MoveTo(target + Vector2.One).MoveTo(target)
                .Wait(0.1f).Release().Wait(0.5f);
        }

        /// <summary>Lays every piece of the figure, and waits for the next one.</summary>
        public Driver SolveTangram(bool waitForNext = true)
        {
            var tangram = TangramToy;
            var figure = tangram.figura;
            for (var tries = 0; tries < 20 && tangram.incastri.Contains(-1); tries++)
                game.LayTangramPiece(Array.IndexOf(tangram.incastri, -1));
            if (tangram.incastri.Contains(-1))
                throw new InvalidOperationException("The tangram figure was not finished.");
            return waitForNext ? game.WaitUntil(() => tangram.figura != figure && tangram.InGioco, what: "the next figure").Wait(0.6f) : game;
        }
    }
}
