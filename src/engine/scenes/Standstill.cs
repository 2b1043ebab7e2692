namespace Pastime.Engine;

/// <summary>
/// Holds every scene still while one node asks the player something, as a pause of the program would hold them, and lets play go
/// on from exactly where it was. Only that node and what lies under it run: game and real time stand, physics takes no step, the
/// hooks, routines, timers and tweens of everything else wait, and the sounds that were playing wait where they are.
/// </summary>
public static class Standstill
{
    private static Node? awake;

    // Emptying the engine under a question also lets go of the sounds it held, which would otherwise wait for good.
    static Standstill() => GameLoop.On(Phase.Reset, End);

    public static bool IsOn { get; private set; }

    /// <summary>
    /// Holds the rest still from now on, for as long as <paramref name="asking"/> is alive and shown. It ends at the start of the
    /// frame after that, so that the press that answered reaches nothing beneath.
    /// </summary>
    public static void Begin(Node asking)
    {
        awake = asking;
        if (IsOn)
            return;

        // A finger that holds something beneath lets go of it now: its moves and its lift would otherwise play on under the question.
        Hands.LetGo();
        Audio.Mixer?.Hold(true);
        IsOn = true;
    }

    /// <summary>Whether the work of this owner waits; work that belongs to no node waits too.</summary>
    public static bool Holds(Entity? owner) => IsOn && !IsAwake(owner);

    internal static void BeginFrame()
    {
        if (IsOn && !(awake.IsAlive() && awake.IsActive))
            End();
    }

    private static void End()
    {
        if (IsOn)
            Audio.Mixer?.Hold(false);
        (awake, IsOn) = (null, false);
    }

    private static bool IsAwake(Entity? owner) => owner switch
    {
        Node node => node.IsWithin(awake!),
        Component component => component.Node.IsWithin(awake!),
        _ => false,
    };
}
