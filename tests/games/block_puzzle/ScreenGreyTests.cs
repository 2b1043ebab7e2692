/*
 * Steps the loop by hand through ColorController's fade and reads the result from the shared
 * Screen.Grey and shader keywords.
 */
using Pastime.Engine.Tests;

namespace Pastime.BlockPuzzle.Tests;

public sealed class ScreenGreyTests : EngineTest
{
    [Fact]
    public void The_whole_screen_greys_in_over_the_duration_and_back_out_to_colour()
    {
        var grey = new Node("ScreenGrey", new ColorController { durationGray = 0.5f, maxGray = 0.8f }).Spawn().Get<ColorController>();
        grey.GrayOn();
        GameLoop.Step(0.25f);
        Assert.InRange(Screen.Grey, 0.2f, 0.6f);
        // By the end of this step 0.75 s have passed, beyond the 0.5 s fade, so the grey must hold
        // at maxGray.
        GameLoop.Step(0.5f);
        Assert.Equal(0.8f, Screen.Grey, 3);

        grey.GrayOffAnim();
        GameLoop.Step(1);
        Assert.Equal((0f, false), (Screen.Grey, ShaderGlobals.Keywords.Contains(ColorController.Keyword)));

        grey.GrayOn();
        GameLoop.Step(0.1f);
        // GrayOff returns to colour at once, with no step needed, even partway through a fade.
        grey.GrayOff();
        Assert.Equal(0f, Screen.Grey);
    }
}
