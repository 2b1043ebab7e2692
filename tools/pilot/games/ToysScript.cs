/*
 * Drives the toy menu and its toys in two ways: Tour walks through them in a fixed order and takes
 * a named shot at chosen moments, while Exercise plays the visits of a table, all of them or those
 * asked for by name. Both begin on the toy menu, because OpenToy scrolls to the toy's node there,
 * taps it and waits until that toy is the active one. A block therefore has to leave the menu
 * showing before the next can start. The gestures are extension methods on the driver, mostly from
 * ToysPlayer, which work out their screen positions from the live toys. Nothing is kept between
 * visits except what the toys and the device themselves hold, such as a lean or a finger still
 * down.
 */
using Pastime.Relief.Shell;

namespace Pastime.Pilot.Games;

/// <summary>
/// Has no instance state: the visits sit in one static table, and what a run needs is passed along
/// in the driver. A toy added to the table becomes a part by itself, but its shots have to be
/// written into Tour by hand.
/// </summary>
public sealed class ToysScript : GameScript
{
    /// <summary>
    /// Neither Tour nor Exercise walks into the menu on its own, so this scene has to come up with
    /// the toy menu showing.
    /// </summary>
    public override string Scene => "Relief:Main";

    /// <summary>
    /// The blocks run strictly in turn and share one driver, so a toy left open, a finger left down
    /// or a lean not levelled would carry over into the next block. The short waits before shots
    /// are part of the result: they choose the moment of an animation that the shot shows, and
    /// changing one changes the picture.
    /// </summary>
    public override void Tour(Driver game)
    {
        game.Wait(1).Shot("menu");
        // Both switches are tapped twice, once before the shot and once after, so the rest of the
        // tour runs with the sound and vibration settings it started with.
        game.Tap("Volume").Tap("Vibrazione").Wait(0.3f).Shot("switches off").Tap("Volume").Tap("Vibrazione");

        // OpenToy returns only after the menu reports this toy as active, plus 0.3 seconds, so the
        // first shot can follow directly without a wait of its own.
        game.OpenToy(Gioco.BUBBLEWRAP).Shot("bubble wrap");
        // A row's height on the screen is read from its first bubble, at index row * yColonne -
        // row / 2, which allows for one bubble fewer in every second row. With 6 columns, rows 0,
        // 2 and 5 start at bubbles 0, 11 and 28.
        game.PopWrapRows(0, 2, 5).Wait(0.2f).Shot("popped rows");
        // The drags go over all xRighe rows, those popped just before included. The first wait is
        // short enough to show the finished sheet, and the 2 seconds after it give the sheet time
        // to refill.
        game.PopWholeSheet().Wait(0.4f).Shot("sheet finished").Wait(2).Shot("sheet refilled");
        game.Tap("Pause").Wait(0.6f).Shot("pause").Tap("btn_continegame").Wait(0.3f);
        // The tour leaves the first toys by different ways so that they all get used: here the
        // overlay's button, then the pause panel's button, then the Escape key.
        game.BackToMenu();

        game.OpenToy(Gioco.BOLLE).Wait(1).Shot("soap bubbles");
        // The bubble chosen is the one nearest to (540, 900) among those whose collider is
        // enabled, so the tap lands well inside the view. The burst is brief, hence only 0.06
        // seconds before the shot.
        game.PokeSoapBubble().Wait(0.06f).Shot("bubble bursting").Wait(1);
        // This way out does not pass through BackToMenu, so the wait for the menu has to be
        // spelled out here; without it the next OpenToy could look for its node while the bubbles
        // are still up.
        game.Tap("Pause").Wait(0.6f).Tap("btn_backmain").WaitUntil(() => Controller_QLMX.Instance.menu.IsActive, what: "the menu");

        game.OpenToy(Gioco.PISELLO).Shot("pea pod");
        // The pea is looked up by name inside the open toy, which works only once OpenToy has made
        // scenaAttiva that toy. One pea is pressed alone first, so that its shot differs from the
        // sweep over the whole pod.
        game.Press(ToysPlayer.OnScreen(Controller_QLMX.Instance.scenaAttiva!.FindDeep("Pisello2")!)).Step(3).Release().Wait(0.5f)
            .Shot("pea out");
        // The finger starts 120 pixels left of the first pea, stays down across all of them and
        // ends 120 pixels right of the last, so the end peas are crossed like the others.
        game.ShellPod().Wait(0.35f).Shot("pod dropping").Wait(1).Shot("pod refilled");
        game.PressKey(Key.Escape).Wait(0.5f).Shot("back in the menu");

        game.OpenToy(Gioco.BOTTONE).Shot("big button");
        // The plain press, held long enough for a shot and then released on the button, is the
        // counterpart of the cancelled press that follows.
        game.Press(ToysPlayer.BigButton).Wait(0.3f).Shot("button held").Release().Wait(0.3f).Shot("button released");
        // The finger leaves the button straight down to 1850 before it lifts, and the shot is
        // taken while it is still down. BigButton is read again for the slide, after the press has
        // run, so the X is that of the icon as it stands then.
        game.Press(ToysPlayer.BigButton).Wait(0.3f).MoveTo(new Vector2(ToysPlayer.BigButton.X, 1850), seconds: 0.05f).Shot("button cancelling")
            .Release().Wait(0.3f);
        game.BackToMenu();

        game.OpenToy(Gioco.XILOFONO).Shot("xylophone");
        // Bars is sorted by pitch, so index 2 is the third lowest note, whatever order the bars
        // have in the scene.
        game.Tap(ToysPlayer.Bars[2]).Wait(0.05f).Shot("bar struck").Wait(0.5f);
        // The sweep begins one bar's spacing before the lowest bar and ends half a spacing past
        // the highest. With the first two bars at heights 1500 and 1380 the spacing is -120, and
        // the finger goes down at 1620.
        game.RunUpTheBars().Wait(0.3f).Shot("run up the bars");
        game.BackToMenu();

        game.OpenToy(Gioco.ROMPITRATTA).Shot("light switch");
        // A lean stays until another Tilt or Flat replaces it, so the device is levelled here
        // before the switch is flipped back and the toy is left.
        game.FlipSwitch().Wait(0.4f).Shot("light off").Wait(2).Tilt(0.6f, 0).Wait(0.5f).Shot("dark room tilted").Flat();
        game.FlipSwitch().Wait(0.4f).Shot("light on again");
        game.BackToMenu();

        game.OpenToy(Gioco.ZIPPER).Wait(0.6f).Shot("zipper");
        game.PullZipper(700).Wait(0.1f).Shot("zipper half open");
        game.PullZipper(900, seconds: 0.3f).Wait(0.4f).Shot("zipper flying apart").Wait(0.8f).Shot("next zipper");
        game.BackToMenu();

        game.OpenToy(Gioco.SFERANEVE).Wait(1).Shot("snow globe");
        // The extra 3 seconds let the snow come to rest first, so that the whirl in the next shot
        // comes from the shake and not from the opening of the toy.
        game.Wait(3).Shot("snow settled").Shake(0.4f).Wait(0.3f).Shot("snow whirled").Tilt(0.7f, 0).Wait(1.5f).Shot("snow drifting").Flat();
        game.BackToMenu();

        game.OpenToy(Gioco.BAMBOO).Wait(0.5f).Shot("bamboo");
        game.Tilt(0.7f, 0).Wait(0.6f).Shot("bamboo swinging").Tilt(-0.7f, 0).Wait(0.8f).Flat().Wait(1).Shot("bamboo flat");
        game.BackToMenu();

        game.OpenToy(Gioco.PALLE).Wait(0.5f).Shot("ball tray");
        game.Tilt(0.7f, 0.3f).Wait(1.5f).Shot("balls rolled").Flat().Shake(0.4f).Wait(0.2f).Shot("balls scattered");
        // The tap goes to the node that carries AccelerometroValore, which is where the picture
        // lies. The shot at 0.25 seconds falls within the change, and the one 1.5 seconds later
        // shows its end.
        game.Tap(ToysPlayer.TrayPicture).Wait(0.25f).Shot("picture changing").Wait(1.5f).Shot("picture changed");
        game.BackToMenu();

        game.OpenToy(Gioco.BALLOONS).Shot("balloon pump");
        game.HoldPump(3).Shot("balloon blown up");
        game.BurstBalloon().Wait(0.08f).Shot("balloon burst").Wait(1).Shot("next balloon");
        game.BackToMenu();

        game.OpenToy(Gioco.TOOTHPASTE).Shot("toothpaste");
        game.SqueezeSection(4, 1.2f).SqueezeSection(2, 1).SqueezeSection(4, 2.5f).Shot("toothpaste squeezed");
        game.EmptyTube().Wait(0.15f).Shot("tube swapping").Wait(0.6f).Shot("new tube");
        game.BackToMenu();

        game.OpenToy(Gioco.POTTERY).Shot("pottery");
        game.StrokeClay(9, 1).StrokeClay(9, 1).StrokeClay(4, -0.8f).StrokeClay(6, 0.6f).Wait(0.3f).Shot("pottery shaped");
        game.StrokeClay(2, -0.6f).Wait(0.3f).Shot("pottery pinched");
        game.BackToMenu();

        game.OpenToy(Gioco.SACCOBOXE).Shot("punching bag");
        game.SwipeBag(right: true).Wait(0.05f).Shot("bag punched").Wait(0.4f).SwipeBag(right: false).Wait(0.3f).Shot("bag swinging");
        game.PunchBag().Wait(0.4f).Shot("bag punched straight").Wait(1);
        game.BackToMenu();

        game.OpenToy(Gioco.PENDOLO).Wait(0.6f).Shot("pendulums");
        game.Tap("Faster").Tap("Faster").Wait(0.4f).Shot("pendulums faster");
        game.BackToMenu();

        game.OpenToy(Gioco.CUBETTI).Wait(1).Shot("wooden cubes");
        game.CarryCube(4, new Vector2(540, 1300)).Wait(0.02f).Shot("cube carried").ThrowCube(1).Wait(0.3f).Shot("cube thrown");
        game.Wait(2).Shot("cubes settled");
        game.BackToMenu();

        game.OpenToy(Gioco.BILANCIA).Shot("scale");
        // Each finger has its own number and stays down until LiftFingers, so the three pans are
        // loaded together when the shot is taken. Lifting them one by one would show other weights
        // on the way.
        game.FingerDown(1, ToysPlayer.OnPan(0)).FingerDown(2, ToysPlayer.OnPan(3)).FingerDown(3, ToysPlayer.OnPan(5)).Wait(1).Shot("scale weighing three");
        game.LiftFingers().Wait(1).Shot("scale empty");
        game.BackToMenu();

        game.OpenToy(Gioco.BICCHIERE).Shot("glass");
        game.Tap(ToysPlayer.GlassMiddle).Wait(0.2f).Press(ToysPlayer.GlassMiddle).Wait(1.6f).Shot("glass sipped").Release().Step();
        game.EmptyGlass().Shot("glass filled again");
        game.BackToMenu();

        game.OpenToy(Gioco.NEWTON).Shot("cradle");
        // The pull ends with half a second of holding still, so the ball is let go from rest and
        // the swing comes from its height rather than from the finger's speed.
        game.Press(ToysPlayer.OnScreen(ToysPlayer.CradleBalls[0])).Step().MoveTo(new Vector2(200, 1120), seconds: 0.5f).Wait(0.5f)
            .Shot("cradle ball pulled").Release();
        // The waits add up from the release: 0.45 seconds to the knock, 0.95 to the swing and
        // about 26 until the cradle has come to rest.
        game.Wait(0.45f).Shot("cradle knocked").Wait(0.5f).Shot("cradle swinging").Wait(25).Shot("cradle at rest");
        game.BackToMenu();

        game.OpenToy(Gioco.SPINNER).Shot("spinner");
        // The finger runs round the hub for 8 frames of 20 degrees, 160 in all. The last position
        // is given to ReleaseAt, so it lifts while still moving; a pause before the release would
        // take the flick away.
        game.FlickSpinner().Wait(0.5f).Shot("spinner spinning");
        // The hub is safe to aim at while the spinner turns, because its middle keeps its place on
        // the screen, unlike a lobe.
        game.Press(ToysPlayer.SpinnerGrip.Middle).Wait(0.3f).Shot("spinner held by the hub").Release();
        game.Wait(10).Shot("spinner at rest");
        game.BackToMenu();

        game.OpenToy(Gioco.CAROTA).Shot("carrot");
        game.Tap(SliceToysPlayer.Board).Wait(0.12f).Shot("carrot cut").Wait(0.3f);
        game.Tap(SliceToysPlayer.Board).Wait(0.3f).Shake(0.4f).Wait(0.2f).Shot("slices tossed");
        game.SliceWholeCarrot().Wait(0.5f).Shot("next carrot");
        game.BackToMenu();

        game.OpenToy(Gioco.GEARS).Shot("gears");
        // At the default 1.5 seconds a turn, 0.4 turns take 0.6 seconds. At 60 frames a second
        // that is 36 moves of 4 degrees, 144 in all, clockwise; the finger then rests 0.3 seconds
        // before it lets go of the knob.
        game.WindCrank(turns: 0.4f).Shot("gears wound");
        game.BackToMenu();

        game.OpenToy(Gioco.FIDGETCUBE).Shot("fidget cube");
        game.Press(ToysPlayer.CubePart("Button2")).Step(6).Shot("cube button pushed").Release().Wait(0.3f);
        // A quarter turn is a drag of 90 / gradiPerPixel pixels centred on x 540 and y 1450. At
        // 0.25 degrees a pixel that is 360 pixels, from x 360 to 720. TurnCube then waits for the
        // cube to settle, so the next turn starts from a whole face.
        game.TurnCube(right: 1, up: 0).Shot("cube dial face");
        game.TurnCube(right: 1, up: 0).Shot("cube joystick face");
        game.TurnCube(right: 1, up: 0).Shot("cube switch face");
        // The fourth turn to the right completes 360 degrees and brings the button face back to
        // the front, so the turn up that follows starts from there.
        game.TurnCube(right: 1, up: 0).TurnCube(right: 0, up: 1).Shot("cube face below the buttons");
        // Two quarter turns the other way: the first undoes the turn up just made, and the second
        // goes on to the opposite face.
        game.TurnCube(right: 0, up: -2).Shot("cube face above the buttons");
        game.BackToMenu();

        game.OpenToy(Gioco.STRESSBALL).Shot("stress ball");
        game.Press(new Vector2(600, 1000)).Wait(0.6f).Shot("stress ball squeezed").Release().Wait(0.12f).Shot("stress ball springing back");
        game.BackToMenu();

        game.OpenToy(Gioco.STRETCHBALL).Shot("stretch ball");
        game.Press(new Vector2(540, 960)).MoveTo(new Vector2(700, 600), seconds: 0.3f).Wait(0.2f).Shot("stretch ball pulled").Release()
            .Wait(0.15f).Shot("stretch ball flying").Wait(2.5f);
        // Press puts down finger 0 and FingerDown adds finger 1, which is why FingersMove names
        // those two. They move apart in the same 0.3 seconds, from 120 pixels between them to 900,
        // and LiftFingers lets both go at once.
        game.Press(new Vector2(540, 900)).FingerDown(1, new Vector2(540, 1020)).FingersMove([(0, new Vector2(540, 500)), (1, new Vector2(540, 1400))], 0.3f)
            .Wait(0.3f).Shot("stretch ball stretched").LiftFingers().Wait(2.5f);
        game.BackToMenu();

        game.OpenToy(Gioco.GOMMOSE).Wait(3).Shot("gummies");
        game.Press(new Vector2(540, 650)).MoveTo(new Vector2(760, 1300), seconds: 0.3f).Shot("gummy lifted").Release().Wait(0.6f);
        game.Tilt(-0.7f, -0.7f).Wait(1.5f).Shot("gummies leaning").Flat();
        game.Shake(0.4f).Wait(0.3f).Shot("gummies shaken").Wait(3);
        game.BackToMenu();

        game.OpenToy(Gioco.PUFFER).Wait(1).Shot("puffer");
        game.Press(new Vector2(540, 1480)).MoveTo(new Vector2(950, 1150), seconds: 0.3f).MoveTo(new Vector2(200, 1350), seconds: 0.3f)
            .Shot("puffer swung").Release().Wait(2);
        game.BackToMenu();

        game.OpenToy(Gioco.MARGHERITA).Shot("daisy");
        game.PluckPetals(5).Wait(0.2f).Shot("petals falling");
        game.PluckPetals().Wait(1.2f).Shot("daisy regrowing").Wait(1).Shot("daisy regrown");
        game.BackToMenu();

        game.OpenToy(Gioco.PINO).Shot("tree");
        // Counts the spots on the tree from 4 down to 0. The loose ornaments are asked for again
        // on each pass and the first is taken, so the loop relies on a hung one no longer being
        // among the loose.
        for (var spot = 4; spot >= 0; spot--)
            game.HangOrnament(SliceToysPlayer.LooseOrnaments[0], SliceToysPlayer.OnTree(spot));
        game.Wait(0.3f).Shot("tree decorated");
        game.Tilt(0.7f, 0).Wait(0.8f).Shot("tree leaning").Flat().Wait(1);
        // Takes the last loose ornament, so at least one has to be left after the five that were
        // hung; with none the index would throw.
        game.ThrowOrnament(SliceToysPlayer.LooseOrnaments[^1]).Wait(0.25f).Shot("ornament thrown").Wait(1.5f);
        game.Shake(0.4f).Wait(0.3f).Shot("ornaments broken").Wait(1).Shot("after the shake");
        game.BackToMenu();

        game.OpenToy(Gioco.ACQUARIO).Wait(1).Shot("aquarium");
        game.TapGlassBy(2).Wait(0.2f).Shot("fish fleeing").Wait(1.5f);
        game.FeedFish(toX: -1, seconds: 3).Shot("fish fed");
        game.BackToMenu();

        game.OpenToy(Gioco.NINFEE).Wait(1).Shot("pond");
        game.Press(new Vector2(80, 1100)).Step().MoveTo(new Vector2(1000, 800), 0.8f).Shot("lilies pushed").Release().Wait(6).Shot("lilies drifting");
        game.BackToMenu();

        game.OpenToy(Gioco.LAVALAMP).Shot("lava lamp");
        // Nothing is touched here: the lamp moves by itself, so the tour only waits, 6 seconds for
        // the rise and 8 more for the sinking.
        game.Wait(6).Shot("wax risen").Wait(8).Shot("wax sunk");
        game.BackToMenu();

        game.OpenToy(Gioco.PINBALL).Shot("pinball");
        game.PlayPinball(4).Shot("pinball in play");
        game.FlipBoth().Shake(0.1f).Shot("pinball tilted").PlayPinball(3);
        game.BackToMenu();

        game.OpenToy(Gioco.SEQUIN).Shot("sequins");
        game.BrushBoard(5).Shot("sequins brushed");
        game.Tilt(0.3f, 0.6f).Wait(1).Shot("sequins tilted").Flat();
        game.Tap("Rigenera").Wait(0.3f).Shot("new sequins");
        game.BackToMenu();

        // The order of the two shots matters, since the picture shows whole only at the start and
        // is scattered by the time of the second.
        game.OpenToy(Gioco.PUZZLE).Wait(0.2f).Shot("jigsaw whole").Wait(2.3f).Shot("jigsaw scattered");
        game.PlaceJigsawPiece(4).Press(ToysPlayer.OnScreen(Scenes.FindComponent<Relief.Toys.Jigsaw.Puzzle>()!.pezzi[0])).Step()
            .MoveTo(new Vector2(540, 1100), seconds: 0.3f).Wait(0.1f).Shot("jigsaw piece held").Release().Wait(0.2f);
        // Passing false returns without waiting for the next jigsaw, which leaves the finished
        // picture and the moment after it to be shot here. The longer wait that follows makes up
        // for it before the next one is shot.
        game.SolveJigsaw(waitForNext: false).Wait(0.7f).Shot("jigsaw finished").Wait(1.05f).Shot("jigsaw photographed");
        game.Wait(2.5f).Shot("next jigsaw").Tap("Ripeti").Wait(0.5f).Shot("jigsaw after the next button");
        game.BackToMenu();

        game.OpenToy(Gioco.TANGRAM).Shot("tangram");
        // A piece goes to the first free place of its kind, not to the place with its own index,
        // and is tapped until its turn matches up to its symmetry. If the place wants 1 and the
        // piece stands at 5 with a symmetry of 4, -4 % 4 is 0 and no tap is needed.
        game.LayTangramPiece(0).LayTangramPiece(4).Press(ToysPlayer.OnScreen(Scenes.FindComponent<Relief.Toys.Tangram.GestoreTangram>()!.pezzi[6]))
            .Step().MoveTo(new Vector2(540, 1000), seconds: 0.3f).Shot("tangram piece held").Release().Wait(0.6f);
        // SolveTangram looks for entries of -1 in incastri, so it passes over pieces already laid
        // and picks up the one just let go wherever it lies. It throws if 20 tries do not finish
        // the figure. With false it returns at once, in time for the shot of the finished figure.
        game.SolveTangram(waitForNext: false).Wait(0.3f).Shot("tangram figure laid").Wait(2).Shot("next tangram figure");
        game.BackToMenu();

        game.OpenToy(Gioco.TRIS).Shot("noughts and crosses");
        game.Tap(ToysPlayer.TrisCell(4)).Wait(1.2f).Shot("noughts and crosses in play");
        game.WinTris(waitForNext: false).Wait(0.35f).Shot("noughts and crosses won").Wait(0.8f);
        game.BackToMenu();

        game.OpenToy(Gioco.QUINDICI).Shot("fifteen");
        game.SlideFifteenTile(towards: 14).SlideFifteenTile(towards: 0).Shot("fifteen tiles pushed");
        game.BackToMenu();

        game.OpenToy(Gioco.LABIRINTO).Shot("maze");
        // The lean is only for the shot, and the device is laid flat again so that the solving
        // starts level.
        game.Tilt(0.7f, 0).Wait(0.8f).Shot("maze tilted").Flat();
        game.SolveMaze().Wait(0.2f).Shot("maze solved");
        game.BackToMenu();

        game.OpenToy(Gioco.PELO).Shot("fur");
        game.BrushBoard(4).Brush(new Vector2(150, 1000), new Vector2(950, 1100)).Shot("fur brushed");
        game.BackToMenu();

        game.OpenToy(Gioco.SYNTH).Shot("synth");
        // Fingers 0, 1 and 2 stay down together for the chord, until LiftFingers ends it; the shot
        // 0.3 seconds after that catches the fading.
        game.FingerDown(0, ToysPlayer.SynthColumn(1, 0.3f)).FingerDown(1, ToysPlayer.SynthColumn(4, 0.7f)).FingerDown(2, ToysPlayer.SynthColumn(6, 0.95f))
            .Wait(0.6f).Shot("synth chord");
        game.LiftFingers().Wait(0.3f).Shot("synth fading");
        game.BackToMenu();

        game.OpenToy(Gioco.SINGINGBOWL).Shot("singing bowl");
        game.StrikeBowl().Wait(0.05f).Shot("bowl struck").Wait(1);
        game.CircleBowl(0.6f).Shot("bowl singing");
        game.BackToMenu();

        game.OpenToy(Gioco.TASTIERA).Shot("keyboard");
        game.TypeOnKeys("hello\nworld").Shot("keyboard typed");
        game.HoldDelete(1.2f).Shot("keyboard deleted");
        game.BackToMenu();

        game.OpenToy(Gioco.SOUNDMAKER).Shot("sound maker");
        game.TapSoundThing("bell").Wait(0.1f).Shot("bell rung").TapSoundThing("frog").TapSoundThing("drum");
        game.ShakeMaraca(1).Shot("maraca rattling");
        game.ThrowMarble().Shot("marbles knocked").Wait(1);
        game.BackToMenu();

        game.OpenToy(Gioco.STELLE).WaitDrawing(1).Shot("stars");
        game.Tap(ToysPlayer.StarOf("Stella1")).WaitDrawing(0.12f).Shot("star bursting").WaitDrawing(0.3f).TapStar("StellaGrande").TapStar("Ridarella");
        // With lift set to false the finger stays on the glass after the stroke, so the first shot
        // shows it being drawn. The Release after it is then this chain's duty.
        game.DrawStarlight(lift: false).Shot("starlight drawing").Release().Step().Shot("starlight drawn").WaitDrawing(2).Shot("stars later");
        game.BackToMenu();

        game.OpenToy(Gioco.LIBRO).Shot("book closed");
        // The cover is dragged only part of the way and held still, so the shot shows it half
        // lifted; the second after the release lets it come to rest before a page is turned.
        game.Press(ToysPlayer.OnBook(0.9f, -0.35f)).Step().MoveTo(ToysPlayer.OnBook(0.35f, -0.3f), seconds: 0.25f).Wait(0.1f).Shot("book cover lifted")
            .Release().Wait(1);
        // One press carries both shots: the finger pauses at 0.4 for the curl, then crosses to
        // -0.3 for the page lying over, and lifts only after that.
        game.TurnPage().Press(ToysPlayer.OnBook(0.9f, -0.35f)).Step().MoveTo(ToysPlayer.OnBook(0.4f, -0.1f), seconds: 0.25f).Wait(0.1f)
            .Shot("book page curling").MoveTo(ToysPlayer.OnBook(-0.3f, 0.1f), seconds: 0.2f).Wait(0.05f).Shot("book page over").Release().Wait(1);
        game.TurnPage().Shot("book open").TurnPage(forward: false).Shot("book turned back");
        game.BackToMenu();

        game.OpenToy(Gioco.LOVELETTER).Shot("love letters");
        game.Shake(0.3f).Wait(0.1f).Shot("love letters shaken").Wait(1.2f);
        game.FindLetter().Shot("love letter new search");
        game.BackToMenu();

        game.OpenToy(Gioco.MAGICBALL).Shot("magic ball");
        game.Shake(0.3f).Wait(0.1f).Shot("magic ball shaken").AskTheBall().Shot("magic ball answer");
        // The ball has to be showing an answer for this shake to make it sink, so it comes after
        // the AskTheBall of the step before.
        game.Shake(0.2f).Wait(0.1f).Shot("magic ball answer sinking").AskTheBall();
        game.BackToMenu();
        // The remaining toys are toured by the classes that play them. The calls follow one
        // another with nothing between, so each tour has to find the toy menu showing and leave it
        // showing for the next.
        GardenToysPlayer.TourGarden(game);
        GardenToysPlayer.TourStones(game);
        GardenToysPlayer.TourMower(game);
        GardenToysPlayer.TourPencil(game);
        ThrowToysPlayer.TourThrows(game);
        InkToysPlayer.TourInk(game);
        ChalkToysPlayer.TourChalk(game);
    }

    /// <summary>
    /// The benchmark's visits from the menu, each into a toy (or a few, where one player plays them in turn) and back, by name,
    /// so that one can be timed alone.
    /// </summary>
    private static readonly (string Name, Action<Driver> Visit)[] Visits =
    [
        Toy(Gioco.BUBBLEWRAP, game => game.PopWholeSheet().Wait(2).PopWrapRows(1, 3)),
        Toy(Gioco.BOLLE, game => game.Wait(1).PokeSoapBubble().Wait(1).PokeSoapBubble().Wait(1)),
        Toy(Gioco.PISELLO, game => game.ShellPod().Wait(1.5f)),
        Toy(Gioco.BOTTONE, game => game.Tap(ToysPlayer.BigButton).Wait(0.2f).PressBigButtonAndSlideOff().Wait(0.2f)),
        Toy(Gioco.XILOFONO, game => game.RunUpTheBars().Tap(ToysPlayer.Bars[4]).Wait(0.5f)),
        Toy(Gioco.ZIPPER, game => game.Wait(0.8f).OpenZipper().PullZipper(500).PullZipper(1200).Wait(1.2f)),
        Toy(Gioco.ROMPITRATTA, game => game.FlipSwitch(3).Wait(0.5f).Tilt(-0.5f, 0).FlipSwitch().Wait(0.5f).Flat()),
        Toy(Gioco.SFERANEVE, game => game.Wait(1).Shake(0.5f).Wait(1).RockDevice().Wait(1)),
        Toy(Gioco.BAMBOO, game => game.RockDevice().Wait(1)),
        Toy(Gioco.PALLE, game => game.RockDevice().Shake(0.4f).Wait(0.5f).Tap(ToysPlayer.TrayPicture).Wait(2)),
        Toy(Gioco.BALLOONS, game => game.BurstBalloon().HoldPump(1).Wait(1)),
        Toy(Gioco.TOOTHPASTE, game => game.SqueezeSection(3, 1).EmptyTube().Wait(1)),
        Toy(Gioco.SACCOBOXE, game => game.SwipeBag(right: true).Wait(0.5f).SwipeBag(right: false).Wait(0.5f).PunchBag().Wait(1)),
        Toy(Gioco.PENDOLO, game => game.Wait(1).Tap("Faster").Wait(1).Tap("Faster").Tap("Faster").Tap("Faster").Wait(1)),
        Toy(Gioco.CUBETTI, game => game.Wait(1).ThrowCube(2).Wait(1).ThrowCube(5).CarryCube(0, new Vector2(540, 1100)).Wait(2)),
        Toy(Gioco.BILANCIA, game => game.FingerDown(1, ToysPlayer.OnPan(1)).Wait(0.5f).FingerDown(2, ToysPlayer.OnPan(2)).Wait(0.5f)
            .Tap(ToysPlayer.OnPan(4)).Wait(0.5f).LiftFingers().Wait(1)),
        Toy(Gioco.BICCHIERE, game => game.Tap(ToysPlayer.GlassMiddle).SipGlass(1).EmptyGlass().Wait(0.5f)),
        Toy(Gioco.NEWTON, game => game.PullBall(left: true).Wait(2).PullBall(left: false, degrees: 30).Wait(2)),
        Toy(Gioco.POTTERY, game => game.StrokeClay(8, 1).StrokeClay(3, -0.6f).StrokeClay(5, 0.8f).Wait(1)),
        Toy(Gioco.SPINNER, game => game.FlickSpinner().Wait(2).Press(ToysPlayer.SpinnerGrip.Lobe).Wait(0.5f).Release()
            .FlickSpinner(clockwise: false).Wait(2)),
        Toy(Gioco.GEARS, game => game.WindCrank(turns: 2).WindCrank(turns: 1, clockwise: false)),
        Toy(Gioco.FIDGETCUBE, game => game.Tap(ToysPlayer.CubePart("Button1")).Tap(ToysPlayer.CubePart("Button3")).TurnCube(right: -1, up: 0)
            .Tap(ToysPlayer.CubePart("SwitchDown")).TurnCube(right: 2, up: 0).Drag(ToysPlayer.CubePart("DialKnob") + new Vector2(90, 0),
            ToysPlayer.CubePart("DialKnob") + new Vector2(0, -90), seconds: 0.4f).TurnCube(right: 0, up: 1)),
        Toy(Gioco.STRESSBALL, game => game.Hold(new Vector2(600, 1000), 1).Hold(new Vector2(450, 900), 0.5f).Wait(1)),
        Toy(Gioco.STRETCHBALL, game => game.ShootStretchBall(right: 0.6f, down: 1.5f).Wait(3).ShootStretchBall(right: -1, down: 0.5f).Wait(3)),
        Toy(Gioco.GOMMOSE, game => game.Wait(2).Drag(new Vector2(540, 650), new Vector2(300, 1400), seconds: 0.3f).Wait(1).Shake(0.3f).Wait(2)),
        Toy(Gioco.PUFFER, game => game.Wait(1).Drag(new Vector2(540, 1480), new Vector2(900, 1100), seconds: 0.3f)
            .Drag(new Vector2(900, 1100), new Vector2(200, 1400), seconds: 0.3f).Wait(2)),
        Toy(Gioco.CAROTA, game => game.SliceWholeCarrot().Shake(0.3f).Wait(0.5f)),
        Toy(Gioco.MARGHERITA, game => game.PluckPetals().Wait(2.5f).PluckPetals(4)),
        Toy(Gioco.PINO, game => game.HangOrnament(SliceToysPlayer.LooseOrnaments[0], SliceToysPlayer.OnTree(1))
            .HangOrnament(SliceToysPlayer.LooseOrnaments[0], SliceToysPlayer.OnTree(2)).ThrowOrnament(SliceToysPlayer.LooseOrnaments[0])
            .Tilt(-0.7f, 0).Wait(1).Flat().Shake(0.3f).Wait(1)),
        Toy(Gioco.ACQUARIO, game => game.TapGlassBy(0).Wait(1).TapGlassBy(3).FeedFish(toX: 0).Wait(1)),
        Toy(Gioco.NINFEE, game => game.Drag(new Vector2(80, 1300), new Vector2(1000, 500), seconds: 0.8f).Wait(3)),
        Toy(Gioco.LAVALAMP, game => game.Wait(4)),
        Toy(Gioco.PINBALL, game => game.PlayPinball(6).FlipBoth().Shake(0.2f).PlayPinball(2)),
        Toy(Gioco.SEQUIN, game => game.BrushBoard(8).Tap("Rigenera").BrushBoard(4)),
        Toy(Gioco.PELO, game => game.BrushBoard(8)),
        Toy(Gioco.PUZZLE, game => game.SolveJigsaw().PlaceJigsawPiece(2).Tap("Ripeti").Wait(3)),
        Toy(Gioco.TANGRAM, game => game.SolveTangram().LayTangramPiece(3).Tap("Prossima").Wait(1)),
        Toy(Gioco.TRIS, game => game.WinTris()),
        Toy(Gioco.QUINDICI, game => game.SlideFifteenTile(14).SlideFifteenTile(0).SlideFifteenTile(15)),
        Toy(Gioco.LABIRINTO, game => game.SolveMaze().Shake(0.3f).Wait(1)),
        Toy(Gioco.SYNTH, game => game.SweepSynth().PlayChord([0, 2, 4], 0.6f, 1)),
        Toy(Gioco.SINGINGBOWL, game => game.StrikeBowl().Wait(0.5f).CircleBowl(2).Wait(1)),
        Toy(Gioco.TASTIERA, game => game.TypeOnKeys("calm\nkeys").HoldDelete(1)),
        Toy(Gioco.SOUNDMAKER, game => game.TapSoundThing("drum").TapSoundThing("tambourine").ShakeMaraca(0.6f).ThrowMarble().ThrowMarble()
            .PressKey(Key.D2).Wait(0.5f)),
        Toy(Gioco.STELLE, game => game.TapStar("Stella0").TapStar("Stella4").DrawStarlight(2, 2).TapStar("StellaGrande").Wait(1)),
        Toy(Gioco.LIBRO, game => game.TurnPage().TurnPage().TurnPage(pull: 1.2f).TurnPage(forward: false).TurnPage()),
        Toy(Gioco.LOVELETTER, game => game.Shake(0.3f).Wait(1).FindLetter().FindLetter()),
        Toy(Gioco.MAGICBALL, game => game.AskTheBall().Wait(0.5f).AskTheBall(0.6f)),
        (Gioco.ZEN.ToString(), GardenToysPlayer.ExerciseGarden),
        (Gioco.SASSIZEN.ToString(), GardenToysPlayer.ExerciseStones),
        ("throws", ThrowToysPlayer.ExerciseThrows),
        (Gioco.TAGLIAERBA.ToString(), GardenToysPlayer.ExerciseMower),
        (Gioco.MATITA.ToString(), GardenToysPlayer.ExercisePencil),
        ("ink", InkToysPlayer.ExerciseInk),
        ("chalk", ChalkToysPlayer.ExerciseChalk),
    ];

    /// <summary>
    /// These are the names that Exercise accepts, in the table's order: the toy's enum name for
    /// most visits, and a name such as "throws" or "ink" where one visit covers several toys.
    /// </summary>
    public override IEnumerable<string> Parts => Visits.Select(visit => visit.Name);

    /// <summary>
    /// Passes every name in the table, so a full run takes the same path as a run of chosen parts.
    /// </summary>
    public override void Exercise(Driver game) => Exercise(game, [.. Parts]);

    /// <summary>
    /// Filters the table by the names given, ignoring case, so "zipper" finds ZIPPER. The table
    /// sets the order: asked for "chalk" and "zipper", it plays the zipper first. A name given
    /// twice is played once, a name not in the table adds nothing, and an empty collection leaves
    /// only the opening wait.
    /// </summary>
    public override void Exercise(Driver game, IReadOnlyCollection<string> parts)
    {
        game.Wait(1);
        // Each visit starts from the menu that the one before it went back to. An exception in a
        // visit is not caught here, so it ends the run and the later visits are not played.
        foreach (var visit in Visits.Where(visit => parts.Contains(visit.Name, StringComparer.OrdinalIgnoreCase)))
            visit.Visit(game);
    }

    /// <summary>Opens the toy from the menu, plays it and goes back to the menu.</summary>
    private static (string, Action<Driver>) Toy(Gioco toy, Func<Driver, Driver> play) =>
        (toy.ToString(), game => play(game.OpenToy(toy)).BackToMenu());
}
