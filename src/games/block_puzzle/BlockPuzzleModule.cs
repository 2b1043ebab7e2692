/*
 * Registers the puzzle's scenes and two resources by name. Attention, Loading and Privacy come
 * from the shared EntryScenes, Main and Demo from MainScene. Scenes and resources are handed over
 * as builders, not as finished objects.
 */
namespace Pastime.BlockPuzzle;

/// <summary>The block puzzle, reached from the girl hall's More games.</summary>
public sealed class BlockPuzzleModule : HallFamilyModule
{
    protected override void Register()
    {
        AddScene(BlockScenes.Attention, EntryScenes.Attention);
        AddScene(BlockScenes.Loading, EntryScenes.Loading);
        AddScene(BlockScenes.Main, MainScene.Build);
        AddScene(BlockScenes.Privacy, EntryScenes.Privacy);
        AddScene(BlockScenes.Demo, MainScene.BuildDemo);
        Resources.Add(BlockAlias.ResourcePath, () => BlockAlias.Frames());
        Resources.Add(DataSource.ResourcePath, DataSource.Build);
    }

    protected override void Started() => SettingsMrv.MoveOldSound();
}
