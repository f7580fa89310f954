/*
 * Pins down how a DamageableObject loses health, which events it raises and in what order, and how
 * DamageableObjectData gathers offers of damage before applying one. The Part helper supplies a
 * live part and a list that its three event handlers write to, so each test can compare the whole
 * sequence. SetDamage raises the health and part events and, when health runs out, death; Kill
 * skips the part event.
 */
using Arena.Tests.Content;
using Engine;
using Tavro;

namespace Arena.Tests.Vehicle.Damage;

public class DamageableObjectTests
{
    private static (DamageableObject Part, List<string> Events) Part(float health = 100f, float maxDamage = float.PositiveInfinity)
    {
        var go = new GameObject("Part");
        // Kept inactive while Health and MaxDamage are set, so the part becomes active with its
        // final values. The handlers are attached after that, so the list holds only what the test
        // itself causes.
        go.SetActive(false);
        var part = go.AddComponent<DamageableObject>();
        part.Health = health;
        part.MaxDamage = maxDamage;
        go.SetActive(true);
        var events = new List<string>();
        part.OnChangeHealthAction += change => events.Add($"health {change}");
        part.OnChangeDamageObjectAction += p => events.Add("part");
        part.OnDeathAction += () => events.Add("death");
        return (part, events);
    }

    [Fact]
    public void A_hit_is_capped_by_the_largest_damage_per_call()
    {
        using var content = new ContentRuntime();
        var (part, events) = Part(100f, 40f);
        part.SetDamage(150f);
        Assert.Equal(60f, part.Health);
        // The cap turns 150 into 40, leaving 60 of the starting 100; the percentage is a fraction
        // from 0 to 1.
        Assert.Equal(0.6f, part.HealthPercent, 4);
        Assert.Equal(["health -40", "part"], events);
    }

    [Fact]
    public void Negative_damage_deals_nothing_but_still_reports_both_changes()
    {
        using var content = new ContentRuntime();
        var (part, events) = Part();
        part.SetDamage(-5f);
        Assert.Equal(100f, part.Health);
        // The damage is raised to 0 and the change is its negation, a negative zero, which .NET
        // prints as -0.
        Assert.Equal(["health -0", "part"], events);
    }

    [Fact]
    public void A_part_dies_once_and_then_ignores_damage_and_kills()
    {
        using var content = new ContentRuntime();
        var (part, events) = Part(30f);
        part.SetDamage(50f);
        Assert.True(part.IsDead);
        Assert.Equal(["health -50", "part", "death"], events);
        events.Clear();
        part.SetDamage(10f);
        part.Kill();
        Assert.Empty(events);
        // Health is not held at zero: 30 - 50 = -20, and it stays there because a dead part
        // ignores the later hit and the kill.
        Assert.Equal(-20f, part.Health);
    }

    [Fact]
    public void Kill_empties_the_health_without_the_part_event()
    {
        using var content = new ContentRuntime();
        var (part, events) = Part(70f, 10f);
        part.Kill();
        Assert.Equal(0f, part.Health);
        Assert.Equal(0f, part.HealthPercent);
        // Kill removes all 70 points at once, although the part's cap of 10 would limit an
        // ordinary hit.
        Assert.Equal(["health -70", "death"], events);
    }

    [Fact]
    public void Pending_damage_keeps_the_largest_offer_and_applies_it_once()
    {
        using var content = new ContentRuntime();
        var (part, events) = Part();
        var pending = new DamageableObjectData(part);
        // With no offer yet nothing reaches the part; passing on a damage of 0 would have raised
        // the two change events.
        pending.ApplyDamage();
        Assert.Empty(events);
        pending.TrySetMaxDamage(12f);
        pending.TrySetMaxDamage(30f);
        pending.TrySetMaxDamage(5f);
        Assert.Equal(30f, pending.Damage);
        pending.ApplyDamage();
        // The first call applied the 30 and reset the offer to 0, so this one changes nothing and
        // the list below holds a single hit.
        pending.ApplyDamage();
        Assert.Equal(70f, part.Health);
        Assert.Equal(0f, pending.Damage);
        Assert.Equal(["health -30", "part"], events);
    }
}
