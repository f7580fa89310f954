using Engine;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>
/// The meta-game's window manager: each window is made once from its template under the scene's root canvas, keyed
/// by the template's instance id, and afterwards only shown (in front of the others) and hidden. One manager belongs
/// to the current scene; after a scene change the next use makes a fresh one.
/// </summary>
public sealed class UIView : Component
{
    /// <summary>Name of the object made to carry the manager.</summary>
    public const string InstanceName = "UIView(Object)";

    /// <summary>Resource path of the root-canvas template used when the scene has no <see cref="CanvasRoot"/>.</summary>
    public const string CanvasPath = "UI/CanvasMain";

    private static UIView? instance;
    private Transform? rootWindow;

    /// <summary>The windows made so far by their template's instance id; filled on first show, never emptied.</summary>
    public Dictionary<int, GameObject> WindowsDictionary { get; } = new();

    /// <summary>The current manager, made when there is none or the previous one went with its scene.</summary>
    public static UIView Instance
    {
        get
        {
            if (instance is null || IsNull(instance))
            {
                instance = new GameObject(InstanceName).AddComponent<UIView>();
            }
            return instance;
        }
    }

    /// <summary>The root canvas's object.</summary>
    public static GameObject RootCanvas => Instance.RootWindow.GameObject;

    /// <summary>Shows the window of <paramref name="template"/>, making it on first show.</summary>
    public static GameObject ShowWindow(GameObject template)
    {
        ArgumentNullException.ThrowIfNull(template);
        return Instance.ShowOrCreateWindows(template.InstanceId, template);
    }

    /// <summary>Hides the window of <paramref name="template"/>.</summary>
    public static void HideWindow(GameObject template)
    {
        ArgumentNullException.ThrowIfNull(template);
        Instance.HideWindow(template.InstanceId);
    }

    /// <summary>Hides every window made so far.</summary>
    public static void HideAll() => Instance.HideAllWindows();

    /// <summary>The window made from <paramref name="template"/>, or none when it was never shown.</summary>
    public static GameObject? GetInstance(GameObject template)
    {
        ArgumentNullException.ThrowIfNull(template);
        return Instance.GetInstance(template.InstanceId);
    }

    /// <summary>
    /// The root canvas, found on first use: the scene's first object with <see cref="CanvasRoot"/>, else an instance
    /// of the "UI/CanvasMain" template, else one of the common canvas template.
    /// </summary>
    public Transform RootWindow
    {
        get
        {
            if (rootWindow is not null && !IsNull(rootWindow))
            {
                return rootWindow;
            }
            var marked = FindFirst<CanvasRoot>();
            if (marked is not null)
            {
                rootWindow = marked.Transform;
                return rootWindow;
            }
            var template = Engine.Resources.Templates.Contains(CanvasPath)
                ? Engine.Resources.Load<GameObject>(CanvasPath)
                : QuorScriptable.Get<CommonPrefabs>().Canvas;
            if (template is null)
            {
                throw new InvalidOperationException($"No root canvas: the scene has none, and neither '{CanvasPath}' nor the common canvas template exists.");
            }
            rootWindow = Instantiate(template).Transform;
            return rootWindow;
        }
    }

    /// <summary>Brings the stored window to the front and activates it, or makes it under the root canvas.</summary>
    public GameObject ShowOrCreateWindows(int id, GameObject template)
    {
        if (WindowsDictionary.TryGetValue(id, out var window) && !IsNull(window))
        {
            BringToFront(window);
            window.SetActive(true);
            return window;
        }
        window = Instantiate(template, RootWindow);
        WindowsDictionary[id] = window;
        BringToFront(window);
        return window;
    }

    /// <summary>Deactivates the stored window; an id never shown only logs.</summary>
    public void HideWindow(int id)
    {
        if (WindowsDictionary.TryGetValue(id, out var window) && !IsNull(window))
        {
            window.SetActive(false);
            return;
        }
        Log.Info("Window not found");
    }

    /// <summary>Deactivates every stored window in the map's order.</summary>
    public void HideAllWindows()
    {
        foreach (var window in WindowsDictionary.Values)
        {
            if (!IsNull(window))
            {
                window.SetActive(false);
            }
        }
    }

    /// <summary>The stored window of that id, or none.</summary>
    public GameObject? GetInstance(int id) => WindowsDictionary.TryGetValue(id, out var window) && !IsNull(window) ? window : null;

    private static void BringToFront(GameObject window)
    {
        if (window.Transform is Engine.UI.RectTransform rect)
        {
            rect.SetAsLastSibling();
        }
    }
}
