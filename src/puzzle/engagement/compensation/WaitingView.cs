namespace Pastime.Puzzle;

public sealed class WaitingContext() : BaseContext(WaitingView.Type);

/// <summary>Blocks the screen while a request is under way.</summary>
public sealed class WaitingView : ShellView
{
    public static readonly UIType Type = new("View/Dialogs/WaitingView", CanvansConfig.DIALOG_CANVANS_CONFIG);
}
