using Engine;
using Engine.UI;
using Infrastructure.Data;
using Infrastructure.Utils;

namespace Infrastructure.EngineContext.UI;

/// <summary>
/// The shell's window manager, one per scene: each window is made once from its template under the scene's root
/// canvas and afterwards only shown and hidden.
/// </summary>
public sealed class UIView : Component
{
    public const string InstanceName = "[UIView]";
    public const string CanvasTag = "CanvasMain";
    public const string CanvasPath = "UI/CanvasMain";

    private static UIView? s_current;
    private Transform? _rootWindow;

    /// <summary>The windows made so far, by their template's instance id.</summary>
    public Dictionary<int, GameObject> WindowsDictionary { get; } = new();

    /// <summary>The scene's window manager, made on first need.</summary>
    public static UIView current
    {
        get
        {
            if (s_current is null || IsNull(s_current))
            {
                s_current = new GameObject(InstanceName).AddComponent<UIView>();
            }
            return s_current;
        }
    }

    /// <summary>The scene's root canvas: the object tagged "CanvasMain", else one made from "UI/CanvasMain".</summary>
    public static GameObject? RootCanvas => current.RootWindow?.GameObject;

    /// <summary>Shows the window of <paramref name="template"/>, made on first show, in front of its siblings.</summary>
    public static GameObject ShowWindow(GameObject template)
    {
        ArgumentNullException.ThrowIfNull(template);
        return current.ShowOrCreateWindows(template.InstanceId, template);
    }

    /// <summary>Hides the window of <paramref name="template"/>; a template never shown changes nothing.</summary>
    public static void HideWindow(GameObject template)
    {
        ArgumentNullException.ThrowIfNull(template);
        current.HideWindow(template.InstanceId);
    }

    /// <summary>Hides every window made so far.</summary>
    public static void HideAll() => current.HideAllWindows();

    /// <summary>The window of <paramref name="template"/>, or none.</summary>
    public static GameObject? GetInstance(GameObject template)
    {
        ArgumentNullException.ThrowIfNull(template);
        return current.GetInstance(template.InstanceId);
    }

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

    public void HideWindow(int id)
    {
        if (WindowsDictionary.TryGetValue(id, out var window) && !IsNull(window))
        {
            window.SetActive(false);
            return;
        }
        InternalLogger.Error(ErrorDefinations.WINDOWS_NOT_FOUND);
    }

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

    public GameObject? GetInstance(int id) => WindowsDictionary.TryGetValue(id, out var window) && !IsNull(window) ? window : null;

    private Transform? RootWindow
    {
        get
        {
            if (_rootWindow is not null && !IsNull(_rootWindow))
            {
                return _rootWindow;
            }
            var canvas = GameObject.FindWithTag(CanvasTag);
            if (canvas is null && new DataProviderFactory().GetPrefabsDataProvider().Load<GameObject>(CanvasPath) is { } template)
            {
                canvas = Instantiate(template);
            }
            _rootWindow = canvas?.Transform;
            return _rootWindow;
        }
    }

    private static void BringToFront(GameObject window)
    {
        if (window.Transform is RectTransform)
        {
            window.Transform.SetAsLastSibling();
        }
    }
}
