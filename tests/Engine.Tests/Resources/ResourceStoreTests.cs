/*
 * Checks how the resource store finds, builds and remembers data assets. JSON files are written
 * where the store looks for them, then loaded by path, with the class, the references and the
 * sharing of instances compared. Failed loads must return null and log an error, so those tests
 * capture the log around the load. Deferred resources are tested with factories that count their
 * runs or throw if they are run.
 */
using Engine;

namespace Engine.Tests.Resources;

public class ResourceStoreTests
{
    public class Tuning : DataAsset
    {
        public float Grip;
        public Tuning? Fallback;
        public List<Tuning?> Variants = new();
    }

    public sealed class SportTuning : Tuning
    {
        public float Boost;
    }

    public sealed class Unrelated : DataAsset
    {
    }

    /// <summary>
    /// FileOf turns a resource path into the file the store reads. The folder is made first because
    /// WriteAllText does not create missing folders.
    /// </summary>
    private static void Write(TestRuntime t, string path, string json)
    {
        var file = t.Runtime.Resources.FileOf(path, ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, json);
    }

    [Fact]
    public void A_data_asset_loads_once_with_references_to_other_assets_by_path_and_its_declared_class()
    {
        using var t = TestRuntime.Create();
        Write(t, "Cars/Base", """{ "Grip": 1.5 }""");
        // In a $$ string single braces are plain text and doubled ones insert a value. The $type
        // entry names a subclass, so a load that asks for Tuning returns a SportTuning.
        Write(t, "Cars/Sport", $$"""{ "$type": "{{typeof(SportTuning).FullName}}", "Grip": 2, "Boost": 9, "Fallback": "Cars/Base", "Variants": ["Cars/Base", null] }""");

        var sport = Assert.IsType<SportTuning>(Engine.Resources.Load<Tuning>("Cars/Sport"));
        Assert.Equal(9, sport.Boost);
        // Sameness, not equality, shows that the path in Fallback and a direct load lead to one
        // shared instance.
        Assert.Same(Engine.Resources.Load<Tuning>("Cars/Base"), sport.Fallback);
        Assert.Same(sport.Fallback, sport.Variants[0]);
        Assert.Null(sport.Variants[1]);
        Assert.Same(sport, Engine.Resources.Load<Tuning>("Cars/Sport"));
        Assert.Equal("Cars/Sport", sport.ResourcePath);
        Assert.Equal("Sport", sport.Name);

        // The subclass's own field comes before the inherited ones, and references go out as paths
        // again. No $type is written.
        Assert.Equal(
            """{"Boost":9,"Grip":2,"Fallback":"Cars/Base","Variants":["Cars/Base",null]}""",
            FieldJson.Serialize(sport).Replace("\r", ""));
    }

    /// <summary>
    /// A null content writes no file at all. The other cases are JSON that breaks off, and a class
    /// that exists but is not a Tuning.
    /// </summary>
    [Theory]
    [InlineData("Cars/Missing", null, "Cars/Missing")]
    [InlineData("Cars/Corrupt", """{ "Grip": 1.5, """, "Corrupt.json")]
    [InlineData("Cars/WrongKind", """{ "$type": "Engine.Tests.Resources.ResourceStoreTests+Unrelated" }""", "WrongKind.json")]
    public void A_missing_or_unreadable_asset_gives_nothing_and_an_error_naming_it(string path, string? content, string named)
    {
        using var t = TestRuntime.Create();
        if (content is not null)
        {
            Write(t, path, content);
        }
        using var capture = Log.Capture();
        Assert.Null(Engine.Resources.Load<Tuning>(path));
        Assert.Contains(capture.Entries, e => e.Level == LogLevel.Error && e.Message.Contains(named));
    }

    [Fact]
    public void A_deferred_resource_is_made_on_its_first_load_only_and_an_added_one_replaces_it_unmade()
    {
        using var t = TestRuntime.Create();
        var store = t.Runtime.Resources;
        var made = 0;
        store.AddDeferred("Pictures/Drawn", () => { made++; return new Tuning { Grip = 3 }; });
        // Throws if run, so replacing the entry has to drop this factory without calling it.
        store.AddDeferred("Pictures/Replaced", () => throw new InvalidOperationException("a replaced resource was made"));
        var replacement = new Tuning();
        store.Add("Pictures/Replaced", replacement);
        Assert.Equal(0, made);

        var drawn = Assert.IsType<Tuning>(store.Load<Tuning>("Pictures/Drawn"));
        Assert.Same(drawn, store.Load<Tuning>("Pictures/Drawn"));
        Assert.Equal(1, made);
        Assert.Equal(3, drawn.Grip);
        Assert.Same(replacement, store.Load<Tuning>("Pictures/Replaced"));
    }

    [Fact]
    public void Clearing_the_store_forgets_the_deferred_resources_not_made_yet()
    {
        using var t = TestRuntime.Create();
        var store = t.Runtime.Resources;
        store.AddDeferred("Pictures/Unmade", () => throw new InvalidOperationException("a cleared resource was made"));

        store.Clear();

        using var capture = Log.Capture();
        // With its factory forgotten, the path behaves like any missing resource: null, and an
        // error that names it.
        Assert.Null(store.Load<Tuning>("Pictures/Unmade"));
        Assert.Contains(capture.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Unmade"));
    }
}
