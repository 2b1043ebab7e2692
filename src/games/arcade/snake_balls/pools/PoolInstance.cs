namespace Pastime.Arcade.SnakeBalls;

/// <summary>A piece that goes back to its pool when it is finished.</summary>
public abstract class PoolInstance : Component
{
    private IPoolBase? pool;

    /// <summary>False for a pool's model, which is never given back.</summary>
    public bool canDestroy { get; set; } = true;

    /// <summary>Whether the piece rests in its pool.</summary>
    public bool PoolInstanceIsDestroyed { get; set; }

    public Action? onDestroyPoolInstance { get; set; }

    public bool CanDestroy => canDestroy && !PoolInstanceIsDestroyed;

    public void Initialize(IPoolBase pool) => this.pool = pool;

    public void DestroyPoolInstance()
    {
        if (!canDestroy)
            return;
        if (pool is null)
            Node.Destroy();
        else
            pool.DestroyPoolInstance(this);
        onDestroyPoolInstance?.Invoke();
    }

    /// <summary>Runs as the piece comes to rest in its pool.</summary>
    public virtual void OnDestroy_Pool() { }
}
