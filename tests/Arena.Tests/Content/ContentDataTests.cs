/*
 * Checks the game's data files against the types that read them, the local backend's seeding, and
 * the agreement of the separate lists of cars. The first test walks every JSON file in the
 * output's Resources folder, picks a type for each, and requires it to load without a warning. The
 * bad-value theory does the reverse: it writes a faulty file into that same folder, expects the
 * load to be refused with one precise error, and removes the file again.
 */
using System.Text.Json.Nodes;
using Arena.Content;
using Arena.Hosting;
using Arena.Tests.Game;
using Engine;
using Engine.Audio;
using Infrastructure.Data.Scriptable;
using LocalBackend;
using Quor.Scriptable;
using Tavro.GameBalance;
using Varno.Data;

namespace Arena.Tests.Content;

public class ContentDataTests
{
    // Files whose type neither a "$type" member nor the type's own resource path names.
    private static readonly (string Prefix, Type Type)[] Folders =
    [
        (CarTuning.Folder, typeof(CarTuning)),
        ("Scriptable/Cars/", typeof(CarData)),
        ("Scriptable/Skins/", typeof(SkinData)),
        (AudioSystem.DefaultBankPath, typeof(AudioBank)),
        ("Settings", typeof(Settings)),
        ("Balance/GameSettings", typeof(GameSettings)),
        ("Balance/ResourcesSettings", typeof(ResourcesSettings)),
    ];

    /// <summary>
    /// This is the copy in the test output directory, so files written here never reach the source
    /// tree.
    /// </summary>
    private static string ResourcesRoot => Path.Combine(AppContext.BaseDirectory, "Resources");

    [Fact]
    public void Every_file_under_the_resources_loads_as_its_type_and_passes_its_checks()
    {
        using var game = new GameRuntime();
        var ownPaths = OwnResourcePaths();
        var unknown = new List<string>();
        var failed = new List<string>();
        // Capture starts once the runtime is up, so only messages logged while the files load are
        // judged.
        using var capture = Log.Capture();

        foreach (var file in Directory.EnumerateFiles(ResourcesRoot, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            // The resource path has no extension and uses forward slashes on any platform:
            // Resources/Scriptable/Cars/x.json becomes Scriptable/Cars/x.
            var path = Path.ChangeExtension(Path.GetRelativePath(ResourcesRoot, file), null).Replace(Path.DirectorySeparatorChar, '/');
            // The type is chosen in order: a "$type" member wins, then an exact match with a path
            // a data type names for itself, then the first folder prefix that fits. When none
            // fits, FirstOrDefault yields an empty pair whose Type is null, and the file is
            // reported as unknown.
            var type = JsonNode.Parse(File.ReadAllText(file)) is JsonObject o && o.ContainsKey("$type")
                ? typeof(DataAsset)
                : ownPaths.GetValueOrDefault(path) ?? Folders.FirstOrDefault(f => path.StartsWith(f.Prefix, StringComparison.Ordinal)).Type;
            if (type is null)
            {
                unknown.Add(path);
            }
            else if (Resources.Load(type, path) is null)
            {
                failed.Add(path);
            }
        }

        Assert.True(unknown.Count == 0, $"No type is known for: {string.Join(", ", unknown)}.");
        Assert.True(failed.Count == 0, $"Not loaded: {string.Join(", ", failed)}.");
        Assert.Empty(capture.Entries.Where(e => e.Level >= LogLevel.Warning).Select(e => e.Message));
    }

    [Fact]
    public async Task The_local_backend_seeds_a_fresh_database_from_its_files()
    {
        // A new empty folder means that the host finds no database and has to seed one.
        var folder = Directory.CreateTempSubdirectory("arena-seed-").FullName;
        try
        {
            await using var host = await LocalBackendHost.StartAsync(folder);
            Assert.NotEmpty(host.FunctionNames);
        }
        finally
        {
            // The host is already disposed here, but pooled SQLite connections can still hold the
            // database file open, which would make the delete fail on Windows.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_catalog_the_car_database_and_the_car_templates_name_the_same_cars()
    {
        using var game = new GameRuntime();
        using var seed = typeof(LocalBackendHost).Assembly.GetManifestResourceStream("LocalBackend.Seed.catalog-QuorItems.json")!;
        // All four lists are sorted and compared as sequences, so a missing, extra or repeated id
        // in any of them fails.
        var catalog = JsonNode.Parse(seed)!["Items"]!.AsArray()
            .Where(i => (string?)i!["ItemClass"] == "QuorCarData").Select(i => (string)i!["ItemId"]!).Order().ToList();
        var database = ScriptableData.Get<CarDatabase>()!.AllCars.Select(c => c!.ID).Order().ToList();
        var templates = CarStyles.All.Select(s => s.Name).Order().ToList();
        var prefabs = QuorScriptable.Get<CarPrefabs>().CarInstances.Select(c => c!.ID).Order().ToList();

        // Without this, four empty lists would agree with each other.
        Assert.NotEmpty(catalog);
        Assert.Equal(catalog, database);
        Assert.Equal(catalog, templates);
        Assert.Equal(catalog, prefabs);
        Assert.All(templates, id => Assert.NotNull(Resources.Load<GameObject>(CarStyles.TemplateFolder + id)));
    }

    /// <summary>
    /// Each row holds a resource path, the file's content, and the start of the message expected
    /// after the path. An empty gear list is reported ahead of the missing torque curve, so the row
    /// for the curve supplies one valid gear to get that far.
    /// </summary>
    public static TheoryData<string, string, string> BadValues => new()
    {
        { "Scriptable/Cars/bad", """{"ID":"bad","Prefab":"Cars/sedan1","MaxHealth":0}""", "MaxHealth is 0; it must be above 0" },
        { "Scriptable/Cars/bad", """{"ID":"","Prefab":"Cars/sedan1","MaxHealth":10}""", "ID is \"\"; it must not be empty" },
        { "Scriptable/AIConfig/bad", """{"$type":"Tavro.GameBalance.BaseAIConfigAsset","AIConfig":{"LookAngleSppedFactor":0}}""", "AIConfig.LookAngleSppedFactor is 0" },
        { "Scriptable/AIConfig/bad", """{"$type":"Tavro.GameBalance.BaseAIConfigAsset","AIConfig":{"MinSpeed":30,"MaxSpeed":20}}""", "AIConfig.MinSpeed is 30; it must be at most AIConfig.MaxSpeed (20)" },
        { "CarTuning/bad", """{"Gearbox":{"GearsRatio":[3.2,0,1.1]}}""", "Gearbox.GearsRatio[1] is 0" },
        { "CarTuning/bad", """{"Gearbox":{"GearsRatio":[]}}""", "Gearbox.GearsRatio is \"empty\"; a car needs at least one forward gear" },
        { "CarTuning/bad", """{"Gearbox":{"GearsRatio":[3]}}""", "Engine.MotorTorqueFromRpmCurve is \"a curve without keys\"" },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_bad_value_refuses_the_asset_and_the_error_names_the_asset_the_member_and_the_value(string path, string json, string expected)
    {
        using var game = new GameRuntime();
        var file = Path.Combine(ResourcesRoot, path + ".json");
        // The file sits among the real resources while the test runs and must be deleted even on
        // failure, or the test that loads every file would meet it.
        File.WriteAllText(file, json);
        try
        {
            using var capture = Log.Capture();
            var type = path.StartsWith("CarTuning", StringComparison.Ordinal) ? typeof(CarTuning)
                : path.StartsWith("Scriptable/Cars", StringComparison.Ordinal) ? typeof(CarData) : typeof(BaseAIConfigAsset);

            Assert.Null(Resources.Load(type, path));
            // Exactly one error is allowed, so a bad value must not set off a second message.
            var error = Assert.Single(capture.Entries, e => e.Level == LogLevel.Error).Message;
            Assert.Contains(path + ": " + expected, error);
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>The paths the game's data types name for themselves.</summary>
    private static Dictionary<string, Type> OwnResourcePaths()
    {
        var paths = new Dictionary<string, Type>(StringComparer.Ordinal);
        foreach (var type in typeof(GameContent).Assembly.GetTypes())
        {
            // The path is an instance property, so a type has to be created to be asked. Abstract
            // types and those without a public parameterless constructor cannot be.
            if (type.IsAbstract || type.GetConstructor(Type.EmptyTypes) is null)
            {
                continue;
            }
            var path = typeof(ScriptableData).IsAssignableFrom(type) ? ((ScriptableData)Activator.CreateInstance(type)!).DataPath
                : typeof(QuorScriptable).IsAssignableFrom(type) ? ((QuorScriptable)Activator.CreateInstance(type)!).ResourcePath
                : null;
            if (path is not null)
            {
                // If two types name the same path, the one enumerated later replaces the earlier.
                paths[path] = type;
            }
        }
        return paths;
    }
}
