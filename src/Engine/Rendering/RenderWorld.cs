using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>
/// The 3D pass: knows every enabled camera, renderer, light and particle system, works out each frame which
/// renderers a camera sees, and has its backend draw the cameras in depth order. It runs at <see cref="Order"/> 0,
/// after the loop's late frame; systems with a higher order draw 2D over its result in the same frame.
/// </summary>
public sealed class RenderWorld : EngineSystem
{
    /// <summary>Screen size assumed when there is no window.</summary>
    public static readonly Vector2 HeadlessScreenSize = new(1280, 720);

    private readonly List<Renderer> _renderers = new();
    private readonly List<Camera> _cameras = new();
    private readonly List<Camera> _drawOrder = new();
    private readonly List<Frustum> _frustums = new();
    private readonly List<Light> _lights = new();
    private readonly List<ParticleSystem> _particleSystems = new();
    private readonly List<string> _captures = new();
    private IRenderBackend _backend = NullRenderBackend.Instance;

    /// <param name="backend">What draws; the null backend when none is given.</param>
    public RenderWorld(IRenderBackend? backend = null) => _backend = backend ?? NullRenderBackend.Instance;

    /// <summary>The current runtime's render world.</summary>
    public static RenderWorld Current => Runtime.Current.RequireSystem<RenderWorld>();

    public override int Order => 0;

    /// <summary>What draws; the null backend until a window installs its own. Setting it disposes the previous one.</summary>
    public IRenderBackend Backend
    {
        get => _backend;
        set
        {
            var next = value ?? NullRenderBackend.Instance;
            if (!ReferenceEquals(next, _backend))
            {
                _backend.Dispose();
                _backend = next;
            }
        }
    }

    /// <summary>Screen size in pixels: the window's, or <see cref="HeadlessScreenSize"/>.</summary>
    public Vector2 ScreenSize { get; private set; } = HeadlessScreenSize;

    /// <summary>Light that reaches every surface from all sides.</summary>
    public Color AmbientLight { get; set; } = new(0.42f, 0.44f, 0.48f, 1f);

    public IReadOnlyList<Renderer> Renderers => _renderers;

    public IReadOnlyList<Camera> Cameras => _cameras;

    public IReadOnlyList<Light> Lights => _lights;

    public IReadOnlyList<ParticleSystem> ParticleSystems => _particleSystems;

    /// <summary>The first enabled directional light, or none.</summary>
    public Light? Sun
    {
        get
        {
            for (var i = 0; i < _lights.Count; i++)
            {
                if (_lights[i].Type == LightType.Directional)
                {
                    return _lights[i];
                }
            }
            return null;
        }
    }

    /// <summary>Whether a window can take screen captures.</summary>
    public bool CanCapture => _backend.ScreenSize is not null;

    /// <summary>Files asked for by <see cref="ScreenCapture"/>, taken by the window host after the frame is drawn.</summary>
    internal List<string> PendingCaptures => _captures;

    internal void Add(Renderer r) => AddOnce(_renderers, r);

    internal void Remove(Renderer r) => _renderers.Remove(r);

    internal void Add(Camera c) => AddOnce(_cameras, c);

    internal void Remove(Camera c) => _cameras.Remove(c);

    internal void Add(Light l) => AddOnce(_lights, l);

    internal void Remove(Light l) => _lights.Remove(l);

    internal void Add(ParticleSystem p) => AddOnce(_particleSystems, p);

    internal void Remove(ParticleSystem p) => _particleSystems.Remove(p);

    /// <summary>True when <paramref name="camera"/> draws <paramref name="renderer"/>: its layer is in the mask and its bounds in view.</summary>
    public static bool Sees(Camera camera, in Frustum frustum, Renderer renderer)
        => (camera.CullingMask & (1 << renderer.GameObject.Layer)) != 0 && frustum.Intersects(renderer.Bounds);

    public override void Render()
    {
        if (_backend.ScreenSize is { } size)
        {
            ScreenSize = size;
        }
        SortCameras();
        UpdateVisibility();
        _backend.Draw(this, _drawOrder);
    }

    private void SortCameras()
    {
        _drawOrder.Clear();
        for (var i = 0; i < _cameras.Count; i++)
        {
            var c = _cameras[i];
            var at = _drawOrder.Count;
            while (at > 0 && _drawOrder[at - 1].Depth > c.Depth)
            {
                at--;
            }
            _drawOrder.Insert(at, c);
        }
    }

    /// <summary>
    /// A renderer is visible when some camera sees it; the cameras are asked in draw order and the first that sees it
    /// settles it, so a renderer is visited and written once a frame however many cameras there are.
    /// </summary>
    private void UpdateVisibility()
    {
        _frustums.Clear();
        for (var c = 0; c < _drawOrder.Count; c++)
        {
            _frustums.Add(_drawOrder[c].Frustum);
        }
        var frustums = CollectionsMarshal.AsSpan(_frustums);
        for (var r = 0; r < _renderers.Count; r++)
        {
            var renderer = _renderers[r];
            var visible = false;
            for (var c = 0; c < frustums.Length && !visible; c++)
            {
                visible = Sees(_drawOrder[c], frustums[c], renderer);
            }
            renderer.IsVisible = visible;
        }
    }

    private static void AddOnce<T>(List<T> list, T item) where T : class
    {
        if (!list.Contains(item))
        {
            list.Add(item);
        }
    }

    public override void Dispose()
    {
        Backend = NullRenderBackend.Instance;
        base.Dispose();
    }
}
