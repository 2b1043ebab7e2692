namespace Pastime.Engine;

/// <summary>The places in a frame where the engine's systems do their work, in the order they come.</summary>
public enum Phase
{
    /// <summary>Answers from the host, the network and worker threads.</summary>
    HostAnswers,

    /// <summary>Once <see cref="Engine.Input"/> holds this frame's state and the interface has had its pointer events.</summary>
    Input,

    /// <summary>After the components' physics step hooks; none or several times a frame.</summary>
    Physics,

    /// <summary>Tweens and clips, after updates, timers and routines.</summary>
    Animation,

    /// <summary>After late updates.</summary>
    AfterEverything,

    /// <summary>After destruction and layout: sound and saving. Runs whether or not the frame is drawn.</summary>
    FrameEnd,

    /// <summary>Not part of a frame: a system drops its state, so that a test can begin afresh.</summary>
    Reset,
}

/// <summary>Advances the game by one frame at a time. The window and the pilot both drive it.</summary>
public static class GameLoop
{
    private static readonly Signal[] phases = [.. Enum.GetValues<Phase>().Select(_ => new Signal())];

    /// <summary>Set by <see cref="Quit"/>; whoever drives the loop then calls <see cref="Shutdown"/>.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Whether the games' test keys are on.</summary>
    public static bool DeveloperMode { get; set; }

    /// <summary>Raised with false when the window loses focus and with true when it is back, after the components have heard.</summary>
    public static Signal<bool> FocusChanged { get; } = new();

    /// <summary>Raised last of all on shutting down, when saves must reach the disk.</summary>
    public static Signal Stopped { get; } = new();

    /// <summary>Does some work in every frame, for ever or as long as an owner lives.</summary>
    public static void On(Phase phase, Action work, Entity? owner = null) => phases[(int)phase].Add(work, owner);

    public static void Off(Phase phase, Action work) => phases[(int)phase].Remove(work);

    public static void Step()
    {
        Standstill.BeginFrame();
        Time.BeginFrame();
        Run(Phase.HostAnswers);
        Input.BeginFrame();
        Pointer.Advance();
        Run(Phase.Input);
        Scenes.Advance();
        Schedule.RunStarts();
        while (Time.BeginPhysicsStep())
        {
            Schedule.PhysicsSteps.Run();
            Run(Phase.Physics);
            Routine.Resume(Moment.PhysicsStep);
            Input.EndPhysicsStep();
        }

        Schedule.Updates.Run();
        Timer.Advance();
        Routine.Resume(Moment.Update);
        Run(Phase.Animation);
        Schedule.LateUpdates.Run();
        Run(Phase.AfterEverything);
        Routine.Resume(Moment.EndOfFrame);
        Entity.DestroyDoomed();
        Canvas.PlaceAll();
        Layout.SettleAll();
        Run(Phase.FrameEnd);
    }

    /// <summary>Steps for so many seconds of real time.</summary>
    public static void Step(float seconds)
    {
        for (var frames = Maths.Round(seconds * Time.FrameRate); frames > 0; frames--)
            Step();
    }

    /// <summary>Ends the program after this frame, without asking.</summary>
    public static void Quit() => QuitRequested = true;

    public static void NotifyPause(bool paused) => Notify(Hook.AppPause, paused);

    public static void NotifyFocus(bool focused)
    {
        Notify(Hook.AppFocus, focused);
        FocusChanged.Raise(focused);
    }

    /// <summary>Raises pause, then quit, then the destroy hooks, then <see cref="Stopped"/>.</summary>
    public static void Shutdown()
    {
        NotifyPause(true);
        Notify(Hook.AppQuit, false);
        Scenes.UnloadEverything();
        Stopped.Raise();
    }

    /// <summary>Empties the engine. The games' own static state stays, so this serves tests of the engine only.</summary>
    public static void Reset()
    {
        Scenes.UnloadEverything();
        Entity.DestroyDoomed();
        Modules.Reset();
        Routine.Reset();
        Timer.Reset();
        Time.Reset();
        Input.Reset();
        Pointer.Reset();
        Screen.Landscape = false;
        QuitRequested = false;
        Run(Phase.Reset);
        Faults.Reset();
    }

    private static void Run(Phase phase) => phases[(int)phase].Raise();

    private static void Notify(Hook hook, bool flag)
    {
        foreach (var component in Scenes.AllComponents<Component>().Order(Schedule.RunningOrder))
        {
            if (component.IsAlive() && component.Node.IsActive)
                component.Run(hook, flag);
        }
    }
}
