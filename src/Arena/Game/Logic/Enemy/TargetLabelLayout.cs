using System.Numerics;
using Engine;
using Engine.Reactive;
using Engine.Rendering;
using Engine.UI;

namespace Varno.Enemy;

/// <summary>
/// Places the floating labels of a scene together, once a frame after all updates: each label that is near and in
/// front of the camera goes over its car, smaller the farther the car is; nearer labels are placed first, and a
/// farther one that would cover one already placed moves up above it. A label that would still cover another, or
/// would cover a panel of the head-up display, is hidden for that frame, as is the label of a wreck. Nothing is placed
/// again while the camera, the labels, their sizes and the panels stay as they were.
/// </summary>
public sealed class TargetLabelLayout : Component
{
    /// <summary>Distance from the camera up to which a label is drawn at full size, world units.</summary>
    public const float FullSizeDistance = 18f;

    /// <summary>The smallest size of a far label, as a share of the full size.</summary>
    public const float SmallestScale = 0.7f;

    /// <summary>Screen space kept between two labels stacked over each other, pixels.</summary>
    public const float Gap = 2f;

    /// <summary>How often a label moves up past another before it is hidden instead.</summary>
    public const int MostLifts = 3;

    private readonly List<GUIViewComponent> _labels = new();
    private readonly List<HudPanel> _panels = new();
    private readonly List<(GUIViewComponent Label, Vector2 Screen, float Distance)> _shown = new();
    private readonly List<Rect> _placed = new();
    private List<int> _inputs = new();
    private List<int> _lastInputs = new();
    private Transform? _lastCamera;
    private int _membership;
    private IDisposable? _lateUpdate;

    /// <summary>The scene's layout, made on first need.</summary>
    public static TargetLabelLayout Current
        => FindFirst<TargetLabelLayout>() ?? new GameObject(nameof(TargetLabelLayout)).AddComponent<TargetLabelLayout>();

    /// <summary>The label's size at <paramref name="distance"/> from the camera: full up to
    /// <see cref="FullSizeDistance"/>, then shrinking with the distance down to <see cref="SmallestScale"/>.</summary>
    public static float ScaleAt(float distance)
        => distance <= FullSizeDistance ? 1f : MathF.Max(FullSizeDistance / distance, SmallestScale);

    public void Add(GUIViewComponent label)
    {
        _labels.Add(label);
        _membership++;
    }

    public void Remove(GUIViewComponent label)
    {
        _labels.Remove(label);
        _membership++;
    }

    public void Add(HudPanel panel)
    {
        _panels.Add(panel);
        _membership++;
    }

    public void Remove(HudPanel panel)
    {
        _panels.Remove(panel);
        _membership++;
    }

    protected override void OnCreated() => _lateUpdate = FrameStream.EveryLateUpdate().Subscribe(_ => Place()).AddTo(this);

    protected override void OnDestroyed() => _lateUpdate?.Dispose();

    private void Place()
    {
        var main = Camera.Main;
        var camera = main?.Transform;
        if (!InputsChanged(main))
        {
            return;
        }
        _shown.Clear();
        foreach (var label in _labels)
        {
            if (label.m_RootView is not { } root)
            {
                continue;
            }
            var point = label.Transform.Position;
            if (camera is null || label.IsHidden || !GUIViewComponent.IsInView(camera.Position, camera.Forward, point)
                || !UISystem.Current.TryWorldToScreen(point, out var screen))
            {
                Show(root, false);
                continue;
            }
            _shown.Add((label, screen, Vector3.Distance(camera.Position, point)));
        }
        _shown.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        _placed.Clear();
        foreach (var (label, screen, distance) in _shown)
        {
            var root = label.m_RootView!;
            Show(root, true);
            var scale = ScaleAt(distance);
            var localScale = new Vector3(scale, scale, 1f);
            if (root.Transform.LocalScale != localScale)
            {
                root.Transform.LocalScale = localScale;
            }
            if (Fit(root, screen) is { } rect)
            {
                _placed.Add(rect);
            }
            else
            {
                Show(root, false);
            }
        }
    }

    /// <summary>Puts <paramref name="root"/> over <paramref name="screen"/>, moving it up past the labels already
    /// placed; its screen rectangle, or none when it cannot stand clear of them and of the panels.</summary>
    private Rect? Fit(GameObject root, Vector2 screen)
    {
        var rect = (RectTransform)root.Transform;
        var lift = 0f;
        for (var attempt = 0; ; attempt++)
        {
            var position = new Vector3(screen.X, screen.Y + lift, 0f);
            if (rect.Position != position)
            {
                rect.Position = position;
            }
            var bounds = rect.ScreenBounds();
            var blocker = Blocker(bounds);
            if (blocker < 0)
            {
                return CoversPanel(bounds) ? null : bounds;
            }
            if (attempt == MostLifts)
            {
                return null;
            }
            lift += _placed[blocker].YMax - bounds.YMin + Gap;
        }
    }

    /// <summary>
    /// Whether anything the placing reads or writes differs from the last time: the camera and its view, the screen,
    /// each label's point, wreck, view place and size, and each panel's place, size and activity.
    /// </summary>
    private bool InputsChanged(Camera? main)
    {
        (_inputs, _lastInputs) = (_lastInputs, _inputs);
        _inputs.Clear();
        _inputs.Add(_membership);
        if (main is not null)
        {
            // Values, not pose versions: a body at rest still has its pose written every step.
            Add(main.Transform.Position);
            Add(main.Transform.Rotation);
            _inputs.Add(BitConverter.SingleToInt32Bits(main.FieldOfView));
        }
        var screen = UISystem.Current.ScreenSize;
        Add(screen);
        foreach (var label in _labels)
        {
            Add(label.Transform.Position);
            _inputs.Add(label.IsHidden ? 1 : 0);
            if (label.m_RootView?.Transform is RectTransform root)
            {
                // Where the view now stands, too: its canvas may have moved it after it was placed.
                Add(root.Position);
                Add(root.Size);
            }
        }
        foreach (var panel in _panels)
        {
            _inputs.Add(panel.IsActiveAndEnabled ? 1 : 0);
            _inputs.Add(panel.Transform.PoseVersion);
            if (panel.Transform is RectTransform rect)
            {
                Add(rect.Size);
            }
        }
        var cameraChanged = !ReferenceEquals(_lastCamera, main?.Transform);
        _lastCamera = main?.Transform;
        return cameraChanged || !_inputs.SequenceEqual(_lastInputs);
    }

    private void Add(Vector3 v)
    {
        Add(new Vector2(v.X, v.Y));
        _inputs.Add(BitConverter.SingleToInt32Bits(v.Z));
    }

    private void Add(Quaternion q)
    {
        Add(new Vector2(q.X, q.Y));
        Add(new Vector2(q.Z, q.W));
    }

    private void Add(Vector2 v)
    {
        _inputs.Add(BitConverter.SingleToInt32Bits(v.X));
        _inputs.Add(BitConverter.SingleToInt32Bits(v.Y));
    }

    private int Blocker(Rect bounds)
    {
        for (var i = 0; i < _placed.Count; i++)
        {
            if (_placed[i].Overlaps(bounds))
            {
                return i;
            }
        }
        return -1;
    }

    private bool CoversPanel(Rect bounds)
    {
        foreach (var panel in _panels)
        {
            if (panel.IsActiveAndEnabled && panel.Transform is RectTransform rect && rect.ScreenBounds().Overlaps(bounds))
            {
                return true;
            }
        }
        return false;
    }

    private static void Show(GameObject root, bool shown)
    {
        if (root.ActiveSelf != shown)
        {
            root.SetActive(shown);
        }
    }
}
