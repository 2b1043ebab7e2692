/*
 * Checks the timing of screen effects by stepping the game loop a frame at a time. Each test
 * builds a small tree with Show, hangs effects on its images, names them in a GUIElement and puts
 * a GUICanvas on the screen to drive them. Assertions are tied to the number of frames stepped so
 * far, so adding or removing a step shifts the later ones.
 */
using Pastime.Engine.Tests;
using Pastime.Theme;

namespace Pastime.TemplatePack.Balls.Tests;

public sealed class GuiEffectsTests : InterfaceTest
{
    private static void Steps(int frames)
    {
        for (var i = 0; i < frames; i++)
            GameLoop.Step();
    }

    /// <summary>
    /// The screen is built inactive so that its effects and elements are in place before it is
    /// shown. Element A has two plain effects, a frame apart; B has an elastic one that holds back
    /// the pulse behind it.
    /// </summary>
    [Fact]
    public void A_shown_screen_starts_its_elements_together_and_each_elements_effects_a_frame_apart_behind_an_elastic_one()
    {
        var canvas = Show(
            Ui.Box("Screen",
                Ui.Image("A", Color.White).Size(100).At(Anchor.Center, 0, 200),
                Ui.Image("B", Color.White).Size(100).At(Anchor.Center, 0, -200)).Fill().Inactive());
        var (screen, a, b) = (canvas["Screen"], canvas["Screen/A"], canvas["Screen/B"]);
        var grow = a.With(new Enlarge { enlargmentVelocity = 2 }).Get<Enlarge>();
        var fade = a.With(new FadeIn { animationVelocity = 2 }).Get<FadeIn>();
        // The pull aims at X 100, beyond the resting place at 0, so the element overshoots and has
        // to spring back. Y is -200 in all three points, so it should move only sideways.
        var pull = b.With(new ElasticSpawnFromSide
        {
            startPoint = new Vector3(-600, -200, 0),
            pointToReachWhenResistanceEqualPower = new Vector3(100, -200, 0),
            finalPosition = new Vector2(0, -200),
        }).Get<ElasticSpawnFromSide>();
        var pulse = b.With(new Pulsate()).Get<Pulsate>();
        a.With(new GUIElement { spawnEffects = [grow, fade] });
        b.With(new GUIElement { spawnEffects = [pull, pulse] });
        screen.With(new GUICanvas());

        screen.Active = true;
        // An effect that is waiting its turn reports itself finished as soon as the screen is
        // shown, so isFinished alone does not mean it has run.
        Assert.True(pulse.isFinished);
        Steps(2);
        Assert.True(grow.isExecuting);
        Assert.False(fade.isExecuting);
        Steps(1);
        Assert.True(fade.isExecuting);
        Assert.Equal(-200, b.Rect.Offset.Y, 0.01f);
        Assert.True(b.Rect.Offset.X > -600);

        // The band pulls the element towards its point, then it springs back to its place; only then may the pulse start.
        Steps(120);
        Assert.Equal(new Vector2(0, -200), b.Rect.Offset);
        Assert.True(pulse.isExecuting);
        Assert.True(grow.isFinished);
        // The fade still counts as unfinished in the same frame in which the image is fully
        // opaque, so the flag does not tell whether it can be seen.
        Assert.False(fade.isFinished);
        Assert.Equal(1, a.Get<Image>().Alpha, 0.001f);
    }

    /// <summary>
    /// Covers three kinds of element in one screen: one with no effects, one with a leaving effect
    /// and a button. The screen itself must stay active until its wait is over, or the move would
    /// be cut off.
    /// </summary>
    [Fact]
    public void A_screen_going_away_blanks_elements_without_effects_locks_its_buttons_and_moves_the_rest_off_its_side()
    {
        var canvas = Show(Ui.Box("Screen",
            Ui.Image("Plain", Color.White).Size(100),
            Ui.Image("Gone", Color.White).Size(100, 60).At(Anchor.Center, 0, 300),
            Ui.Image("Press", Color.White).Size(120).At(Anchor.Center, 0, -300).Pressable()).Fill());
        var screen = canvas["Screen"];
        var move = canvas["Screen/Gone"].With(new MoveOffScreen { side = Side.left, canvasParentRect = canvas, targetPoint = new Vector2(0, 300) })
            .Get<MoveOffScreen>();
        canvas["Screen/Plain"].With(new GUIElement());
        canvas["Screen/Gone"].With(new GUIElement { disappearEffects = [move] });
        var hide = screen.With(new GUICanvas { secondsToWaitBeforeDeactivating = 0.5f }).Get<GUICanvas>();
        Steps(2);

        hide.deactivateCanvas();
        Steps(1);
        Assert.Equal(0, canvas["Screen/Plain"].Get<Image>().Alpha);
        Assert.False(canvas["Screen/Press"].Get<Button>().Interactable);
        Steps(20);
        // 21 frames have run since the call and the half second is not yet over; after 20 more it
        // is.
        Assert.True(screen.Active);
        // Half the screen's width reaches the left edge, and 50 more, half the image's width, puts
        // it wholly outside. On a screen 1080 wide that is -590.
        Assert.Equal(new Vector2(-(Screen.Width / 2f) - 50, 300), canvas["Screen/Gone"].Rect.Offset);
        Steps(20);
        Assert.False(screen.Active);
    }
}
