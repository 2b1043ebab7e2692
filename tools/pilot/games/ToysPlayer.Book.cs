using Pastime.Relief.Toys.Book;

namespace Pastime.Pilot.Games;

// The book, the love letter and the magic ball.
public static partial class ToysPlayer
{
    /// <summary>Where a point of the open book shows on the screen, in page widths from the spine and page heights from the middle.</summary>
    public static Vector2 OnBook(float across, float up)
    {
        var view = Scenes.FindComponent<PageCurlView>()!;
        return OnScreen(view.Node.Position + new Vector3(across * view.Width, up * view.Height, 0));
    }

    /// <summary>A point of the love letter that no other envelope covers, if there is one.</summary>
    public static Vector2? UncoveredLetter()
    {
        var letter = Scenes.FindComponent<EnvelopeController>()!.Lettera;
        var camera = Camera.Main!;
        var size = letter.Get<BoxCollider3D>().Size;
        for (var across = -0.4f; across <= 0.41f; across += 0.2f)
        {
            for (var up = -0.35f; up <= 0.36f; up += 0.175f)
            {
                var point = camera.WorldToScreen(letter.ToWorld(new Vector3(across * size.X, up * size.Y, 0))).XY();
                if (Physics3D.Raycast(camera.ScreenRay(point), 100, LayerMask.Of(letter.Layer)) is { } hit && hit.Collider.Node == letter)
                    return point;
            }
        }

        return null;
    }

    extension(Driver game)
    {
        /// <summary>Shakes the heap of envelopes until the letter shows, taps it and waits for the next search.</summary>
        public Driver FindLetter(int shakes = 30)
        {
            var heap = Scenes.FindComponent<EnvelopeController>()!;
            for (var shake = 0; shake < shakes && UncoveredLetter() is null; shake++)
                game.Shake(0.25f).Wait(1.2f);
            var letter = heap.Lettera;
            return game.Tap(UncoveredLetter() ?? throw new PilotException("The letter stayed under the heap."))
                .WaitUntil(() => !heap.isResetting && heap.Lettera != letter, what: "a new search").Step();
        }

        /// <summary>Takes the lower corner of a page and pulls it over to the other side, so far, and lets go.</summary>
        public Driver TurnPage(bool forward = true, float pull = 1.9f, float seconds = 0.45f)
        {
            var side = forward ? 1 : -1;
            var view = Scenes.FindComponent<PageCurlView>()!;
            var from = OnBook(side * 0.9f, -0.35f);
            game.Press(from).Step().MoveTo(from + (OnBook(-side * (pull - 0.9f), -0.25f) - from) * 0.5f, seconds: seconds / 2)
                .MoveTo(OnBook(side * (0.9f - pull), -0.2f), seconds: seconds / 2).Release();
            return game.WaitUntil(() => !view.IsTurning, what: "the leaf to come to rest").Step();
        }

        /// <summary>Shakes the magic ball and waits for its answer to float up.</summary>
        public Driver AskTheBall(float seconds = 0.3f)
        {
            var ball = Scenes.FindComponent<MagicBall>()!;
            return game.Shake(seconds).WaitUntil(() => ball.rispostaRivelata && !ball.isPlaying, what: "the ball's answer");
        }
    }
}
