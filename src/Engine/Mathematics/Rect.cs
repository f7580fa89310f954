using System.Numerics;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>A 2D rectangle by its lowest corner (X, Y) and its size.</summary>
public struct Rect : IEquatable<Rect>
{
    /// <summary>Left edge.</summary>
    public float X;

    /// <summary>Lower edge.</summary>
    public float Y;

    /// <summary>Width (may be negative for a mirrored rectangle).</summary>
    public float Width;

    /// <summary>Height (may be negative for a mirrored rectangle).</summary>
    public float Height;

    /// <summary>A rectangle from its corner and size.</summary>
    public Rect(float x, float y, float width, float height)
    {
        X = x;
        Y = y;
        Width = width;
        Height = height;
    }

    /// <summary>A rectangle from its corner and size.</summary>
    public Rect(Vector2 position, Vector2 size) : this(position.X, position.Y, size.X, size.Y) { }

    /// <summary>A rectangle from its two corners.</summary>
    public static Rect MinMaxRect(float xMin, float yMin, float xMax, float yMax)
        => new(xMin, yMin, xMax - xMin, yMax - yMin);

    /// <summary>The corner (X, Y).</summary>
    [JsonIgnore]
    public Vector2 Position
    {
        readonly get => new(X, Y);
        set { X = value.X; Y = value.Y; }
    }

    /// <summary>(Width, Height).</summary>
    [JsonIgnore]
    public Vector2 Size
    {
        readonly get => new(Width, Height);
        set { Width = value.X; Height = value.Y; }
    }

    /// <summary>Smallest x of the rectangle.</summary>
    public readonly float XMin => MathF.Min(X, X + Width);

    /// <summary>Largest x of the rectangle.</summary>
    public readonly float XMax => MathF.Max(X, X + Width);

    /// <summary>Smallest y of the rectangle.</summary>
    public readonly float YMin => MathF.Min(Y, Y + Height);

    /// <summary>Largest y of the rectangle.</summary>
    public readonly float YMax => MathF.Max(Y, Y + Height);

    /// <summary>(XMin, YMin).</summary>
    public readonly Vector2 Min => new(XMin, YMin);

    /// <summary>(XMax, YMax).</summary>
    public readonly Vector2 Max => new(XMax, YMax);

    /// <summary>The middle point.</summary>
    public readonly Vector2 Center => new(X + Width * 0.5f, Y + Height * 0.5f);

    /// <summary>True when the point lies inside; the low edges count as inside, the high edges do not.</summary>
    public readonly bool Contains(Vector2 point)
        => point.X >= XMin && point.X < XMax && point.Y >= YMin && point.Y < YMax;

    /// <summary>True when the two rectangles share some area (touching edges do not overlap).</summary>
    public readonly bool Overlaps(Rect other)
        => other.XMax > XMin && other.XMin < XMax && other.YMax > YMin && other.YMin < YMax;

    /// <inheritdoc />
    public readonly bool Equals(Rect other)
        => X == other.X && Y == other.Y && Width == other.Width && Height == other.Height;

    /// <inheritdoc />
    public override readonly bool Equals(object? obj) => obj is Rect r && Equals(r);

    /// <inheritdoc />
    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Width, Height);

    /// <summary>Exact equality.</summary>
    public static bool operator ==(Rect a, Rect b) => a.Equals(b);

    /// <summary>Exact inequality.</summary>
    public static bool operator !=(Rect a, Rect b) => !a.Equals(b);

    /// <inheritdoc />
    public override readonly string ToString() => $"(x:{X}, y:{Y}, width:{Width}, height:{Height})";
}
