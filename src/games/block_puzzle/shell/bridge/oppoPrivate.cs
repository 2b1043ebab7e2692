namespace Pastime.BlockPuzzle;

/// <summary>The privacy scene's confirm button, which goes back to the game.</summary>
public sealed class oppoPrivate : Component
{
    public required Button ConfirmButton { get; init; }

    protected override void OnStart() => ConfirmButton.Clicked.Add(() => Scenes.Load(BlockScenes.Main));
}
