namespace Pastime.Arcade.Ferrowin.Turret;

/// <summary>A shot, which goes back to the turret's pool at the edge of the screen.</summary>
public sealed class Ball : Ferrowin.Ball
{
    public Action<Ball>? OnFinishedUse { get; set; }

    protected override void OnFloor()
    {
        OnFinishedUse?.Invoke(this);
        checkCollision = false;
    }
}
