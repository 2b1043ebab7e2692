namespace Pastime.Arcade.PuzzleBall;

/// <summary>Delayed tasks, which end with the component that hosts them.</summary>
public static class Timer
{
    public delegate void Task();

    public static void Schedule(Component host, float delay, Task task) => host.StartRoutine(DoTask(task, delay));

    public static IEnumerator<Wait> DoTask(Task task, float delay)
    {
        yield return Wait.Seconds(delay);
        task();
    }
}
