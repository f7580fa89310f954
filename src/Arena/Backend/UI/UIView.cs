using Engine;
using Engine.UI;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>
/// The window manager of the meta-game: makes each window once from its template under the root canvas, keeps it
/// by the template's identity, and afterwards only shows it again (in front of the others) or hides it. One manager
/// lives in the current scene; the next scene gets a new one.
/// </summary>
public sealed class UIView : Component
{
    /// <summary>The name of the object that carries the manager.</summary>
    public const string InstanceName = "UIView(Object)";

    /// <summary>Resource path of the root-canvas template.</summary>
    public const string CanvasPath = "UI/CanvasMain";

    private static UIView? instance;
    private Transform? _rootWindow;

    /// <summary>The windows made so far, by their template's identity.</summary>
    public Dictionary<int, GameObject> WindowsDictionary { get; } = new();

    /// <summary>The manager of the current scene, made on first use.</summary>
    public static UIView Instance
    {
        get
        {
            if (instance is null || instance == null)
            {
                instance = new GameObject(InstanceName).AddComponent<UIView>();
            }
            return instance;
        }
    }

    /// <summary>The root canvas's object.</summary>
    public static GameObject RootCanvas => Instance.RootWindow.GameObject;

    /// <summary>The root canvas: the scene's canvas marked <see cref="CanvasRoot"/>, else one made from
    /// <see cref="CanvasPath"/>, else from the shared <see cref="CommonPrefabs.Canvas"/>.</summary>
    public Transform RootWindow
    {
        get
        {
            if (_rootWindow is not null && _rootWindow.GameObject != null)
            {
                return _rootWindow;
            }
            if (FindFirst<CanvasRoot>() is { } marked)
            {
                return _rootWindow = marked.Transform;
            }
            var template = Resources.Load<GameObject>(CanvasPath) ?? QuorScriptable.Get<CommonPrefabs>().Canvas
                ?? throw new InvalidOperationException($"No root canvas: the scene has none, and neither {CanvasPath} nor CommonPrefabs.Canvas exists.");
            return _rootWindow = Instantiate(template).Transform;
        }
    }

    /// <summary>The window of <paramref name="template"/>, made on the first call, shown and brought to the front.</summary>
    /// <exception cref="ArgumentNullException">No template is given.</exception>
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

    /// <summary>Hides every window.</summary>
    public static void HideAll() => Instance.HideAllWindows();

    /// <summary>The window made from <paramref name="template"/>, or none when it was never shown.</summary>
    public static GameObject? GetInstance(GameObject template)
    {
        ArgumentNullException.ThrowIfNull(template);
        return Instance.GetInstance(template.InstanceId);
    }

    public GameObject ShowOrCreateWindows(int id, GameObject template)
    {
        if (WindowsDictionary.TryGetValue(id, out var window) && window != null)
        {
            (window.Transform as RectTransform)?.SetAsLastSibling();
            window.SetActive(true);
            return window;
        }
        window = Instantiate(template, RootWindow);
        WindowsDictionary[id] = window;
        (window.Transform as RectTransform)?.SetAsLastSibling();
        return window;
    }

    public void HideWindow(int id)
    {
        if (WindowsDictionary.TryGetValue(id, out var window) && window != null)
        {
            window.SetActive(false);
            return;
        }
        Log.Info("Window not found");
    }

    public void HideAllWindows()
    {
        foreach (var id in WindowsDictionary.Keys.ToList())
        {
            HideWindow(id);
        }
    }

    public GameObject? GetInstance(int id) => WindowsDictionary.TryGetValue(id, out var window) && window != null ? window : null;
}
