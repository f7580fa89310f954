/*
 * Checks CarSkin.LoadSkin on a three-part car built in code, where Door and Bonnet share the part
 * id "Body" and Bumper has its own. Each test opens a GameRuntime before calling Car(), because
 * the helper creates live engine objects. The results are read back from the renderers' material
 * lists and compared with the static materials above them.
 */
using Engine;
using Engine.Rendering;
using Varno.Data;
using Varno.Logic.Gameplay;

namespace Arena.Tests.Game.Logic;

public class CarSkinTests
{
    private static readonly Material Paint = new("paint"), Trim = new("trim"), Glass = new("glass");
    private static readonly Material SkinPaint = new("skin paint");

    private static (CarSkin Skin, MeshRenderer Door, MeshRenderer Bonnet, MeshRenderer Bumper) Car()
    {
        var car = new GameObject("Car");
        MeshRenderer Part(string name, string partId)
        {
            var go = new GameObject(name, car.Transform);
            var renderer = go.AddComponent<MeshRenderer>();
            renderer.SharedMaterials = [Paint, Trim, Glass];
            go.AddComponent<SkinElement>().SkinPartID = partId;
            return renderer;
        }
        var door = Part("Door", "Body");
        var bonnet = Part("Bonnet", "Body");
        var bumper = Part("Bumper", "Bumper");
        // CarSkin is added after the parts, so the elements are already below the car when the
        // component is created.
        return (car.AddComponent<CarSkin>(), door, bonnet, bumper);
    }

    /// <summary>
    /// The skin also names a "Spoiler" that no element of the car carries, so loading has to cope
    /// with an unmatched part.
    /// </summary>
    private static CarData Data() => new()
    {
        AvailableSkins =
        [
            new SkinData { SkinParts = [new SkinPart { PartID = "Body", PartMaterial = SkinPaint }, new SkinPart { PartID = "Spoiler", PartMaterial = Trim }] },
        ],
    };

    [Fact]
    public void A_skin_replaces_the_first_material_of_every_element_of_its_parts_only()
    {
        using var game = new GameRuntime();
        var (skin, door, bonnet, bumper) = Car();

        skin.LoadSkin(Data(), 0);

        Assert.Equal(3, skin.SkinElements.Length);
        foreach (var renderer in new[] { door, bonnet })
        {
            Assert.Same(SkinPaint, renderer.SharedMaterials[0]);
            // Slots 1 and 2 are compared by name with the instance suffix stripped, since a
            // renderer may hand back copies; slot 0 must be the skin's own object.
            Assert.Equal(["trim", "glass"], renderer.SharedMaterials.Skip(1).Select(m => m!.Name.Replace(" (Instance)", "")));
        }
        Assert.Equal("paint", bumper.SharedMaterials[0]!.Name.Replace(" (Instance)", ""));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    public void A_skin_number_outside_the_list_loads_nothing(int skinID)
    {
        using var game = new GameRuntime();
        var (skin, door, _, _) = Car();

        skin.LoadSkin(Data(), skinID);
        skin.LoadSkin(new CarData(), 0);

        Assert.Same(Paint, door.SharedMaterials[0]);
    }
}
