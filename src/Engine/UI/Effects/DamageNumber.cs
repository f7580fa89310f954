using System.Globalization;
using System.Numerics;

namespace Engine.UI;

/// <summary>
/// A floating number over a world point: it follows its target (or stays where it was made), rises on the screen,
/// fades out over the end of its life and then destroys its object. Its label sits under a screen canvas of its
/// own; <see cref="Build"/> makes that tree. Without a screen projector (headless) it only ages.
/// </summary>
public sealed class DamageNumber : Component
{
    [Authored]
    private float _number;
    private Vector3 _anchor;
    private bool _anchored;
    private Canvas? _canvas;
    private Text? _canvasLabel;
    private Transform? _canvasParent;

    /// <summary>The label that shows the number.</summary>
    public Text? Label { get; set; }

    /// <summary>The object followed; none keeps the point the widget was made at.</summary>
    public Transform? Target { get; set; }

    /// <summary>Offset from the followed point in world units.</summary>
    public Vector3 WorldOffset { get; set; } = new(0f, 1.5f, 0f);

    /// <summary>Seconds of game time before the widget destroys itself.</summary>
    public float Lifetime { get; set; } = 1.2f;

    /// <summary>Rise in canvas units per second.</summary>
    public float RiseSpeed { get; set; } = 60f;

    /// <summary>Where the number starts on the screen, from the followed point, in canvas units.</summary>
    public Vector2 ScreenOffset { get; set; }

    /// <summary>How far above the followed point the number stands now, in canvas units.</summary>
    public float Lift => ScreenOffset.Y + RiseSpeed * Age;

    /// <summary>Height of the number's line, in canvas units.</summary>
    public float LineHeight => Label?.Transform is RectTransform rect ? rect.SizeDelta.Y : 0f;

    /// <summary>The last share of the life during which the label fades out.</summary>
    public float FadeShare { get; set; } = 0.4f;

    public float Age { get; private set; }

    /// <summary>The number shown, in its shortest form (57, 57.5).</summary>
    public float Number
    {
        get => _number;
        set
        {
            _number = value;
            if (Label is not null)
            {
                Label.Content = value.ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    /// <summary>Makes the canvas and label of a damage number under <paramref name="root"/> and returns the widget.</summary>
    public static DamageNumber Build(GameObject root, float fontSize = 28f, Color? color = null, int sortingOrder = 100)
    {
        ArgumentNullException.ThrowIfNull(root);
        var canvasObject = new GameObject("Canvas", root.Transform, new RectTransform());
        canvasObject.AddComponent<Canvas>().SortingOrder = sortingOrder;
        var labelObject = new GameObject("Label", canvasObject.Transform, new RectTransform());
        var rect = (RectTransform)labelObject.Transform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.SizeDelta = new Vector2(fontSize * 6f, fontSize * 1.5f);
        var label = labelObject.AddComponent<Text>();
        label.FontSize = fontSize;
        label.FontStyle = FontStyle.Bold;
        label.Alignment = TextAnchor.MiddleCenter;
        label.HorizontalOverflow = HorizontalWrapMode.Overflow;
        label.VerticalOverflow = VerticalWrapMode.Overflow;
        label.Color = color ?? new Color(1f, 0.85f, 0.2f);
        label.RaycastTarget = false;
        var widget = root.AddComponent<DamageNumber>();
        widget.Label = label;
        return widget;
    }

    protected internal override void OnStarted()
    {
        if (!_anchored)
        {
            _anchor = Transform.Position;
            _anchored = true;
        }
    }

    protected internal override void OnLateFrame()
    {
        Age += Time.Delta;
        if (Age >= Lifetime)
        {
            Destroy(GameObject);
            return;
        }
        if (Label is null || EngineObject.IsNull(Label))
        {
            return;
        }
        var world = (Target is not null && !EngineObject.IsNull(Target) ? Target.Position : _anchor) + WorldOffset;
        if (!UISystem.Current.TryWorldToScreen(world, out var screen))
        {
            Label.Enabled = false;
            return;
        }
        Label.Enabled = true;
        var scale = CanvasOf(Label)?.ScaleFactor ?? 1f;
        Label.Transform.Position = new Vector3(screen + new Vector2(ScreenOffset.X, Lift) * scale, 0f);
        var fadeStart = Lifetime * (1f - Mathx.Clamp01(FadeShare));
        var alpha = Age <= fadeStart ? 1f : 1f - Mathx.InverseLerp(fadeStart, Lifetime, Age);
        Label.Color = Label.Color.WithAlpha(alpha);
    }

    /// <summary>
    /// The label's canvas, looked up again only when the label or its parent changes: this runs every late frame, and a
    /// search up the tree each time would be wasted work.
    /// </summary>
    private Canvas? CanvasOf(Text label)
    {
        var parent = label.Transform.Parent;
        if (!ReferenceEquals(label, _canvasLabel) || !ReferenceEquals(parent, _canvasParent) || (_canvas is not null && EngineObject.IsNull(_canvas)))
        {
            _canvas = label.GetComponentInParent<Canvas>();
            _canvasLabel = label;
            _canvasParent = parent;
        }
        return _canvas;
    }
}
