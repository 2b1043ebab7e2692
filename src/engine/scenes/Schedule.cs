/*
 * Keeps sorted lists of running components per frame hook, plus a queue of those whose start hook
 * is still due. A component reports here when it begins or stops running, which queues it and
 * updates the lists its type needs. Running a list first empties the start queue, then calls the
 * hook on a snapshot of its members, so a start hook precedes a component's first step or update.
 */
using System.Reflection;

namespace Pastime.Engine;

/// <summary>Knows which running components want which per-frame hook, and in what order.</summary>
internal static class Schedule
{
    public static readonly HookList PhysicsSteps = new(Hook.PhysicsStep);
    public static readonly HookList Updates = new(Hook.Update);
    public static readonly HookList LateUpdates = new(Hook.LateUpdate);

    /// <summary>
    /// Lower order runs first, and equal orders fall back to the id, so that a binary search lands
    /// on the exact component.
    /// </summary>
    public static readonly Comparer<Component> RunningOrder =
        Comparer<Component>.Create((a, b) => a.Order == b.Order ? a.Id.CompareTo(b.Id) : a.Order.CompareTo(b.Order));

    private static readonly Dictionary<Type, HookList[]> listsByType = [];
    private static List<Component> waiting = [];
    private static List<Component> starting = [];
    private static readonly List<Component> held = [];

    /// <summary>Call when a component begins or stops running.</summary>
    public static void Update(Component component)
    {
        if (component.IsRunning && !component.Started)
            waiting.Add(component);
        foreach (var list in ListsOf(component.GetType()))
            list.Update(component);
    }

    public static void RunStarts()
    {
        // A start hook may wake more components; they land in the swapped-out list and start in
        // another pass of this loop.
        while (waiting.Count > 0)
        {
            (starting, waiting) = (waiting, starting);
            starting.Sort(RunningOrder);
            foreach (var component in starting)
            {
                // Filters out components that stopped again since queuing, or were queued twice.
                if (!component.IsRunning || component.Started)
                    continue;
                if (Standstill.Holds(component))
                {
                    // Requeuing here instead would keep the outer loop from ever ending.
                    held.Add(component);
                    continue;
                }

                component.Started = true;
                component.Run(Hook.Start);
            }

            starting.Clear();
        }

        // What wakes while play stands still starts once play goes on.
        waiting.AddRange(held);
        held.Clear();
    }

    private static HookList[] ListsOf(Type type)
    {
        if (!listsByType.TryGetValue(type, out var lists))
            listsByType[type] = lists = FindLists(type);
        return lists;
    }

    private static HookList[] FindLists(Type type) =>
        [.. new[] { PhysicsSteps, Updates, LateUpdates }.Where(list => list.IsWantedBy(type))];

    internal sealed class HookList(Hook hook)
    {
        private readonly List<Component> members = [];
        private readonly List<Component> round = [];

        /// <summary>
        /// True when a type below Component overrides the hook, found by name: Hook.Update looks
        /// for a non-public OnUpdate without parameters.
        /// </summary>
        public bool IsWantedBy(Type type) =>
            type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic,
                Type.EmptyTypes)!.DeclaringType != typeof(Component);

        public void Update(Component component)
        {
            // A miss gives the complement of the insertion point: order 3 among 0, 0, 5 gives -3,
            // and ~-3 is index 2.
            var index = members.BinarySearch(component, RunningOrder);
            if (component.IsRunning && index < 0)
                members.Insert(~index, component);
            else if (!component.IsRunning && index >= 0)
                members.RemoveAt(index);
        }

        public void Run()
        {
            RunStarts();
            // Hooks may start or stop components, which changes members during the loop.
            round.AddRange(members);
            foreach (var component in round)
            {
                if (component.IsRunning && component.Started && !Standstill.Holds(component))
                    component.Run(hook);
            }

            round.Clear();
        }
    }
}
