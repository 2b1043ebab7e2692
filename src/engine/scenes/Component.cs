namespace Pastime.Engine;

/// <summary>A piece of behaviour on a node. Switching it, or its node, runs its hooks at once.</summary>
public abstract class Component : Entity
{
    private bool created;
    private bool destroying;

    /// <summary>Set when the component is added, so not yet in its constructor.</summary>
    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, on an active node in a live scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Components with a lower order wake, start and update first. Equals keep their build order.</summary>
    public virtual int Order => 0;

    internal bool Started { get; set; }

    /// <summary>Runs a routine at once up to its first wait. It ends when this is destroyed or its node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(steps, this);

    public void StopRoutines() => Routine.StopAll(this);

    /// <summary>Calls back after so many seconds of game time, also while disabled or inactive, unless this is destroyed.</summary>
    public Timer After(float delay, Action action) => Timer.After(delay, action, this);

    /// <summary>As <see cref="After"/>, again and again. The first call comes after <paramref name="delay"/>, or one interval.</summary>
    public Timer Every(float interval, Action action, float? delay = null) => Timer.Every(interval, action, this, delay);

    /// <summary>Cancels this component's timers: all, or those that call <paramref name="action"/>.</summary>
    public void CancelTimers(Action? action = null) => Timer.CancelAll(this, action);

    public bool HasTimer(Action action) => Timer.IsPending(this, action);

    public override void DestroyNow()
    {
        BeginDestroy();
        FinishDestroy();
        Node?.Forget(this);
    }

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";

    /// <summary>When first part of an active node in a live scene, even if disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created. The rest of its tree can still be reached.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>Takes over what can be seen of the same component on the node being copied.</summary>
    protected internal virtual void CopyLookFrom(Component original) { }

    internal void Refresh()
    {
        if (Node is null)
            return;
        if (!created && !destroying && Node.IsActive)
        {
            created = true;
            Run(Hook.Create);
        }

        var shouldRun = created && Enabled && !destroying && Node.IsActive;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        Schedule.Update(this);
        Run(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void BeginDestroy()
    {
        if (destroying)
            return;
        destroying = true;
        Refresh();
        if (created)
            Run(Hook.Destroy);
    }

    internal void FinishDestroy() => IsDestroyed = true;

    internal void Run(Hook hook, bool flag = false)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.AppPause: OnAppPause(flag); break;
                case Hook.AppFocus: OnAppFocus(flag); break;
                case Hook.AppQuit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Faults.Report(exception, this);
        }
    }
}

internal enum Hook { Create, Enable, Start, PhysicsStep, Update, LateUpdate, Disable, Destroy, AppPause, AppFocus, AppQuit }
