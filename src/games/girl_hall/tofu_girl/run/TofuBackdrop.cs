namespace Pastime.GirlHall.Tofu;

/// <summary>A theme's sky: while it is shown, the camera above it paints this backdrop.</summary>
public sealed class TofuBackdrop : Component
{
    public required Backdrop look { get; init; }

    protected override void OnEnable()
    {
        if (Node.FindInParents<Sky>() is { } sky)
            sky.Look = look;
    }
}
