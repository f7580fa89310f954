/*
 * Runs small scenes without gravity and checks which collision and trigger events arrive, in what
 * order and with what data. A Recorder component on an object logs its callbacks as text and keeps
 * each Collision from a begin event for later checks. The first test also compares the callbacks
 * with the observable streams. The others check speeds, impulses and normals of a head-on hit, and
 * fast bodies that either hit or narrowly miss.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class CollisionEventTests
{
    private sealed class Recorder : Component
    {
        public readonly List<string> Events = new();
        public readonly List<Collision> Begins = new();

        protected internal override void OnCollisionBegin(Collision collision)
        {
            Events.Add($"begin {collision.Collider.Name}");
            Begins.Add(collision);
        }

        protected internal override void OnCollisionStay(Collision collision) => Add($"stay {collision.Collider.Name}");

        protected internal override void OnCollisionEnd(Collision collision) => Events.Add($"end {collision.Collider.Name}");

        protected internal override void OnTriggerEnter(Collider other) => Events.Add($"enter {other.Name}");

        protected internal override void OnTriggerExit(Collider other) => Events.Add($"exit {other.Name}");

        /// <summary>
        /// Stay can be reported again and again during one contact. Dropping an entry equal to the
        /// last one makes the log independent of how many steps the contact lasts.
        /// </summary>
        private void Add(string e)
        {
            if (Events.Count == 0 || Events[^1] != e)
            {
                Events.Add(e);
            }
        }
    }

    [Fact]
    public void Collision_and_trigger_events_arrive_in_order_to_the_components_of_the_body_and_of_the_collider()
    {
        using var t = TestRuntime.Create();
        PhysicsWorld.Current.Gravity = Vector3.Zero;
        var wall = PhysicsFixture.Ground();
        wall.Name = "Wall";
        // With a depth of 1 the wall's near face is at z = 9.5, and the zone spans z = 4.5 to 5.5.
        wall.Transform.Position = new Vector3(0f, 0f, 10f);
        wall.Size = new Vector3(10f, 10f, 1f);
        var zone = new GameObject("Zone");
        zone.Transform.Position = new Vector3(0f, 0f, 5f);
        var trigger = zone.AddComponent<BoxCollider>();
        trigger.Size = new Vector3(4f, 4f, 1f);
        trigger.IsTrigger = true;
        var zoneRecorder = zone.AddComponent<Recorder>();

        var car = new GameObject("Car").AddComponent<RigidBody>();
        car.Mass = 100f;
        var bumper = new GameObject("Bumper", car.Transform);
        // The collider sits on a child while the body is on the parent, so the two recorders show
        // that both objects get the same events. The bumper's front is 1 m ahead of the car's
        // origin.
        bumper.Transform.LocalPosition = new Vector3(0f, 0f, 0.75f);
        bumper.AddComponent<BoxCollider>().Size = new Vector3(1f, 0.5f, 0.5f);
        var carRecorder = car.GameObject.AddComponent<Recorder>();
        var bumperRecorder = bumper.AddComponent<Recorder>();
        var streamed = new List<string>();
        using var s1 = car.GameObject.ObserveCollisionBegin().Subscribe(c => streamed.Add($"begin {c.Collider.Name}"));
        using var s2 = car.GameObject.ObserveTriggerEnter().Subscribe(c => streamed.Add($"enter {c.Name}"));
        using var s3 = car.GameObject.ObserveTriggerExit().Subscribe(c => streamed.Add($"exit {c.Name}"));

        car.Velocity = new Vector3(0f, 0f, 5f);
        // 150 steps of 0.02 s are 3 s. At 5 m/s the front crosses the zone and meets the wall
        // after 8.5 m, or 1.7 s; the same time in reverse brings the car back through the zone.
        t.Steps(150);
        car.Velocity = new Vector3(0f, 0f, -5f);
        t.Steps(150);

        string[] expected = ["enter Zone", "exit Zone", "begin Wall", "stay Wall", "end Wall", "enter Zone", "exit Zone"];
        Assert.Equal(expected, carRecorder.Events);
        Assert.Equal(expected, bumperRecorder.Events);
        // The zone is told of the collider it met, so the name is Bumper and not Car.
        Assert.Equal(["enter Bumper", "exit Bumper", "enter Bumper", "exit Bumper"], zoneRecorder.Events);
        // Stay and end are missing here only because the test doesn't subscribe to them.
        Assert.Equal(["enter Zone", "exit Zone", "begin Wall", "enter Zone", "exit Zone"], streamed);
        var hit = Assert.Single(bumperRecorder.Begins);
        // ThisCollider is the receiver's own side and Collider the other. The wall has no body, so
        // RigidBody is null.
        Assert.Same(bumper.GetComponent<BoxCollider>(), hit.ThisCollider);
        Assert.Same(wall, hit.Collider);
        Assert.Null(hit.RigidBody);
        // Normals point from the other collider towards the receiver, here from the wall back
        // along -Z.
        Assert.All(hit.Contacts.ToArray(), c => Assert.True(Vector3.Dot(c.Normal, -Vector3.UnitZ) > 0.99f));
    }

    [Fact]
    public void Two_heavy_boxes_meeting_head_on_report_their_closing_speed_and_the_impulse_that_stopped_them()
    {
        using var t = TestRuntime.Create();
        PhysicsWorld.Current.Gravity = Vector3.Zero;
        // The facing sides start 1 m apart and close by 0.4 m per step, so the hit falls well
        // within the 10 steps.
        var left = PhysicsFixture.Box("Left", new Vector3(-1f, 0f, 0f), Vector3.One, 1000f);
        var right = PhysicsFixture.Box("Right", new Vector3(1f, 0f, 0f), Vector3.One, 1000f);
        left.Velocity = new Vector3(10f, 0f, 0f);
        right.Velocity = new Vector3(-10f, 0f, 0f);
        var leftRecorder = left.GameObject.AddComponent<Recorder>();
        var rightRecorder = right.GameObject.AddComponent<Recorder>();
        Vector3 leftVelocityAtHit = default;
        // The velocity must be read inside the event, where it is already the solved one that
        // belongs to the reported impulse.
        left.GameObject.ObserveCollisionBegin().Subscribe(_ => leftVelocityAtHit = left.Velocity);

        t.Steps(10);

        var l = Assert.Single(leftRecorder.Begins);
        var r = Assert.Single(rightRecorder.Begins);
        Assert.Equal(20f, l.RelativeVelocity.Length(), 3);
        // Relative velocity is the other body's minus the receiver's: -10 - 10 = -20 for the left
        // box, and +20 for the right.
        Assert.Equal(-20f, l.RelativeVelocity.X, 3);
        Assert.Equal(20f, r.RelativeVelocity.X, 3);
        // Stopping 1000 kg from 10 m/s takes an impulse of 10,000. Each side reports the impulse
        // acting on itself, so the signs are opposite.
        Assert.Equal(10_000f, l.Impulse.Length(), 0);
        Assert.True(l.Impulse.X < 0f && r.Impulse.X > 0f);
        Assert.True(l.ContactCount >= 1);
        Assert.True(Vector3.Dot(l.GetContact(0).Normal, -Vector3.UnitX) > 0.99f);
        // What damage code does: the speed before the hit is the solved velocity minus impulse over mass.
        var before = leftVelocityAtHit - l.Impulse / left.Mass;
        Assert.Equal(10f, before.X, 2);
    }

    /// <summary>
    /// Both bodies are 1.8 wide, so an offset of 1.82 leaves a gap of 0.02 between their sides. At
    /// 60 m/s the rammer covers 1.2 m per step.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(1.82f, false)]
    public void A_fast_swept_body_meets_what_it_would_reach_and_a_predicted_contact_that_never_touches_is_no_collision(float sideOffset, bool meets)
    {
        using var t = TestRuntime.Create();
        PhysicsWorld.Current.Gravity = Vector3.Zero;
        var size = new Vector3(1.8f, 1f, 4.5f);
        var rammer = PhysicsFixture.Box("Rammer", Vector3.Zero, size, 1500f);
        var standing = PhysicsFixture.Box("Standing", new Vector3(sideOffset, 0f, 10f), size, 1500f);
        rammer.ContinuousCollision = standing.ContinuousCollision = true;
        var recorder = rammer.GameObject.AddComponent<Recorder>();
        t.Steps(1);

        rammer.Velocity = new Vector3(0f, 0f, 60f);
        t.Steps(20);

        // In a near miss the speed must stay at 60 too, since a predicted contact that still
        // pushed or rubbed would slow the body without any event.
        if (!meets)
        {
            Assert.Empty(recorder.Begins);
            Assert.Equal(60f, rammer.Velocity.Z, 2);
            return;
        }
        var hit = Assert.Single(recorder.Begins);
        Assert.True(hit.ContactCount > 0, "the collision carries no contact point");
        Assert.Equal(60f, hit.RelativeVelocity.Length(), 1);
        Assert.True(Vector3.Dot(hit.Impulse, Vector3.UnitZ) < 0f, $"impulse {hit.Impulse}");
        // The facing ends start at z = 2.25 and 7.75, so a sensible contact point lies between
        // them, give or take 0.25.
        Assert.InRange(hit.GetContact(0).Point.Z, 2f, 8f);
        // Two bodies of length 4.5 in line have centres 4.5 apart when they touch; 4.4 allows a
        // slight overlap.
        Assert.True(standing.Position.Z - rammer.Position.Z > 4.4f, "the rammer passed through");
    }
}
