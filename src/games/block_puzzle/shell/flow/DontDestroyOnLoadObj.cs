namespace Pastime.BlockPuzzle;

/// <summary>Keeps its node across scene loads.</summary>
public sealed class DontDestroyOnLoadObj : Component
{
    protected override void OnCreate() => Node.KeepAcrossScenes();
}
