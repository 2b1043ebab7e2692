namespace Pastime.Arcade.PuzzleBall;

/// <summary>Dims and blocks the game while a dialog is open.</summary>
public sealed class DialogOverlay(Node overlay) : Component
{
    protected override void OnStart()
    {
        DialogController.instance.onDialogsOpened.Add(() => overlay.Active = true, this);
        DialogController.instance.onDialogsClosed.Add(() => overlay.Active = false, this);
        Scenes.Loaded.Add(_ => overlay.Active = false, this);
    }
}
