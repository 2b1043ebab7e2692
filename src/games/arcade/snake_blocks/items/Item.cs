namespace Pastime.Arcade.SnakeBlocks;

/// <summary>Anything that comes from the pools.</summary>
public abstract class Item : Component
{
    public E_GoType GoType { get; protected set; }

    /// <summary>Runs once, when the pool has made the object.</summary>
    public virtual void Init() { }
}
