/*
 * Fixes the order in which the engine calls components and the moment at which creation and
 * destruction take effect. Most tests hang a CallRecorder on an object, step the runtime by whole
 * frames and compare the journal. Creation and enabling happen at once, starting waits for the
 * next frame, and destruction waits for the end of a frame. The last two tests cover lookups and
 * transforms, which need no step.
 */
using Engine;

namespace Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void Callbacks_follow_the_engine_order_from_creation_to_destruction()
    {
        using var t = TestRuntime.Create();
        var journal = new List<string>();
        var go = new GameObject("car");
        var rec = go.AddComponent<CallRecorder>();
        rec.Journal = journal;
        // Created and enabled ran inside AddComponent, before the journal was swapped in.
        Assert.True(rec.IsActiveAndEnabled);

        // Physics step and frame are made equally long, so one frame holds exactly one physics
        // step.
        t.Runtime.Clock.FixedDelta = 0.02f;
        t.Step(1, 0.02f);
        Assert.Equal(new[] { "A:started", "A:physics", "A:frame", "A:late" }, journal);

        journal.Clear();
        rec.Enabled = false;
        rec.Enabled = true;
        EngineObject.Destroy(go);
        Assert.Equal(new[] { "A:disabled", "A:enabled" }, journal);
        // Destroy has only marked the object; it still compares as alive and gets its callbacks
        // for one more frame.
        Assert.False(go == null);

        t.Step(1, 0.02f);
        Assert.Equal(new[] { "A:disabled", "A:enabled", "A:physics", "A:frame", "A:late", "A:disabled", "A:destroyed" }, journal);
        // The variables still hold their references: the comparison with null, like the conversion
        // to bool below, reports that the object is destroyed.
        Assert.True(go == null);
        Assert.True(rec == null);
        Assert.False(go);
    }

    [Fact]
    public void An_object_made_inside_a_frame_callback_starts_before_its_first_frame_the_next_frame()
    {
        using var t = TestRuntime.Create();
        var journal = new List<string>();
        var spawner = new GameObject("spawner").AddComponent<CallRecorder>();
        spawner.Journal = journal;
        spawner.Label = "S";
        spawner.OnFrameAction = s =>
        {
            // Spawns in the first frame only; otherwise each later frame would add another child.
            if (Time.FrameCount != 1)
            {
                return;
            }
            var child = new GameObject("spawned").AddComponent<CallRecorder>();
            child.Journal = journal;
            child.Label = "N";
        };
        // A frame of 1 ms is too short for a physics step, which keeps "physics" out of the
        // journal.
        t.Step(1, 0.001f);
        // Created and enabled at once (inside AddComponent); neither started nor ticked in the frame it was made in.
        Assert.Equal(new[] { "S:started", "S:frame", "S:late" }, journal);
        Assert.True(EngineObject.FindFirst<CallRecorder>(includeInactive: false) is not null);
        // The spawner and its child: the child is active already, though it has not started.
        Assert.Equal(2, EngineObject.FindAll<CallRecorder>().Count(r => r.IsActiveAndEnabled));

        journal.Clear();
        t.Step(1, 0.001f);
        // N starts ahead of the frame callbacks of all objects, even those of S, which is older.
        Assert.Equal(new[] { "N:started", "S:frame", "N:frame", "S:late", "N:late" }, journal);
    }

    [Fact]
    public void A_component_on_an_inactive_object_is_created_when_the_object_first_becomes_active()
    {
        using var t = TestRuntime.Create();
        var parent = new GameObject("parent");
        parent.SetActive(false);
        var child = new GameObject("child", parent.Transform);
        var rec = child.AddComponent<CallRecorder>();
        // Under an inactive parent AddComponent calls nothing at all; creation is put off, not
        // just enabling.
        Assert.Empty(rec.Journal);
        Assert.False(child.ActiveInHierarchy);

        parent.SetActive(true);
        Assert.Equal(new[] { "A:created", "A:enabled" }, rec.Journal);
        parent.SetActive(false);
        Assert.Equal("A:disabled", rec.Journal[^1]);
        t.Step();
        // It was switched off again before any frame ran, and starting happens in a frame, so it
        // never started.
        Assert.DoesNotContain("A:started", rec.Journal);
    }

    [Fact]
    public void Destroying_objects_inside_callbacks_is_deferred_and_safe_for_the_iteration()
    {
        using var t = TestRuntime.Create();
        var journal = new List<string>();
        var victims = Enumerable.Range(0, 3).Select(i =>
        {
            var r = new GameObject($"v{i}").AddComponent<CallRecorder>();
            r.Journal = journal;
            r.Label = $"V{i}";
            return r;
        }).ToArray();
        // V0 is first in line, so it asks for V1's destruction before V1 has had its turn in the
        // same frame.
        victims[0].OnFrameAction = _ =>
        {
            EngineObject.Destroy(victims[1].GameObject);
            // Destroys the component alone, while the line above takes the whole object. That is
            // why V0's GameObject is still alive below and V1's is not.
            EngineObject.Destroy(victims[0]);
        };
        t.Step(1, 0.001f);
        // V1 still gets its frame: the destroy lands at the end of the frame.
        Assert.Contains("V1:frame", journal);
        Assert.Contains("V1:destroyed", journal);
        Assert.True(victims[0] == null);
        Assert.False(victims[0].GameObject == null);
        Assert.True(victims[1].GameObject == null);

        journal.Clear();
        t.Step(1, 0.001f);
        Assert.Equal(new[] { "V2:frame", "V2:late" }, journal);
    }

    [Fact]
    public void Delayed_destroy_waits_for_game_time()
    {
        using var t = TestRuntime.Create();
        var go = new GameObject("bomb");
        EngineObject.Destroy(go, 0.5f);
        // 20 frames of 0.02 s make 0.4 s, short of the delay; 6 more make 0.52 s. The exact moment
        // is avoided because summed floats may miss it slightly.
        t.Step(20, 0.02f);
        Assert.False(go == null);
        t.Step(6, 0.02f);
        Assert.True(go == null);
    }

    [Fact]
    public void Lookups_search_the_object_its_children_and_its_parents()
    {
        using var t = TestRuntime.Create();
        var root = new GameObject("root");
        var mid = new GameObject("mid", root.Transform);
        var leaf = new GameObject("leaf", mid.Transform);
        var hidden = new GameObject("hidden", root.Transform);
        var top = root.AddComponent<CallRecorder>();
        var low = leaf.AddComponent<CallRecorder>();
        var off = hidden.AddComponent<CallRecorder>();
        // Switched off after its component was added, so the component exists but is found only
        // when inactive ones are asked for.
        hidden.SetActive(false);

        Assert.Same(top, root.GetComponentInChildren<CallRecorder>());
        Assert.Equal(new[] { top, low }, root.GetComponentsInChildren<CallRecorder>());
        Assert.Equal(new[] { top, low, off }, root.GetComponentsInChildren<CallRecorder>(includeInactive: true));
        // The search starts at the object itself, so leaf finds its own component, while mid has
        // none and goes up to root.
        Assert.Same(low, leaf.GetComponentInParent<CallRecorder>());
        Assert.Same(top, mid.GetComponentInParent<CallRecorder>());
        // The path starts below the object searched, so it does not name root.
        Assert.Same(leaf.Transform, root.Transform.Find("mid/leaf"));
        Assert.Equal(new[] { top, low }, EngineObject.FindAll<CallRecorder>());
        Assert.Equal(new[] { top, low, off }, EngineObject.FindAll<CallRecorder>(includeInactive: true));

        leaf.Tag = "Player";
        Assert.Same(leaf, GameObject.FindWithTag("Player"));
        Assert.NotEqual(top.InstanceId, low.InstanceId);
    }

    [Fact]
    public void World_pose_follows_the_parent_and_reparenting_keeps_it()
    {
        using var t = TestRuntime.Create();
        var parent = new GameObject("parent");
        parent.Transform.Position = new System.Numerics.Vector3(10, 0, 0);
        // A quarter turn about Y carries local +Z to world +X, so the child's (0, 0, 1) becomes
        // (1, 0, 0), and adding the parent's 10 gives 11.
        parent.Transform.Rotation = Rotations.Euler(0, 90, 0);
        var child = new GameObject("child", parent.Transform);
        child.Transform.LocalPosition = new System.Numerics.Vector3(0, 0, 1);

        AssertNear(new System.Numerics.Vector3(11, 0, 0), child.Transform.Position);
        AssertNear(new System.Numerics.Vector3(1, 0, 0), child.Transform.Forward);

        // Without a parent local and world pose are the same, so keeping the world position means
        // rewriting the local one from (0, 0, 1) to (11, 0, 0).
        child.Transform.SetParent(null);
        AssertNear(new System.Numerics.Vector3(11, 0, 0), child.Transform.Position);
        AssertNear(new System.Numerics.Vector3(11, 0, 0), child.Transform.LocalPosition);
        Assert.Contains(child, t.Runtime.Scenes.ActiveScene.GetRootGameObjects());
    }

    /// <summary>
    /// Rotations leave rounding errors, so points closer than 0.0001 count as equal.
    /// </summary>
    private static void AssertNear(System.Numerics.Vector3 expected, System.Numerics.Vector3 actual)
        => Assert.True(System.Numerics.Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
