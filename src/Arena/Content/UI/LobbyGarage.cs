/*
 * Builds the garage scene in code and ties it to the strip of car slots on the screen. Build sets
 * the lights, aims the caller's camera, lays the floor and makes a spawn point and a slot row,
 * then hands those two to the CarSlider it returns. The camera's target, the floor and the spawn
 * point follow CarPosition, but the camera's own place is a fixed point, so moving CarPosition
 * alone changes the viewing angle.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Quor.UI;

namespace Arena.Content.UI;

/// <summary>
/// The lobby's garage: a lit turntable where the selected car stands in front of the camera, and the car slider
/// with its row of car slots along the bottom of the screen.
/// </summary>
public static class LobbyGarage
{
    /// <summary>Where the shown car stands, in the lobby's world.</summary>
    public static readonly Vector3 CarPosition = new(0f, 0f, 0f);

    public static CarSlider Build(Camera camera)
    {
        RenderWorld.Current.AmbientLight = new Color(0.42f, 0.44f, 0.5f);
        var light = new GameObject("Garage Light").AddComponent<Light>();
        light.Type = LightType.Directional;
        light.Intensity = 0.9f;
        light.Transform.LocalRotation = Rotations.Euler(45f, -30f, 0f);
        ArgumentNullException.ThrowIfNull(camera);
        camera.Transform.SetPositionAndRotation(new Vector3(6.4f, 2.8f, 7.4f), Quaternion.Identity);
        camera.Transform.LookAt(CarPosition + new Vector3(0f, 0.1f, 0f));
        camera.FieldOfView = 40f;
        var floor = new GameObject("Turntable");
        floor.AddComponent<MeshFilter>().SharedMesh = MeshBuilder.Box(new Vector3(5.4f, 0.1f, 5.4f));
        floor.AddComponent<MeshRenderer>().SharedMaterial = new Material("Turntable", new Color(0.22f, 0.25f, 0.31f));
        // Lowered by half the slab's 0.1 thickness, so that a box centred on its origin has its
        // top at the car's height, y = 0.
        floor.Transform.LocalPosition = CarPosition - new Vector3(0f, 0.05f, 0f);

        var spawn = new GameObject("CarSpawnPoint");
        spawn.Transform.SetPositionAndRotation(CarPosition, Rotations.Euler(0f, 0f, 0f));

        var canvas = new GameObject("GarageCanvas", null, new RectTransform());
        WindowKit.Canvas(canvas, order: 5);
        var row = WindowKit.Place("CarSlots", canvas.Transform, new Vector2(0.5f, 0), new Vector2(-20, 20), new Vector2(700, 116));
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = Theme.Spacing;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;

        var garage = new GameObject("CarSlider");
        // The slider is added while its object is inactive, so it comes to life only after the
        // slot row and spawn point are assigned.
        garage.SetActive(false);
        var slider = garage.AddComponent<CarSlider>();
        slider.ItemsScrollerPrefab = row.GameObject;
        slider.carSpawnPoint = spawn.Transform;
        garage.SetActive(true);
        return slider;
    }
}
