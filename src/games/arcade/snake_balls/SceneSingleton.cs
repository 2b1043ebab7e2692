namespace Pastime.Arcade.SnakeBalls;

/// <summary>A component of which a scene has one. The first to wake is the instance; a later one destroys its own node.</summary>
public abstract class SceneSingleton<TSelf> : Component where TSelf : SceneSingleton<TSelf>
{
    public static TSelf instance { get; private set; } = null!;

    protected virtual void OnWake() { }

    protected sealed override void OnCreate()
    {
        if (instance.IsAlive())
        {
            Log.Warning("A singleton can only be instantiated once!");
            Node.Destroy();
            return;
        }

        instance = (TSelf)this;
        OnWake();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }
}
