namespace Pastime.BlockPuzzle;

/// <summary>Moves on to another scene after a wait, in place of the open ones.</summary>
public sealed class LoadScence : Component
{
    public float WaitTime { get; init; }
    public required string ScenceName { get; init; }

    protected override void OnStart() => After(WaitTime, () => Scenes.Load(ScenceName));
}
