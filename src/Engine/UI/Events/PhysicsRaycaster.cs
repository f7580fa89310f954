using System.Numerics;
using Engine.Physics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Put on a camera to make objects with colliders clickable: pointer events reach the nearest collider under the
/// pointer, after the UI has had its turn. Only the camera's culling-mask layers are hit; triggers are not.
/// </summary>
public sealed class PhysicsRaycaster : Component, IWorldRaycaster
{
    private Camera? _camera;

    protected internal override void OnEnabled()
    {
        _camera = GetComponent<Camera>();
        if (_camera is null)
        {
            Log.Error($"{nameof(PhysicsRaycaster)} on '{GameObject.Name}' needs a camera on the same object.");
            Enabled = false;
            return;
        }
        EventSystem.Current.AddWorldRaycaster(this);
    }

    protected internal override void OnDisabled()
    {
        if (_camera is not null)
        {
            EventSystem.Current.RemoveWorldRaycaster(this);
        }
    }

    /// <summary>The ray through a screen point (pixels from the lower left), or none when it is outside the view.</summary>
    public static bool TryScreenRay(Camera camera, Vector2 screenPoint, out Vector3 origin, out Vector3 direction)
    {
        var pixels = camera.PixelRect;
        var viewport = new Vector2((screenPoint.X - pixels.X) / pixels.Width, (screenPoint.Y - pixels.Y) / pixels.Height);
        origin = direction = Vector3.Zero;
        if (!(viewport.X is >= 0 and <= 1) || !(viewport.Y is >= 0 and <= 1))
        {
            return false;
        }
        origin = camera.ViewportToWorldPoint(new Vector3(viewport, camera.NearClipPlane));
        direction = Vector3.Normalize(camera.ViewportToWorldPoint(new Vector3(viewport, camera.NearClipPlane + 1f)) - origin);
        return true;
    }

    public void Raycast(Vector2 screenPoint, List<RaycastResult> results)
    {
        if (_camera is null || !IsActiveAndEnabled || !TryScreenRay(_camera, screenPoint, out var origin, out var direction))
        {
            return;
        }
        var reach = _camera.FarClipPlane - _camera.NearClipPlane;
        if (Engine.Physics.Physics.Raycast(origin, direction, out var hit, reach, _camera.CullingMask, QueryTriggerInteraction.Ignore))
        {
            results.Add(new RaycastResult
            {
                GameObject = hit.Collider.GameObject,
                ScreenPosition = screenPoint,
                WorldPosition = hit.Point,
                Distance = hit.Distance,
                IsWorldObject = true,
            });
        }
    }
}
