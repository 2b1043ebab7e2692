namespace Pastime.Relief.Merge;

/// <summary>What the relax game registers: its two scenes and its catalogue of items and sounds.</summary>
internal static class RelaxGame
{
    public static void Register(Action<string, Action<Scene>> addScene)
    {
        RelaxItems.Register();
        RelaxSounds.Register();
        addScene(GameHelper.EntryScene, RelaxEntryScene.Build);
        addScene(GameHelper.PlayScene, RelaxPlayScene.Build);
    }
}
