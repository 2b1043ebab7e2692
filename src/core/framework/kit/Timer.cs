namespace Pastime.Core.Kit;

/// <summary>One-shot delayed tasks.</summary>
public static class Timer
{
    public delegate void Task();

    /// <summary>Runs the task once after the delay, unless the component is destroyed or its node deactivated first.</summary>
    public static void Schedule(Component behaviour, float delay, Task task) => behaviour.StartRoutine(DoTask(task, delay));

    public static IEnumerator<Wait> DoTask(Task task, float delay)
    {
        yield return Wait.Seconds(delay);
        task();
    }
}
