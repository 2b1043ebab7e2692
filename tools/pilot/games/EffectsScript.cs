/*
 * Taps Next through a gallery of effects pages, each picture relying on the page before it, so the
 * names hold only while the pages keep this order.
 */
namespace Pastime.Pilot.Games;

/// <summary>The pages of fingers, tilt and screen effects, each played as its first game would.</summary>
public sealed class EffectsScript : GameScript
{
    public override string Scene => "EffectsGallery";

    public override void Tour(Driver game)
    {
        game.Wait(0.3f).Tilt(0.7f, -0.5f).Wait(0.6f).Shake(0.3f);
        game.FingerDown(1, "Pad1").FingerDown(2, "Pad3");
        game.Wait(0.2f).Shot("fingers and tilt").LiftFingers().Flat();
        game.Tap("Next").WaitDrawing(1).Shot("frames that linger");
        game.Tap("Next").Wait(1).Shot("kaleidoscope");
        game.Tap("Sectors4").Wait(0.5f).Shot("kaleidoscope of four");
        game.Tap("Next").Wait(1).Shot("camera on a screen");
        game.Tap("Next").Wait(0.5f).Shot("all in grey");
    }

    /// <summary>
    /// Three taps on Next at four seconds each give twelve seconds on the pages after the first,
    /// short of the grey one.
    /// </summary>
    public override void Exercise(Driver game)
    {
        game.Tap("Next").Wait(4);
        game.Tap("Next").Wait(4);
        game.Tap("Next").Wait(4);
    }
}
