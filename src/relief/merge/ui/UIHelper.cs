namespace Pastime.Relief.Merge;

/// <summary>The panels' shared helpers.</summary>
public static partial class UIHelper
{
    /// <summary>Completes after <paramref name="time"/> seconds of game time; the wait outlives the scene that asked.</summary>
    public static Task Wait(float time)
    {
        var done = new TaskCompletionSource();
        Timer.After(time, done.SetResult);
        return done.Task;
    }
}
