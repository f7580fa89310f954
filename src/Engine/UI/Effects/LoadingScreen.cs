using System.Numerics;

namespace Engine.UI;

/// <summary>
/// A full-screen cover with a progress bar shown while a scene loads behind it. <see cref="Load"/> shows one in the
/// look of the preset named by <see cref="PresetName"/>, survives the scene change and removes itself once the new
/// scene is running. Presets are registered by name; "Default" always exists and stands in for unknown names.
/// </summary>
public sealed class LoadingScreen : Component
{
    public const string DefaultPresetName = "Default";

    private static readonly Dictionary<string, LoadingScreenPreset> Presets = new(StringComparer.Ordinal)
    {
        [DefaultPresetName] = new LoadingScreenPreset(DefaultPresetName,
            new Color(0.08f, 0.09f, 0.12f), new Color(0.2f, 0.22f, 0.27f), new Color(0.95f, 0.6f, 0.1f), Color.White, "Loading"),
    };

    /// <summary>The preset the next <see cref="Load"/> uses.</summary>
    public static string PresetName { get; set; } = DefaultPresetName;

    /// <summary>The look in use.</summary>
    public LoadingScreenPreset Preset { get; private set; } = Presets[DefaultPresetName];

    /// <summary>The load being shown, or none.</summary>
    public SceneLoadOperation? Operation { get; private set; }

    /// <summary>Progress from 0 to 1.</summary>
    public float Progress { get; private set; }

    public Image? ProgressBar { get; set; }

    public Text? Title { get; set; }

    /// <summary>Adds or replaces a preset.</summary>
    public static void RegisterPreset(LoadingScreenPreset preset)
    {
        ArgumentNullException.ThrowIfNull(preset);
        Presets[preset.Name] = preset;
    }

    /// <summary>The preset of that name; the default one, with a warning, for a name never registered.</summary>
    public static LoadingScreenPreset GetPreset(string? name)
    {
        if (name is not null && Presets.TryGetValue(name, out var preset))
        {
            return preset;
        }
        Log.Warning($"Loading screen preset '{name}' is not known; the default look is used.");
        return Presets[DefaultPresetName];
    }

    /// <summary>
    /// Loads a scene behind a loading screen in the current preset's look; none, with a logged error, when the scene
    /// is not registered.
    /// </summary>
    public static LoadingScreen? Load(string sceneName)
    {
        var scenes = Runtime.Current.Scenes;
        if (!scenes.IsRegistered(sceneName))
        {
            Log.Error($"Scene '{sceneName}' is not registered; nothing is loaded.");
            return null;
        }
        var screen = Create(GetPreset(PresetName));
        screen.Operation = scenes.LoadAsync(sceneName);
        return screen;
    }

    /// <summary>Builds a loading screen in a preset's look, not tied to any load.</summary>
    public static LoadingScreen Create(LoadingScreenPreset preset)
    {
        var root = new GameObject("[LoadingScreen]", null, new RectTransform());
        EngineObject.DontDestroyOnLoad(root);
        root.AddComponent<Canvas>().SortingOrder = 32000;
        root.AddComponent<Image>().Color = preset.Background;

        var bar = Child(root, "Bar", new Vector2(0.2f, 0.12f), new Vector2(0.8f, 0.16f));
        bar.AddComponent<Image>().Color = preset.BarBackground;
        var fill = Child(bar, "Fill", Vector2.Zero, Vector2.One);
        var fillImage = fill.AddComponent<Image>();
        fillImage.Color = preset.BarFill;
        fillImage.Type = ImageType.Filled;
        fillImage.FillMethod = FillMethod.Horizontal;
        fillImage.FillAmount = 0f;

        var title = Child(root, "Title", new Vector2(0.2f, 0.18f), new Vector2(0.8f, 0.26f));
        var text = title.AddComponent<Text>();
        text.Content = RichText.Escape(preset.Title);
        text.FontSize = 32f;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = preset.TitleColor;

        var screen = root.AddComponent<LoadingScreen>();
        screen.Preset = preset;
        screen.ProgressBar = fillImage;
        screen.Title = text;
        return screen;
    }

    /// <summary>Shows a progress value by hand (for loads that are not scene loads).</summary>
    public void SetProgress(float progress)
    {
        Progress = Mathx.Clamp01(float.IsNaN(progress) ? 0f : progress);
        if (ProgressBar is not null)
        {
            ProgressBar.FillAmount = Progress;
        }
    }

    protected internal override void OnFrame()
    {
        if (Operation is null)
        {
            return;
        }
        SetProgress(Operation.IsDone ? 1f : Operation.Progress);
        if (Operation.IsDone)
        {
            Destroy(GameObject);
        }
    }

    private static GameObject Child(GameObject parent, string name, Vector2 anchorMin, Vector2 anchorMax)
    {
        var go = new GameObject(name, parent.Transform, new RectTransform());
        var rt = (RectTransform)go.Transform;
        rt.AnchorMin = anchorMin;
        rt.AnchorMax = anchorMax;
        rt.SizeDelta = Vector2.Zero;
        return go;
    }
}
