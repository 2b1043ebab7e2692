namespace Pastime.Arcade.PuzzleBall;

/// <summary>Gives its node so many seconds to live.</summary>
public sealed class DestroyAfterTime(float time) : Component
{
    protected override void OnStart() => Node.Destroy(time);
}
