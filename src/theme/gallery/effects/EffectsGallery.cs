namespace Pastime.Theme;

/// <summary>
/// Fingers, tilt and what draws over a whole view: held fingers and the accelerometer, the blend with earlier frames, the
/// kaleidoscope, a camera drawing into a picture, and grey. Each page moves by itself, so that the benchmark can time it.
/// </summary>
internal static class EffectsGallery
{
    public const string SceneName = "EffectsGallery";

    public static void Build(Scene scene) => GalleryPages.Add(
        scene, [FingersPage.Page, ScreenEffectsPage.Trails, ScreenEffectsPage.Mirror, ScreenEffectsPage.Monitor, ScreenEffectsPage.Grey]);
}
