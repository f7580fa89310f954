using Engine;
using Quor.Scriptable;
using Quor.UI;

namespace Arena.Tests.Backend.UI;

/// <summary>Opens windows through the window manager with their module fields replaced before any of their
/// components is created, so that no window of a test reaches the real backend.</summary>
internal static class WindowInjection
{
    /// <summary>The window of <paramref name="template"/>, made under the hidden root canvas, given its fakes, then shown.</summary>
    public static GameObject Show(GameObject template, Action<GameObject> inject)
    {
        var root = UIView.RootCanvas;
        root.SetActive(false);
        var window = UIView.ShowWindow(template);
        inject(window);
        root.SetActive(true);
        return window;
    }

    /// <summary>Sets every public field of type <typeparamref name="T"/> on the components under <paramref name="window"/>.</summary>
    public static void Fill<T>(GameObject window, T value)
    {
        foreach (var component in window.GetComponentsInChildren<Component>(includeInactive: true))
        {
            foreach (var field in component.GetType().GetFields().Where(f => f.FieldType == typeof(T)))
            {
                field.SetValue(component, value);
            }
        }
    }

    /// <summary>The shown error popup's body, or none when no error popup is shown.</summary>
    public static string? ErrorShown()
    {
        var popup = UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().SimplePopup!);
        return popup is { ActiveSelf: true } ? popup.GetComponent<SimplePopup>()!.Body!.Content : null;
    }
}
