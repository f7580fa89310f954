/*
 * Drives two bool parameters that are bound to child objects and compares the objects' active
 * state, and the list gathered from BoolChanged, with what each write should cause.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class AnimatorTests
{
    [Fact]
    public void A_bool_parameter_switches_its_bound_objects_and_reports_each_change_once()
    {
        using var t = TestRuntime.Create();
        var lamp = new GameObject("Lamp");
        var glow = new GameObject("Glow", lamp.Transform);
        var shards = new GameObject("Shards", lamp.Transform);
        var animator = lamp.AddComponent<Animator>();
        animator.Bindings.Add(new AnimatorBoolBinding { Parameter = "LightIsOn", Target = glow });
        animator.Bindings.Add(new AnimatorBoolBinding { Parameter = "IsBroken", Target = shards });
        var changes = new List<(int, bool)>();
        animator.BoolChanged += (id, value) => changes.Add((id, value));

        Assert.False(animator.GetBool("LightIsOn"));
        // The parameter already reads false, yet this first write still switches the target off
        // and is reported, because nothing had been set before.
        animator.SetBool("LightIsOn", false);
        Assert.False(glow.ActiveSelf);
        animator.SetBool("LightIsOn", true);
        // Repeating the value adds no entry to the list.
        animator.SetBool("LightIsOn", true);
        Assert.True(glow.ActiveSelf);
        // Shards stays active because IsBroken has not been written yet.
        Assert.True(shards.ActiveSelf);

        // The hash reaches the same binding as the name does.
        animator.SetBool(Animator.StringToHash("IsBroken"), false);
        Assert.False(shards.ActiveSelf);
        Assert.Equal(
            [(Animator.StringToHash("LightIsOn"), false), (Animator.StringToHash("LightIsOn"), true), (Animator.StringToHash("IsBroken"), false)],
            changes);
    }
}
