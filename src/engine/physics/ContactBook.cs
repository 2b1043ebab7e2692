namespace Pastime.Engine;

/// <summary>Remembers which pairs touch from step to step, and calls the contact hooks.</summary>
internal sealed class ContactBook
{
    /// <summary>A solid pair must part by this many metres to count as parted, or resting contacts would flicker.</summary>
    private const float Cling = 0.01f;

    private readonly Dictionary<(long, long), Pair> index = [];
    private readonly List<Pair> pairs = [];
    private readonly Stack<Pair> spare = [];

    private enum Stage { Enter, Stay, Exit }

    /// <summary>Notes that two colliders touch in this step. The first note of a step holds.</summary>
    public void Note(Contact contact)
    {
        if (!contact.Own.IsHeard && !contact.Other.IsHeard)
            return;
        if (contact.Own.Id > contact.Other.Id)
            contact = contact.Reversed;
        var key = (contact.Own.Serial, contact.Other.Serial);
        if (!index.TryGetValue(key, out var pair))
        {
            index[key] = pair = spare.TryPop(out var used) ? used : new Pair();
            (pair.Key, pair.Entered, pair.IsTrigger) = (key, false, contact.Own.IsTrigger || contact.Other.IsTrigger);
            Enlist(pair);
        }

        if (!pair.Noted)
            (pair.Contact, pair.Noted) = (contact, true);
    }

    /// <summary>Tells the exits, and then the rest in the order in which they began.</summary>
    public void Tell()
    {
        var kept = 0;
        for (var i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            if (pair.Noted || pair.Clings())
                pairs[kept++] = pair;
            else
                End(pair);
        }

        pairs.RemoveRange(kept, pairs.Count - kept);
        foreach (var pair in pairs)
        {
            pair.Noted = false;
            // An earlier hook may have taken one of the two out of play.
            if (!pair.IsCurrent)
                continue;
            Tell(pair, pair.Entered ? Stage.Stay : Stage.Enter);
            pair.Entered = true;
        }
    }

    /// <summary>The solvers find the contacts of one step in an order that differs from run to run, so it is not kept.</summary>
    private void Enlist(Pair pair)
    {
        var place = pairs.Count;
        while (!pair.IsTrigger && place > 0 && pairs[place - 1] is { Entered: false } before && before.Key.CompareTo(pair.Key) > 0)
            place--;
        pairs.Insert(place, pair);
    }

    private void End(Pair pair)
    {
        if (pair.Entered)
            Tell(pair, Stage.Exit);
        index.Remove(pair.Key);
        pair.Contact = default;
        spare.Push(pair);
    }

    private static void Tell(Pair pair, Stage stage)
    {
        // Most pairs that stay together have no one who listens for that.
        var hook = (Collider.Hooks)(1 << (int)stage << (pair.IsTrigger ? 3 : 0));
        if (((pair.Contact.Own.Hears | pair.Contact.Other.Hears) & hook) == 0)
            return;
        foreach (var contact in (ReadOnlySpan<Contact>)[pair.Contact, pair.Contact.Reversed])
        {
            var (node, bodyNode) = (contact.Own.Node, contact.Own.Owner?.Node);
            Tell(node, contact, stage, pair.IsTrigger);
            if (bodyNode is not null && bodyNode != node)
                Tell(bodyNode, contact, stage, pair.IsTrigger);
        }
    }

    private static void Tell(Node node, in Contact contact, Stage stage, bool isTrigger)
    {
        // By index, since a hook may add or remove components.
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not ({ IsRunning: true } and IContactHandler handler))
                continue;
            try
            {
                switch (stage, isTrigger)
                {
                    case (Stage.Enter, false): (handler as ICollisionEnter)?.OnCollisionEnter(contact); break;
                    case (Stage.Stay, false): (handler as ICollisionStay)?.OnCollisionStay(contact); break;
                    case (Stage.Exit, false): (handler as ICollisionExit)?.OnCollisionExit(contact); break;
                    case (Stage.Enter, true): (handler as ITriggerEnter)?.OnTriggerEnter(contact.Other); break;
                    case (Stage.Stay, true): (handler as ITriggerStay)?.OnTriggerStay(contact.Other); break;
                    case (Stage.Exit, true): (handler as ITriggerExit)?.OnTriggerExit(contact.Other); break;
                }
            }
            catch (Exception exception)
            {
                Faults.Report(exception, handler);
            }
        }
    }

    private sealed class Pair
    {
        public (long, long) Key { get; set; }
        public Contact Contact { get; set; }
        public bool IsTrigger { get; set; }
        public bool Noted { get; set; }
        public bool Entered { get; set; }

        public bool IsCurrent => Key == (Contact.Own.Serial, Contact.Other.Serial) && Contact.Own.IsPresent && Contact.Other.IsPresent;

        public bool Clings() => !IsTrigger && IsCurrent && Physics.CanMeet(Contact.Own, Contact.Other)
            && Contact.Own.Form.Overlap(Contact.Other.Form, Contact.Normal * Cling * Physics.UnitScale) is not null;
    }
}
