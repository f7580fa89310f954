/*
 * Checks the planar mirror in two ways: the reflection of an eye across a tilted plane as plain
 * vector arithmetic, and the component that drives a second camera from the main one. The first
 * test calls the static Mirror directly. The other two build both cameras and the mirror, fill its
 * fields and only then step the runtime, because the values they assert appear during those
 * frames.
 */
using System.Numerics;
using Arena.Tests.Backend;
using Custom.Rendering;
using Engine;
using Engine.Rendering;

namespace Arena.Tests.Game.Logic.Lobby;

public class PlanarReflectionTests
{
    [Fact]
    public void The_mirrored_eye_of_a_tilted_plane_lies_as_far_behind_it_and_looks_back_through_the_same_point()
    {
        using var runtime = BackendRuntime.WithEmptyResources();
        var plane = new GameObject("Plane").Transform;
        plane.Position = new Vector3(0f, 1f, 0f);
        plane.Rotation = Rotations.Euler(30f, 0f, 0f);
        var normal = plane.Up;
        var eye = new Vector3(0.5f, 4f, -3f);
        var forward = Vector3.Normalize(new Vector3(0f, -1f, 1f));

        var (position, mirroredForward, up) = PlanarReflection.Mirror(plane, eye, forward, Vector3.UnitY);

        var height = Vector3.Dot(eye - plane.Position, normal);
        Assert.Equal(-height, Vector3.Dot(position - plane.Position, normal), 4);
        // Taking the height off the eye and adding it to its image gives the foot of each on the
        // plane. Equal feet show that the image was not shifted sideways, which the height check
        // alone would miss.
        Assert.Equal(0f, Vector3.Distance(eye - height * normal, position + height * normal), 4);
        // Directions keep their share along the plane and flip across it.
        Assert.Equal(-Vector3.Dot(forward, normal), Vector3.Dot(mirroredForward, normal), 4);
        Assert.Equal(0f, Vector3.Distance(forward - Vector3.Dot(forward, normal) * normal, mirroredForward - Vector3.Dot(mirroredForward, normal) * normal), 4);
        Assert.Equal(1f, up.Length(), 4);
    }

    [Fact]
    public void A_started_mirror_renders_into_the_materials_reflection_texture_and_follows_the_main_camera()
    {
        using var runtime = BackendRuntime.WithEmptyResources();
        var main = new GameObject("Main").AddComponent<Camera>();
        main.FieldOfView = 37f;
        main.Transform.Position = new Vector3(0f, 2f, -5f);
        var eye = new GameObject("Eye").AddComponent<Camera>();
        var material = new Material("Mirror");
        var floor = new GameObject("Floor");
        var mirror = floor.AddComponent<PlanarReflection>();
        mirror.mainCamera = main;
        mirror.reflectionCamera = eye;
        mirror.reflectionPlane = floor.Transform;
        mirror.reflectionMat = material;
        mirror.copyCameraParamerers = true;
        mirror.verticalOffset = 0.5f;
        runtime.Step(2);

        Assert.True(mirror.isReady);
        // The flag works as a one-time request: the mirror clears it once the main camera's
        // settings, here the field of view of 37, have been copied.
        Assert.False(mirror.copyCameraParamerers);
        Assert.Equal(37f, eye.FieldOfView);
        Assert.Same(mirror.outputTexture, eye.TargetTexture);
        Assert.Same(mirror.outputTexture, material.GetTexture(ShaderProperties.ReflectionTexture));
        // The floor lies at height 0 and the main camera at 2, so the image is at -2, and the
        // vertical offset of 0.5 lowers it to -2.5. X and z stay as they are.
        Assert.Equal(0f, Vector3.Distance(new Vector3(0f, -2.5f, -5f), eye.Transform.Position), 4);
    }

    /// <summary>
    /// A mask of -1 has every layer bit set, so the first row expects all layers but 4. In the
    /// second row the main camera also lacks layer 2, so the result lacks both.
    /// </summary>
    [Theory]
    [InlineData(-1, ~(1 << 4))]
    [InlineData(~(1 << 2), ~((1 << 4) | (1 << 2)))]
    public void The_settings_copy_keeps_the_mirror_layer_out_of_the_mirrors_own_camera(int mainMask, int eyeMask)
    {
        using var runtime = BackendRuntime.WithEmptyResources();
        var main = new GameObject("Main").AddComponent<Camera>();
        main.CullingMask = mainMask;
        var eye = new GameObject("Eye").AddComponent<Camera>();
        eye.CullingMask = ~(1 << Arena.Content.UI.LobbyPeriphery.MirrorLayer);
        var mirror = new GameObject("Floor").AddComponent<PlanarReflection>();
        mirror.mainCamera = main;
        mirror.reflectionCamera = eye;
        mirror.copyCameraParamerers = true;
        runtime.Step();

        Assert.False(mirror.copyCameraParamerers);
        Assert.Equal(eyeMask, eye.CullingMask);
        // The copy runs one way, so the main camera must still draw the mirror's layer.
        Assert.Equal(mainMask, main.CullingMask);
    }
}
