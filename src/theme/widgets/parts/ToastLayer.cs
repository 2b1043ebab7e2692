/*
 * Show drops the previous toast, puts the new one on its own canvas and lets a delayed fade in
 * real time destroy it, while Hide removes it at once.
 */
namespace Pastime.Theme;

/// <summary>Shows one toast at a time, over everything and across scenes.</summary>
internal static class ToastLayer
{
    private const int Order = 32_000;
    private const float FadeTime = 0.25f;

    private static Node? showing;

    public static void Hide()
    {
        showing.OrNull()?.DestroyNow();
        showing = null;
    }

    public static void Show(Node toast, float seconds)
    {
        showing.OrNull()?.Inactive().Destroy();
        var canvas = showing = Ui.Canvas("ToastLayer", Order, toast.Anchored(new Anchor(0.5f, ClearSpot.Height() / Screen.Size.Y)).PopsIn()).KeepAcrossScenes();
        canvas.Add<Group>().FadeTo(0, FadeTime).Delay(seconds).RealTime().OnComplete(() =>
        {
            canvas.Destroy();
            // An older toast's fade must not clear the field when a newer toast already holds it.
            if (showing == canvas)
                showing = null;
        });
    }
}
