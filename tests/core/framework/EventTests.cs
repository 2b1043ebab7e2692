/*
 * Covers three ways of passing events: a tree of EventNodes with prioritised listeners,
 * EventNodeThreadSafety fed from another thread, and an EventController with typed handlers.
 * Listeners and handlers write to Notes, so the order of the notes is the order of delivery. The
 * nested Listener decides by its return value whether a dispatch goes on.
 */
using Pastime.Core.GameCore;
using Pastime.Core.QuintarFrameWork;

namespace Pastime.Core.Tests;

public sealed class EventTests : FrameworkTest
{
    private const EventDefine Shop = EventDefine.Knife_ShowShopUI;

    [Fact]
    public void Children_are_asked_first_then_listeners_by_priority_until_one_consumes()
    {
        var (parent, child) = (Spawn(new EventNode()), Spawn(new EventNode()));
        Assert.True(parent.AddEventNode(child));
        Assert.False(parent.AddEventNode(child));
        // Listeners are added from low to high priority, so the order of adding cannot explain the
        // result. Equal priorities do keep that order: "second 5" comes after "first 5", consumes
        // the event, and priority 1 is never reached.
        parent.AddEventListener(Shop, new Listener(1, Note("never")));
        parent.AddEventListener(Shop, new Listener(5, Note("first 5")));
        parent.AddEventListener(Shop, new Listener(5, Note("second 5"), Consumes: true));
        parent.AddEventListener(Shop, new Listener(10, Note("10")));
        child.AddEventListener(Shop, new Listener(0, Note("child")));

        Assert.True(parent.DispatchEvent(Shop));
        AssertNotes("child", "10", "first 5", "second 5");

        // Disabling the parent silences its own listeners but not its children. The child hears
        // the event without consuming it, hence false.
        parent.Enabled = false;
        Assert.False(parent.DispatchEvent(Shop));
        AssertNotes("child");
    }

    [Fact]
    public void A_send_from_another_thread_arrives_in_the_next_frame_after_the_listener_changes()
    {
        var node = Spawn(new EventNodeThreadSafety());
        var worker = new System.Threading.Thread(() =>
        {
            // The send comes before the listener exists and is still heard, because the next frame
            // applies listener changes ahead of queued events. Join makes sure both calls are done
            // before the first check.
            node.SendEvent(Shop);
            node.AddEventListener(Shop, new Listener(0, Note("heard")));
        });
        worker.Start();
        worker.Join();
        AssertNotes();
        GameLoop.Step();
        AssertNotes("heard");
    }

    [Fact]
    public void The_router_refuses_other_argument_types_and_keeps_its_handlers()
    {
        var router = new EventController();
        void Handler(int day) => Notes.Add(day);
        router.AddListener<int>(EMessageType.InitSignUI, Handler);

        // The registered handler takes an int, so calls without an argument type must throw and
        // leave it in place; the trigger with 3 proves that it survived.
        Assert.Throws<InvalidOperationException>(() => router.AddListener(EMessageType.InitSignUI, Note("wrong")));
        Assert.Throws<InvalidOperationException>(() => router.RemoveListener(EMessageType.InitSignUI, Note("wrong")));
        Assert.Throws<InvalidOperationException>(() => router.TriggerEvent(EMessageType.InitSignUI));
        router.TriggerEvent(EMessageType.InitSignUI, 3);
        AssertNotes(3);

        router.RemoveListener<int>(EMessageType.InitSignUI, Handler);
        Assert.False(router.ContainsEvent(EMessageType.InitSignUI));
    }

    [Fact]
    public void A_failing_handler_is_a_fault_that_stops_neither_the_sender_nor_the_others()
    {
        var router = new EventController();
        router.AddListener(EMessageType.InitCoin, () =>
        {
            // A handler added during a trigger is not called in that same round, so "late" is
            // missing from the notes. The exception then ends up as one recorded fault.
            router.AddListener(EMessageType.InitCoin, Note("late"));
            throw new InvalidOperationException();
        });
        router.AddListener(EMessageType.InitCoin, Note("second"));
        router.TriggerEvent(EMessageType.InitCoin);
        AssertNotes("second");
        Assert.Single(TakeFaults());
    }

    private sealed record Listener(int EventPriority, Action Heard, bool Consumes = false) : IEventListener
    {
        public bool HandlerEvent(EventDefine id, object? param1, object? param2)
        {
            // Noted before the answer is given, so a listener that consumes the event shows up as
            // well.
            Heard();
            return Consumes;
        }
    }
}
