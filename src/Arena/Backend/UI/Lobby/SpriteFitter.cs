using System.Numerics;
using Engine;
using Engine.Rendering;

namespace Quor.UI;

/// <summary>Stretches a background sprite over the main camera's whole orthographic view.</summary>
public sealed class SpriteFitter : Component
{
    /// <summary>The scale that makes a sprite of <paramref name="extents"/> cover an orthographic view of half-height
    /// <paramref name="orthographicSize"/> on a screen of <paramref name="screen"/> pixels.</summary>
    public static Vector3 Fit(Vector2 extents, float orthographicSize, Vector2 screen)
        => new(2 * orthographicSize / screen.Y * screen.X / (2 * extents.X), 2 * orthographicSize / (2 * extents.Y), 0f);

    protected override void OnCreated()
    {
        if (GetComponent<SpriteRenderer>() is not { Sprite: { } sprite } || Camera.Main is not { } camera)
        {
            return;
        }
        Transform.LocalScale = Vector3.One;
        var extents = sprite.Bounds.Extents;
        Transform.LocalScale = Fit(new Vector2(extents.X, extents.Y), camera.OrthographicSize, new Vector2(Screen.Width, Screen.Height));
    }
}
