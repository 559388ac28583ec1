/*
 * Keeps a world's enabled colliders, finds the solids that may block a mover, and reports contacts
 * with triggers. Colliders enter through Add, whose visit number identifies them in contacts. Step
 * swaps the two contact lists, lets FindContacts fill the current one, and compares it with the
 * last step's by key: missing contacts exit, new ones enter, and current ones stay. SetBlocking
 * affects only CollectBlockers, not these reports.
 */
namespace Lumenar.Engine.Physics;

/// <summary>A world's live colliders, and the trigger reports between them.</summary>
internal sealed class PhysicsSpace
{
    /// <summary>
    /// Bit b of entry a is set when layers a and b do not stop each other; all zeros means that all
    /// layers block.
    /// </summary>
    private readonly int[] passesThrough = new int[Layers.Count];
    private readonly List<Collider> movers = [];
    private readonly HashSet<(int, int)> known = [];
    private List<Contact> contacts = [];
    private List<Contact> previous = [];
    private int visits;

    public List<Collider> Colliders { get; } = [];

    /// <summary>Returns a number for this stay of the collider.</summary>
    public int Add(Collider collider)
    {
        Colliders.Add(collider);
        return ++visits;
    }

    public void SetBlocking(int a, int b, bool blocks)
    {
        // Both entries are written, so a lookup by the mover's layer alone is enough. Parting
        // layers 1 and 3 sets bit 3 in entry 1 and bit 1 in entry 3.
        passesThrough[a] = blocks ? passesThrough[a] & ~(1 << b) : passesThrough[a] | 1 << b;
        passesThrough[b] = blocks ? passesThrough[b] & ~(1 << a) : passesThrough[b] | 1 << a;
    }

    public void CollectBlockers(Collider mover, in Bounds room, List<Collider> found)
    {
        found.Clear();
        int ignored = passesThrough[mover.Layer];
        foreach (var other in Colliders)
        {
            if (other.IsTrigger || (ignored >> other.Layer & 1) != 0 || other.Node == mover.Node)
                continue;
            if (other.Bounds.Intersects(room) && !other.Node.IsBelow(mover.Node))
                found.Add(other);
        }
    }

    /// <summary>Finds all contacts first and reports afterwards, since a report may move or switch anything.</summary>
    public void Step()
    {
        (previous, contacts) = (contacts, previous);
        FindContacts();

        // With the current keys known, a previous contact that is not among them has ended.
        Remember(contacts);
        foreach (var contact in previous)
        {
            if (!known.Contains(contact.Key))
                contact.Report(Callbacks.TriggerExit);
        }

        // Now the last step's keys are known, so a current contact that is not among them is new.
        Remember(previous);
        foreach (var contact in contacts)
        {
            if (!known.Contains(contact.Key))
                contact.Report(Callbacks.TriggerEnter);
            contact.Report(Callbacks.TriggerStay);
        }
    }

    private static bool Moves(Collider collider) => collider is CapsuleMover || collider.Carrier is not null;

    private void Remember(List<Contact> list)
    {
        known.Clear();
        foreach (var contact in list)
            known.Add(contact.Key);
    }

    private void FindContacts()
    {
        contacts.Clear();
        movers.Clear();
        foreach (var collider in Colliders)
        {
            // Looked up anew in each step, before the pairs are tested, because both the choice of
            // movers and the one-piece test depend on it.
            collider.Carrier = collider is CapsuleMover ? null : collider.InParents<Body>();
            if (Moves(collider))
                movers.Add(collider);
        }

        // A capsule rests a skin away from solids, and must still touch a trigger that has the solid's shape.
        const float Margin = 2 * CapsuleMover.Skin;
        foreach (var trigger in Colliders)
        {
            if (!trigger.IsTrigger)
                continue;

            var room = trigger.Bounds.Swept(Vector3.Zero, Margin);
            // A still trigger need only meet movers, so two colliders that both stand still are
            // never paired.
            foreach (var other in Moves(trigger) ? Colliders : movers)
            {
                // Two triggers could find each other twice; only the one with the lower visit
                // number lists the pair. The equal case keeps a trigger from meeting itself.
                bool isListedTheOtherWay = other.IsTrigger && other.Visit <= trigger.Visit;
                // Colliders on one node or carried by one body do not report each other.
                bool isOnePiece = other.Node == trigger.Node || (other.Carrier is not null && other.Carrier == trigger.Carrier);
                if (!isListedTheOtherWay && !isOnePiece && other.Bounds.Intersects(room)
                    && Geometry.Overlap(trigger.Solid, other.Solid, Margin))
                    contacts.Add(new Contact(trigger, other));
            }
        }
    }

    private readonly struct Contact(Collider trigger, Collider other)
    {
        /// <summary>
        /// Copied when the contact is found, since a collider gets a new number when it is enabled
        /// again.
        /// </summary>
        private readonly int triggerVisit = trigger.Visit;
        private readonly int otherVisit = other.Visit;

        /// <summary>
        /// The smaller number comes first, so visits 7 and 4 give (4, 7) whichever of them is the
        /// trigger.
        /// </summary>
        public (int, int) Key => (Math.Min(triggerVisit, otherVisit), Math.Max(triggerVisit, otherVisit));

        public void Report(Callbacks report)
        {
            // An earlier report may have switched a collider off, or off and on. The contact then
            // belongs to a past visit and is dropped, exits included.
            if (!trigger.IsLive || !other.IsLive || trigger.Visit != triggerVisit || other.Visit != otherVisit)
                return;

            Tell(trigger, other, report);
            Tell(other, trigger, report);
        }

        private static void Tell(Collider own, Collider met, Callbacks report)
        {
            Tell(own.Node, met, report);
            // The body hears of contacts of colliders below it; on a shared node it has been told
            // already.
            if (own.Carrier is { } body && body.Node != own.Node)
                Tell(body.Node, met, report);
        }

        private static void Tell(Node node, Collider met, Callbacks report)
        {
            foreach (var component in node.ComponentSpan)
            {
                if ((component.Overrides & report) == 0)
                    continue;

                component.EnsureStarted();
                // Checked for each component after its start, since that or an earlier callback
                // may have switched the node off or destroyed the component.
                if (node.ActiveInHierarchy && !component.IsDestroyed)
                    component.Invoke(report, met);
            }
        }
    }
}
