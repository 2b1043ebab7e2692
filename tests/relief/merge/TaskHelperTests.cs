/*
 * Checks the helpers that join tasks, the barrier that holds callers until enough have arrived,
 * and the waits and tweens that run on game time. Work that has to begin inside a frame goes
 * through InFrame; the tests then finish their task sources by hand and step the loop so that the
 * waiting side can notice. Completion is read from IsCompleted, never awaited, so a wait that does
 * not end fails an assertion instead of hanging the test.
 */
using Pastime.Relief.Merge;
using Pastime.Testing;

namespace Pastime.Relief.Tests.Merge;

public sealed class TaskHelperTests : ServicesFixture
{
    /// <summary>
    /// Gives continuations that resume on a later frame a few steps to run before the result is
    /// checked.
    /// </summary>
    private static void Frames(int count = 3)
    {
        for (var frame = 0; frame < count; frame++)
            GameLoop.Step();
    }

    /// <summary>Runs the work inside a frame, where game code runs.</summary>
    private static T InFrame<T>(Func<T> work)
    {
        T result = default!;
        var done = false;
        GameLoop.On(Phase.Input, () =>
        {
            // The handler stays registered after this step, so the flag keeps later frames from
            // running the work again.
            if (!done)
                result = work();
            done = true;
        });
        GameLoop.Step();
        return result;
    }

    [Fact]
    public void Nothing_to_wait_for_completes_at_once()
    {
        // The cast picks the array overload, and null counts as nothing to wait for. An empty
        // WaitAny completes too, where Task.WhenAny would throw.
        Assert.True(TaskHelper.WaitAll((Task[]?)null).IsCompleted);
        Assert.True(TaskHelper.WaitAll(new List<Task>()).IsCompleted);
        Assert.True(TaskHelper.WaitAny(Array.Empty<Task<int>>()).IsCompleted);
    }

    [Fact]
    public void Waiting_for_all_ends_with_the_last_task_and_for_any_with_the_first()
    {
        var sources = new[] { new TaskCompletionSource(), new TaskCompletionSource(), new TaskCompletionSource() };
        var list = sources.Select(source => source.Task).ToList();
        var all = InFrame(() => TaskHelper.WaitAll(list));
        var any = InFrame(() => TaskHelper.WaitAny(sources.Select(source => source.Task).ToArray()));
        // Emptying the caller's list must not end or break a wait already under way.
        list.Clear();

        // The tasks finish in the order 2, 0, 1, so neither wait can pass by watching only the
        // first or the last position. After two of three the wait for all is still open.
        sources[2].SetResult();
        Frames();
        Assert.True(any.IsCompleted);
        sources[0].SetResult();
        Frames();
        Assert.False(all.IsCompleted);
        sources[1].SetResult();
        Frames();
        Assert.True(all.IsCompleted);
    }

    [Fact]
    public void Waiting_for_any_of_tasks_already_done_completes_at_once()
    {
        var done = new[] { Task.FromResult(1), Task.FromResult(2), Task.FromResult(3) };
        Assert.True(InFrame(() => TaskHelper.WaitAny(done)).IsCompleted);
        Assert.True(InFrame(() => TaskHelper.WaitAll(done)).IsCompleted);
    }

    [Fact]
    public void A_failed_task_is_reported_and_never_counts_as_done()
    {
        var failing = new TaskCompletionSource();
        var all = InFrame(() => TaskHelper.WaitAll(new[] { failing.Task, Task.CompletedTask }));
        failing.SetException(new InvalidOperationException("no item"));
        Frames();
        // The joined task stays open instead of failing, so code after it does not run; the
        // exception shows up only among the faults.
        Assert.False(all.IsCompleted);
        Assert.Contains("no item", Assert.Single(TakeFaults()));
    }

    [Fact]
    public void A_barrier_releases_its_waiters_in_order_at_the_last_arrival()
    {
        Assert.True(new TaskHelper.CoroutineBlocker(0).WaitAsync().IsCompleted);

        var blocker = new TaskHelper.CoroutineBlocker(3);
        var resumed = new List<string>();
        // Running the continuation synchronously means that both names are in the list by the time
        // the third WaitAsync returns, with no frame step in between.
        _ = blocker.WaitAsync().ContinueWith(_ => resumed.Add("first"), TaskContinuationOptions.ExecuteSynchronously);
        _ = blocker.WaitAsync().ContinueWith(_ => resumed.Add("second"), TaskContinuationOptions.ExecuteSynchronously);
        Assert.Empty(resumed);
        Assert.True(blocker.WaitAsync().IsCompleted);
        Assert.Equal(["first", "second"], resumed);
        // A fourth arrival passes straight through, so the barrier stays open and does not begin a
        // new group of three.
        Assert.True(blocker.WaitAsync().IsCompleted);
    }

    [Fact]
    public void A_wait_counts_game_time_not_real_time()
    {
        Time.Scale = 0.5f;
        var wait = UIHelper.Wait(0.25f);
        // At half speed 0.4 becomes 0.2 of game time, short of 0.25. The next 0.2 adds 0.1 and
        // takes the total to 0.3.
        GameLoop.Step(0.4f);
        Assert.False(wait.IsCompleted);
        GameLoop.Step(0.2f);
        Assert.True(wait.IsCompleted);
    }

    [Fact]
    public void A_tween_task_eases_in_on_a_circle_and_completes_on_arrival()
    {
        var coin = new Node("Coin");
        Scenes.Current.Add(coin);
        var flight = InFrame(() => UIHelper.TweenXYZAysnc(coin, 1, new Vector3(10, 0, 0)));
        GameLoop.Step(0.5f);
        // Half way in time, the circular ease-in has gone 1 - sqrt(0.75) of the way.
        Assert.InRange(coin.LocalPosition.X, 1.2f, 1.5f);
        Assert.False(flight.IsCompleted);
        // The steps add up to more than the tween's length, and the coin still has to stop at 10
        // without overshooting.
        GameLoop.Step(0.6f);
        Assert.True(flight.IsCompleted);
        Assert.Equal(10, coin.LocalPosition.X, 3);
    }
}
