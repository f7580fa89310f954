/*
 * Checks who owns a material when it is read, edited, cloned or overridden. Reading Material or
 * Materials gives a renderer its own copies and puts them in its slots, while the Shared
 * properties hand over whatever the slots hold without copying. A property block is the other way
 * to vary one renderer: it overrides values at lookup and leaves the material itself untouched.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class MaterialTests
{
    [Fact]
    public void Each_renderer_edits_its_own_copy_and_the_shared_material_stays_as_authored()
    {
        using var t = TestRuntime.Create();
        var paint = new Material("Paint", Color.Red);
        var a = RenderFixture.Box(Vector3.Zero, paint, "A");
        var b = RenderFixture.Box(Vector3.One, paint, "B");

        // This first read copies Paint and puts the copy in the slot, which is why SharedMaterial
        // below returns the copy as well.
        var own = a.Material!;
        own.Color = Color.Blue;

        Assert.NotSame(paint, own);
        Assert.Same(own, a.Material);
        Assert.Same(own, a.SharedMaterial);
        Assert.Equal(Color.Red, paint.Color);
        Assert.Same(paint, b.SharedMaterial);
        // Reading b.Material makes a copy too, so SharedMaterial has to be checked on the line
        // before it.
        Assert.Equal(Color.Red, b.Material!.Color);
        Assert.NotSame(own, b.Material);
    }

    [Fact]
    public void Materials_copies_every_slot_and_a_slot_given_back_shared_is_copied_on_the_next_read()
    {
        using var t = TestRuntime.Create();
        var body = new Material("Body");
        var glass = new Material("Glass");
        var broken = new Material("Broken glass");
        var renderer = RenderFixture.Box(Vector3.Zero);
        // The empty last slot checks that null is passed through and not copied.
        renderer.SharedMaterials = [body, glass, null];

        var slots = renderer.Materials;
        Assert.Equal(3, slots.Length);
        Assert.NotSame(body, slots[0]);
        Assert.NotSame(glass, slots[1]);
        Assert.Null(slots[2]);

        slots[1] = broken;
        // The setter stores the materials as given, so Broken becomes a shared material in slot 1.
        renderer.Materials = slots;
        Assert.Same(broken, renderer.SharedMaterials[1]);
        // Slot 0 already holds the renderer's own copy and is returned as it is; only slot 1 is
        // copied now.
        var again = renderer.Materials;
        Assert.Same(slots[0], again[0]);
        Assert.NotSame(broken, again[1]);
        Assert.Equal("Broken glass (Instance)", again[1]!.Name);

        // A set of the same length is written into the renderer's own slots: no allocation, and no sharing with the
        // caller's array.
        var before = GC.GetAllocatedBytesForCurrentThread();
        renderer.SharedMaterials = slots;
        // The counter covers this thread alone, so tests running on other threads do not disturb
        // it.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        slots[0] = glass;
        Assert.NotSame(glass, renderer.SharedMaterials[0]);
    }

    [Fact]
    public void A_cloned_object_gets_copies_of_its_own_not_its_originals()
    {
        using var t = TestRuntime.Create();
        var renderer = RenderFixture.Box(Vector3.Zero, new Material("Paint", Color.Green));
        // The copy is made before cloning, so the original's slot holds its own instance when
        // Instantiate runs. The clone must not take that instance for its own, or painting it
        // yellow would repaint the original.
        var originalCopy = renderer.Material!;

        var clone = EngineObject.Instantiate(renderer.GameObject).GetComponent<MeshRenderer>()!;
        var cloneCopy = clone.Material!;
        cloneCopy.Color = Color.Yellow;

        Assert.NotSame(originalCopy, cloneCopy);
        Assert.Equal(Color.Green, originalCopy.Color);
    }

    [Fact]
    public void Properties_keywords_and_copies_carry_every_value()
    {
        var source = new Material("Car");
        var burnt = new Texture2D(2, 2);
        Assert.True(source.HasProperty(ShaderProperties.DetailAlbedoMap));
        Assert.True(source.HasProperty("_EmissionColor"));
        Assert.False(source.HasProperty("_Unknown"));
        // A new material does not glow: emission reads as black until it is set.
        Assert.Equal(Color.Black, source.EmissionColor);

        source.EnableKeyword(ShaderProperties.DetailKeyword);
        source.SetTexture(ShaderProperties.DetailAlbedoMap, burnt);
        source.SetFloat("_Glossiness", 0.25f);
        // Components above 1 must survive both the set and the copy, without being clamped.
        source.SetColor("_EmissionColor", new Color(2, 2, 2, 2));
        var copy = new Material(source);

        Assert.True(copy.IsKeywordEnabled(ShaderProperties.DetailKeyword));
        // Values set by name are read back by id here and below, so both have to lead to the same
        // property.
        Assert.Same(burnt, copy.GetTexture(ShaderProperties.DetailAlbedoMapId));
        Assert.Equal(0.25f, copy.GetFloat("_Glossiness"));
        Assert.Equal(new Color(2, 2, 2, 2), copy.GetColor(ShaderProperties.EmissionColorId));
        // Switching the keyword off in the copy shows that the two materials do not share one
        // keyword set.
        copy.DisableKeyword(ShaderProperties.DetailKeyword);
        Assert.True(source.IsKeywordEnabled(ShaderProperties.DetailKeyword));
    }

    [Fact]
    public void A_property_block_overrides_one_renderer_and_leaves_the_material_alone()
    {
        using var t = TestRuntime.Create();
        var lamp = new Material("Lamp");
        var lit = RenderFixture.Box(Vector3.Zero, lamp, "Lit");
        var dark = RenderFixture.Box(Vector3.One, lamp, "Dark");
        var block = new MaterialPropertyBlock();
        block.SetColor("_EmissionColor", new Color(2, 2, 2, 2));

        lit.SetPropertyBlock(block);
        // The block is cleared after it was handed over; the renderer must still hold the values,
        // so a caller can reuse one block for many renderers.
        block.Clear();

        Assert.True(lit.HasPropertyBlock);
        Assert.False(dark.HasPropertyBlock);
        // ResolveColor takes the block's value where there is one and otherwise falls back to the
        // material, as Dark shows.
        Assert.Equal(new Color(2, 2, 2, 2), lit.ResolveColor(lamp, ShaderProperties.EmissionColorId));
        Assert.Equal(Color.Black, dark.ResolveColor(lamp, ShaderProperties.EmissionColorId));
        Assert.Equal(Color.Black, lamp.EmissionColor);
        Assert.Same(lamp, lit.SharedMaterial);

        var read = new MaterialPropertyBlock();
        // The renderer's values are written into the caller's block.
        lit.GetPropertyBlock(read);
        Assert.Equal(new Color(2, 2, 2, 2), read.GetColor(ShaderProperties.EmissionColorId));
        // Null removes the override altogether.
        lit.SetPropertyBlock(null);
        Assert.False(lit.HasPropertyBlock);
    }
}
