using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Leaves a fading ribbon behind its object (skid marks): a point is recorded whenever the object has moved
/// <see cref="MinVertexDistance"/>, and each point fades out <see cref="Time"/> seconds after it was laid.
/// The ribbon faces the camera and is drawn with the material's colour times the start-to-end colours.
/// </summary>
public sealed class TrailRenderer : Renderer
{
    // A point is laid once a frame at most; a trail that keeps room for a point a frame at this rate over its whole
    // life never grows while the game runs at the usual frame rate.
    private const int UsualFrameRate = 60;

    private const float DefaultTime = 5f;

    [Authored] private float _time = DefaultTime;
    private Vector3[] _points = new Vector3[RoomFor(DefaultTime)];
    private float[] _times = new float[RoomFor(DefaultTime)];
    private int _count;
    private float _clock;

    /// <summary>Seconds a point lasts before it has faded out.</summary>
    public float Time
    {
        get => _time;
        set
        {
            _time = value;
            Reserve(RoomFor(value));
        }
    }

    private static int RoomFor(float seconds) => (int)Math.Clamp(MathF.Ceiling(seconds * UsualFrameRate) + 1f, 64f, 1 << 16);

    private void Reserve(int room)
    {
        if (room > _points.Length)
        {
            Array.Resize(ref _points, room);
            Array.Resize(ref _times, room);
        }
    }

    public float StartWidth { get; set; } = 0.3f;

    public float EndWidth { get; set; } = 0.3f;

    /// <summary>Colour at the newest point.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Colour at a point about to fade out; alpha falls towards it as well.</summary>
    public Color EndColor { get; set; } = new(1f, 1f, 1f, 0f);

    public float MinVertexDistance { get; set; } = 0.1f;

    /// <summary>While false, no new points are laid; the existing ones keep fading.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Number of recorded points.</summary>
    public int PositionCount => _count;

    /// <summary>A recorded point, oldest first.</summary>
    public Vector3 GetPosition(int index)
        => (uint)index < (uint)_count ? _points[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Seconds since the point at <paramref name="index"/> was laid.</summary>
    public float AgeOf(int index)
        => (uint)index < (uint)_count ? _clock - _times[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Removes every point at once.</summary>
    public void Clear() => _count = 0;

    public override Bounds Bounds
    {
        get
        {
            if (_count == 0)
            {
                return new Bounds(Transform.Position, Vector3.Zero);
            }
            var box = new Bounds(_points[0], Vector3.Zero);
            for (var i = 1; i < _count; i++)
            {
                box.Encapsulate(_points[i]);
            }
            var width = MathF.Max(StartWidth, EndWidth);
            box.Extents += new Vector3(width * 0.5f);
            return box;
        }
    }

    protected internal override void OnLateFrame() => Advance(Engine.Time.Delta, Transform.Position);

    /// <summary>Ages the points by <paramref name="seconds"/> and lays one at <paramref name="position"/> when due.</summary>
    internal void Advance(float seconds, Vector3 position)
    {
        _clock += seconds;
        var expired = 0;
        while (expired < _count && _clock - _times[expired] >= Time)
        {
            expired++;
        }
        if (expired > 0)
        {
            Array.Copy(_points, expired, _points, 0, _count - expired);
            Array.Copy(_times, expired, _times, 0, _count - expired);
            _count -= expired;
        }
        if (!Emitting)
        {
            return;
        }
        if (_count == 0 || Vector3.DistanceSquared(_points[_count - 1], position) >= MinVertexDistance * MinVertexDistance)
        {
            if (_count == _points.Length)
            {
                Reserve(Math.Max(RoomFor(_time), _points.Length * 2));
            }
            _points[_count] = position;
            _times[_count] = _clock;
            _count++;
        }
    }
}
