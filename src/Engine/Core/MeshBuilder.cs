using System.Numerics;

namespace Engine;

/// <summary>
/// Procedural primitives centred on the origin, with normals and texture coordinates, wound as <see cref="Mesh"/>
/// expects. Round shapes run along the y axis.
/// </summary>
public static class MeshBuilder
{
    /// <summary>A box of the given full size; each face has its own four vertices (flat shading) and uv 0..1.</summary>
    public static Mesh Box(Vector3 size)
    {
        var half = size * 0.5f;
        var data = new MeshData();
        data.AddFace(Vector3.UnitX, Vector3.UnitY, half);
        data.AddFace(-Vector3.UnitX, Vector3.UnitY, half);
        data.AddFace(Vector3.UnitY, Vector3.UnitZ, half);
        data.AddFace(-Vector3.UnitY, -Vector3.UnitZ, half);
        data.AddFace(Vector3.UnitZ, Vector3.UnitY, half);
        data.AddFace(-Vector3.UnitZ, Vector3.UnitY, half);
        return data.ToMesh("Box");
    }

    /// <summary>A single rectangle in the xy plane facing −z (toward a camera looking along +z).</summary>
    public static Mesh Quad(float width = 1f, float height = 1f)
    {
        var data = new MeshData();
        data.AddFace(-Vector3.UnitZ, Vector3.UnitY, new Vector3(width, height, 0f) * 0.5f);
        return data.ToMesh("Quad");
    }

    /// <summary>A flat grid in the xz plane facing +y, with the given number of cells along x and z.</summary>
    public static Mesh Plane(float width = 10f, float depth = 10f, int cellsX = 1, int cellsZ = 1)
    {
        cellsX = Math.Max(1, cellsX);
        cellsZ = Math.Max(1, cellsZ);
        var data = new MeshData();
        for (var j = 0; j <= cellsZ; j++)
        {
            for (var i = 0; i <= cellsX; i++)
            {
                float u = (float)i / cellsX, v = (float)j / cellsZ;
                data.Add(new Vector3((u - 0.5f) * width, 0f, (v - 0.5f) * depth), Vector3.UnitY, new Vector2(u, v));
            }
        }
        for (var j = 0; j < cellsZ; j++)
        {
            for (var i = 0; i < cellsX; i++)
            {
                var bottomLeft = j * (cellsX + 1) + i;
                var topLeft = bottomLeft + cellsX + 1;
                data.AddQuad(bottomLeft, topLeft, topLeft + 1, bottomLeft + 1);
            }
        }
        return data.ToMesh("Plane");
    }

    /// <summary>A sphere of latitude rings and longitude segments with smooth normals.</summary>
    public static Mesh Sphere(float radius = 0.5f, int segments = 24, int rings = 16)
    {
        segments = Math.Max(3, segments);
        rings = Math.Max(2, rings);
        var data = new MeshData();
        for (var i = 0; i <= rings; i++)
        {
            var theta = MathF.PI * i / rings;
            data.AddRing(MathF.Sin(theta) * radius, MathF.Cos(theta) * radius, new Vector3(0f, MathF.Cos(theta), 0f),
                MathF.Sin(theta), segments, 1f - (float)i / rings);
        }
        data.StitchRings(0, rings + 1, segments);
        return data.ToMesh("Sphere");
    }

    /// <summary>
    /// A capsule along y whose full height (caps included) is <paramref name="height"/>, at least twice the radius.
    /// </summary>
    public static Mesh Capsule(float radius = 0.5f, float height = 2f, int segments = 24, int capRings = 8)
    {
        segments = Math.Max(3, segments);
        capRings = Math.Max(1, capRings);
        var offset = MathF.Max(0f, height * 0.5f - radius);
        var total = offset * 2f + radius * 2f;
        var data = new MeshData();
        var rows = 0;
        for (var hemisphere = 0; hemisphere < 2; hemisphere++)
        {
            var centreY = hemisphere == 0 ? offset : -offset;
            for (var k = 0; k <= capRings; k++)
            {
                var theta = MathF.PI * 0.5f * (hemisphere == 0 ? (float)k / capRings : 1f + (float)k / capRings);
                var y = centreY + MathF.Cos(theta) * radius;
                data.AddRing(MathF.Sin(theta) * radius, y, new Vector3(0f, MathF.Cos(theta), 0f), MathF.Sin(theta),
                    segments, total > 0f ? (y + total * 0.5f) / total : 0.5f);
                rows++;
            }
        }
        data.StitchRings(0, rows, segments);
        return data.ToMesh("Capsule");
    }

    /// <summary>A closed cylinder along y: smooth sides, flat caps.</summary>
    public static Mesh Cylinder(float radius = 0.5f, float height = 2f, int segments = 24)
    {
        segments = Math.Max(3, segments);
        var half = height * 0.5f;
        var data = new MeshData();
        data.AddRing(radius, half, Vector3.Zero, 1f, segments, 1f);
        data.AddRing(radius, -half, Vector3.Zero, 1f, segments, 0f);
        data.StitchRings(0, 2, segments);
        data.AddCap(radius, half, segments, up: true);
        data.AddCap(radius, -half, segments, up: false);
        return data.ToMesh("Cylinder");
    }

    private sealed class MeshData
    {
        private readonly List<Vector3> _positions = [];
        private readonly List<Vector3> _normals = [];
        private readonly List<Vector2> _uv = [];
        private readonly List<int> _indices = [];

        public int Count => _positions.Count;

        public void Add(Vector3 position, Vector3 normal, Vector2 uv)
        {
            _positions.Add(position);
            _normals.Add(normal);
            _uv.Add(uv);
        }

        /// <summary>Two clockwise triangles from corners given clockwise as seen from the front.</summary>
        public void AddQuad(int bottomLeft, int topLeft, int topRight, int bottomRight)
        {
            _indices.AddRange([bottomLeft, topLeft, topRight, bottomLeft, topRight, bottomRight]);
        }

        /// <summary>One box face: <paramref name="up"/> is the face's up as seen from outside.</summary>
        public void AddFace(Vector3 normal, Vector3 up, Vector3 half)
        {
            var right = Vector3.Cross(normal, up);
            var r = right * MathF.Abs(Vector3.Dot(right, half));
            var u = up * MathF.Abs(Vector3.Dot(up, half));
            var c = normal * MathF.Abs(Vector3.Dot(normal, half));
            var first = Count;
            Add(c - r - u, normal, new Vector2(0f, 0f));
            Add(c - r + u, normal, new Vector2(0f, 1f));
            Add(c + r + u, normal, new Vector2(1f, 1f));
            Add(c + r - u, normal, new Vector2(1f, 0f));
            AddQuad(first, first + 1, first + 2, first + 3);
        }

        /// <summary>
        /// A ring of segments + 1 vertices (the seam doubled for uv) at height <paramref name="y"/>; the normal is the
        /// radial direction scaled by <paramref name="radialNormal"/> plus <paramref name="normalY"/>.
        /// </summary>
        public void AddRing(float radius, float y, Vector3 normalY, float radialNormal, int segments, float v)
        {
            for (var j = 0; j <= segments; j++)
            {
                var phi = MathF.PI * 2f * j / segments;
                var radial = new Vector3(MathF.Sin(phi), 0f, MathF.Cos(phi));
                var normal = Vectors.Normalized(radial * radialNormal + normalY);
                Add(new Vector3(radial.X * radius, y, radial.Z * radius), normal == Vector3.Zero ? Vector3.UnitY : normal,
                    new Vector2((float)j / segments, v));
            }
        }

        /// <summary>Joins consecutive rings (top to bottom) starting at ring <paramref name="firstRing"/>.</summary>
        public void StitchRings(int firstRing, int ringCount, int segments)
        {
            var stride = segments + 1;
            for (var i = firstRing; i < firstRing + ringCount - 1; i++)
            {
                for (var j = 0; j < segments; j++)
                {
                    var upper = i * stride + j;
                    var lower = upper + stride;
                    // Seen from outside, increasing j runs to the left, so the next column is the quad's left side.
                    AddQuad(lower + 1, upper + 1, upper, lower);
                }
            }
        }

        /// <summary>A flat disc at height <paramref name="y"/> facing up or down.</summary>
        public void AddCap(float radius, float y, int segments, bool up)
        {
            var normal = up ? Vector3.UnitY : -Vector3.UnitY;
            var centre = Count;
            Add(new Vector3(0f, y, 0f), normal, new Vector2(0.5f, 0.5f));
            for (var j = 0; j <= segments; j++)
            {
                var phi = MathF.PI * 2f * j / segments;
                float s = MathF.Sin(phi), c = MathF.Cos(phi);
                Add(new Vector3(s * radius, y, c * radius), normal, new Vector2(0.5f + s * 0.5f, 0.5f + c * 0.5f));
            }
            for (var j = 0; j < segments; j++)
            {
                var a = centre + 1 + j;
                if (up) _indices.AddRange([centre, a, a + 1]);
                else _indices.AddRange([centre, a + 1, a]);
            }
        }

        public Mesh ToMesh(string name) => new(name)
        {
            Vertices = [.. _positions],
            Normals = [.. _normals],
            Uv = [.. _uv],
            Triangles = [.. _indices],
        };
    }
}
