/*
 * Finds the engine's components and their settings by reflection, so a new component or property
 * is tested without being listed here. For each type a template is registered whose component has
 * had its settings changed one by one, then the template is instantiated and both sides are
 * compared. Candidates proposes new values, TryChange finds one that the property accepts, and
 * Copied decides whether the copy kept it. A setting that should not be copied must carry
 * NotAuthoredAttribute, or its test fails.
 */
using System.Numerics;
using System.Reflection;
using Engine;
using Engine.UI;

namespace Engine.Tests.Cloning;

/// <summary>
/// Every public setting of every engine component, changed on a template, must come out the same on its copy:
/// window templates are authored by setting properties, and a setting the copier skips silently reverts.
/// </summary>
public class ComponentSettingsCloneTests
{
    /// <summary>
    /// Passes names instead of types, which the test turns back into types by asking the same
    /// assembly.
    /// </summary>
    public static TheoryData<string> ComponentTypes()
    {
        var data = new TheoryData<string>();
        foreach (var type in EngineComponents())
        {
            data.Add(type.FullName!);
        }
        return data;
    }

    /// <summary>
    /// Abstract types and types without a public parameterless constructor can't be made here, so
    /// they are left out. The ordinal order keeps the table stable, and also fixes which concrete
    /// type Candidates picks for a reference.
    /// </summary>
    private static IEnumerable<Type> EngineComponents() => typeof(Component).Assembly.GetTypes()
        .Where(t => t.IsPublic && !t.IsAbstract && typeof(Component).IsAssignableFrom(t) && t != typeof(Transform)
            && t.GetConstructor(Type.EmptyTypes) is not null)
        .OrderBy(t => t.FullName, StringComparer.Ordinal);

    [Fact]
    public void The_table_covers_every_kind_of_engine_component()
    {
        // Guards the filter above: if it dropped a whole namespace, the theory would still pass,
        // just with fewer rows.
        var namespaces = EngineComponents().Select(t => t.Namespace).ToHashSet();
        Assert.Contains("Engine.UI", namespaces);
        Assert.Contains("Engine.Rendering", namespaces);
        Assert.Contains("Engine.Physics", namespaces);
        Assert.Contains("Engine.Audio", namespaces);
        Assert.Contains("Engine.Input", namespaces);
    }

    [Theory]
    [MemberData(nameof(ComponentTypes))]
    public void Every_setting_of_a_configured_component_survives_a_template_copy(string typeName)
    {
        var type = typeof(Component).Assembly.GetType(typeName, throwOnError: true)!;
        using var t = TestRuntime.Create();
        var changed = new List<PropertyInfo>();
        t.Runtime.Resources.Templates.Register("Tests/Configured", root =>
        {
            var configured = new GameObject("Configured", root.Transform, new RectTransform());
            // A RectTransform is already there as the object's own transform and is used as it is;
            // adding a second would be wrong. Other types are added when missing.
            var component = Component(configured, type) ?? configured.AddComponent(type);
            foreach (var property in Settings(type))
            {
                // Properties that accept none of the candidates stay out of the list, so the
                // failure message counts the compared ones.
                if (TryChange(component, property, root))
                {
                    changed.Add(property);
                }
            }
        });

        var template = t.Runtime.Resources.Templates.Get("Tests/Configured")!;
        var copy = EngineObject.Instantiate(template);
        // Values are read from the finished template, not remembered from TryChange, because
        // setting one property may alter another that was set before it.
        var source = Component(template.Transform.Find("Configured")!.GameObject, type)!;
        var clone = Component(copy.Transform.Find("Configured")!.GameObject, type)!;

        // Gathers every lost setting before failing, so one run names them all.
        var lost = changed
            .Where(p => !Copied(p.GetValue(source), p.GetValue(clone), copy))
            .Select(p => $"{p.Name}: {p.GetValue(source)} became {p.GetValue(clone)}")
            .ToList();
        Assert.True(lost.Count == 0, $"{type.Name} lost {lost.Count} of {changed.Count} settings: {string.Join("; ", lost)}");
    }

    private static Component? Component(GameObject configured, Type type) =>
        type == typeof(RectTransform) ? configured.Transform : configured.GetComponent(type);

    /// <summary>Public read-write properties an author sets; run-time state is marked not authored.</summary>
    private static IEnumerable<PropertyInfo> Settings(Type type) => type
        .GetProperties(BindingFlags.Instance | BindingFlags.Public)
        .Where(p => p is { CanRead: true, CanWrite: true, SetMethod.IsPublic: true } && p.GetIndexParameters().Length == 0
            && p.DeclaringType != typeof(Component) && p.DeclaringType != typeof(EngineObject) && p.DeclaringType != typeof(Transform)
            && !p.IsDefined(typeof(NotAuthoredAttribute)))
        .OrderBy(p => p.Name, StringComparer.Ordinal);

    /// <summary>Sets the property to a value other than the one it has; false when no such value takes.</summary>
    private static bool TryChange(object component, PropertyInfo property, GameObject root)
    {
        // The starting value is read once and each candidate is measured against it, even after an
        // earlier candidate was tried.
        var before = property.GetValue(component);
        foreach (var candidate in Candidates(property.PropertyType, before, root))
        {
            try
            {
                property.SetValue(component, candidate);
            }
            catch (TargetInvocationException)
            {
                // Reflection wraps an exception thrown by the setter in this type; a refused value
                // just leads to the next candidate.
                continue;
            }
            // Reads the value back, since a setter may clamp. A property limited to 0..1 that
            // stands at 1 turns 1.37 back into 1, so 0.63 is tried next.
            if (!Same(property.GetValue(component), before))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Picks values by the current value's run-time type, so a nullable that holds a value is
    /// treated like the plain type. A null falls through the switch to the checks on the declared
    /// type. A type with no case yields nothing. Values are made one at a time as TryChange asks
    /// for them, so a referenced object is created only when it is needed.
    /// </summary>
    private static IEnumerable<object?> Candidates(Type type, object? current, GameObject root)
    {
        // Unwrapped so that an enum property declared nullable still offers the enum's values when
        // it is null.
        var underlying = Nullable.GetUnderlyingType(type) ?? type;
        switch (current)
        {
            case bool b:
                yield return !b;
                yield break;
            case int i:
                yield return i + 3;
                yield return i - 1;
                yield break;
            // Up, then down, for a value at either end of its range. The fixed 0.5 serves NaN and
            // infinity, which adding or subtracting leaves as they are.
            case float f:
                yield return f + 0.37f;
                yield return f - 0.37f;
                yield return 0.5f;
                yield break;
            case string s:
                yield return s + "changed";
                yield break;
            case Vector2 v2:
                yield return v2 + new Vector2(0.25f, 0.5f);
                yield return v2 - new Vector2(0.25f, 0.5f);
                yield break;
            case Vector3 v3:
                yield return v3 + new Vector3(0.25f, 0.5f, 0.75f);
                yield return v3 - new Vector3(0.25f, 0.5f, 0.75f);
                yield break;
            case Quaternion q:
                // Normalized so that the product stays a unit rotation despite rounding.
                yield return Quaternion.Normalize(q * Quaternion.CreateFromYawPitchRoll(0.3f, 0.2f, 0.1f));
                yield break;
            case Color c:
                yield return new Color(1f - c.R, 1f - c.G, 0.5f, 0.5f);
                yield break;
        }
        if (underlying.IsEnum)
        {
            foreach (var value in Enum.GetValues(underlying))
            {
                if (!Equals(value, current))
                {
                    yield return value;
                }
            }
            yield break;
        }
        if (underlying == typeof(string) && current is null)
        {
            yield return "changed";
        }
        if (typeof(Component).IsAssignableFrom(type) && current is null)
        {
            // A reference to another part of the template: the copy must point to that part's copy.
            var target = new GameObject("Referenced" + type.Name, root.Transform, new RectTransform());
            // The target was made with a RectTransform, so its transform fits a property declared
            // as Transform or as RectTransform.
            if (typeof(Transform).IsAssignableFrom(type))
            {
                yield return target.Transform;
            }
            else if (EngineComponents().FirstOrDefault(type.IsAssignableFrom) is { } concrete)
            {
                // The declared type may be abstract, so the first concrete component that fits it,
                // in name order, stands for it.
                yield return target.AddComponent(concrete);
            }
        }
    }

    /// <summary>A value is copied, and a reference into the template points into the copy.</summary>
    private static bool Copied(object? original, object? copied, GameObject copy) => original is Component part
        ? copied is Component mapped && !ReferenceEquals(mapped, part) && mapped.GetType() == part.GetType()
            && mapped.GameObject.Name == part.GameObject.Name && ReferenceEquals(mapped.Transform.Root, copy.Transform)
        : Same(original, copied);

    /// <summary>
    /// Two NaN values count as the same, so a NaN that stays NaN is neither a change nor a loss.
    /// </summary>
    private static bool Same(object? a, object? b) => Equals(a, b) || (a is float x && b is float y && float.IsNaN(x) && float.IsNaN(y));
}
