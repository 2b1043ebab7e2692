using Pastime.Relief.Toys.Sound;

namespace Pastime.Pilot.Games;

// The synth, the singing bowl and the typing keyboard.
public static partial class ToysPlayer
{
    /// <summary>The middle of a column of the synth, so high up the screen (0 the bottom, 1 the top).</summary>
    public static Vector2 SynthColumn(int column, float height) =>
        new((column + 0.5f) * Screen.Width / Synth.Colonne, Maths.Lerp(60, Screen.Height - 260, height));

    /// <summary>Where a key of the typing keyboard shows, by the letter it types.</summary>
    public static Vector2 KeyOf(string letter) =>
        OnScreen(Scenes.AllComponents<PulsanteTastiera>().First(key => key.lettera == letter).Node);

    /// <summary>A point of the singing bowl's rim, so many degrees round from its front.</summary>
    public static Vector2 OnBowlRim(float degrees, float outwards = 0)
    {
        var bowl = Scenes.FindComponent<SingingBowl>()!;
        var radius = 1.75f + outwards;
        var round = Maths.Direction(degrees - 90) * radius;
        return OnScreen(bowl.collisore.Position + new Vector3(round.X, 0, round.Y));
    }

    /// <summary>Where a node of the sound maker shows, by its name.</summary>
    private static Vector2 SoundMakerPart(string name) => OnScreen(Menu.scenaAttiva!.FindDeep(name)!);

    extension(Driver game)
    {
        /// <summary>Taps one of the sound maker's things, by its name (drum, bell, woodblock, triangle, frog, tambourine).</summary>
        public Driver TapSoundThing(string name) => game.Tap(SoundMakerPart(name)).Wait(0.2f);

        /// <summary>Holds a finger on the sound maker's maraca.</summary>
        public Driver ShakeMaraca(float seconds) => game.Hold(SoundMakerPart("Maraca"), seconds).Step();

        /// <summary>Picks up the marble furthest to the right and throws it left across the tray, into the others.</summary>
        public Driver ThrowMarble()
        {
            var marble = Menu.scenaAttiva!.FindDeep("Biglie")!.Children.MaxBy(marble => marble.Position.X)!;
            var from = OnScreen(marble);
            return game.Press(from).Step().MoveTo(from + new Vector2(-60, 60), seconds: 0.15f).MoveTo(new Vector2(150, from.Y + 150), seconds: 0.12f)
                .Release().Wait(0.6f);
        }

        /// <summary>Slides one finger along the synth's columns, low on the screen to high, and lets go.</summary>
        public Driver SweepSynth(float seconds = 1.5f) => game
            .Press(SynthColumn(0, 0.1f)).Step().MoveTo(SynthColumn(Synth.Colonne - 1, 0.9f), seconds).Wait(0.3f).Release().Step();

        /// <summary>Holds down fingers on the synth, one on each given column, all as high up the screen, for a while.</summary>
        public Driver PlayChord(int[] columns, float height, float seconds)
        {
            for (var i = 0; i < columns.Length; i++)
                game.FingerDown(i, SynthColumn(columns[i], height));
            return game.Wait(seconds).LiftFingers().Step();
        }

        /// <summary>A quick tap on the bowl's side, which strikes it with the mallet.</summary>
        public Driver StrikeBowl(float degrees = 0) => game.Tap(OnBowlRim(degrees, outwards: -0.3f));

        /// <summary>Presses on the bowl, waits past a tap, and circles its rim so many turns, a frame for each few degrees.</summary>
        public Driver CircleBowl(float turns, float secondsATurn = 1.6f)
        {
            var frames = (int)MathF.Round(turns * secondsATurn * Time.FrameRate);
            game.Press(OnBowlRim(0, outwards: -0.3f)).Wait(0.4f).MoveTo(OnBowlRim(0), seconds: 0.1f);
            for (var frame = 1; frame <= frames; frame++)
                game.MoveTo(OnBowlRim(360 * turns * frame / frames));
            return game.Release().Step();
        }

        /// <summary>Types a text on the keyboard, key by key; a line break is the return key.</summary>
        public Driver TypeOnKeys(string text)
        {
            foreach (var letter in text)
                game.Tap(KeyOf(letter == '\n' ? Tastiera.Invio : letter.ToString())).Wait(0.05f);
            return game;
        }

        /// <summary>Holds the delete key down for so long, so that it goes on deleting.</summary>
        public Driver HoldDelete(float seconds) => game.Hold(KeyOf(Tastiera.Canc), seconds).Step();
    }
}
