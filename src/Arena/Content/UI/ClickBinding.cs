using System.Reflection;
using Engine;
using Engine.UI;

namespace Arena.Content.UI;

/// <summary>
/// A template's wiring of a button to an operation: when made, the button of this object calls the public
/// operation named <see cref="Method"/> (no arguments) of <see cref="Target"/>. Stored as data, so it survives the
/// copying of a template into a window, which delegates do not.
/// </summary>
public sealed class ClickBinding : Component
{
    public Component? Target;
    public string Method = "";

    /// <summary>Wires <paramref name="button"/> to <paramref name="method"/> of <paramref name="target"/>.</summary>
    /// <exception cref="ArgumentException">The target has no public operation of that name without arguments.</exception>
    public static void Bind(Button button, Component target, string method)
    {
        ArgumentNullException.ThrowIfNull(button);
        ArgumentNullException.ThrowIfNull(target);
        if (Find(target, method) is null)
        {
            throw new ArgumentException($"{target.GetType().Name} has no public operation {method}() to bind a button to.", nameof(method));
        }
        var binding = button.GameObject.AddComponent<ClickBinding>();
        binding.Target = target;
        binding.Method = method;
    }

    protected override void OnCreated()
    {
        if (Target is null || GetComponent<Button>() is not { } button || Find(Target, Method) is not { } operation)
        {
            return;
        }
        var target = Target;
        button.OnClick.AddListener(() => operation.Invoke(target, null));
    }

    private static MethodInfo? Find(Component target, string method)
        => target.GetType().GetMethod(method, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes);
}
