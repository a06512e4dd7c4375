using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Engine;

/// <summary>Two colliders have begun to touch.</summary>
/// <param name="Other">What was hit.</param>
/// <param name="Point">Where, in the world.</param>
/// <param name="RelativeVelocity">How the other moved at that point just before, as seen from the body that is told.</param>
public readonly record struct Impact(Collider Other, Vector2 Point, Vector2 RelativeVelocity);

/// <summary>Gathers the contacts that begin during a step, once for each pair of colliders, and reports them after it.</summary>
internal sealed class ContactReporter
{
    private readonly Queue<(Collider Receiver, Impact Impact)> begun = [];

    public ContactReporter(ContactManager manager) => manager.BeginContact = Note;

    public void Deliver()
    {
        while (begun.TryDequeue(out (Collider Receiver, Impact Impact) report))
        {
            // An earlier listener may have taken either of them out of play.
            if (report.Receiver.IsRunning && report.Impact.Other.IsRunning)
            {
                Log.Guard(static report => report.Receiver.Report(report.Impact), report);
            }
        }
    }

    private static bool TouchElsewhere(Contact contact)
    {
        (object a, object b) = (contact.FixtureA.Tag, contact.FixtureB.Tag);
        for (ContactEdge? edge = contact.FixtureA.Body.ContactList; edge is not null; edge = edge.Next)
        {
            (object c, object d) = (edge.Contact.FixtureA.Tag, edge.Contact.FixtureB.Tag);
            if (edge.Contact != contact && edge.Contact.IsTouching && ((a == c && b == d) || (a == d && b == c)))
            {
                return true;
            }
        }
        return false;
    }

    private bool Note(Contact contact)
    {
        if (!TouchElsewhere(contact))
        {
            (Fixture a, Fixture b) = (contact.FixtureA, contact.FixtureB);
            contact.GetWorldManifold(out _, out FixedArray2<AetherVector> points);
            AetherVector point = points[0];
            AetherVector velocity = b.Body.GetLinearVelocityFromWorldPoint(point) - a.Body.GetLinearVelocityFromWorldPoint(point);
            begun.Enqueue(((Collider)a.Tag, new Impact((Collider)b.Tag, point.ToVector(), velocity.ToVector())));
            begun.Enqueue(((Collider)b.Tag, new Impact((Collider)a.Tag, point.ToVector(), -velocity.ToVector())));
        }
        return true;
    }
}
