/*
 * Checks how a runtime gets its systems and how they are found. Most tests go through
 * TestRuntime.Create, which returns a runtime already composed; the last constructs a Runtime
 * directly to show the uncomposed state. The Current properties follow the live runtime, so each
 * runtime is disposed before the next is made.
 */
using Engine.Audio;
using Engine.Hosting;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.Loop;

public class CompositionTests
{
    /// <summary>
    /// An audio device that asks for no data and drops whatever is written to it.
    /// </summary>
    private sealed class NullOutput : IAudioOutput
    {
        public int FramesPerBuffer => 256;

        public bool NeedsData => false;

        public void Write(float[] interleaved)
        {
        }

        public void Dispose()
        {
        }
    }

    [Fact]
    public void The_host_makes_each_system_once_in_a_fixed_order_with_the_devices_it_is_handed()
    {
        var source = new ScriptedInputSource();
        var output = new NullOutput();
        using var t = TestRuntime.Create(devices: new EngineDevices(Input: source, Audio: output));

        Assert.Equal(
            [typeof(RawInput), typeof(InputSystem), typeof(RenderWorld), typeof(PhysicsWorld), typeof(UISystem), typeof(AudioSystem)],
            t.Runtime.Systems.Select(s => s.GetType()));
        Assert.Same(source, RawInput.Current.Source);
        // Not being silent shows that the system took the output it was handed.
        Assert.False(AudioSystem.Current.IsSilent);
        Assert.Same(UISystem.Current.Events, EventSystem.Current);

        // TestRuntime.Create has already composed this runtime, so a second call must throw.
        var again = Assert.Throws<InvalidOperationException>(() => HeadlessHost.Compose(t.Runtime));
        Assert.Contains("already composed", again.Message);
    }

    private sealed class Probe(int order) : EngineSystem
    {
        public override int Order => order;
    }

    [Fact]
    public void A_system_lookup_answers_the_first_by_order_of_this_runtime_and_follows_systems_added_later()
    {
        using (var t = TestRuntime.Create())
        {
            Assert.Null(t.Runtime.GetSystem<Probe>());
            var late = t.Runtime.AddSystem(new Probe(10));
            Assert.Same(late, t.Runtime.GetSystem<Probe>());
            // Order -5 sorts before 10, so the answer moves from late to early although early was
            // added last. A lookup that kept its first answer would fail here.
            var early = t.Runtime.AddSystem(new Probe(-5));
            Assert.Same(early, t.Runtime.GetSystem<Probe>());
            Assert.Same(early, t.Runtime.RequireSystem<Probe>());
            Assert.Same(PhysicsWorld.Current, t.Runtime.GetSystem<PhysicsWorld>());
        }

        using var next = TestRuntime.Create();
        Assert.Null(next.Runtime.GetSystem<Probe>());
        Assert.Same(next.Runtime.Systems.OfType<PhysicsWorld>().Single(), PhysicsWorld.Current);
    }

    [Fact]
    public void A_runtime_its_host_did_not_compose_says_so_instead_of_making_systems_on_first_touch()
    {
        // The random folder name keeps runs from sharing data.
        using var runtime = new Runtime(new RuntimeOptions { Headless = true, DataFolder = Path.Combine(Path.GetTempPath(), "composition-" + Guid.NewGuid().ToString("N")) });

        var missing = Assert.Throws<InvalidOperationException>(() => PhysicsWorld.Current);
        Assert.Contains("PhysicsWorld", missing.Message);
        Assert.Contains("HeadlessHost.Compose", missing.Message);
        // The failed access must not have left a system behind.
        Assert.Empty(runtime.Systems);
    }
}
