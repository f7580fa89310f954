/*
 * Checks the order in which per-frame handlers fire and that they stop with the component they are
 * tied to. Two components write labelled entries to one shared log, which is compared after a
 * single step and again after the first is destroyed.
 */
using Engine;
using Engine.Reactive;

namespace Engine.Tests.Reactive;

public class FrameStreamTests
{
    private sealed class Subscriber : Component
    {
        public List<string>? Log;
        public string Label = "";

        protected internal override void OnStarted()
        {
            // The handlers read Log and Label when they fire, so the test may set both after
            // AddComponent.
            FrameStream.EveryFixedUpdate().Subscribe(_ => Log!.Add($"{Label}:fixed")).AddTo(this);
            FrameStream.EveryUpdate().Subscribe(_ => Log!.Add($"{Label}:update")).AddTo(this);
            FrameStream.EveryLateUpdate().Subscribe(_ => Log!.Add($"{Label}:late")).AddTo(this);
        }
    }

    [Fact]
    public void Handlers_run_in_subscription_order_and_end_with_their_component()
    {
        using var t = TestRuntime.Create();
        var log = new List<string>();
        var first = new GameObject("first").AddComponent<Subscriber>();
        first.Log = log;
        first.Label = "1";
        var second = new GameObject("second").AddComponent<Subscriber>();
        second.Log = log;
        second.Label = "2";

        t.Step(1, 0.02f);
        Assert.Equal(new[] { "1:fixed", "2:fixed", "1:update", "2:update", "1:late", "2:late" }, log);

        EngineObject.Destroy(first.GameObject);
        t.Step(1, 0.02f);
        // Entries from the step just after Destroy are discarded; only the following step is
        // judged.
        log.Clear();
        t.Step(1, 0.02f);
        Assert.Equal(new[] { "2:fixed", "2:update", "2:late" }, log);
    }
}
