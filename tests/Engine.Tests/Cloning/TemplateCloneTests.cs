/*
 * Pins down what Instantiate does with each kind of member, using CarPart as a sample that has one
 * of each. References inside the template must lead into the clone, references to outside objects
 * and assets stay shared, and plain records are copied deeply. Run-time state such as event
 * handlers and unmarked private fields starts afresh. The first test clones a registered template
 * and the second a live object.
 */
using Engine;

namespace Engine.Tests.Cloning;

public class TemplateCloneTests
{
    /// <summary>
    /// A plain class, neither component nor asset, so each clone gets its own, including its own
    /// list.
    /// </summary>
    public sealed class Tuning
    {
        public float Grip = 1;
        public List<float> Gears = new();
    }

    public sealed class SharedData : DataAsset
    {
        public int Value;
    }

    public sealed class CarPart : Component
    {
        public Transform? Wheel;
        public CarPart? Sibling;
        public GameObject? Outside;
        public SharedData? Data;
        public Tuning Tuning = new();
        public Tuning[] History = Array.Empty<Tuning>();
        public event Action? Hit;
        public int CreatedCalls;
        public string RunTimeCache = "";

        /// <summary>
        /// The attribute is what makes a private field travel to the clone; _cache below has none
        /// and stays behind.
        /// </summary>
        [Authored]
        private int _authoredSecret;

        private int _cache;

        public float Power { get; set; }

        public int Secret { get => _authoredSecret; set => _authoredSecret = value; }

        public int Cache { get => _cache; set => _cache = value; }

        /// <summary>
        /// An event can be compared with null only inside its own class, so the test asks through
        /// this.
        /// </summary>
        public bool HasHitHandlers => Hit is not null;

        protected internal override void OnCreated() => CreatedCalls++;
    }

    [Fact]
    public void Cloning_a_template_remaps_inner_references_shares_assets_and_copies_records()
    {
        using var t = TestRuntime.Create();
        var outside = new GameObject("outside");
        var data = new SharedData { Value = 3 };
        t.Runtime.Resources.Templates.Register("Cars/Test", root =>
        {
            var wheel = new GameObject("Wheel", root.Transform);
            wheel.Transform.LocalPosition = new System.Numerics.Vector3(1, 0, 2);
            var body = root.AddComponent<CarPart>();
            var other = wheel.AddComponent<CarPart>();
            body.Wheel = wheel.Transform;
            body.Sibling = other;
            body.Outside = outside;
            body.Data = data;
            body.Tuning.Gears.AddRange(new[] { 3.1f, 2.2f });
            // The same record is reachable twice, so the copier must keep track of what it has
            // copied: the clone has to hold one record in both places, not two equal ones.
            body.History = new[] { body.Tuning };
            body.Power = 250;
            body.Secret = 42;
            body.Cache = 9;
            body.Hit += () => { };
        });

        var template = Engine.Resources.Load<GameObject>("Cars/Test")!;
        var source = template.GetComponent<CarPart>()!;
        // Building a template must not run its callbacks, although its components are complete.
        Assert.Equal(0, source.CreatedCalls);
        Assert.Same(template, Engine.Resources.Load<GameObject>("Cars/Test"));

        var clone = EngineObject.Instantiate(template);
        var part = clone.GetComponent<CarPart>()!;
        var wheel = clone.Transform.Find("Wheel")!;

        Assert.Same(wheel, part.Wheel);
        Assert.Same(wheel.GameObject.GetComponent<CarPart>(), part.Sibling);
        Assert.Same(outside, part.Outside);
        Assert.Same(data, part.Data);
        Assert.NotSame(source.Tuning, part.Tuning);
        Assert.Equal(new[] { 3.1f, 2.2f }, part.Tuning.Gears);
        Assert.NotSame(source.Tuning.Gears, part.Tuning.Gears);
        Assert.Same(part.Tuning, part.History[0]);
        Assert.Equal(250, part.Power);
        Assert.Equal(42, part.Secret);
        // The template holds 9, but the clone starts from the field's default.
        Assert.Equal(0, part.Cache);
        Assert.False(part.HasHitHandlers);
        // Exactly one call, made for the clone itself, on top of the 0 copied from the template.
        Assert.Equal(1, part.CreatedCalls);
        Assert.Equal(new System.Numerics.Vector3(1, 0, 2), wheel.LocalPosition);
        Assert.Same(template, clone.SourceTemplate);
        // The name is the last part of the template's path with "(Clone)" added.
        Assert.Equal("Test(Clone)", clone.Name);
        Assert.False(template.GetComponent<CarPart>()!.IsActiveAndEnabled);
    }

    [Fact]
    public void Cloning_a_live_object_at_a_pose_gives_an_independent_copy()
    {
        using var t = TestRuntime.Create();
        var original = new GameObject("crate");
        var part = original.AddComponent<CarPart>();
        part.Tuning.Grip = 2;

        // Given a component, Instantiate copies the whole object and returns the matching
        // component of the copy, here placed at the given pose.
        var copy = EngineObject.Instantiate(part, new System.Numerics.Vector3(5, 0, 0), System.Numerics.Quaternion.Identity);
        copy.Tuning.Grip = 7;
        Assert.Equal(2, part.Tuning.Grip);
        Assert.Equal(new System.Numerics.Vector3(5, 0, 0), copy.Transform.Position);
        Assert.NotSame(original, copy.GameObject);
    }
}
