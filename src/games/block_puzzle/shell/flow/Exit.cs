namespace Pastime.BlockPuzzle;

/// <summary>A notice shown for a while before the game goes home or back to its end.</summary>
public sealed class Exit : Component
{
    public float duration { get; init; }

    public void StartWait(bool isHome)
    {
        Reset(true);
        StartRoutine(Hold(isHome));
    }

    public void Reset(bool isActive) => Node.Active = isActive;

    private IEnumerator<Wait> Hold(bool isHome)
    {
        MainState.state = MainState.State.Exit;
        yield return Wait.Seconds(duration);
        MainState.state = isHome ? MainState.State.Home : MainState.State.GameOver;
        Reset(false);
    }
}
