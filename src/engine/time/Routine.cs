/*
 * Runs iterators over many frames from one static list. Start adds a routine and runs it to its
 * first wait; later Resume, given a moment, continues the routines that wait for that moment and
 * are ready. Stopping only sets a flag, and finished routines stay in the list until a Resume ends
 * by removing them.
 */
namespace Pastime.Engine;

/// <summary>Steps that resume over frames.</summary>
public sealed class Routine : IWaitable
{
    private static readonly List<Routine> running = [];

    private readonly Stack<IEnumerator<Wait>> stack = [];
    private readonly Component? owner;
    private readonly int deactivations;
    private Wait wait;
    private double due;
    private int waitingSince;
    private bool over;

    private Routine(Component? owner) => (this.owner, deactivations) = (owner, owner?.Node.Deactivations ?? 0);

    public static int LiveCount => running.Count;

    /// <summary>
    /// Comparing counts also ends a routine whose node was switched off and on again between two
    /// resumes.
    /// </summary>
    public bool IsDone => over || (owner is not null && (owner.IsDestroyed || owner.Node.Deactivations != deactivations));

    /// <summary>Runs the steps up to their first wait. An owner that is gone, or on an inactive node, starts nothing.</summary>
    public static Routine Start(IEnumerator<Wait> steps, Component? owner = null)
    {
        var routine = new Routine(owner) { over = owner is not null && (owner.IsDestroyed || !owner.Node.IsActive) };
        routine.stack.Push(steps);
        running.Add(routine);
        routine.Continue(resuming: false);
        return routine;
    }

    public void Stop() => over = true;

    internal static void StopAll(Component owner)
    {
        foreach (var routine in running)
            routine.over |= routine.owner == owner;
    }

    internal static void Resume(Moment moment)
    {
        // The count is fixed first, so a routine started during this pass, which has already run
        // to its first wait, is not resumed in it.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].wait.Moment == moment && !Standstill.Holds(running[i].owner))
                running[i].Continue(resuming: true);
        }

        running.RemoveAll(static routine => routine.IsDone);
    }

    internal static void Reset() => running.Clear();

    private bool IsReady()
    {
        if (wait.Condition is not null)
            return wait.Condition();
        if (wait.Task is not null)
            return wait.Task.IsDone;
        // Resume has already matched the moment, so only update waits are tested further:
        // Seconds(0) is due at once but still needs a later frame.
        return wait.Moment != Moment.Update || (Time.FrameCount > waitingSince && Time.On(wait.RealTime) + Time.Slack >= due);
    }

    private void Continue(bool resuming)
    {
        try
        {
            if (!IsDone && (!resuming || IsReady()))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            over = true;
            Faults.Report(exception, owner);
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            if (!stack.Peek().MoveNext())
            {
                stack.Pop();
                over |= stack.Count == 0;
                continue;
            }

            wait = stack.Peek().Current;
            waitingSince = Time.FrameCount;
            due = Time.On(wait.RealTime) + wait.Duration;
            // Nested steps start at once, and a condition that already holds lets the loop go on;
            // even a finished task waits for a Resume.
            if (wait.Steps is not null)
                stack.Push(wait.Steps);
            else if (wait.Condition?.Invoke() != true)
                return;
        }
    }
}
