namespace Pastime.Puzzle;

/// <summary>For a toggle that decides whether the interface keeps its touches from the gesture listeners.</summary>
public sealed class UICompatibility : Component
{
    public void SetCompatibility(bool value) => Gestures.SkipsInterface = value;

    // The switch is the engine's, and must not follow the player into another game.
    protected override void OnDestroy() => SetCompatibility(false);
}
