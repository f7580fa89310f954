using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Finds world objects under a screen point (colliders, sprites) so that they get pointer events like widgets do.
/// The rendering or physics layer registers one with <see cref="EventSystem.AddWorldRaycaster"/>; world hits rank
/// behind every user-interface hit.
/// </summary>
public interface IWorldRaycaster
{
    /// <summary>Appends the objects under <paramref name="screenPoint"/> (origin lower left, y up), nearest first.</summary>
    void Raycast(Vector2 screenPoint, List<RaycastResult> results);
}
