using Pastime.Relief.Toys.Press;

namespace Pastime.Pilot.Games;

// The light switch and the zipper.
public static partial class ToysPlayer
{
    /// <summary>Where the light switch's lever can be grabbed when it rests on (up) or off (down).</summary>
    public static Vector2 SwitchPosition(bool on)
    {
        var lightSwitch = Scenes.FindComponent<InterruttoreRompitratta>()!;
        return OnScreen((on ? lightSwitch.posizioneOn : lightSwitch.posizioneOff).Position);
    }

    /// <summary>The middle of the zipper's pull tab.</summary>
    public static Vector2 ZipperTab
    {
        get
        {
            var tab = Scenes.FindComponent<Zipper>()!.catena;
            return OnScreen(tab.Position + tab.Forward * 1.2f);
        }
    }

    extension(Driver game)
    {
        /// <summary>Grabs the zipper's tab, pulls it down by so much of the screen, and lets go.</summary>
        public Driver PullZipper(float pixels, float seconds = 0.8f)
        {
            var start = ZipperTab;
            return game.Press(start).Step().MoveTo(start - new Vector2(0, 60), seconds: 0.1f)
                .MoveTo(start - new Vector2(0, pixels), seconds: seconds).Release().Step();
        }

        /// <summary>Pulls the zipper all the way open and waits for the next one.</summary>
        public Driver OpenZipper() => game.PullZipper(1500).WaitUntil(() => Scenes.FindComponent<Zipper>()!.canInput, what: "the next zipper")
            .Wait(0.9f);

        /// <summary>Grabs the light switch's lever where it rests and drags it to the other side, and back as often as asked.</summary>
        public Driver FlipSwitch(int flips = 1)
        {
            var on = Scenes.FindComponent<InterruttoreRompitratta>()!.acceso;
            game.Press(SwitchPosition(on)).Step();
            for (var flip = 0; flip < flips; flip++)
            {
                on = !on;
                game.MoveTo(SwitchPosition(on), seconds: 0.15f).Step();
            }

            return game.Release().Step();
        }
    }
}
