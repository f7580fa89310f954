using System.Numerics;
using Engine.Input;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// The user-interface subsystem: handles pointer and keyboard input at the start of each frame (after raw input),
/// lays out the canvases after the late frame (so end-of-frame routines see finished layouts) and draws the canvases
/// over the 3D view through its painter. Layout and the draw list are redone only for canvases something marked as
/// changed (see <see cref="CanvasMarks"/>); headless, with the null painter, nothing is drawn at all.
/// </summary>
public sealed class UISystem : EngineSystem
{
    private readonly List<Canvas> _canvases = new();
    private readonly List<ILayoutFollower> _followers = new();
    private readonly DrawList _drawList = new();
    private bool _canvasesChanged = true;

    private readonly RawInput _raw;
    private readonly IPainter2D _painter;

    /// <param name="raw">The raw input, whose screen size the canvases take.</param>
    /// <param name="painter">What the canvases are drawn with; the null painter when none.</param>
    public UISystem(RawInput raw, IPainter2D? painter = null)
    {
        _raw = raw;
        _painter = painter ?? NullPainter2D.Instance;
        Events = new EventSystem(this);
    }

    /// <summary>Draws after the 3D view (order 0).</summary>
    public override int Order => 1000;

    /// <summary>The current runtime's UI system.</summary>
    public static UISystem Current => Runtime.Current.RequireSystem<UISystem>();

    public EventSystem Events { get; }

    /// <summary>Projects world points for widgets that follow world objects; set by the camera. None headless.</summary>
    public IScreenProjector? Projector { get; set; }

    /// <summary>The screen size in pixels: the window's, or the raw input's screen size without a window.</summary>
    public Vector2 ScreenSize { get; private set; } = new(1280, 720);

    internal DrawList DrawList => _drawList;

    /// <summary>The screen point of a world point through <see cref="Projector"/>; false without one or behind the camera.</summary>
    public bool TryWorldToScreen(Vector3 world, out Vector2 screen)
    {
        screen = default;
        return Projector is not null && Projector.TryWorldToScreen(world, out screen);
    }

    public override void BeginFrame()
    {
        UpdateScreenSize();
        RebuildDrawListIfStale();
        Events.Process();
    }

    public override void Layout()
    {
        UpdateScreenSize();
        for (var i = 0; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            if (canvas.IsActiveAndEnabled && canvas.Rect is { } rect && canvas.IsRoot)
            {
                SizeRootCanvas(canvas, rect);
                if (canvas.LayoutStale)
                {
                    // Cleared first: what this layout moves marks the canvas again, and the next frame lays it out
                    // once more until nothing moves, as a layout redone every frame would settle.
                    canvas.ClearLayoutStale();
                    LayoutRebuilder.ForceRebuildLayoutImmediate(rect);
                }
            }
        }
        for (var i = 0; i < _followers.Count; i++)
        {
            try
            {
                _followers[i].AfterLayout();
            }
            catch (Exception e)
            {
                Log.Error($"A widget failed after layout: {e.Message}", e);
            }
        }
        RebuildDrawListIfStale();
    }

    public override void Render()
    {
        if (_painter is NullPainter2D)
        {
            return;
        }
        _painter.Begin(ScreenSize);
        _drawList.MeasureClips();
        Rect? currentClip = null;
        for (var l = 0; l < _drawList.LayerCount; l++)
        {
            var entries = _drawList.Layer(l).Entries;
            for (var i = 0; i < entries.Count; i++)
            {
                var e = entries[i];
                if (!e.Visible || EngineObject.IsNull(e.Graphic) || !e.Graphic.IsActiveAndEnabled || e.Alpha <= 0f)
                {
                    continue;
                }
                var clip = _drawList.ClipOf(e);
                if (clip != currentClip)
                {
                    _painter.SetClip(clip);
                    currentClip = clip;
                }
                try
                {
                    e.Graphic.Draw(_painter, new Color(1f, 1f, 1f, e.Alpha));
                }
                catch (Exception ex)
                {
                    Log.Error($"Drawing '{e.Graphic.GameObject.Name}' failed: {ex.Message}", ex);
                }
            }
        }
        _painter.End();
    }

    internal void Register(Canvas canvas)
    {
        if (!_canvases.Contains(canvas))
        {
            _canvases.Add(canvas);
        }
        _canvasesChanged = true;
    }

    internal void Unregister(Canvas canvas)
    {
        _canvases.Remove(canvas);
        _canvasesChanged = true;
    }

    internal void AddFollower(ILayoutFollower follower)
    {
        if (!_followers.Contains(follower))
        {
            _followers.Add(follower);
        }
    }

    internal void RemoveFollower(ILayoutFollower follower) => _followers.Remove(follower);

    private void RebuildDrawListIfStale()
    {
        var stale = _canvasesChanged;
        for (var i = 0; i < _canvases.Count && !stale; i++)
        {
            stale = _canvases[i].DrawListStale;
        }
        if (!stale)
        {
            return;
        }
        _drawList.Rebuild(_canvases);
        _canvasesChanged = false;
        for (var i = 0; i < _canvases.Count; i++)
        {
            _canvases[i].ClearDrawListStale();
        }
    }

    private void UpdateScreenSize()
    {
        ScreenSize = _raw.State.ScreenSize;
    }

    private void SizeRootCanvas(Canvas canvas, RectTransform rect)
    {
        var scaler = canvas.GetComponent<CanvasScaler>();
        var scale = scaler is not null && scaler.IsActiveAndEnabled ? scaler.ComputeScale(ScreenSize) : 1f;
        canvas.SetScaleFactor(scale);
        var half = new Vector2(0.5f, 0.5f);
        rect.AnchorMin = half;
        rect.AnchorMax = half;
        rect.Pivot = half;
        rect.SizeDelta = ScreenSize / scale;
        var center = new Vector3(ScreenSize * 0.5f, 0f);
        var parent = rect.Parent;
        rect.AnchoredPosition3D = parent is null ? center : parent.InverseTransformPoint(center);
        if (rect.Rotation != Quaternion.Identity)
        {
            rect.Rotation = Quaternion.Identity;
        }
        var parentScale = parent?.LossyScale ?? Vector3.One;
        var wanted = new Vector3(SafeDivide(scale, parentScale.X), SafeDivide(scale, parentScale.Y), SafeDivide(1f, parentScale.Z));
        if (rect.LocalScale != wanted)
        {
            rect.LocalScale = wanted;
        }
    }

    private static float SafeDivide(float a, float b) => b == 0f ? a : a / b;
}
