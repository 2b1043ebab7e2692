/*
 * Drives scenes through the pilot's own tools and checks what those tools report. Each test starts
 * a Play and hands Run a callback that gets the running game; the callback works through the
 * game's methods, Script.RunLine or Monkey.Play. Where a test needs a screen with a known fault,
 * it spawns a canvas over the scene. A failure comes out of Run as a PilotException, so the tests
 * that expect one wrap the run and read its message.
 */
using Pastime.Core;
using Pastime.Pilot.Games;

namespace Pastime.Pilot.Tests;

public sealed class PilotTests
{
    private const string Scene = "ThemeGallery";
    /// <summary>
    /// The order given to the test canvases, high enough to lie over the scene's own, so that taps
    /// land on the controls under test.
    /// </summary>
    private const int OnTop = 30_000;

    /// <summary>
    /// Each case is a script line and a part of the message it must fail with. The first two lines
    /// are carried out properly and fail through what the tapped control does; the others fail in
    /// finding the control, reading the line or waiting for the scene.
    /// </summary>
    [Theory]
    [InlineData("tap Throws", "boom")]
    [InlineData("tap Loses", "Missing")]
    [InlineData("tap Under", "\"Under\" is covered by Trial/Cover")]
    [InlineData("tap Nowhere", "\"Nowhere\" is not on the screen")]
    [InlineData("dance 3", "not a script line")]
    [InlineData("expect scene Elsewhere", "in vain")]
    public void What_would_wrong_a_player_fails_the_run_and_says_why(string line, string reason)
    {
        // The entire run is wrapped, not just the line, so the check holds whether the failure
        // leaves the line itself or the run around it.
        var failure = Assert.Throws<PilotException>(() => Play.From(Scene).Run(game =>
        {
            // Under and Cover both sit at the centre, and Cover, the later child, lies on top and
            // catches the tap meant for Under. It reaches 100 from the centre, which leaves Throws
            // and Loses, 300 away, within reach.
            Ui.Canvas(
                "Trial",
                OnTop,
                Ui.Image("Throws", Color.White).At(0, 300).OnClick(() => throw new InvalidOperationException("boom")),
                Ui.Image("Loses", Color.White).At(0, -300).OnClick(() => Art.Load("no/such/picture")),
                Ui.Image("Under", Color.White).OnClick(() => { }),
                Ui.Image("Cover", Color.Black).Size(200).Catching()).Spawn();
            Script.RunLine(game, line);
        }));
        Assert.Contains(reason, failure.Message);
    }

    [Fact]
    public void A_restart_keeps_the_saves_and_the_date_but_no_static_state_and_a_seed_repeats_a_run()
    {
        // Kept outside the callbacks, because these values must outlive the restart that clears
        // the game's own state.
        var (first, second, date) = (0, 0, DateTime.MinValue);
        Play.From(Scene, seed: 7)
            .Run(game =>
            {
                // Drawn from 1 upwards, so a number that was really drawn differs from the 0 that
                // first starts with.
                Prefs.SetInt("Kept", first = Rng.Range(1, 1_000_000));
                Time.Scale = 3;
                // With the clock a day ahead, a restart that fell back to the real date would miss
                // the one-minute range below by 24 hours.
                game.AdvanceClock(24);
                date = Clock.UtcNow;
            })
            .Restart(_ =>
            {
                Assert.Equal((first, 1f), (Prefs.GetInt("Kept"), Time.Scale));
                Assert.InRange(Clock.UtcNow - date, TimeSpan.Zero, TimeSpan.FromMinutes(1));
            });
        // A separate Play with the same seed must give the same first draw.
        Play.From(Scene, seed: 7).Run(_ => second = Rng.Range(1, 1_000_000));
        Assert.NotEqual(0, first);
        Assert.Equal(first, second);
    }

    /// <summary>
    /// The gallery's background drifts by itself, and a tap on the wall over it only flashes a spot that soon goes: neither is the
    /// screen answering.
    /// </summary>
    [Fact]
    public void The_monkey_reports_a_screen_with_no_way_out_and_a_script_that_repeats_it()
    {
        var failure = Assert.Throws<PilotException>(() => new Play(new Trip { Scene = Scene, NoHost = true }).Run(game =>
        {
            var flash = Ui.Image("Flash", Color.Black).Size(80).Inactive();
            Ui.Canvas("Trap", OnTop, Ui.Blocker("Wall", flash).OnClick(() =>
            {
                flash.Active = true;
                Timer.After(0.2f, () => flash.Active = false, flash);
            })).Spawn();
            Monkey.Play(game, seconds: 300);
        }));
        Assert.Contains("Nothing changed this screen", failure.Message);
        Assert.Contains("To repeat: ./pilot run", failure.Message);
    }

    /// <summary>
    /// A board that keeps what is drawn on it answers the player although none of its texts or controls change: dots laid on it,
    /// paint in its picture, a model whose corners are rewritten in place, or whose material is changed or painted in place.
    /// </summary>
    [Theory]
    [InlineData("dots")]
    [InlineData("paint")]
    [InlineData("corners")]
    [InlineData("material")]
    [InlineData("skin")]
    public void A_screen_that_answers_only_in_what_it_draws_is_no_dead_end(string answer) =>
        new Play(new Trip { Scene = Scene, NoHost = true }).Run(game =>
        {
            var paper = Texture.Filled(108, 192, Color.White);
            var board = Ui.Image("Board", new TextureSprite(paper)).Fill().Catching();
            // The box is copied because the corners case writes into its vertices, and a mesh
            // shared with other boxes would change with it.
            var (mesh, skin) = (Shapes.Box(1, 1, 1).Copy(), Texture.Filled(16, 16, Color.White));
            var surface = new Material(Color.White) { Picture = new TextureSprite(skin) };
            board.AddChild(new Node("Model", new MeshRenderer(mesh, surface)).Scaled(100));
            var dots = 0;
            board.On(PointerEventKind.Click, click =>
            {
                dots++;
                switch (answer)
                {
                    case "dots":
                        // The click is measured from the screen's corner and the child from the
                        // board's centre, hence the half screen taken off.
                        board.AddChild(Ui.Image("Dot", Color.Black).Size(20).At(click.Position - Screen.Size / 2));
                        break;
                    case "paint":
                        // Dividing by 10 fits a 1080 by 1920 screen to the 108 by 192 picture: a
                        // click at (540, 960) paints pixel (54, 96).
                        paper.SetPixel((int)(click.Position.X / 10), (int)(click.Position.Y / 10), Color.Black);
                        break;
                    case "corners":
                        mesh.Vertices[dots % mesh.Vertices.Length] *= 1.01f;
                        break;
                    case "material":
                        surface.Cutoff = dots / 1000f;
                        break;
                    default:
                        // Walks the 16 by 16 picture row by row: click 17 paints (1, 1). The first
                        // 256 clicks each reach a fresh pixel, so each one changes the picture.
                        skin.SetPixel(dots % 16, dots / 16 % 16, Color.Black);
                        break;
                }
            });
            Ui.Canvas("Trap", OnTop, board).Spawn();
            Monkey.Play(game, seconds: 300);
            Assert.Equal(Scene, game.Scene);
            // The monkey ending without an exception is not enough; the count shows that it went
            // on playing on the board.
            Assert.True(dots > 20, $"{dots} dots");
        });

    [Fact]
    public void Open_goes_into_a_game_the_way_a_player_does_with_its_hall_under_a_game_that_lives_beside_it() =>
        Play.From(Scene).Run(game =>
        {
            Script.RunLine(game, "open G_DuiZhanQiu");
            Assert.Equal("G_DuiZhanQiu", game.Scene);
            // The current scene is the game, yet the hall is still found, so it stays loaded
            // beneath and is not replaced.
            Assert.NotNull(Scenes.Find("MainJump2"));
            game.Expect("DuiZhanQiuMainView/Start");
        });

    [Fact]
    public void The_way_home_first_lifts_a_finger_left_resting_on_the_home_button() =>
        Play.From(E_SceneName.MainJump2).Run(game =>
        {
            // Finger 1 stays down on Home, and the scene is still Main a second after the tap: the
            // resting finger holds up the way out that FindWayHome must clear.
            game.EnterToyMenu().FingerDown(1, "Menu/TopBar/Home").Tap("Menu/TopBar/Home").Wait(1);
            Assert.Equal("Main", game.Scene);

            // By Home at the first try, not after some toys were opened and random play happened to lift the finger.
            var start = Time.RealTime;
            game.FindWayHome();
            Assert.InRange(Time.RealTime - start, 0, 5);
        });

    /// <summary>
    /// The pages stand in the order StressGrass, StressSprites, StressSequins. The walk goes one to
    /// the right, two to the left and one back, so both directions are tried from the middle page.
    /// </summary>
    [Fact]
    public void The_crowded_pages_turn_to_one_another_both_ways() =>
        Play.From("StressSprites").Run(game =>
        {
            game.Tap("Next").Wait(0.5f);
            Assert.Equal("StressSequins", game.Scene);
            game.Tap("Previous").Wait(0.5f).Tap("Previous").Wait(0.5f);
            Assert.Equal("StressGrass", game.Scene);
            game.Tap("Next").Wait(0.5f);
            Assert.Equal("StressSprites", game.Scene);
        });
}
