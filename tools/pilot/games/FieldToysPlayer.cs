namespace Pastime.Pilot.Games;

/// <summary>Brushes the sequin board and the fur with one finger.</summary>
public static class FieldToysPlayer
{
    extension(Driver game)
    {
        /// <summary>One stroke from a point to another, over so many seconds, and the finger lifts at its end.</summary>
        public Driver Brush(Vector2 from, Vector2 to, float seconds = 0.4f) =>
            game.Press(from).Step().MoveTo(to, seconds).Release().Wait(0.4f);

        /// <summary>Strokes down and up across the whole board, column after column.</summary>
        public Driver BrushBoard(int strokes = 6)
        {
            for (var stroke = 0; stroke < strokes; stroke++)
            {
                var x = 120 + stroke * 840f / Math.Max(1, strokes - 1);
                game.Brush(new Vector2(x, stroke % 2 == 0 ? 1650 : 420), new Vector2(x + 40, stroke % 2 == 0 ? 420 : 1650));
            }

            return game;
        }
    }
}
