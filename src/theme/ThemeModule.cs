namespace Pastime.Theme;

public sealed class ThemeModule : Module
{
    protected override void Register()
    {
        AddScene("ThemeGallery", Gallery.Build);
        AddScene(DrawingGallery.SceneName, DrawingGallery.Build);
        AddScene(EffectsGallery.SceneName, EffectsGallery.Build);
        AddScene(StressPages.Sprites, SpriteArena.Build);
        AddScene(StressPages.Sequins, SequinField.Build);
        AddScene(StressPages.Grass, Lawn.Build);
        AddScene(StressPages.Shelf, scene => scene.Add(BottleShop.Page()));
        AddScene(StressPages.Figures, scene => scene.Add(Collection.Page()));
        AddScene(PhysicsGallery.SceneName, PhysicsGallery.Build);
        AddScene(PanelsGallery.SceneName, PanelsGallery.Build);

        // Reading all the recipes takes longer than a frame, which the first click must not pay for.
        Task.Run(() => Sounds.Click);
    }
}
