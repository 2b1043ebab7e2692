namespace Pastime.TemplatePack.PathRunner;

/// <summary>
/// The runner's managers: the first of a kind becomes the instance and outlives its scene, and a later copy removes its own node.
/// </summary>
public abstract class KeptSingleton<T> : Component where T : KeptSingleton<T>
{
    public static T? Instance { get; private set; }

    /// <summary>Whether a later copy waits for the end of the frame before it goes.</summary>
    protected virtual bool LeavesLate => false;

    protected override void OnCreate()
    {
        if (Instance.IsAlive() && Instance != this)
        {
            if (LeavesLate)
                Node.Destroy();
            else
                Node.DestroyNow();
            return;
        }

        Instance = (T)this;
        if (Node.Parent is null)
            Node.KeepAcrossScenes();
        Awake();
    }

    protected virtual void Awake() { }
}
