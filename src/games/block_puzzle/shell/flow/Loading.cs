/*
 * Starts loading the main scene at once but holds back its activation. The bar follows a fixed
 * clock, not the load's real progress: delayStart, then duration to fill, then delay, and only
 * then may the scene open.
 */
namespace Pastime.BlockPuzzle;

/// <summary>Loads the game behind a filling bar, and shows it once the bar is full.</summary>
public sealed class Loading : Component
{
    public float delayStart { get; init; }
    public float duration { get; init; }
    public float delay { get; init; }
    public required Image image { get; init; }
    public SceneLoad? async { get; private set; }

    protected override void OnStart() => StartRoutine(Fill());

    private IEnumerator<Wait> Fill()
    {
        async = Scenes.LoadAsync(BlockScenes.Main);
        // Set before the first wait, or a quick load could open the scene with the bar unfilled.
        async.AllowActivation = false;
        yield return Wait.Seconds(delayStart);
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.Delta;
            image.FillAmount = elapsed / duration;
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(delay);
        async.AllowActivation = true;
    }
}
