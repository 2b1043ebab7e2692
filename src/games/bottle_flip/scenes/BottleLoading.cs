namespace Pastime.BottleFlip;

/// <summary>The scenes of a change of scene: a white cover that fades in and out, and the empty scene between.</summary>
internal static class BottleLoading
{
    public static void Loading(Scene scene) => scene.Add(Ui.Canvas("LoadingCanvas", 90,
        Ui.Panel("Loading", new LoadingSceneFade(), Ui.Image("Image", Color.White).Fill())));

    public static void Blank(Scene scene) => scene.Add(new Node("Blank", new LoadingBlankScene()));
}
