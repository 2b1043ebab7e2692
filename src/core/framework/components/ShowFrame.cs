namespace Pastime.Core;

/// <summary>A developer's rate label. It reads the frame time inside the physics step, so it shows the rate of those.</summary>
public sealed class ShowFrame : Component
{
    public required Label text;

    protected override void OnPhysicsStep() => text.Text = "帧率: " + (int)(1 / Time.Delta);
}
