using Pastime.Relief.Toys.Lawn;
using Pastime.Relief.Toys.Zen;

namespace Pastime.Pilot.Games;

/// <summary>Plays the zen garden, the zen stones, the lawn mower and the pencil sharpener by pointer.</summary>
public static class GardenToysPlayer
{
    /// <summary>Below where the stones come in, where the player builds the cairn.</summary>
    public const float CairnX = 0;

    private static ZenGarden Garden => Scenes.FindComponent<ZenGarden>()!;

    /// <summary>The stones that have come in.</summary>
    public static List<Pietra> StonesInPlay => [.. Scenes.AllComponents<Pietra>().Where(stone => stone.Node.IsActive)];

    /// <summary>The stone that hangs where it came in, not yet taken, if one does.</summary>
    public static Pietra? HangingStone => StonesInPlay.FirstOrDefault(stone => stone.myRigid.Kind == BodyKind.Kinematic);

    /// <summary>The stones that stand on the cairn's spot, from the bottom up.</summary>
    public static List<Pietra> Cairn
    {
        get
        {
            var loose = StonesInPlay.Where(stone => stone.myRigid.IsSleeping).ToList();
            var cairn = new List<Pietra>();
            var next = loose.Where(stone => stone.Node.Position.Y < -6.4f).MinBy(stone => MathF.Abs(stone.Node.Position.X - CairnX));
            while (next is not null)
            {
                cairn.Add(next);
                loose.Remove(next);
                var below = next;
                next = loose.Where(stone => MathF.Abs(stone.Node.Position.X - below.Node.Position.X) < 0.7f
                    && stone.Node.Position.Y > below.Node.Position.Y + 0.3f && stone.Node.Position.Y < below.Node.Position.Y + 1.3f)
                    .MinBy(stone => stone.Node.Position.Y);
            }

            return cairn;
        }
    }

    /// <summary>Half a stone's height.</summary>
    public static float HalfHeight(Pietra stone) => stone.meshFilter.Mesh!.Bounds.Size.Y / 2;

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

        /// <summary>Takes a stone by its middle, carries it to a point of the world and lets it go there once it has caught up.</summary>
        public Driver CarryStone(Pietra stone, Vector2 to, float seconds = 1.2f) => game
            .Press(ToysPlayer.OnScreen(stone.Node)).Step().MoveTo(ToysPlayer.OnScreen(to.WithZ(0)), seconds).Wait(0.5f).Release().Wait(1.2f);

        /// <summary>
        /// Puts the stone that hangs where it came in on top of the cairn, or once none hangs the stone that lies furthest from the
        /// cairn, and waits for it to settle.
        /// </summary>
        public Driver StackStone()
        {
            var cairn = Cairn;
            var loose = HangingStone ?? StonesInPlay.Except(cairn).MaxBy(stone => MathF.Abs(stone.Node.Position.X - CairnX));
            if (loose is null)
                return game;
            var (x, top) = cairn.Count == 0 ? (CairnX, -7.2f) : (cairn[^1].Node.Position.X, cairn[^1].Node.Position.Y + HalfHeight(cairn[^1]));
            return game.CarryStone(loose, new Vector2(x, top + HalfHeight(loose) + 0.3f));
        }

        /// <summary>Waits for the lawn to be laid and the camera to come down to it.</summary>
        public Driver WaitForLawn() =>
            game.WaitUntil(() => Scenes.FindComponent<TagliaErba>() is { inizializzato: true }, what: "the lawn").Wait(0.6f);

        /// <summary>Mows rows of the lawn from the near edge back, one finger going to and fro across it, a second a row.</summary>
        public Driver MowRows(int first, int count, float secondsARow = 1.2f)
        {
            const float near = -5.5f, row = 0.95f, side = 4.4f;
            Vector2 At(float x, int index) => ToysPlayer.OnScreen(new Vector3(x, 0, near + index * row));
            game.Press(At(-side, first)).Step();
            for (var index = first; index < first + count; index++)
            {
                var to = (index - first) % 2 == 0 ? side : -side;
                game.MoveTo(At(to, index), secondsARow).MoveTo(At(to, index + 1), 0.2f);
            }

            return game.Release().Wait(0.3f);
        }

        /// <summary>Circles one finger round the pencil's axis so many turns, clockwise to sharpen it, a frame for a few degrees.</summary>
        public Driver CirclePencil(float turns, bool clockwise = true, float secondsATurn = 1.2f, float radius = 260)
        {
            var middle = ToysPlayer.OnScreen(new Vector3(0, 0, -1.5f));
            var frames = (int)MathF.Round(turns * secondsATurn * Time.FrameRate);
            game.Press(middle + Maths.Direction(90) * radius).Step();
            for (var frame = 1; frame <= frames; frame++)
                game.MoveTo(middle + Maths.Direction(90 + (clockwise ? -360 : 360) * turns * frame / frames) * radius);
            return game.Release().Step();
        }

        /// <summary>Waits for a pencil to be in the sharpener.</summary>
        public Driver WaitForPencil() =>
            game.WaitUntil(() => Scenes.FindComponent<Matita>() is { matitaInserita: true }, what: "a pencil in the sharpener").Wait(0.1f);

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

    /// <summary>The zen stones' screens, for the tour.</summary>
    public static void TourStones(Driver game)
    {
        game.OpenToy(Relief.Shell.Gioco.SASSIZEN).Wait(0.3f).Shot("zen stones").Wait(2).Shot("first stone waiting");
        var first = HangingStone!;
        game.Press(ToysPlayer.OnScreen(first.Node)).Step().MoveTo(ToysPlayer.OnScreen(new Vector3(2.4f, -1, 0)), 1.4f).Wait(0.6f)
            .Shot("stone carried").Release().Wait(1.5f);
        for (var stone = 0; stone < 5; stone++)
            game.StackStone();
        game.Shot("cairn");
        game.Shake(0.3f).Wait(0.3f).Shot("stones shaken").Wait(2);
        game.StackStone().BackToMenu();
    }

    /// <summary>The zen stones' part of the benchmark.</summary>
    public static void ExerciseStones(Driver game)
    {
        // Eight stones stacked, so that the shake knocks a whole cairn about; the ninth waits to be taken.
        game.OpenToy(Relief.Shell.Gioco.SASSIZEN).Wait(4);
        for (var stone = 0; stone < 8; stone++)
            game.StackStone();
        game.Shake(0.3f).Wait(2).StackStone().BackToMenu();
    }

    /// <summary>The lawn mower's screens, for the tour.</summary>
    public static void TourMower(Driver game)
    {
        game.OpenToy(Relief.Shell.Gioco.TAGLIAERBA).Shot("lawn being laid").WaitForLawn().Shot("lawn mower");
        game.MowRows(0, 5).Shot("lawn half mown");
        game.MowRows(5, 9).Step(10).Shot("lawn mown").Wait(0.9f).Shot("lawn growing back").Wait(1.5f);
        game.MowRows(2, 3).Tap("Ricresci").Wait(1.6f).Shot("lawn regrown");
        game.BackToMenu();
    }

    /// <summary>The lawn mower's part of the benchmark: the whole lawn mown and grown back, and some of it again.</summary>
    public static void ExerciseMower(Driver game) =>
        game.OpenToy(Relief.Shell.Gioco.TAGLIAERBA).WaitForLawn().MowRows(0, 14).Wait(2).MowRows(3, 4).Tap("Ricresci").Wait(2).BackToMenu();

    /// <summary>The pencil sharpener's screens, for the tour.</summary>
    public static void TourPencil(Driver game)
    {
        game.OpenToy(Relief.Shell.Gioco.MATITA).Shot("pencil coming in").WaitForPencil().Shot("pencil sharpener");
        game.CirclePencil(1.5f).Shot("pencil sharpened a little");
        game.CirclePencil(3.5f).Shot("pencil short");
        game.CirclePencil(1.5f).Wait(0.5f).Shot("pencil pulled out").WaitForPencil().Shot("next pencil");
        game.CirclePencil(1, clockwise: false).Shot("pencil turned backwards");
        game.BackToMenu();
    }

    /// <summary>The pencil sharpener's part of the benchmark: a pencil used up and the next one started.</summary>
    public static void ExercisePencil(Driver game) =>
        game.OpenToy(Relief.Shell.Gioco.MATITA).WaitForPencil().CirclePencil(6.5f, secondsATurn: 0.9f).WaitForPencil().CirclePencil(2)
            .CirclePencil(1, clockwise: false).BackToMenu();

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
