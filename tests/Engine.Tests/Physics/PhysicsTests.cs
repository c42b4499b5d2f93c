/*
 * Drives the physics through whole engine frames and reads what the listeners or the bodies
 * report. Each test runs on a new engine through Run, so layers and colliders do not carry over.
 * Crate makes a body with its collider on a child, Wall makes a collider without a body, and the
 * private Probe keeps the callbacks that reach its entity. A cube from Crate reaches one unit from
 * its centre, and the positions and distances below rest on that.
 */
using static Orvanta.Engine.Tests.TestEngine;

namespace Orvanta.Engine.Tests;

public class PhysicsTests
{
    [Fact]
    public void BodiesMovedByHandReportOneContactToBothSides() => Run(() =>
    {
        var (mover, target) = (Crate(new(0, 0, -6)), Crate(default));
        // Each frame moves the crate 10 / 50 = 0.2 units, so 24 frames take it from -6 to -1.2.
        // The faces meet at -2, after 20 frames, and the overlap of the last frames must not add a
        // second contact.
        for (int i = 0; i < 24; i++)
        {
            mover.Transform.Position += Vector3.UnitZ * 10 * FrameSeconds;
            Step();
        }

        var (ours, theirs) = (Assert.Single(mover.Contacts), Assert.Single(target.Contacts));
        // Owner is the entity that holds the body, although the collider sits on its child.
        Assert.Equal((target.Entity, mover.Entity), (ours.Other.Owner, theirs.Other.Owner));
        // The normal points from the other body towards the one that is told, so the two sides get
        // opposite signs.
        Assert.Equal(-1, ours.Normal.Z, 0.01f);
        Assert.Equal(1, theirs.Normal.Z, 0.01f);
        Assert.Equal(-1, ours.Point.Z, 0.25f);
        // The velocity is that of the other body as seen by the receiver: the target sees the
        // mover come at +10.
        Assert.Equal(10, theirs.RelativeVelocity.Z, 0.1f);
        Assert.Equal(Vector3.Zero, target.Transform.Position);
    });

    [Fact]
    public void TriggersHearOfPartnersOnlyAndOfThoseSwitchedOffInside() => Run(() =>
    {
        int strangers = Layers.Named("Strangers");
        // An empty mask leaves the layer without partners, so the second crate stays unreported
        // although it stands inside the zone.
        Physics.SetPartners(strangers, default);
        var zone = Wall(default, new(10), isTrigger: true).Entity.Add(new Probe());
        var visitor = Crate(new(-2, 0, 0));
        Crate(new(2, 0, 0), strangers);
        Step(3);
        Assert.Equal(["entered"], zone.Visits);

        // The visitor does not move out; switching it off has to be enough for the zone to hear
        // that it left.
        visitor.Entity.Active = false;
        Step(3);
        Assert.Equal(["entered", "left"], zone.Visits);
        // An overlap with a trigger gives visits to the trigger's listener but no contact to the
        // body.
        Assert.Empty(visitor.Contacts);
    });

    [Fact]
    public void CastsFindTheNearestColliderThatTheyDoNotStartInside() => Run(() =>
    {
        int unseen = Layers.Named("Unseen");
        Wall(new(0, 0, 1.5f), new(2));
        Wall(new(0, 0, 10), new(2)).Entity.Layer = unseen;
        Wall(new(0, 0, 60), new(2));
        var near = Wall(new(0, 0, 40), new(2), isTrigger: true);
        // Vector3.One is half the box's size: the box reaches z = 1, the near wall's face is at
        // 39, and the free way is 38. So 37.9 falls just short.
        bool Cast(float distance, out CastHit hit) =>
            Physics.CastBox(default, Vector3.One, Quaternion.Identity, Vector3.UnitZ, distance, LayerMask.Of(0), out hit);

        Assert.False(Cast(37.9f, out _));
        Assert.True(Cast(100, out var boxHit));
        // The ray starts at z = 1, inside the first wall, which spans 0.5 to 2.5, and must pass
        // it. From there to the face at 39 is 38 again. The hit is a trigger, so casts do not
        // leave triggers out.
        Assert.True(Physics.CastRay(new(0, 0, 1), Vector3.UnitZ, LayerMask.Of(0), out var rayHit));
        Assert.Equal((near, near), (boxHit.Collider, rayHit.Collider));
        Assert.Equal(38, boxHit.Distance, 0.01f);
        Assert.Equal(38, rayHit.Distance, 0.01f);
    });

    [Fact]
    public void AStruckBodySpinsLandsAndCanBeTakenBackInHand() => Run(() =>
    {
        // The top of the floor is at -11 + 10 = -1, so a crate lying flat on it has its centre at
        // y = 0.
        Wall(new(0, -11, 0), new(4000, 20, 4000));
        var body = Crate(new(0, 5, 0)).Entity.Require<Body>();
        body.UsesGravity = true;
        // The impulse acts 0.8 above the centre, which gives a turning moment of -0.8 * 8 = -6.4
        // about Z, hence the negative spin. A speed of 8 from an impulse of 8 means a mass of 1.
        body.AddImpulse(new(8, 0, 0), new(-1, 5.8f, 0));
        Assert.Equal(8, body.Velocity.X, 0.01f);
        Assert.True(body.AngularVelocity.Z < -1);

        Step(250);
        Assert.Equal(0, body.Transform.Position.Y, 0.1f);
        Assert.InRange(body.Transform.Position.X, 2, 20);

        // Gravity has to go off before the body is put back in hand, as the last check wants it to
        // hang at exactly y = 9 for ten frames.
        body.UsesGravity = false;
        body.Stop();
        body.Transform.Position = new Vector3(0, 9, 0);
        Step(10);
        Assert.False(body.IsFree);
        Assert.Equal(new Vector3(0, 9, 0), body.Transform.Position);
    });

    [Fact]
    public void AKinematicBodyShovesAFreeOneOutOfItsWay() => Run(() =>
    {
        Wall(new(0, -11, 0), new(400, 20, 400));
        // The plough rides 0.1 higher, clear of the floor. It goes from z = -5 to 5 in 50 frames
        // and meets the crate's face at -2, so the crate must end beyond z = 6.
        var (plough, crate) = (Crate(new(0, 0.1f, -5)), Crate(default));
        plough.Entity.Require<Body>().IsKinematic = true;
        crate.Entity.Require<Body>().UsesGravity = true;
        for (int i = 0; i < 50; i++)
        {
            plough.Transform.Position += Vector3.UnitZ * 10 * FrameSeconds;
            Step();
        }
        Assert.True(crate.Transform.Position.Z > plough.Transform.Position.Z + 1);
    });

    [Fact]
    public void SteadyStepsAllocateNothing() => Run(() =>
    {
        Wall(new(0, -11, 0), new(400, 20, 400));
        // The trigger spans x from -250 to 250, so many crates stay inside it and lasting overlaps
        // are part of the measured work.
        Wall(default, new(500, 4, 4), isTrigger: true);
        for (int i = 0; i < 100; i++)
            Crate(new(i * 5, 1, 0));
        Crate(new(0, 3, 20)).Entity.Require<Body>().UsesGravity = true;
        // Lets the falling crate come to rest and first-time allocations happen before the count
        // starts.
        Step(200);

        // The counter covers the current thread only; what other threads allocate does not show
        // here.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 50; i++)
        {
            Physics.CastBox(new(0, 1, 0), Vector3.One, Quaternion.Identity, Vector3.UnitX, 9, LayerMask.All, out _);
            Step();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    /// <summary>A body whose collider, two units a side, sits on a child.</summary>
    private static Probe Crate(Vector3 position, int layer = 0)
    {
        var crate = new Entity("Crate");
        crate.Transform.Position = position;
        crate.Add(new Body());
        crate.AddChild(new Entity("Shape") { Layer = layer }).Add(new Collider { Size = new(2) });
        return crate.Spawn().Add(new Probe());
    }

    private static Collider Wall(Vector3 center, Vector3 size, bool isTrigger = false) =>
        new Entity("Wall").Spawn().Add(new Collider { Center = center, Size = size, IsTrigger = isTrigger });

    /// <summary>
    /// Hides the namespace's Probe within this class. It must sit on the body's entity or on the
    /// trigger's own entity, since those are where the tests expect the callbacks.
    /// </summary>
    private sealed class Probe : Component, IContactListener, ITriggerListener
    {
        public List<Contact> Contacts { get; } = [];

        public List<string> Visits { get; } = [];

        public void OnContact(in Contact contact) => Contacts.Add(contact);

        public void OnTriggerEntered(Collider visitor) => Visits.Add("entered");

        public void OnTriggerLeft(Collider visitor) => Visits.Add("left");
    }
}
