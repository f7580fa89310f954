/*
 * Checks the cache that keeps a lit copy of each renderer's triangles between frames. A part is
 * fetched with For, filled by Relight and then asked through Holds whether given inputs still
 * match those it was lit from. The tests cover what makes a part stale, how its buffers grow, and
 * how Evict drops parts by the frame in which they were last fetched.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Rendering.Raylib;

namespace Engine.Tests.Rendering;

public class LitPartCacheTests
{
    private static readonly Color Paint = new(0.8f, 0.1f, 0.1f);
    private static readonly Color Glow = new(0.1f, 0.1f, 0f);
    private const int Lighting = 3;

    public static TheoryData<string> Changes => new() { "none", "mesh edited", "other mesh", "moved", "turned", "colour", "glow", "lighting" };

    /// <summary>A part lit once is reused only while every input of its lighting is what it was lit from.</summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void A_part_is_lit_again_when_anything_it_was_lit_from_changes(string change)
    {
        using var t = TestRuntime.Create();
        var renderer = RenderFixture.Box(new Vector3(4, 0, 2));
        var mesh = renderer.GetComponent<MeshFilter>()!.SharedMesh!;
        // The matrix is a struct, so this copy keeps the old pose when a case moves or turns the
        // renderer later.
        var matrix = renderer.Transform.LocalToWorldMatrix;
        var cache = new LitPartCache();
        var part = cache.For(renderer, frame: 1);
        Assert.False(part.Holds(mesh, matrix, Paint, Glow, Lighting), "A new part holds nothing yet.");
        part.Relight(mesh, matrix, Paint, Glow, Lighting, mesh.Triangles.Length);

        // Each case alters one of these or the scene itself; the rest stay equal to what the part
        // was lit from.
        var (drawn, color, glow, lighting) = (mesh, Paint, Glow, Lighting);
        switch (change)
        {
            case "mesh edited":
                // The same vertices are assigned back, so the values do not differ; the assignment
                // itself has to count as an edit.
                mesh.Vertices = mesh.Vertices;
                break;
            case "other mesh":
                // This box has the same shape as the first, so only its being another mesh object
                // can tell them apart.
                drawn = MeshBuilder.Box(Vector3.One);
                break;
            case "moved":
                renderer.Transform.Position += new Vector3(0, 0.01f, 0);
                break;
            case "turned":
                renderer.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.1f);
                break;
            case "colour":
                color = new Color(0.8f, 0.1f, 0.11f);
                break;
            case "glow":
                glow = Color.Black;
                break;
            case "lighting":
                lighting++;
                break;
        }

        // Fetching in a later frame returns the same part, stale or not; Holds is what decides on
        // lighting it again.
        var again = cache.For(renderer, frame: 2);
        Assert.Same(part, again);
        Assert.Equal(change == "none", again.Holds(drawn, renderer.Transform.LocalToWorldMatrix, color, glow, lighting));
    }

    [Fact]
    public void A_part_relit_from_a_larger_mesh_has_room_for_three_vertices_a_triangle()
    {
        using var t = TestRuntime.Create();
        var box = MeshBuilder.Box(Vector3.One);
        var part = new LitPartCache().For(RenderFixture.Box(Vector3.Zero), frame: 1);
        // The last argument is the index count: 6 is two triangles, so the second call needs more
        // room than the first.
        part.Relight(box, Matrix4x4.Identity, Paint, Glow, Lighting, 6);
        part.Relight(box, Matrix4x4.Identity, Paint, Glow, Lighting, box.Triangles.Length);

        Assert.Equal(box.Triangles.Length, part.Count);
        // The buffers may be longer than Count, so a reader has to stop at Count and not at the
        // array's length.
        Assert.True(part.Positions.Length >= part.Count && part.Colors.Length >= part.Count);
    }

    [Fact]
    public void Parts_not_drawn_for_six_hundred_frames_are_forgotten_and_the_others_kept()
    {
        using var t = TestRuntime.Create();
        var idle = RenderFixture.Box(Vector3.Zero, name: "Idle");
        var busy = RenderFixture.Box(Vector3.One, name: "Busy");
        var cache = new LitPartCache();
        var idlePart = cache.For(idle, frame: 100);
        var busyPart = cache.For(busy, frame: 100);
        // Fetching counts as drawing, so Busy was last used in frame 650 and Idle in frame 100.
        cache.For(busy, frame: 650);

        // At frame 701 Idle is 601 frames old and goes, while Busy is 51 frames old and stays.
        cache.Evict(701);

        // For makes a new part when it finds none, so a different object shows that the old one
        // was evicted.
        Assert.NotSame(idlePart, cache.For(idle, frame: 701));
        Assert.Same(busyPart, cache.For(busy, frame: 701));
    }
}
