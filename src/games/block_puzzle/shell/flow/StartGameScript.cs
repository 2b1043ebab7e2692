namespace Pastime.BlockPuzzle;

/// <summary>The start screen, which a touch leaves for play. Only the exit notice leads back to it.</summary>
public sealed class StartGameScript : Component
{
    public required Group group { get; init; }

    protected override void OnUpdate()
    {
        if (Input.PointerPressed && MainState.state == MainState.State.Home && !Pointer.IsOverInterface)
            StartPlayGame();
    }

    public void StartPlayGame()
    {
        MainAudio.Main.PlaySound(TypeAudio.SoundClick);
        MainState.state = MainState.State.Ingame;
        MainCanvas.Main.faderScript.SwichPanel(group, MainCanvas.Main.inGameScript.group, Middle);
    }

    public void Middle() { }

    public void SetActive(bool isActive) => group.Node.Active = isActive;

    public void Reset() => SetActive(false);
}
