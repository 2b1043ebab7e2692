namespace Pastime.Pilot.Games;

// The night sky of stars.
public static partial class ToysPlayer
{
    /// <summary>Where a star of the sky shows, by its name ("Stella0" to "Stella5", "Ridarella", "StellaGrande").</summary>
    public static Vector2 StarOf(string name) => OnScreen(Menu.scenaAttiva!.FindDeep(name)!);

    extension(Driver game)
    {
        /// <summary>Taps a star, by its name, and lets its burst play.</summary>
        public Driver TapStar(string name) => game.Tap(StarOf(name)).WaitDrawing(0.3f);

        /// <summary>
        /// Draws a loop of starlight with one finger round the middle of the sky, a frame for each step, drawing each frame; the finger
        /// lifts at the end unless told to stay.
        /// </summary>
        public Driver DrawStarlight(float turns = 1, float seconds = 1.2f, bool lift = true)
        {
            var frames = (int)MathF.Round(seconds * Time.FrameRate);
            Vector2 At(int frame) => new Vector2(540, 950) + Maths.Direction(360 * turns * frame / frames) * 330;
            game.Press(At(0)).Step();
            for (var frame = 1; frame <= frames; frame++)
                game.MoveTo(At(frame)).WaitDrawing(1f / Time.FrameRate);
            return lift ? game.Release().Step() : game;
        }
    }
}
