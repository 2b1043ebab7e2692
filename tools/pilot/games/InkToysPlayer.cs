using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Ink;

namespace Pastime.Pilot.Games;

/// <summary>Draws on the trail toys' pages and turns the kaleidoscope, by pointer.</summary>
public static class InkToysPlayer
{
    extension(Driver game)
    {
        /// <summary>One stroke through the points, a short while from each to the next, and the finger lifts at the end.</summary>
        public Driver DrawStroke(params Vector2[] points)
        {
            game.Press(points[0]).Step();
            foreach (var point in points.Skip(1))
                game.MoveTo(point, seconds: 0.12f);
            return game.Release().Step();
        }

        /// <summary>A loop of a spiral round a point of the screen, growing from the middle out.</summary>
        public Driver DrawSpiral(Vector2 centre, float radius, float turns = 2)
        {
            const int pointsATurn = 14;
            var count = (int)(turns * pointsATurn);
            return game.DrawStroke([.. Enumerable.Range(0, count + 1)
                .Select(i => centre + Maths.Direction(i * 360f / pointsATurn) * radius * (0.2f + 0.8f * i / count))]);
        }

        /// <summary>A few strokes over the page: a spiral, a wave and a zigzag.</summary>
        public Driver DoodleOnPage()
        {
            game.DrawSpiral(new Vector2(330, 1250), 190).Wait(0.4f);
            game.DrawStroke([.. Enumerable.Range(0, 9).Select(i => new Vector2(150 + i * 100, 750 + MathF.Sin(i * 1.1f) * 120))]).Wait(0.4f);
            return game.DrawStroke(new(250, 450), new(400, 600), new(550, 450), new(700, 600), new(850, 450)).Wait(0.4f);
        }

        /// <summary>Circles a finger round the middle of the screen, turning the kaleidoscope's drum so many times.</summary>
        public Driver TurnKaleidoscope(float turns, bool clockwise = true, float secondsATurn = 1.2f)
        {
            var middle = new Vector2(540, 960);
            const float radius = 380;
            var frames = (int)(turns * secondsATurn * Time.FrameRate);
            game.Press(middle + new Vector2(radius, 0)).Step();
            for (var frame = 1; frame <= frames; frame++)
                game.MoveTo(middle + Maths.Direction((clockwise ? -360 : 360) * turns * frame / frames) * radius);
            return game.Release().Step();
        }
    }

    /// <summary>The trail toys' and the kaleidoscope's part of the toys' tour.</summary>
    public static void TourInk(Driver game)
    {
        game.OpenToy(Gioco.SMOOTHINK).Shot("smooth ink");
        game.Press(new Vector2(300, 1400)).Step().MoveTo(new Vector2(700, 1100), seconds: 0.3f).Shot("smooth ink drawing").Release().Wait(0.5f);
        game.DoodleOnPage().Shot("smooth ink drawn").Tap("Undo").Wait(0.2f).Shot("smooth ink undone");
        game.BackToMenu();

        game.OpenToy(Gioco.MIRRORPAINT).Shot("mirror paint");
        game.DoodleOnPage().Shot("mirror paint drawn").Tap("Cancella").Wait(0.2f).Shot("mirror paint cleared");
        game.BackToMenu();

        game.OpenToy(Gioco.KALEIDO).Wait(1).Shot("kaleidoscope").Wait(5).Shot("kaleidoscope turning by itself");
        game.TurnKaleidoscope(1).Wait(0.5f).Shot("kaleidoscope turned").Shake(0.3f).Wait(0.4f).Shot("kaleidoscope shaken");
        game.BackToMenu();
    }

    /// <summary>Their part of the benchmark's play.</summary>
    public static void ExerciseInk(Driver game)
    {
        game.OpenToy(Gioco.SMOOTHINK).DoodleOnPage().DoodleOnPage().Tap("Undo").BackToMenu();
        game.OpenToy(Gioco.MIRRORPAINT).DoodleOnPage().DoodleOnPage().Tap("Cancella").BackToMenu();
        game.OpenToy(Gioco.KALEIDO).Wait(2).TurnKaleidoscope(1.5f).Shake(0.3f).Wait(2).BackToMenu();
    }

    /// <summary>The kaleidoscope's drum, by its turn.</summary>
    public static Body2D Drum => Scenes.FindComponent<Caleidoscopio>()!.tamburo;
}
