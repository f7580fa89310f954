/*
 * Checks how QuorModule builds, registers and logs out modules, using small private module types
 * as probes. QuorModule.Get creates a module on first request and runs its Init, which may ask for
 * further modules; those finish first, and that order later drives logout. The registry is static
 * and outlives a single test, so each scenario has module types of its own. Modules report what
 * happens to them through static members, since the registry and not the test constructs them.
 */
using System.Collections;
using Engine;
using Quor;
using Quor.Context;

namespace Arena.Tests.Backend.Core;

public class ModuleRegistryTests
{
    /// <summary>
    /// Shared by the dependency modules below; a test that compares it exactly must clear it first,
    /// because Init entries are added as well.
    /// </summary>
    private static readonly List<string> Events = new();

    private sealed class CountedModule : QuorModule
    {
        /// <summary>
        /// Static so that a second construction would be counted even if the registry handed out a
        /// different instance.
        /// </summary>
        public static int InitCalls;

        protected override void Init() => InitCalls++;
    }

    private sealed class FirstDependency : QuorModule
    {
        protected override void Init() => Events.Add("init first");

        public override void OnLogout() => Events.Add("logout first");
    }

    private sealed class SecondDependency : QuorModule
    {
        protected override void Init() => Events.Add("init second");

        public override void OnLogout() => Events.Add("logout second");
    }

    private sealed class DependentModule : QuorModule
    {
        public FirstDependency? First;
        public SecondDependency? Second;

        /// <summary>
        /// The order of the two Get calls decides the registration order. Each call returns only
        /// after that dependency's own Init has run, so "init dependent" is added last.
        /// </summary>
        protected override void Init()
        {
            First = Get<FirstDependency>();
            Second = Get<SecondDependency>();
            Events.Add("init dependent");
        }

        public override void OnLogout() => Events.Add("logout dependent");
    }

    /// <summary>
    /// Asking for CycleStart runs its Init, which asks for CycleEnd, whose Init asks for CycleStart
    /// again while that one is still being built.
    /// </summary>
    private sealed class CycleStart : QuorModule
    {
        protected override void Init() => Get<CycleEnd>();
    }

    private sealed class CycleEnd : QuorModule
    {
        protected override void Init() => Get<CycleStart>();
    }

    private sealed class RunnerModuleA : QuorModule
    {
    }

    private sealed class RunnerModuleB : QuorModule
    {
    }

    [Fact]
    public void Two_gets_give_one_module_built_once()
    {
        var first = QuorModule.Get<CountedModule>();
        var second = QuorModule.Get<CountedModule>();

        Assert.Same(first, second);
        Assert.Equal(1, CountedModule.InitCalls);
        Assert.Same(first, QuorModule.Modules[typeof(CountedModule)]);
    }

    [Fact]
    public void A_module_is_registered_after_the_modules_its_init_asks_for_and_logs_out_after_them()
    {
        var dependent = QuorModule.Get<DependentModule>();

        Assert.Same(QuorModule.Get<FirstDependency>(), dependent.First);
        Assert.Same(QuorModule.Get<SecondDependency>(), dependent.Second);
        // The registry's enumeration order is taken as the registration order, which is what makes
        // the index comparisons below meaningful.
        var order = QuorModule.Modules.Values.Select(m => m.GetType()).ToList();
        Assert.True(order.IndexOf(typeof(FirstDependency)) < order.IndexOf(typeof(SecondDependency)));
        Assert.True(order.IndexOf(typeof(SecondDependency)) < order.IndexOf(typeof(DependentModule)));

        // Removes the init entries, so that the list compared below holds logout calls alone.
        Events.Clear();
        QuorModule.LogoutProcces();

        Assert.Equal(new[] { "logout first", "logout second", "logout dependent" }, Events);
        // Logging out keeps the instance registered; a later Get returns the same object instead
        // of building a new one.
        Assert.Same(dependent, QuorModule.Get<DependentModule>());
    }

    [Fact]
    public void A_module_asked_for_during_its_own_construction_is_a_clear_error_and_nothing_is_registered()
    {
        var error = Assert.Throws<InvalidOperationException>(() => QuorModule.Get<CycleStart>());

        Assert.Contains(nameof(CycleStart), error.Message);
        // Neither half of the cycle may stay behind, or a later Get would return a module whose
        // Init never completed.
        Assert.False(QuorModule.Modules.ContainsKey(typeof(CycleStart)));
        Assert.False(QuorModule.Modules.ContainsKey(typeof(CycleEnd)));
    }

    [Fact]
    public void Each_module_gets_one_persistent_runner_of_its_own_that_keeps_running_across_scene_loads()
    {
        using var runtime = BackendRuntime.WithEmptyResources();
        var a = QuorModule.Get<RunnerModuleA>();
        var b = QuorModule.Get<RunnerModuleB>();

        var runnerA = a.CoroutineRunner;
        Assert.Same(runnerA, a.CoroutineRunner);
        var runnerB = b.CoroutineRunner;
        Assert.NotSame(runnerA, runnerB);

        // The runners live on objects in the persistent scene, which is why loading another scene
        // does not end their routines.
        var objects = new[] { runnerA, runnerB }.Select(r => ((Component)r).GameObject).ToList();
        Assert.All(objects, o => Assert.Equal("[QuorCorotineRunner]", o.Name));
        Assert.All(objects, o => Assert.Equal(SceneManager.PersistentSceneName, o.Scene!.Name));

        var ticks = 0;
        runnerA.StartCoroutine(Count(() => ticks++));
        runtime.Step();
        runtime.Runtime.Scenes.Load("Other");
        runtime.Step(3);
        // One step before the scene load and three after it give at least four ticks; the lower
        // bound leaves room for a tick made when the routine starts.
        Assert.True(ticks >= 4, $"the routine ran {ticks} times");

        var stopped = runnerB.StartCoroutine(Count(() => { }));
        runnerB.StopCoroutine(stopped);
        Assert.False(stopped.IsRunning);
    }

    /// <summary>
    /// Never finishes by itself and ticks once per resume, so it shows whether a runner is still
    /// alive.
    /// </summary>
    private static IEnumerator Count(Action tick)
    {
        while (true)
        {
            tick();
            yield return null;
        }
    }
}
