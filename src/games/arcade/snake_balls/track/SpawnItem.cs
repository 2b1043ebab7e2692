namespace Pastime.Arcade.SnakeBalls;

/// <summary>A piece of the track. It goes back to its pool once it is below the view.</summary>
public abstract class SpawnItem : PoolInstance
{
    /// <summary>How far the piece reaches above its centre.</summary>
    public virtual float Extent => 0;

    public float Top => Node.Position.Y + Extent;

    protected override void OnPhysicsStep()
    {
        if (GameController.IsPauseGame)
            return;
        if (!Spawner.instance.IsAlive())
            Log.Error("1");
        else if (Top < Spawner.instance.Bottom)
            DestroyPoolInstance();
    }
}
