using System.Numerics;
using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// The convex hull of a point cloud whose points can be replaced in place: a dented mesh moves its hull's points
/// without a new shape, so a hit allocates nothing. Mass, inertia and the local box are worked out once per set of
/// points, from the support map sampled over a subdivided icosahedron of directions.
/// </summary>
internal sealed class HullShape : RigidBodyShape
{
    private const int Subdivisions = 3;

    // A hundredth of the hull's size and a centimetre more: rays farther than this from the box surely miss.
    private const float BoxMargin = 0.01f;

    private static readonly int Lanes = Vector<float>.Count;
    private static readonly Vector<int> FirstLanes = new(Enumerable.Range(0, Vector<int>.Count).ToArray());
    private static readonly float GoldenRatio = (1f + MathF.Sqrt(5f)) / 2f;
    private static readonly JVector[] Icosahedron =
    [
        new(0, 1, GoldenRatio), new(0, -1, GoldenRatio), new(0, 1, -GoldenRatio), new(0, -1, -GoldenRatio),
        new(1, GoldenRatio, 0), new(1, -GoldenRatio, 0), new(-1, GoldenRatio, 0), new(-1, -GoldenRatio, 0),
        new(GoldenRatio, 0, 1), new(GoldenRatio, 0, -1), new(-GoldenRatio, 0, 1), new(-GoldenRatio, 0, -1),
    ];
    private static readonly int[] Faces =
    [
        1, 0, 10, 0, 1, 8, 0, 4, 6, 4, 0, 8, 0, 6, 10, 5, 1, 7, 1, 5, 8, 7, 1, 10, 2, 3, 11, 3, 2, 9,
        4, 2, 6, 2, 4, 9, 6, 2, 11, 3, 5, 7, 5, 3, 9, 3, 7, 11, 4, 8, 9, 8, 5, 9, 10, 6, 11, 7, 10, 11,
    ];

    // The points by coordinate, padded to whole vectors with copies of the first point.
    private float[] _xs = [];
    private float[] _ys = [];
    private float[] _zs = [];
    private int _count;
    private int _padded;
    private JVector _center;
    private JVector _localMin;
    private JVector _localMax;
    private JSymmetricMatrix _inertia;
    private JVector _centerOfMass;
    private float _mass;

    /// <param name="points">At least four points, not all in one plane.</param>
    /// <param name="capacity">How many points later sets may bring without the store growing.</param>
    public HullShape(ReadOnlySpan<JVector> points, int capacity)
    {
        Reserve(Math.Max(capacity, points.Length));
        SetPoints(points);
    }

    /// <summary>Replaces the points (at least four, not all in one plane) and works out what follows from them.</summary>
    public void SetPoints(ReadOnlySpan<JVector> points)
    {
        Reserve(points.Length);
        _count = points.Length;
        _padded = (_count + Lanes - 1) / Lanes * Lanes;
        var sum = JVector.Zero;
        _localMin = _localMax = points[0];
        for (var i = 0; i < _padded; i++)
        {
            var p = points[i < _count ? i : 0];
            _xs[i] = p.X;
            _ys[i] = p.Y;
            _zs[i] = p.Z;
            if (i < _count)
            {
                sum += p;
                _localMin = JVector.Min(_localMin, p);
                _localMax = JVector.Max(_localMax, p);
            }
        }
        _center = sum * (1f / _count);
        MassProperties();
    }

    /// <summary>The point farthest along <paramref name="direction"/>; of equals, the first.</summary>
    /// <remarks>
    /// Compiled fully optimised from its first call: it is the hottest method of collision and of every rebuild
    /// after a dent, and the unoptimised first tiers (its vector loads not inlined) ran it several times slower
    /// for the first seconds of a match.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void SupportMap(in JVector direction, out JVector result)
    {
        var dx = new Vector<float>(direction.X);
        var dy = new Vector<float>(direction.Y);
        var dz = new Vector<float>(direction.Z);
        var best = new Vector<float>(float.MinValue);
        var bestIndex = Vector<int>.Zero;
        var index = FirstLanes;
        var step = new Vector<int>(Lanes);
        for (var i = 0; i < _padded; i += Lanes)
        {
            var dot = new Vector<float>(_xs, i) * dx + new Vector<float>(_ys, i) * dy + new Vector<float>(_zs, i) * dz;
            var better = Vector.GreaterThan(dot, best);
            best = Vector.ConditionalSelect(better, dot, best);
            bestIndex = Vector.ConditionalSelect(better, index, bestIndex);
            index += step;
        }
        var top = float.MinValue;
        var found = 0;
        for (var lane = 0; lane < Lanes; lane++)
        {
            if (best[lane] > top || (best[lane] == top && bestIndex[lane] < found))
            {
                top = best[lane];
                found = bestIndex[lane];
            }
        }
        result = new JVector(_xs[found], _ys[found], _zs[found]);
    }

    /// <summary>
    /// A ray that passes clear of the hull's box misses the hull, so the support-map search of the general ray cast
    /// is left out for it: wheels, the camera and drivers cast past most hulls their rays' boxes touch.
    /// </summary>
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        if (PassesClear(origin, direction))
        {
            normal = JVector.Zero;
            lambda = float.PositiveInfinity;
            return false;
        }
        return base.LocalRayCast(origin, direction, out normal, out lambda);
    }

    public override void GetCenter(out JVector point) => point = _center;

    public override void CalculateMassInertia(out JSymmetricMatrix inertia, out JVector com, out float mass)
    {
        inertia = _inertia;
        com = _centerOfMass;
        mass = _mass;
    }

    /// <summary>The local box turned and moved: loose for a turned hull, but found without visiting the points.</summary>
    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var halfSize = (_localMax - _localMin) * 0.5f;
        var middle = (_localMax + _localMin) * 0.5f;
        var rotation = JMatrix.CreateFromQuaternion(orientation);
        JMatrix.Absolute(in rotation, out var absolute);
        var extent = JVector.Transform(halfSize, absolute);
        var centre = position + JVector.Transform(middle, orientation);
        box = new JBoundingBox(centre - extent, centre + extent);
    }

    private void Reserve(int count)
    {
        var padded = (count + Lanes - 1) / Lanes * Lanes;
        if (_xs.Length < padded)
        {
            _xs = new float[padded];
            _ys = new float[padded];
            _zs = new float[padded];
        }
    }

    /// <summary>
    /// Whether the ray stays outside the local box grown by a margin far wider than the general ray cast's
    /// tolerance, so that the cast could not have reported a hit. Unsure (a coordinate not finite): false.
    /// </summary>
    private bool PassesClear(in JVector origin, in JVector direction)
    {
        var size = _localMax - _localMin;
        var margin = BoxMargin * (1f + MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
        var near = 0f;
        var far = float.PositiveInfinity;
        return Outside(origin.X, direction.X, _localMin.X - margin, _localMax.X + margin, ref near, ref far)
            || Outside(origin.Y, direction.Y, _localMin.Y - margin, _localMax.Y + margin, ref near, ref far)
            || Outside(origin.Z, direction.Z, _localMin.Z - margin, _localMax.Z + margin, ref near, ref far);
    }

    /// <summary>Narrows the ray's span inside the slab from <paramref name="low"/> to <paramref name="high"/>;
    /// true once that span is surely empty.</summary>
    private static bool Outside(float origin, float direction, float low, float high, ref float near, ref float far)
    {
        if (direction == 0f)
        {
            return origin < low || origin > high;
        }
        var a = (low - origin) / direction;
        var b = (high - origin) / direction;
        near = MathF.Max(near, MathF.Min(a, b));
        far = MathF.Min(far, MathF.Max(a, b));
        return near > far;
    }

    /// <summary>
    /// Unit-density mass, centre of mass and inertia of the hull: the hull's surface is sampled by the support
    /// points of a subdivided icosahedron's triangles, and each triangle spans a tetrahedron with the origin.
    /// Neighbouring triangles share corners, so each distinct direction is looked up once.
    /// </summary>
    private void MassProperties()
    {
        var directions = Sampling.Directions;
        Span<JVector> support = stackalloc JVector[directions.Length];
        for (var i = 0; i < directions.Length; i++)
        {
            SupportMap(directions[i], out support[i]);
        }
        var sums = default(MassSums);
        var corners = Sampling.Triangles;
        for (var t = 0; t < corners.Length; t += 3)
        {
            Accumulate(support[corners[t]], support[corners[t + 1]], support[corners[t + 2]], ref sums);
        }
        var trace = sums.Second.Trace();
        var scale = JSymmetricMatrix.CreateScale(trace, trace, trace);
        _inertia = JSymmetricMatrix.Subtract(in scale, in sums.Second);
        _mass = sums.Mass;
        _centerOfMass = sums.Mass > 0f ? sums.Moment * (1f / sums.Mass) : _center;
    }

    private static void Accumulate(in JVector p1, in JVector p2, in JVector p3, ref MassSums sums)
    {
        if (JVector.Cross(p3 - p1, p2 - p1).LengthSquared() <= 1e-24f)
        {
            return;
        }
        // The tetrahedron (origin, p1, p2, p3): six times its signed volume, and its second moment about the origin,
        // det / 120 * (p1 p1' + p2 p2' + p3 p3' + s s') with s = p1 + p2 + p3.
        var det = JVector.Dot(p1, JVector.Cross(p2, p3));
        var s = p1 + p2 + p3;
        var outer = JSymmetricMatrix.Add(JSymmetricMatrix.Add(JSymmetricMatrix.Outer(p1), JSymmetricMatrix.Outer(p2)),
            JSymmetricMatrix.Add(JSymmetricMatrix.Outer(p3), JSymmetricMatrix.Outer(s)));
        sums.Second = JSymmetricMatrix.Add(in sums.Second, JSymmetricMatrix.Multiply(in outer, det / 120f));
        var volume = det / 6f;
        sums.Mass += volume;
        sums.Moment += s * (volume / 4f);
    }

    /// <summary>
    /// The sampling directions of the subdivided icosahedron, each distinct one once, and its triangles as
    /// corner indices in the order the subdivision visits them.
    /// </summary>
    private static class Sampling
    {
        public static readonly JVector[] Directions;
        public static readonly int[] Triangles;

        static Sampling()
        {
            var directions = new List<JVector>();
            var seen = new Dictionary<(int, int, int), int>();
            var triangles = new List<int>();
            for (var f = 0; f < Faces.Length; f += 3)
            {
                Subdivide(Icosahedron[Faces[f]], Icosahedron[Faces[f + 1]], Icosahedron[Faces[f + 2]], Subdivisions, directions, seen, triangles);
            }
            Directions = directions.ToArray();
            Triangles = triangles.ToArray();
        }

        private static void Subdivide(JVector a, JVector b, JVector c, int depth, List<JVector> directions,
            Dictionary<(int, int, int), int> seen, List<int> triangles)
        {
            if (depth > 0)
            {
                var ab = (a + b) * 0.5f;
                var bc = (b + c) * 0.5f;
                var ca = (c + a) * 0.5f;
                Subdivide(a, ab, ca, depth - 1, directions, seen, triangles);
                Subdivide(ab, b, bc, depth - 1, directions, seen, triangles);
                Subdivide(ca, bc, c, depth - 1, directions, seen, triangles);
                Subdivide(bc, ca, ab, depth - 1, directions, seen, triangles);
                return;
            }
            triangles.Add(IndexOf(a, directions, seen));
            triangles.Add(IndexOf(b, directions, seen));
            triangles.Add(IndexOf(c, directions, seen));
        }

        // Keyed by the exact bits, so a corner is shared only where the subdivision reached the very same vector.
        private static int IndexOf(JVector direction, List<JVector> directions, Dictionary<(int, int, int), int> seen)
        {
            var key = (BitConverter.SingleToInt32Bits(direction.X), BitConverter.SingleToInt32Bits(direction.Y),
                BitConverter.SingleToInt32Bits(direction.Z));
            if (!seen.TryGetValue(key, out var index))
            {
                index = directions.Count;
                seen.Add(key, index);
                directions.Add(direction);
            }
            return index;
        }
    }

    private struct MassSums
    {
        public JSymmetricMatrix Second;
        public JVector Moment;
        public float Mass;
    }
}
