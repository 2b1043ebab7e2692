using Pastime.Relief.Toys.Zen;

namespace Pastime.Pilot.Games;

/// <summary>Plays the zen garden, the zen stones, the lawn mower and the pencil sharpener by pointer.</summary>
public static class GardenToysPlayer
{
    private static ZenGarden Garden => Scenes.FindComponent<ZenGarden>()!;

    /// <summary>The rake's bar, where the finger takes it.</summary>
    public static Vector2 Rake => ToysPlayer.OnScreen(Garden.rastrello);

    public static Vector2 WaveButton => ToysPlayer.OnScreen(Garden.Node.Parent!.FindDeep("BottoneOnda")!);

    extension(Driver game)
    {
        /// <summary>Draws a wavy furrow with one finger, from a point to another.</summary>
        public Driver DrawFurrow(Vector2 from, Vector2 to, float seconds = 0.6f)
        {
            const int frames = 24;
            game.Press(from).Step();
            for (var frame = 1; frame <= frames; frame++)
            {
                var along = frame / (float)frames;
                var side = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X)) * MathF.Sin(along * MathF.Tau) * 70;
                game.MoveTo(Vector2.Lerp(from, to, along) + side, seconds / frames);
            }

            return game.Release().Step();
        }

        /// <summary>Two fingers draw side by side: a held finger and the mouse move together, and the held finger lifts first.</summary>
        public Driver DrawTwoFurrows(Vector2 first, Vector2 second, Vector2 along, float seconds = 0.8f) => game
            .Press(first).Step().FingerDown(1, second).Step()
            .FingersMove([(0, first + along), (1, second + along)], seconds)
            .FingerUp(1).Step().MoveTo(first + along * 1.3f, 0.2f).Release().Step();

        /// <summary>Drags the rake by its bar along a path of offsets from where it lies.</summary>
        public Driver CombWithRake(params Vector2[] path)
        {
            var start = Rake;
            game.Press(start).Step();
            foreach (var offset in path)
                game.MoveTo(start + offset, 0.5f);
            return game.Release().Wait(0.4f);
        }

        /// <summary>Taps the wave button and waits for the wave to wash over the garden and draw back.</summary>
        public Driver SendWave() => game.Tap(WaveButton).WaitUntil(() => !Garden.isAnimating, what: "the wave to draw back");
    }

    /// <summary>The zen garden's screens, for the tour.</summary>
    public static void TourGarden(Driver game)
    {
        game.OpenToy(Relief.Shell.Gioco.ZEN).Shot("zen garden");
        game.DrawFurrow(new Vector2(200, 1450), new Vector2(880, 1300)).DrawFurrow(new Vector2(180, 1100), new Vector2(900, 1000));
        game.DrawTwoFurrows(new Vector2(150, 900), new Vector2(330, 900), new Vector2(260, -330));
        game.CombWithRake(new Vector2(0, 700), new Vector2(-350, 1000), new Vector2(-500, 500)).Shot("furrows and raking");
        game.Tap(WaveButton).Wait(1.2f).Shot("wave over the garden").WaitUntil(() => !Garden.isAnimating, what: "the wave").Wait(0.2f)
            .Shot("garden smoothed");
        game.BackToMenu();
    }

    /// <summary>The zen garden's part of the benchmark: a minute's drawing, raking and waves.</summary>
    public static void ExerciseGarden(Driver game)
    {
        game.OpenToy(Relief.Shell.Gioco.ZEN);
        for (var round = 0; round < 3; round++)
        {
            game.DrawFurrow(new Vector2(150, 1500), new Vector2(930, 900), 1).DrawTwoFurrows(new Vector2(150, 500), new Vector2(150, 800),
                new Vector2(300, 500));
            game.CombWithRake(new Vector2(-300, 600), new Vector2(-100, 1000), new Vector2(0, 0));
        }

        game.SendWave().PressKey(Key.B).Wait(3).BackToMenu();
    }
}
