/*
 * Checks the JSON reader and writer for plain fields: full round trips, the exact text written,
 * defaults, references by path, and errors. The constructor fills a FakeResolver with three assets
 * and installs it in the static FieldJson.Resolver, and Dispose removes it. xUnit creates a new
 * instance of the class for each test, so a test that changes the resolver does not affect the
 * next one here. Sample provides a filled CarSpec for the round trips and the checks on written
 * text.
 */
using System.Numerics;

namespace Engine.Tests.Serialization;

public sealed class FieldJsonTests : IDisposable
{
    private readonly FakeResolver _resolver = new();
    private readonly FakeAsset _red = new() { Path = "Skins/Red", Payload = 1 };
    private readonly FakeAsset _blue = new() { Path = "Skins/Blue", Payload = 2 };
    private readonly FakeTexture _logo = new() { Path = "Pictures/Logo", Payload = 3 };

    public FieldJsonTests()
    {
        foreach (var a in new[] { _red, _blue, _logo }) _resolver.Assets[a.Path] = a;
        FieldJson.Resolver = _resolver;
    }

    public void Dispose() => FieldJson.Resolver = null;

    /// <summary>
    /// Builds a new car at each call but points to the same asset instances, so the tests can check
    /// by identity that references come back as the registered objects.
    /// </summary>
    private CarSpec Sample() => new()
    {
        Id = "sedan1",
        Drive = Drive.Rear,
        Wheels = [new WheelSpec { Radius = 0.4f, Offset = new Vector3(1, -0.5f, 2), Gears = [3.1f, 2f] }, new WheelSpec()],
        Grid = [[1, 2], [], [3]],
        Stats = new() { ["Mass"] = 1200f, ["drag"] = 0.3f },
        Optional = 4,
        Weird = float.NaN,
        Top = float.NegativeInfinity,
        Tune = new Tuning(250f, 6),
        Torque = new AnimationCurve(new Keyframe(0f, 100f, 0f, 2f), new Keyframe(6000f, 300f, -1f, 0f)),
        Tint = new Color(0.1f, 0.2f, 0.3f, 0.4f),
        Turn = Rotations.Euler(0, 90, 0),
        Box = new Bounds(Vector3.One, new Vector3(2, 4, 6)),
        Skin = _red,
        Picture = _logo,
        Skins = [_blue, null, _red],
        Decals = [_logo, _red],
        ByName = new() { ["main"] = _blue, ["none"] = null },
        Label = "Quick",
        DefaultKept = 1f,
    };

    [Fact]
    public void Round_trip_keeps_nested_collections_records_enums_and_references()
    {
        var json = FieldJson.Serialize(Sample(), indented: true);
        var back = FieldJson.Deserialize<CarSpec>(json);

        Assert.Equal("sedan1", back.Id);
        Assert.Equal(Drive.Rear, back.Drive);
        Assert.Equal(2, back.Wheels.Count);
        Assert.Equal(new Vector3(1, -0.5f, 2), back.Wheels[0].Offset);
        Assert.Equal([3.1f, 2f], back.Wheels[0].Gears);
        // The second wheel was never given a radius, so this is the default from WheelSpec.
        Assert.Equal(0.3f, back.Wheels[1].Radius);
        Assert.Equal([[1, 2], [], [3]], back.Grid);
        Assert.Equal(1200f, back.Stats["Mass"]);
        Assert.Equal(0.3f, back.Stats["drag"]);
        Assert.Equal(4, back.Optional);
        Assert.Null(back.Missing);
        Assert.True(float.IsNaN(back.Weird));
        Assert.Equal(float.NegativeInfinity, back.Top);
        Assert.Equal(new Tuning(250f, 6), back.Tune);
        Assert.Equal(Sample().Torque.Keys, back.Torque.Keys);
        // 3000 lies between the two keys, so the comparison also covers the tangents that shape
        // the curve there.
        Assert.Equal(Sample().Torque.Evaluate(3000f), back.Torque.Evaluate(3000f));
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.4f), back.Tint);
        Assert.Equal(Sample().Turn, back.Turn);
        Assert.Equal(Sample().Box, back.Box);
        Assert.Same(_red, back.Skin);
        Assert.Same(_logo, back.Picture);
        Assert.Equal([_blue, null, _red], back.Skins);
        Assert.Equal([_logo, _red], back.Decals);
        Assert.Same(_blue, back.ByName["main"]);
        Assert.Null(back.ByName["none"]);
        Assert.Equal("Quick", back.Label);
        Assert.Equal(1f, back.DefaultKept);
    }

    [Fact]
    public void Writer_uses_declared_names_numbers_for_enums_paths_for_references()
    {
        var json = FieldJson.Serialize(Sample());
        Assert.Contains("\"Drive\":5", json);
        Assert.Contains("\"drag\":0.3", json);
        // JSON has no number for NaN or the infinities, so they are written as strings.
        Assert.Contains("\"Weird\":\"NaN\"", json);
        Assert.Contains("\"Top\":\"-Infinity\"", json);
        Assert.Contains("\"Skin\":\"Skins/Red\"", json);
        Assert.Contains("\"Skins\":[\"Skins/Blue\",null,\"Skins/Red\"]", json);
        Assert.Contains("\"ByName\":{\"main\":\"Skins/Blue\",\"none\":null}", json);
        Assert.Contains("\"Label\":\"Quick\"", json);
        // A property without a setter could not be read back, and it is left out.
        Assert.DoesNotContain("LabelLength", json);
        Assert.DoesNotContain("\"Size\"", json);          // computed members of Bounds
        Assert.DoesNotContain("\"Length\"", json);        // and of the curve
        // Payload is a field of the assets, so its absence shows that nothing but their paths was
        // written.
        Assert.DoesNotContain("Payload", json);
    }

    [Fact]
    public void Absent_members_keep_their_defaults_and_unknown_ones_are_ignored()
    {
        // The unknown member holds a nested object and array, which must be skipped whole for the
        // wheels after it to be read. The empty wheel object yields a WheelSpec with its defaults.
        var back = FieldJson.Deserialize<CarSpec>("{\"Id\":\"car5\",\"Unknown\":{\"x\":[1]},\"Wheels\":[{}]}");
        Assert.Equal("car5", back.Id);
        Assert.Equal(42f, back.DefaultKept);
        Assert.Equal(10f, back.Top);
        Assert.Equal(Quaternion.Identity, back.Turn);
        Assert.Equal(0.3f, back.Wheels.Single().Radius);
        Assert.Empty(back.Skins);
    }

    /// <summary>
    /// "id" does not match Id, so it is ignored like any unknown member.
    /// </summary>
    [Fact]
    public void Member_names_are_case_sensitive()
        => Assert.Equal("", FieldJson.Deserialize<CarSpec>("{\"id\":\"x\"}").Id);

    [Fact]
    public void A_handled_type_at_the_root_is_read_inline_and_unknown_paths_give_null()
    {
        // This path is not registered, so the payload of 9 can come only from the text: at the
        // root an object is read in place, where a member would hold a path.
        var asset = FieldJson.Deserialize<FakeAsset>("{\"Path\":\"Skins/Green\",\"Payload\":9}");
        Assert.Equal(9, asset.Payload);
        Assert.Null(FieldJson.Deserialize<CarSpec>("{\"Skin\":\"Skins/Nowhere\"}").Skin);
    }

    [Fact]
    public void Without_a_resolver_references_are_written_inline()
    {
        // Undoes what the constructor installed. The asset is then written like any other object,
        // with its fields.
        FieldJson.Resolver = null;
        var json = FieldJson.Serialize(new CarSpec { Skin = _red });
        Assert.Contains("\"Skin\":{\"Path\":\"Skins/Red\",\"Payload\":1}", json);
    }

    /// <summary>
    /// The writer throws instead of putting null or the asset's fields in place of the reference,
    /// since either would lose the link when read back.
    /// </summary>
    [Fact]
    public void A_reference_without_a_path_cannot_be_written()
        => Assert.Throws<InvalidOperationException>(() => FieldJson.Serialize(new CarSpec { Skin = new FakeAsset() }));

    /// <summary>
    /// The cases in order: a stray comma, an object in place of a list, an enum by name where a
    /// number is due, a number in place of a path, a path to an asset that is not a FakeTexture, a
    /// fraction for an integer, a null root, and no text at all.
    /// </summary>
    [Theory]
    [InlineData("{\"Id\": \"x\",, }")]
    [InlineData("{\"Wheels\": {}}")]
    [InlineData("{\"Drive\": \"Rear\"}")]
    [InlineData("{\"Skin\": 5}")]
    [InlineData("{\"Picture\": \"Skins/Red\"}")]
    [InlineData("{\"Optional\": 1.5}")]
    [InlineData("null")]
    [InlineData("")]
    public void Malformed_text_is_a_data_format_error(string json)
    {
        var error = Assert.Throws<DataFormatException>(() => FieldJson.Deserialize<CarSpec>(json));
        // The message names the type being read, even when the text has nothing in it to point at.
        Assert.Contains("CarSpec", error.Message);
    }

    [Fact]
    public void Errors_say_where_in_the_text()
    {
        // The broken word "tru" is on the third line of the text, so the reported line counts from
        // 1.
        var error = Assert.Throws<DataFormatException>(() => FieldJson.Deserialize<CarSpec>("{\n  \"Id\": \"x\",\n  \"Top\": tru\n}"));
        Assert.Contains("line 3", error.Message);
    }

    [Fact]
    public void File_errors_name_the_file()
    {
        using var folder = new TempFolder();
        var path = folder.File("CarDatabase.json");
        // The text breaks off after the colon, which makes the parse fail and brings the path into
        // both the message and FilePath.
        File.WriteAllText(path, "{\"Id\": ");
        var error = Assert.Throws<DataFormatException>(() => FieldJson.DeserializeFile<CarSpec>(path));
        Assert.Contains(path, error.Message);
        Assert.Equal(path, error.FilePath);

        // Writing valid text to the same path shows that the earlier failure neither holds the
        // file open nor is remembered.
        File.WriteAllText(path, FieldJson.Serialize(Sample()));
        Assert.Equal("sedan1", FieldJson.DeserializeFile<CarSpec>(path).Id);
    }
}
