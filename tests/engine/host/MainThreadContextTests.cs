/*
 * Checks that game code which awaits is resumed by GameLoop.Step on the stepping thread, not on
 * the thread that completed the task. Play starts inside an Input phase handler, so its awaits
 * capture the context in force during a frame.
 */
using Pastime.Testing;

// The tasks here finish inside frame steps, so reading them never blocks.
#pragma warning disable xUnit1031

namespace Pastime.Engine.Tests;

public sealed class MainThreadContextTests : ServicesFixture
{
    [Fact]
    public void Awaits_in_game_code_resume_on_the_main_thread_in_a_later_frame()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        var source = new TaskCompletionSource();
        var steps = new List<string>();
        async Task Play()
        {
            steps.Add("started");
            await source.Task;
            steps.Add(Environment.CurrentManagedThreadId == mainThread ? "resumed on main" : "resumed elsewhere");
            await Task.Delay(1);
            steps.Add(Environment.CurrentManagedThreadId == mainThread ? "again on main" : "again elsewhere");
        }

        Task? playing = null;
        // The handler stays registered for later frames, so ??= keeps Play from starting twice.
        GameLoop.On(Phase.Input, () => playing ??= Play());
        GameLoop.Step();
        Assert.Equal(["started"], steps);

        var other = new System.Threading.Thread(source.SetResult);
        other.Start();
        // After Join, SetResult has surely run, so the unchanged list shows that the continuation
        // waits for a step.
        other.Join();
        Assert.Equal(["started"], steps);
        GameLoop.Step();
        Assert.Equal(["started", "resumed on main"], steps);

        // Task.Delay runs on real time, hence the sleeps; the cap of 200 frames makes a lost
        // continuation fail below instead of hanging.
        for (var frame = 0; frame < 200 && !playing!.IsCompleted; frame++)
        {
            System.Threading.Thread.Sleep(2);
            GameLoop.Step();
        }
        Assert.Equal(["started", "resumed on main", "again on main"], steps);
    }
}
