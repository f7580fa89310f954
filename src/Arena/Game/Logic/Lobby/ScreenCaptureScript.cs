using System.Globalization;
using Engine;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using Platform.Links;

/// <summary>
/// Developer keys: a screenshot into the screenshots folder, pause, and hiding the interface. They answer only in a
/// run started for developers (<see cref="RuntimeOptions.DeveloperKeys"/>).
/// </summary>
public class ScreenCaptureScript : Component
{
    /// <summary>The engine names no layers: this is the layer the game's interface objects are put on.</summary>
    public const int UILayer = 5;

    public string screenshotFolder = "Screenshots";
    public Key screenshotKey = Key.E;
    public Key toggleUIKey = Key.U;
    public Key pauseKey = Key.Q;

    /// <summary>A folder used instead of the one below the data folder, when not empty.</summary>
    public string customScreenshotFolder = "";

    [NotAuthored] public bool isPaused, areUIElementsHidden;
    [NotAuthored] public Camera? mainCamera;

    private readonly List<GameObject> _hidden = new();

    protected override void OnStarted() => mainCamera = Camera.Main;

    protected override void OnFrame()
    {
        // Letters typed into a chat line or a name field are text, not developer keys.
        if (!Runtime.Current.Options.DeveloperKeys || EventSystem.Current.IsEditingText)
        {
            return;
        }
        var input = RawInput.Current.State;
        if (input.WasPressed(screenshotKey))
        {
            TakeScreenshot();
        }
        if (input.WasPressed(pauseKey))
        {
            TogglePause();
        }
        if (input.WasPressed(toggleUIKey))
        {
            ToggleUI();
        }
    }

    /// <summary>Opens the data folder in the system's file browser.</summary>
    public void OpenFolder() => new LinkOpener().OpenFolder(DataFolders.Current.Root);

    public void TakeScreenshot()
    {
        var folder = TargetFolder();
        Directory.CreateDirectory(folder);
        var path = FreePath(folder, Runtime.Current.TimeProvider.GetLocalNow().DateTime);
        ScreenCapture.CaptureScreenshot(path);
        Log.Info("Скриншот сохранен в: " + path);
    }

    public string TargetFolder() => !string.IsNullOrEmpty(customScreenshotFolder)
        ? customScreenshotFolder
        : DataFolders.Current.PathOf(screenshotFolder);

    /// <summary>
    /// "screenshot_" + the local time + ".png" in <paramref name="folder"/>; a second shot within the same second gets
    /// "_2" before ".png" (then "_3" and so on) instead of overwriting the first.
    /// </summary>
    public static string FreePath(string folder, DateTime localTime)
    {
        var stem = "screenshot_" + localTime.ToString("yyyy-MM-dd-HH-mm-ss", CultureInfo.InvariantCulture);
        var path = Path.Combine(folder, stem + ".png");
        for (var n = 2; File.Exists(path); n++)
        {
            path = Path.Combine(folder, $"{stem}_{n}.png");
        }
        return path;
    }

    public void TogglePause()
    {
        isPaused = !isPaused;
        Time.Scale = isPaused ? 0f : 1f;
    }

    /// <summary>Hides every active object of the interface layer, or shows again those it hid.</summary>
    public void ToggleUI()
    {
        if (!areUIElementsHidden)
        {
            foreach (var go in Runtime.Current.Scenes.FindObjectsByType<Transform>(false).Select(t => t.GameObject))
            {
                if (go.Layer == UILayer && go.ActiveSelf && go != GameObject && (go.Transform.Parent is null || go.Transform.Parent.GameObject.Layer != UILayer))
                {
                    _hidden.Add(go);
                }
            }
            _hidden.ForEach(go => go.SetActive(false));
        }
        else
        {
            _hidden.Where(go => !IsNull(go)).ToList().ForEach(go => go.SetActive(true));
            _hidden.Clear();
        }
        areUIElementsHidden = !areUIElementsHidden;
    }
}
