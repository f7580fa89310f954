using System.Numerics;
using Engine;
using Engine.Rendering;

namespace Arena.Content.Windows;

/// <summary>The pictures of the title's avatars, drawn in code: a disc in the avatar's colour with a ring and a mark
/// whose shape tells the avatars apart. The avatar icon table names them by <see cref="PathOf"/>.</summary>
public static class AvatarPictures
{
    private const int Size = 128;

    /// <summary>The avatars of the title's avatar table: id, colour and mark (number of points of the star).</summary>
    private static readonly (string Id, Color Colour, int Points)[] Avatars =
    [
        ("avatar_driver", new Color(0.2f, 0.55f, 0.95f), 0),
        ("avatar_helmet", new Color(0.3f, 0.75f, 0.45f), 3),
        ("avatar_wheel", new Color(0.55f, 0.58f, 0.65f), 8),
        ("avatar_flame", new Color(0.95f, 0.45f, 0.15f), 5),
        ("avatar_skull", new Color(0.85f, 0.85f, 0.82f), 4),
        ("avatar_crown", new Color(0.98f, 0.8f, 0.2f), 6),
        ("avatar_star", new Color(0.75f, 0.35f, 0.95f), 5),
        ("avatar_bolt", new Color(0.95f, 0.9f, 0.25f), 2),
        ("avatar_shield", new Color(0.25f, 0.4f, 0.7f), 7),
        ("avatar_dragon", new Color(0.85f, 0.2f, 0.25f), 9),
    ];

    public static string PathOf(string avatarId) => "Icons/Avatars/" + avatarId;

    public static void Register(ResourceStore resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        foreach (var (id, colour, points) in Avatars)
        {
            var texture = Draw(colour, points);
            var sprite = Sprite.Create(texture);
            sprite.Name = id;
            resources.Add(PathOf(id), sprite);
        }
    }

    private static Texture2D Draw(Color colour, int points)
    {
        var texture = new Texture2D(Size, Size);
        var centre = new Vector2(Size / 2f, Size / 2f);
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - centre;
                var radius = offset.Length() / (Size / 2f);
                var angle = MathF.Atan2(offset.Y, offset.X);
                // A star of the given points (a plain dot for none) inside a ring.
                var mark = points == 0 ? 0.3f : 0.3f + 0.18f * MathF.Cos(points * angle);
                var pixel = radius > 1f ? new Color(0f, 0f, 0f, 0f)
                    : radius > 0.86f ? new Color(0.95f, 0.96f, 0.98f)
                    : radius < mark ? new Color(0.95f, 0.96f, 0.98f)
                    : colour;
                texture.SetPixel(x, y, pixel);
            }
        }
        texture.Apply();
        return texture;
    }
}
