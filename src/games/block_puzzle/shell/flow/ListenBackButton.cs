namespace Pastime.BlockPuzzle;

/// <summary>
/// The back key acts by the game's state. A press that it acts on, or ignores as too soon after the last, is taken, so that the
/// bridges do not also treat it as a quit.
/// </summary>
public sealed class ListenBackButton : Component
{
    private const float Debounce = 0.2f;

    public float time { get; private set; } = -1;

    protected override void OnUpdate()
    {
        if (!Input.Pressed(Key.Escape))
            return;
        if (time >= 0 && Time.Now - time <= Debounce)
        {
            Input.Take(Key.Escape);
            return;
        }

        if (Act())
            Input.Take(Key.Escape);
        time = Time.Now;
    }

    private static bool Act()
    {
        var canvas = MainCanvas.Main;
        switch (MainState.state)
        {
            case MainState.State.Home:
                GameLoop.Quit();
                return true;
            case MainState.State.Ingame:
                canvas.pauseScript.PauseGame();
                return true;
            case MainState.State.GameOver:
                canvas.lostScript.TryAgainButton();
                return true;
            case MainState.State.Pause:
                canvas.pauseScript.UnPause();
                return true;
            default:
                return false;
        }
    }
}
