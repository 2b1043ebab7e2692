namespace Pastime.Core;

/// <summary>Moves its node down, to try a layout with a banner above it.</summary>
public sealed class TestLLLL : Component
{
    private const float Drop = 500;

    protected override void OnStart() => Node.Position -= Vector3.UnitY * Drop;
}
