using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A headless runtime with one 800x600 screen canvas, a scripted mouse and helpers to make rects.</summary>
internal sealed class UIFixture : IDisposable
{
    public static readonly Vector2 Screen = new(800, 600);

    private readonly TestRuntime _runtime;

    public UIFixture()
    {
        Mouse = new ScriptedInputSource();
        _runtime = TestRuntime.Create(devices: new EngineDevices(Input: Mouse, Painter: Painter));
        RawInput.Current.State.ScreenSize = Screen;
        Canvas = new GameObject("Canvas", null, new RectTransform()).AddComponent<Canvas>();
        CanvasRect = (RectTransform)Canvas.Transform;
        Step();
    }

    public Canvas Canvas { get; }

    public RectTransform CanvasRect { get; }

    public ScriptedInputSource Mouse { get; }

    /// <summary>What the last frame drew.</summary>
    public RecordingPainter2D Painter { get; } = new();

    public EventSystem Events => EventSystem.Current;

    public void Step(int frames = 1) => _runtime.Step(frames);

    /// <summary>A rect under <paramref name="parent"/> (the canvas by default) with a point anchor at the lower left.</summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var rt = (RectTransform)new GameObject(name, parent, new RectTransform()).Transform;
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.Zero;
        rt.Pivot = pivot ?? Vector2.Zero;
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
        return rt;
    }

    public RectTransform Rect(string name, Vector2 position, Vector2 size) => Rect(name, CanvasRect, position, size);

    /// <summary>A rect with an image, hit by the pointer.</summary>
    public Image Panel(string name, Transform parent, Vector2 position, Vector2 size)
        => Rect(name, parent, position, size).GameObject.AddComponent<Image>();

    /// <summary>Moves the mouse to a canvas point (origin lower left) and steps a frame.</summary>
    public void MoveMouse(Vector2 point)
    {
        Mouse.MoveMouse(new Vector2(point.X, Screen.Y - point.Y));
        Step();
    }

    public void Press(Vector2 point)
    {
        Mouse.MoveMouse(new Vector2(point.X, Screen.Y - point.Y)).Press(MouseButton.Left);
        Step();
    }

    public void Release(Vector2 point)
    {
        Mouse.MoveMouse(new Vector2(point.X, Screen.Y - point.Y)).Release(MouseButton.Left);
        Step();
    }

    public void Click(Vector2 point)
    {
        MoveMouse(point);
        Press(point);
        Release(point);
    }

    public void Dispose() => _runtime.Dispose();
}
