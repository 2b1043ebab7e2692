using System.Runtime.InteropServices;

namespace Pastime.Engine;

/// <summary>Finds the contacts that the solver has no part in: those of triggers, and those in which neither side is dynamic.</summary>
internal sealed class Sensing
{
    /// <summary>The most places at which a pair is tried along its way through one step.</summary>
    private const int MostSamples = 32;

    /// <summary>Beyond so many triggers, a dynamic solid collider is not tried against each before it is let in.</summary>
    private const int MostTriggersTried = 16;

    private readonly List<Entry> entries = [];
    private readonly List<Entry> sortedEntries = [];
    private readonly List<Bounds> triggers = [];

    /// <summary>
    /// Each entry's bottom and place, to sort: sorting the entries themselves moved them whole at every swap, which in a lawn of
    /// thousands was most of a step. Entries with the same bottom keep their order.
    /// </summary>
    private long[] keys = [];

    /// <summary>For each place in the sorted entries, the place of the nearest silent one before it, or -1.</summary>
    private int[] silentBefore = [];

    public void Sense(List<Collider> colliders, ContactBook book)
    {
        // The solver finds what a dynamic solid collider meets, but for triggers; so it is left out unless it comes near one.
        triggers.Clear();
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger && collider.IsPresent)
                triggers.Add(new Entry(collider).Swept);
        }

        foreach (var collider in colliders)
        {
            // A collider carried by a body that moves itself stays out unless its body came near a trigger; its shape is not looked at.
            if (collider.Carrier is { IsDynamic: true } carrier && triggers.Count <= MostTriggersTried && !NearTrigger(carrier.Reached))
            {
                collider.FirstPose ??= collider.Node.PoseVersion;
                continue;
            }

            if (!collider.IsPresent)
                continue;
            var entry = new Entry(collider);
            if (!entry.IsDynamic || entry.IsTrigger || triggers.Count > MostTriggersTried || NearTrigger(entry.Swept))
                entries.Add(entry);
        }

        var sorted = SortedByBottom();
        var tallest = 0f;
        if (silentBefore.Length < sorted.Length)
            silentBefore = new int[Math.Max(sorted.Length, 2 * silentBefore.Length)];
        for (int i = 0, silent = -1; i < sorted.Length; i++)
        {
            tallest = MathF.Max(tallest, sorted[i].Swept.Size.Y);
            silentBefore[i] = silent;
            silent = sorted[i].IsHeard ? silent : i;
        }

        // A pair matters only if one side is heard, so the sweep starts only from those: forward over what begins below its top,
        // and back over what begins low enough to reach it. A field of thousands of silent colliders on one level (a lawn) then
        // costs a pass for each listener, not one for each pair of blades.
        for (var i = 0; i < sorted.Length; i++)
        {
            ref readonly var one = ref sorted[i];
            if (!one.IsHeard)
                continue;
            var top = one.Swept.Max.Y;
            for (var j = i + 1; j < sorted.Length && sorted[j].Bottom <= top; j++)
            {
                if (Matters(one, sorted[j]))
                    Try(one, sorted[j], book);
            }

            // A heard one below has already tried this pair on its way up, so only the silent ones are looked at.
            for (var j = silentBefore[i]; j >= 0 && sorted[j].Bottom >= one.Bottom - tallest; j = silentBefore[j])
            {
                if (sorted[j].Swept.Max.Y >= one.Bottom && Matters(sorted[j], one))
                    Try(sorted[j], one, book);
            }
        }

        entries.Clear();
        sortedEntries.Clear();
    }

    private bool NearTrigger(Bounds swept)
    {
        foreach (var trigger in triggers)
        {
            if (trigger.Overlaps(swept))
                return true;
        }

        return false;
    }

    private Span<Entry> SortedByBottom()
    {
        var count = entries.Count;
        if (keys.Length < count)
            keys = new long[count * 2];
        for (var i = 0; i < count; i++)
        {
            // The bits of a float, turned so that they sort as it does, above its place.
            var bits = BitConverter.SingleToInt32Bits(entries[i].Bottom);
            keys[i] = ((long)(bits >= 0 ? bits : bits ^ int.MaxValue) << 32) | (uint)i;
        }

        var sorted = keys.AsSpan(0, count);
        sorted.Sort();
        foreach (var key in sorted)
            sortedEntries.Add(entries[(int)(key & uint.MaxValue)]);
        return CollectionsMarshal.AsSpan(sortedEntries);
    }

    private static bool Matters(in Entry a, in Entry b) =>
        (a.IsTrigger || b.IsTrigger || !(a.IsDynamic || b.IsDynamic)) && (a.IsHeard || b.IsHeard) && !(a.IsScenery && b.IsScenery)
        && a.Swept.Overlaps(b.Swept) && Physics.CanMeet(a.Collider, b.Collider);

    private static void Try(in Entry a, in Entry b, ContactBook book)
    {
        var (own, other) = (a.Collider.Form, b.Collider.Form);
        var travel = b.Travel - a.Travel;
        var samples = Maths.Ceiling(Maths.Clamp(travel.Length() / MathF.Max(own.Girth + other.Girth, 1e-6f), 1, MostSamples));
        for (var i = 0; i < samples; i++)
        {
            if (own.Overlap(other, -travel * i / samples) is not { } spot)
                continue;
            book.Note(new Contact(a.Collider, b.Collider, spot.Point, spot.Normal, travel / Time.PhysicsStep));
            return;
        }
    }

    private readonly struct Entry
    {
        public Entry(Collider collider)
        {
            var (body, bounds) = (collider.Owner, collider.Bounds);
            collider.FirstPose ??= collider.Node.PoseVersion;
            (Collider, IsTrigger, IsHeard, IsDynamic) = (collider, collider.IsTrigger, collider.IsHeard, body is { IsDynamic: true });
            IsScenery = body is null && collider.FirstPose == collider.Node.PoseVersion;
            Travel = body?.Actor?.Travel ?? default;
            Swept = bounds.Including(bounds with { Center = bounds.Center - Travel });
            Bottom = Swept.Min.Y;
        }

        public Collider Collider { get; }
        public Bounds Swept { get; }
        public float Bottom { get; }
        public Vector3 Travel { get; }
        public bool IsTrigger { get; }
        public bool IsHeard { get; }
        public bool IsDynamic { get; }

        /// <summary>Has no body and has never moved.</summary>
        public bool IsScenery { get; }
    }
}
