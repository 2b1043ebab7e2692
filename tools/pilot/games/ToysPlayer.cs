using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Pop;
using Pastime.Relief.Toys.Press;

namespace Pastime.Pilot.Games;

/// <summary>Plays the toy menu and its toys. It reads where things are from the toys, and acts only by pointer.</summary>
public static class ToysPlayer
{
    private static Controller_QLMX Menu => Controller_QLMX.Instance;

    /// <summary>Where a node of the toy's world shows on the screen.</summary>
    public static Vector2 OnScreen(Node node) => OnScreen(node.Position);

    /// <summary>The middle of the big button's face, where its icon is.</summary>
    public static Vector2 BigButton => Ui.ScreenRect(Scenes.FindComponent<Bottone>()!.icona!).Center;

    /// <summary>The middle of each bar of the xylophone, from the lowest note up.</summary>
    public static List<Vector2> Bars => [.. Scenes.AllComponents<BottoneXilofono>().OrderBy(bar => bar.pitch).Select(bar => OnScreen(bar.Node))];

    /// <summary>Where the light switch's lever can be grabbed when it rests on (up) or off (down).</summary>
    public static Vector2 SwitchPosition(bool on)
    {
        var lightSwitch = Scenes.FindComponent<InterruttoreRompitratta>()!;
        return OnScreen((on ? lightSwitch.posizioneOn : lightSwitch.posizioneOff).Position);
    }

    /// <summary>Where a point of the toy's world shows on the screen.</summary>
    public static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).XY();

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

        /// <summary>Slides one finger up over every bar of the xylophone, from below the lowest to above the highest.</summary>
        public Driver RunUpTheBars()
        {
            var bars = Bars;
            var step = bars[1] - bars[0];
            return game.Press(bars[0] - step).Step().MoveTo(bars[^1] + step * 0.5f, seconds: 0.6f).Release().Step();
        }

        /// <summary>Presses the big button and slides the finger off it to the bottom of the screen before letting go.</summary>
        public Driver PressBigButtonAndSlideOff() =>
            game.Press(BigButton).Wait(0.2f).MoveTo(new Vector2(BigButton.X, 1850), seconds: 0.2f).Release();

        /// <summary>Taps a toy's node in the menu and waits for the toy.</summary>
        public Driver OpenToy(Gioco toy) => game
            .ScrollTo(toy.ToString()).Tap(toy.ToString())
            .WaitUntil(() => Menu.scenaAttiva is { IsActive: true, Name: var name } && name == toy.ToString(), what: $"{toy} to open")
            .Wait(0.3f);

        /// <summary>Back to the menu by the overlay's button.</summary>
        public Driver BackToMenu() => game.Tap("Opzioni/TopBar/Back").WaitUntil(() => Menu.menu.IsActive, what: "the menu");

        /// <summary>Drags a finger along each named row of the bubble wrap.</summary>
        public Driver PopWrapRows(params int[] rows)
        {
            var wrap = Scenes.FindComponent<GestoreBubbleWrap>()!;
            foreach (var row in rows)
            {
                var y = OnScreen(wrap.bolle[RowStart(wrap, row)]).Y;
                game.Drag(new Vector2(30, y), new Vector2(1050, y), seconds: 0.4f).Step();
            }

            return game;
        }

        /// <summary>Pops every bubble of the sheet, row by row.</summary>
        public Driver PopWholeSheet() => game.PopWrapRows([.. Enumerable.Range(0, Scenes.FindComponent<GestoreBubbleWrap>()!.xRighe)]);

        /// <summary>Taps the soap bubble that is most in view.</summary>
        public Driver PokeSoapBubble()
        {
            var bubble = Scenes.AllComponents<Bolla>().Where(bolla => bolla.col.Enabled)
                .MinBy(bolla => Vector2.Distance(OnScreen(bolla.Node), new Vector2(540, 900)))!;
            return game.Tap(OnScreen(bubble.Node));
        }

        /// <summary>Slides one held finger over every pea of the pod.</summary>
        public Driver ShellPod()
        {
            var peas = Scenes.FindComponent<GestorePisello>()!.piselli.Select(pea => OnScreen(pea.Node)).ToList();
            game.Press(peas[0] + new Vector2(-120, 0)).Step();
            foreach (var pea in peas)
                game.MoveTo(pea, seconds: 0.15f).Step();
            return game.MoveTo(peas[^1] + new Vector2(120, 0), seconds: 0.1f).Release().Step();
        }
    }

    private static int RowStart(GestoreBubbleWrap wrap, int row) => row * wrap.yColonne - row / 2;
}
