/*
 * Registers the bottle flip's content under the names by which it is later looked up: scenes,
 * settings, data, sounds, atlases and panels, then a template for each bottle of the catalogue.
 */
namespace Pastime.BottleFlip;

/// <summary>The bottle flip, reached from the girl hall's More games.</summary>
public sealed class BottleFlipModule : HallFamilyModule
{
    protected override void Register()
    {
        AddScene(BottleScenes.GameScene, BottleScene.Build);
        AddScene(GameApplication.LoadingSceneName, BottleLoading.Loading);
        AddScene(LoadingScene.BlankScene, BottleLoading.Blank);
        Resources.Add(nameof(GameSetting), BottleContent.Settings);
        Resources.Add(nameof(PlayersSettings), BottleModels.Catalogue);
        Resources.Mount("games/bottle_flip/data", "BottleFlip");
        BottleSounds.Register();
        BottleAtlases.Register();
        BottlePanels.Register(AddTemplate);
        BottleSidePanels.Register(AddTemplate);
        BottleTips.Register(AddTemplate);
        var catalogue = BottleModels.Catalogue();
        // BottleShowcase finds a model by its bottlePrefab, so that is the name registered. The
        // index is a fresh variable in each pass, so each builder keeps its own bottle's place in
        // All.
        foreach (var (bottle, index) in catalogue.All.Select((bottle, index) => (bottle, index)))
            AddTemplate(bottle.bottlePrefab, () => BottleModels.Build(index, bottle.groupType == EPlayerGroupType.Premium));
        HallGames.BottleFlip.Leave = BottleScenes.DisposeManagers;
    }
}
