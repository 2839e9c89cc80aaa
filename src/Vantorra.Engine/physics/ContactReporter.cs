/*
 * Gathers the pairs of colliders that touch during a physics step and tells both sides once it is
 * over. The physics world calls NoteSolid while it solves; Report then adds the overlapping
 * triggers, compares the pairs with those of the report before and passes each to the components
 * of both objects. Report has to run after each step, as it also empties the list for the next.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Vantorra.Engine;

/// <summary>Collects a step's contacts and tells the components afterwards, when they are free to change the world.</summary>
sealed class ContactReporter
{
    readonly World world;
    List<Touch> touches = [];
    List<Touch> previous = [];

    public ContactReporter(World world)
    {
        this.world = world;
        world.ContactManager.PreSolve = NoteSolid;
    }

    public void Report()
    {
        NoteTriggers();
        foreach (var touch in touches)
        {
            bool stays = Holds(previous, touch.A, touch.B);
            // A is told the normal reversed, as it must point away from B, and B's velocity less
            // its own; for B both signs flip.
            Tell(touch.A, new Collision2D(touch.B, touch.Point, -touch.Normal, touch.Velocity), stays);
            Tell(touch.B, new Collision2D(touch.A, touch.Point, touch.Normal, -touch.Velocity), stays);
        }

        (previous, touches) = (touches, previous);
        // After the swap this is the older list, emptied for reuse.
        touches.Clear();
    }

    void NoteSolid(Contact contact, ref Manifold oldManifold)
    {
        if (!contact.IsTouching)
            return;

        var a = (Collider)contact.FixtureA.Tag;
        var b = (Collider)contact.FixtureB.Tag;
        contact.Restitution = Math.Max(a.Bounciness, b.Bounciness);
        // The geometric mean: frictions 0.25 and 1 give 0.5, and a frictionless side makes the
        // pair frictionless.
        contact.Friction = MathF.Sqrt(a.Friction * b.Friction);
        // A capsule has up to three fixtures, so one pair can arrive several times; the first
        // contact's point and velocity are kept.
        if (Holds(touches, a, b))
            return;

        contact.GetWorldManifold(out var normal, out var points);
        var velocity = contact.FixtureB.Body.LinearVelocity - contact.FixtureA.Body.LinearVelocity;
        touches.Add(new Touch(a, b, points[0].ToVector(), normal.ToVector(), velocity.ToVector()));
    }

    void NoteTriggers()
    {
        // The contact list is a ring whose head holds no contact, so the walk starts after it and
        // ends on returning to it.
        for (var contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
        {
            var a = (Collider)contact.FixtureA.Tag;
            var b = (Collider)contact.FixtureB.Tag;
            if ((a.IsTrigger || b.IsTrigger) && Overlaps(contact) && !Holds(touches, a, b))
                touches.Add(new Touch(a, b, default, default, default));
        }
    }

    // The library's own flag describes the poses before the step.
    static bool Overlaps(Contact contact)
    {
        contact.FixtureA.Body.GetTransform(out var poseA);
        contact.FixtureB.Body.GetTransform(out var poseB);
        return Collision.TestOverlap(contact.FixtureA.Shape, 0, contact.FixtureB.Shape, 0, ref poseA, ref poseB);
    }

    static bool Holds(List<Touch> list, Collider a, Collider b)
    {
        foreach (var touch in list)
        {
            // The order of a pair may differ between contacts, so both ways round count as the
            // same touch.
            if ((touch.A == a && touch.B == b) || (touch.A == b && touch.B == a))
                return true;
        }

        return false;
    }

    static void Tell(Collider collider, Collision2D collision, bool stays)
    {
        bool isTrigger = collider.IsTrigger || collision.Other.IsTrigger;
        foreach (var component in collider.SceneObject.Components)
        {
            if (component.IsActiveAndEnabled)
                component.RaiseContact(collision, isTrigger, stays);
        }
    }

    /// <summary>The normal points from A to B, and the velocity is B's less A's.</summary>
    readonly record struct Touch(Collider A, Collider B, Vector2 Point, Vector2 Normal, Vector2 Velocity);
}
