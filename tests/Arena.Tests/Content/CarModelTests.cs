/*
 * Checks the car templates that are loaded by style name from the resources: their separate parts,
 * their proportions, how they differ from each other, and that damage to one copy leaves the
 * others alone. The theories run once for each entry of CarStyles.All, so a new style is covered
 * without a change here. Parts are found by their path below the car's root, which ties these
 * tests to the names the model builder gives them.
 */
using Arena.Content;
using Engine;
using Engine.Rendering;

namespace Arena.Tests.Content;

public class CarModelTests
{
    /// <summary>
    /// The style's name serves both as the test case and, after the template folder, as the
    /// resource path of the car.
    /// </summary>
    public static TheoryData<string> CarIds => new(CarStyles.All.Select(s => s.Name));

    [Theory]
    [MemberData(nameof(CarIds))]
    public void Every_car_has_its_parts_as_separate_meshes(string id)
    {
        using var content = new ContentRuntime();
        var car = Resources.Load<GameObject>(CarStyles.TemplateFolder + id)!;
        var style = CarStyles.Find(id)!;

        string[] parts =
        [
            "Body", "Cabin", "Roof", "Bonnet", "Boot", "BumperFront", "BumperRear", "SteeringWheel",
            .. CarModelBuilder.WheelNames.Select(w => "Wheels/" + w + "/View"),
            CarModelBuilder.Lamps.HeadLeft, CarModelBuilder.Lamps.HeadRight, CarModelBuilder.Lamps.BrakeLeft,
            CarModelBuilder.Lamps.BrakeRight, CarModelBuilder.Lamps.ReverseLeft, CarModelBuilder.Lamps.ReverseRight,
            CarModelBuilder.Lamps.TurnFrontLeft, CarModelBuilder.Lamps.TurnFrontRight,
            CarModelBuilder.Lamps.TurnRearLeft, CarModelBuilder.Lamps.TurnRearRight,
        ];
        var meshes = new HashSet<Mesh>();
        foreach (var path in parts)
        {
            var part = car.Transform.Find(path);
            Assert.True(part is not null, $"{id} has no {path}");
            Assert.NotNull(part.GetComponent<MeshRenderer>()!.SharedMaterial);
            // Add returns false for a mesh that an earlier part already used, so a shared mesh
            // fails. Wheels are excepted, since the four may use one mesh.
            Assert.True(meshes.Add(part.GetComponent<MeshFilter>()!.SharedMesh!) || path.StartsWith("Wheels/", StringComparison.Ordinal), $"{path} shares a mesh");
        }
        // Passing true counts inactive doors as well.
        var doors = car.GetComponentsInChildren<MeshFilter>(true).Count(f => f.GameObject.Name.StartsWith("Door", StringComparison.Ordinal));
        Assert.Equal(style.Doors, doors);
        Assert.True(car.Transform.Find("Body")!.GetComponent<MeshFilter>()!.SharedMesh!.VertexCount >= 400);
        var headLight = car.Transform.Find(CarModelBuilder.Lamps.HeadLeft + "/Light")!;
        Assert.Equal(LightType.Point, headLight.GetComponent<Light>()!.Type);
        Assert.False(headLight.GameObject.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(CarIds))]
    public void The_bumpers_are_no_wider_than_the_body_where_they_sit(string id)
    {
        using var content = new ContentRuntime();
        var car = Resources.Load<GameObject>(CarStyles.TemplateFolder + id)!;
        var body = car.Transform.Find("Body")!.GetComponent<MeshFilter>()!.SharedMesh!;
        foreach (var name in new[] { "BumperFront", "BumperRear" })
        {
            var bumper = car.Transform.Find(name)!;
            var halfWidth = bumper.GetComponent<MeshFilter>()!.SharedMesh!.Bounds.Extents.X;
            // The body's width at the end where the bumper sits.
            var end = MathF.Sign(bumper.LocalPosition.Z);
            // Multiplying by the sign folds both ends onto the positive side, so one comparison
            // serves front and rear. With a half length of 2.2, the rear bumper gives -1 and a
            // vertex at z = -2.0 becomes 2.0, which is above 1.9 and counts. This relies on the
            // body mesh being centred on its origin along z.
            var bodyHalf = body.Vertices.Where(v => v.Z * end >= body.Bounds.Extents.Z - 0.3f).Max(v => MathF.Abs(v.X));
            // The tolerance applies to half the width, so a bumper may be up to 3 cm wider in
            // total.
            Assert.True(halfWidth <= bodyHalf + 0.015f, $"{name} is {2 * halfWidth:0.000} m wide, the body there {2 * bodyHalf:0.000} m");
        }
    }

    [Fact]
    public void The_five_named_cars_differ_in_paint_and_shape()
    {
        string[] ids = ["sedan1", "sedan2", "sedan3", "car5", "muscle_1"];
        using var content = new ContentRuntime();
        var looks = ids.Select(id =>
        {
            var car = Resources.Load<GameObject>(CarStyles.TemplateFolder + id)!;
            var body = car.Transform.Find("Body")!.GetComponent<MeshRenderer>()!;
            var cabin = car.Transform.Find("Cabin")!.GetComponent<MeshFilter>()!.SharedMesh!.Bounds;
            return (Paint: body.SharedMaterial!.Color, Body: body.Bounds.Size, Cabin: cabin.Size);
        }).ToArray();

        Assert.Equal(ids.Length, looks.Select(l => l.Paint).Distinct().Count());
        // Shape is judged by the pair of sizes: two cars may have equal bodies as long as their
        // cabins differ.
        Assert.Equal(ids.Length, looks.Select(l => (l.Body, l.Cabin)).Distinct().Count());
    }

    [Fact]
    public void Cars_made_from_one_template_dent_independently()
    {
        using var content = new ContentRuntime();
        content.Runtime.Scenes.Register("Yard", _ => { });
        content.Runtime.Scenes.Load("Yard");
        var template = Resources.Load<GameObject>(CarStyles.TemplateFolder + "sedan1")!;
        var a = EngineObject.Instantiate(template);
        var b = EngineObject.Instantiate(template);
        var aBody = a.Transform.Find("Body")!.GetComponent<MeshFilter>()!;
        var bBody = b.Transform.Find("Body")!.GetComponent<MeshFilter>()!;
        var before = bBody.SharedMesh!.Bounds;

        // The edit goes through Mesh and not SharedMesh, because the shared one also belongs to
        // the template and the other car.
        var dented = aBody.Mesh!;
        var vertices = dented.Vertices;
        vertices[0] += new System.Numerics.Vector3(0, 0, -0.5f);
        // The changed array is assigned back to the mesh, and the new bounds are expected with no
        // further call. They differ only if moving vertex 0 by half a metre changes the mesh's
        // extent.
        dented.Vertices = vertices;

        Assert.NotEqual(before, dented.Bounds);
        Assert.Equal(before, bBody.SharedMesh!.Bounds);
        Assert.Same(bBody.SharedMesh, template.Transform.Find("Body")!.GetComponent<MeshFilter>()!.SharedMesh);
    }
}
