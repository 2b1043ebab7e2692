namespace Pastime.BlockPuzzle;

/// <summary>The two buttons that open the service agreement and the privacy policy.</summary>
public sealed class vivoService : Component
{
    public required Button serviceBtn { get; init; }
    public required Button privateBtn { get; init; }
    public required Node servicePanel { get; init; }
    public required Node privatePanel { get; init; }

    protected override void OnStart()
    {
        serviceBtn.Clicked.Add(() => servicePanel.Active = true);
        privateBtn.Clicked.Add(() => privatePanel.Active = true);
    }
}
