/*
 * Builds the full-screen veil for scene fades: each of two triggers on its animator starts a clip
 * that moves the opacity between 0 and 1.
 */
namespace Pastime.Core;

internal static class FaderScreen
{
    private const string ClearState = "ScreenFader_In";

    public static Node Build()
    {
        var dark = new Clip(ScreenFader.DarkState).Fade((0, 0), (ScreenFader.DURATION, 1));
        var clear = new Clip(ClearState).Fade((0, 1), (ScreenFader.DURATION, 0));
        var animator = new Animator(dark, clear) { RealTime = true }
            .OnTrigger(ScreenFader.OutTrigger, dark.Name)
            .OnTrigger(ScreenFader.InTrigger, clear.Name);
        // Alpha 0 matches the first key of the darkening clip, so that fade starts without a jump.
        var veil = new Image(null, Palette.Ink.WithAlpha(0)) { Enabled = false, CatchesPointer = true };
        return Ui.Canvas(nameof(ScreenFader), CanvasOrder.Fader, Ui.Panel("Veil", veil, animator, new ScreenFader()));
    }
}
