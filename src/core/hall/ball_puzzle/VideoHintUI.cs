namespace Pastime.Core;

/// <summary>A notice with a return button.</summary>
public sealed class VideoHintUI(Button btnReturn) : Component
{
    protected override void OnCreate() => btnReturn.Clicked.Add(() => Node.Active = false, this);
}
