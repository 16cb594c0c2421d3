/*
 * Keeps the running colliders and, in each Step, turns their positions into calls on the
 * components of both nodes. Step measures boxes and travel, gathers the touching pairs in found,
 * compares them with touching from the step before, and only then tells the listeners. A listener
 * may call Add or Remove meanwhile; a null Settled marks a collider that has left or is not yet
 * measured.
 */
namespace Quorrel.Engine;

/// <summary>Finds the colliders that touch, sweeping each along its move so that a fast piece skips no zone.</summary>
internal sealed class ContactWorld
{
    /// <summary>A longer move in one frame is a placement, which passes through nothing.</summary>
    private const float LongestSweep = 2;

    private readonly List<Contact> touching = [];
    private readonly List<Contact> found = [];
    private readonly List<(Contact Contact, Change Change)> changes = [];

    private enum Change
    {
        Enter,
        Stay,
        Exit,
    }

    public List<Collider> Colliders { get; } = [];

    public void Add(Collider collider) => Colliders.Add(collider);

    /// <summary>Its contacts are forgotten without an exit.</summary>
    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        collider.Settled = null;
        // Going backwards, RemoveAt shifts only entries that were already checked.
        for (int i = touching.Count - 1; i >= 0; i--)
        {
            if (touching[i].Body == collider || touching[i].Other == collider)
                touching.RemoveAt(i);
        }
    }

    public void Step()
    {
        // Without game time there is no stay either. Settled is kept, so a move made meanwhile
        // counts as travel in the next full step.
        if (Time.Delta == 0)
            return;

        Measure();
        FindContacts();

        // Exits come first: of two zones that abut, the old one has ended when the new one begins.
        changes.Clear();
        foreach (Contact contact in touching)
        {
            if (!found.Contains(contact))
                changes.Add((contact, Change.Exit));
        }

        foreach (Contact contact in found)
            changes.Add((contact, touching.Contains(contact) ? Change.Stay : Change.Enter));

        // This precedes the telling so that a Remove by a listener strikes pairs from the new
        // list; done afterwards, it would bring them back.
        touching.Clear();
        touching.AddRange(found);
        foreach ((Contact contact, Change change) in changes)
        {
            // An earlier listener may have hidden one of the two, and even shown it again somewhere else.
            if (contact.Body.Settled is null || contact.Other.Settled is null)
                continue;
            Tell(contact.Body, contact.Other, change);
            Tell(contact.Other, contact.Body, change);
        }
    }

    private static void Tell(Collider own, Collider other, Change change)
    {
        bool isTrigger = own.IsTrigger || other.IsTrigger;
        IReadOnlyList<Component> listeners = own.Node.Components;
        for (int i = 0; i < listeners.Count; i++)
        {
            if (listeners[i].IsRunning)
                Log.Guard(Deliver, (listeners[i], other, change, isTrigger));
        }

        static void Deliver((Component Listener, Collider Other, Change Change, bool IsTrigger) notice)
        {
            // Without a trigger only Enter is delivered; Stay and Exit match no case.
            switch (notice.Change, notice.IsTrigger)
            {
                case (Change.Enter, false): notice.Listener.OnCollisionEnter(notice.Other); break;
                case (Change.Enter, true): notice.Listener.OnTriggerEnter(notice.Other); break;
                case (Change.Stay, true): notice.Listener.OnTriggerStay(notice.Other); break;
                case (Change.Exit, true): notice.Listener.OnTriggerExit(notice.Other); break;
            }
        }
    }

    private void Measure()
    {
        foreach (Collider collider in Colliders)
        {
            Box bounds = collider.Bounds;
            Vector2 travel = bounds.Center - (collider.Settled ?? bounds).Center;
            collider.Travel = travel.LengthSquared() > LongestSweep * LongestSweep ? Vector2.Zero : travel;
            collider.Settled = bounds;
        }
    }

    private void FindContacts()
    {
        found.Clear();
        for (int i = 0; i < Colliders.Count; i++)
        {
            if (!Colliders[i].IsBody)
                continue;
            for (int j = 0; j < Colliders.Count; j++)
            {
                var contact = new Contact(Colliders[i], Colliders[j]);
                // Two bodies pair once, lower index first, and none pairs with itself. Their order
                // holds until a Remove, which drops the pair too, so equal contacts match across
                // steps.
                bool isNewPair = !contact.Other.IsBody || j > i;
                if (isNewPair && Touches(contact))
                    found.Add(contact);
            }
        }
    }

    private bool Touches(Contact contact)
    {
        Box body = contact.Body.Settled!.Value, other = contact.Other.Settled!.Value;
        if (body.Overlaps(other))
            return true;

        // Relative to the other box, the body's centre moves along this travel. A body of width 1
        // going from x = 0 to 2 past a still zone from 0.75 to 1.25 meets the grown box, 0.25 to
        // 1.75, at 0.125 of the way. Pairs already touching are refused, so one merely crossed
        // enters now and exits next step.
        Vector2 travel = contact.Body.Travel - contact.Other.Travel;
        return body.Grown(Vector2.Abs(travel)).Overlaps(other)
            && other.Grown(body.Size / 2).Raycast(body.Center - travel, travel) is > 0 and < 1
            && !touching.Contains(contact);
    }

    private readonly record struct Contact(Collider Body, Collider Other);
}
