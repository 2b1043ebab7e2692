using Pastime.TemplatePack.CheeseBounce;

namespace Pastime.Pilot.Games;

/// <summary>Plays the cheese bounce by turning the tower with a held finger, to put a gap, a cheese or a hazard under the ball.</summary>
public static class CheeseBouncePlayer
{
    private const float FingerY = 800;
    private const float Margin = 120;
    private const float BallYaw = 180;
    private const float PixelsPerDegree = 2;

    private static Node Ball => Scenes.FindTagged(CheeseTags.Player)!;
    private static Cheese_Spawner Tower => Scenes.FindComponent<Cheese_Spawner>()!;

    public static bool IsPlaying => Game_Controller.gameState == GameState.GAME && !Game_Controller.gameoverTrigger1;

    extension(Driver game)
    {
        public Driver StartBouncing() => game.Tap("PlayBtn").WaitUntil(() => Game_Controller.gameState == GameState.GAME);

        /// <summary>Lets the ball drop through so many more levels in a row, turning a gap under it each time.</summary>
        public Driver PassLevels(int levels)
        {
            var goal = Player_Controller.cheeseCombo + levels;
            return game.Turn(Gap, () => Player_Controller.cheeseCombo >= goal, "levels to pass").Release();
        }

        /// <summary>With three levels passed in a row, lands on cheese and smashes it.</summary>
        public Driver SmashLevel() => game
            .Turn(level => Slices(level, CheeseTags.Cheese), () => Player_Controller.cheeseCombo == 0, "a smash").Release();

        /// <summary>Lands on a hazard part of a level, and waits for the game-over screen.</summary>
        /// <summary>Drops on towards the hazard levels, landing on cheese now and then so that no combo can smash the hazard.</summary>
        public Driver LandOnHazard() => game
            .Turn(HazardRoute, () => Game_Controller.gameoverTrigger1, "a hazard under the ball").Release()
            .WaitUntil(() => Game_Controller.gameState == GameState.GAMEOVER);

        private Driver Turn(Func<Cheese_Behavior, IEnumerable<float>> targets, Func<bool> done, string what)
        {
            var finger = new Vector2(Screen.Width / 2f, FingerY);
            game.Press(finger);
            for (var frame = 0; !done(); frame++)
            {
                if (frame > 120 * Time.FrameRate || Game_Controller.gameState != GameState.GAME)
                    throw new PilotException($"The ball did not come to {what}.");
                // A turn while the ball is among a level's slices would sweep one into it.
                var turn = !InsideLevel() && Next() is { } level && targets(level).ToList() is { Count: > 0 } yaws
                    ? yaws.Select(yaw => Maths.DeltaAngle(yaw, BallYaw)).MinBy(MathF.Abs)
                    : 0;
                var x = finger.X - turn * PixelsPerDegree;
                if (x < Margin || x > Screen.Width - Margin)
                {
                    finger = new Vector2(Screen.Width / 2f, FingerY);
                    game.Release().Press(finger);
                    continue;
                }

                game.MoveTo(finger = new Vector2(x, FingerY));
            }

            return game;
        }
    }

    private const float Clearance = 0.6f;

    private static IEnumerable<Cheese_Behavior> Whole => Tower.Node.Children
        .Select(child => child.Find<Cheese_Behavior>()).OfType<Cheese_Behavior>().Where(level => !level.HasBurst);

    private static bool InsideLevel() => Whole.Any(level => MathF.Abs(level.Node.Position.Y - Ball.Position.Y) < Clearance);

    /// <summary>The highest level still whole below the ball.</summary>
    private static Cheese_Behavior? Next() =>
        Whole.Where(level => level.Node.Position.Y < Ball.Position.Y - Clearance).MaxBy(level => level.Node.Position.Y);

    /// <summary>The middle of each run of missing slices, where the ball drops clear of both edges.</summary>
    private static IEnumerable<float> Gap(Cheese_Behavior level)
    {
        var present = level.Node.Children.Where(child => child.Name == "Slice").Select(slice => slice.Angles.Y).ToList();
        var start = level.Node.Angles.Y;
        var missing = Enumerable.Range(0, 12).Select(k => present.All(slice => MathF.Abs(Maths.DeltaAngle(slice, start + 30 * k)) > 5)).ToArray();
        for (var k = 0; k < 12; k++)
        {
            if (!missing[k] || missing[(k + 11) % 12])
                continue;
            var length = 1;
            while (length < 12 && missing[(k + length) % 12])
                length++;
            yield return start + 30 * (k + (length - 1) / 2f);
        }
    }

    private static IEnumerable<float> HazardRoute(Cheese_Behavior level)
    {
        var combo = Player_Controller.cheeseCombo;
        var hazards = Slices(level, CheeseTags.Enemy).ToList();
        return hazards.Count > 0 && combo < Player_Controller.SmashCombo ? hazards
            : combo >= Player_Controller.SmashCombo - 1 ? Slices(level, CheeseTags.Cheese)
            : Gap(level);
    }

    private static IEnumerable<float> Slices(Cheese_Behavior level, string tag) => level.Node.Children
        .Where(child => child.Name == "Slice" && child.Children[0].Tag == tag).Select(slice => slice.Angles.Y);
}
