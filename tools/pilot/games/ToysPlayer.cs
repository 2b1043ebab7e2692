using Pastime.Relief.Shell;
using Pastime.Relief.Toys.Pop;
using Pastime.Relief.Toys.Press;
using Pastime.Relief.Toys.Turn;

namespace Pastime.Pilot.Games;

/// <summary>Plays the toy menu and its toys. It reads where things are from the toys, and acts only by pointer.</summary>
public static partial class ToysPlayer
{
    private static Controller_QLMX Menu => Controller_QLMX.Instance;

    /// <summary>Every toy that the menu can open, the relax game aside.</summary>
    public static List<Gioco> AllToys =>
        [.. Enum.GetValues<Gioco>().Where(toy => Templates.Find(Controller_QLMX.TemplateFolder + toy) is not null)];

    /// <summary>The toy menu's own page, no toy open and nothing loading.</summary>
    public static bool IsToyMenuShown => !Scenes.IsLoading && Scenes.FindComponent<Controller_QLMX>() is { menu.IsActive: true };

    /// <summary>Where a node of the toy's world shows on the screen.</summary>
    public static Vector2 OnScreen(Node node) => Camera.Main!.WorldToScreen(node.Position).XY();

    /// <summary>The middle of the big button's face, where its icon is.</summary>
    public static Vector2 BigButton => Ui.ScreenRect(Scenes.FindComponent<Bottone>()!.icona!).Center;

    /// <summary>The middle of each bar of the xylophone, from the lowest note up.</summary>
    public static List<Vector2> Bars => [.. Scenes.AllComponents<BottoneXilofono>().OrderBy(bar => bar.pitch).Select(bar => OnScreen(bar.Node))];

    /// <summary>The spinner's lobe that is furthest to the right, and the spinner's middle, on the screen.</summary>
    public static (Vector2 Lobe, Vector2 Middle) SpinnerGrip
    {
        get
        {
            var body = Scenes.FindComponent<Spinner>()!.spinner;
            var lobe = body.Children.Where(child => child.Name.StartsWith("Lobe", StringComparison.Ordinal)).MaxBy(lobe => lobe.Position.X)!;
            return (OnScreen(lobe), OnScreen(body));
        }
    }

    /// <summary>Where a part of the fidget cube shows on the screen.</summary>
    public static Vector2 CubePart(string name) => OnScreen(Scenes.FindComponent<FidgetCube>()!.Node.Parent!.FindDeep(name)!);

    extension(Driver game)
    {
        /// <summary>Pulls the stretch ball from its rest so far down and to the side, in world units, and lets go.</summary>
        public Driver ShootStretchBall(float right, float down) => game
            .Press(OnScreen(Vector3.Zero)).MoveTo(OnScreen(new Vector3(right, -down, 0)), seconds: 0.25f).Wait(0.1f).Release().Step();

        /// <summary>Drags on the backdrop to turn the fidget cube by quarter turns, right and up, and waits for it to settle.</summary>
        public Driver TurnCube(int right, int up)
        {
            var turner = Scenes.FindComponent<GiraCubo>()!;
            var quarter = 90 / turner.gradiPerPixel;
            var from = new Vector2(540 - right * quarter / 2, 1450 - up * quarter / 2);
            return game.Drag(from, from + new Vector2(right, up) * quarter, seconds: 0.5f).Wait(turner.secondiAssesto + 0.1f);
        }

        /// <summary>Takes the crank by its knob and winds it round its pivot so many turns, a frame for each few degrees.</summary>
        public Driver WindCrank(float turns, bool clockwise = true, float secondsATurn = 1.5f)
        {
            var gears = Scenes.FindComponent<GestoreIngranaggi>()!;
            var (pivot, knob) = (OnScreen(gears.pernoManovella), OnScreen(gears.manovella));
            var (start, radius) = ((knob - pivot).Angle(), Vector2.Distance(knob, pivot));
            var frames = (int)MathF.Round(turns * secondsATurn * Time.FrameRate);
            game.Press(knob).Step();
            for (var frame = 1; frame <= frames; frame++)
                game.MoveTo(pivot + Maths.Direction(start + (clockwise ? -360 : 360) * turns * frame / frames) * radius);
            return game.Wait(0.3f).Release().Step();
        }

        /// <summary>Grabs the spinner by its rightmost lobe and flicks it round its middle, clockwise or the other way.</summary>
        public Driver FlickSpinner(bool clockwise = true, float degreesAFrame = 20)
        {
            const int frames = 8;
            var (lobe, middle) = SpinnerGrip;
            var start = (lobe - middle).Angle();
            Vector2 At(int frame) => middle + Maths.Direction(start + (clockwise ? -1 : 1) * degreesAFrame * frame) * Vector2.Distance(lobe, middle);
            game.Press(lobe).Step();
            for (var frame = 1; frame < frames; frame++)
                game.MoveTo(At(frame));
            return game.ReleaseAt(At(frames)).Step();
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

        /// <summary>From the hall into the toy menu.</summary>
        public Driver EnterToyMenu() => game.EnterGame(Core.HallGames.Toys).WaitUntil(() => IsToyMenuShown, what: "the toy menu");

        /// <summary>Taps a toy's node in the menu and waits for the toy.</summary>
        public Driver OpenToy(Gioco toy) => game
            .ScrollTo(toy.ToString()).Opening(toy.ToString()).Tap(toy.ToString())
            .WaitUntil(() => Menu.scenaAttiva is { IsActive: true, Name: var name } && name == toy.ToString(), what: $"{toy} to open")
            .Opened().Wait(0.3f);

        /// <summary>Back to the menu by the overlay's button.</summary>
        public Driver BackToMenu() =>
            game.Opening("menu").Tap("Opzioni/TopBar/Back").WaitUntil(() => Menu.menu.IsActive, what: "the menu").Opened();

        /// <summary>Opens a toy from the menu, strokes and taps it, plays on for a moment and goes back to the menu.</summary>
        public Driver VisitToy(Gioco toy, float seconds) => game.OpenToy(toy)
            .Drag(new Vector2(300, 700), new Vector2(780, 1300), 0.4f).Tap(new Vector2(540, 900)).Wait(seconds).Flat().LiftFingers()
            .BackToMenu();

        /// <summary>From the toy menu into the relax game's main page, a moment of random play, and back to the menu.</summary>
        public Driver VisitRelax(float seconds)
        {
            game.ScrollTo(Controller_QLMX.RelaxNode).Tap(Controller_QLMX.RelaxNode).ExpectScene(Relief.Merge.GameHelper.EntryScene)
                .CloseRelaxOffer();
            Monkey.Play(game, seconds, stayInScene: true);
            return game.FindWayTo(() => IsToyMenuShown, "the toy menu").Wait(0.5f);
        }

        /// <summary>From the toy menu back to the hall.</summary>
        public Driver LeaveToyMenu() => game.Tap("Home").ClearHall();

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
