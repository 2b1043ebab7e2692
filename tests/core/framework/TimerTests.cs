/*
 * Drives a keyed priority queue, frame timers and a countdown through simulated frames, so no test
 * waits for real time. Callbacks write into the inherited Notes, and AssertNotes both compares and
 * empties that list, which is why later checks start from nothing. The timer heap needs its own
 * turn after the game loop's step, and Tick does both.
 */
using Pastime.Core.MS;
using Pastime.Core.QuintarFrameWork;

namespace Pastime.Core.Tests;

public sealed class TimerTests : FrameworkTest
{
    [Fact]
    public void The_queue_stays_in_order_through_random_removals()
    {
        var random = new Random(7);
        var queue = new KeyedPriorityQueue<int, string, int>();
        var priorities = Enumerable.Range(0, 300).ToDictionary(key => key, _ => random.Next(1000));
        foreach (var (key, priority) in priorities)
            queue.Enqueue(key, $"{priority}", priority);
        // Draws repeat, so a key can come up twice; the second time the dictionary no longer has
        // it and the queue must answer null.
        foreach (var key in Enumerable.Range(0, 150).Select(_ => random.Next(300)))
            Assert.Equal(priorities.Remove(key, out var priority) ? $"{priority}" : null, queue.Remove(key));

        Assert.Equal(priorities.Values.Order().Select(priority => $"{priority}"), priorities.Select(_ => queue.Dequeue()));
        Assert.Null(queue.Dequeue());
    }

    [Fact]
    public void A_later_equal_takes_the_head_and_only_head_changes_are_announced()
    {
        var queue = new KeyedPriorityQueue<int, string, int>();
        queue.FirstElementChanged += (_, change) => Notes.Add($"{change.OldFirstElement}>{change.NewFirstElement}");
        foreach (var (key, (value, priority)) in new[] { ("a", 5), ("b", 3), ("c", 8), ("d", 3) }.Index())
            queue.Enqueue(key, value, priority);
        // The 8 goes behind the head and raises no note, while the second 3 displaces the first.
        AssertNotes(">a", "a>b", "b>d");
        Assert.Equal("a", queue.FindByPriority(5, value => value is "a" or "c"));
        Assert.Null(queue.FindByPriority(7, value => value == "c"));
    }

    [Fact]
    public void Timers_fire_after_their_delay_catch_up_and_can_cancel_themselves()
    {
        FrameTimerHeap.AddTimer(100, 0, Notes.Add, "once");
        Tick(50);
        Tick(50);
        AssertNotes();
        Tick(50);
        AssertNotes("once");

        var id = 0u;
        id = FrameTimerHeap.AddTimer(0, 40, () =>
        {
            Notes.Add("again");
            if (Notes.Count == 5)
                FrameTimerHeap.DelTimer(id);
        });
        // Due at 0, 40, 80 and 120 ms, so one long frame has to fire four times. The next frame
        // has room for many more, but the callback cancels its own timer at the fifth.
        Tick(125);
        Assert.Equal(4, Notes.Count);
        Tick(500);
        Assert.Equal(5, Notes.Count);
    }

    [Fact]
    public void A_countdown_reports_each_second_and_does_not_resume_after_being_disabled()
    {
        var timer = Spawn(new TimerBehaviour());
        timer.StartTimer(3, left => Notes.Add((int)left), Note("end"));
        Assert.Equal("03.00", timer.GetCurrentTimeString());
        GameLoop.Step(3.1f);
        AssertNotes(3, 2, 1, "end");

        timer.StartTimer(1, null, Note("end"));
        timer.Enabled = false;
        timer.Enabled = true;
        GameLoop.Step(2);
        AssertNotes();
    }

    private static void Tick(int milliseconds)
    {
        // Whole-number division: 125 gives 8 frames a second, and a length that does not divide
        // 1000 would step a different time.
        Time.FrameRate = 1000 / milliseconds;
        GameLoop.Step();
        FrameTimerHeap.Tick();
    }
}
