/*
 * Checks the game's data assets and the lookups on them. Tests of shipped assets open a
 * GameRuntime and load through ScriptableData or QuorScriptable, while the lookup rules are tested
 * on objects built in place. Log.Capture is opened before the first load, so that the errors
 * counted at the end include those of loading.
 */
using Engine;
using Engine.Rendering;
using Infrastructure.Data.Scriptable;
using Tavro.GameBalance;
using Varno.Data;

namespace Arena.Tests.Game.Data;

public class GameDataTests
{
    /// <summary>
    /// Its path names no asset, so that loading it has to fail. The type itself is the cache key.
    /// </summary>
    private sealed class MissingData : ScriptableData
    {
        public override string DataPath => "Scriptable/NotShipped";
    }

    [Fact]
    public void The_shipped_car_database_holds_every_car_with_its_template_skins_wreck_texture_and_driver_settings()
    {
        using var game = new GameRuntime();
        using var log = Log.Capture();

        var database = ScriptableData.Get<CarDatabase>();

        Assert.NotNull(database);
        // The second call must give the same instance, so a change made to a loaded asset is seen
        // by its later readers.
        Assert.Same(database, ScriptableData.Get<CarDatabase>());
        foreach (var id in new[] { "sedan1", "sedan2", "sedan3", "car5", "muscle_1" })
        {
            var car = database.Get(id);
            Assert.NotNull(car);
            Assert.Equal(id, car.ID);
            Assert.Equal("Cars/" + id, car.Prefab?.TemplatePath);
            Assert.True(car.MaxHealth > 0);
            Assert.True(car.DamageMultiplayer > 0);
            Assert.IsType<PursuitAIConfigAsset>(car.AIConfig);
            Assert.NotNull(car.ExdlodeTexture);
            Assert.NotEmpty(car.AvailableSkins);
            Assert.All(car.AvailableSkins, skin => Assert.All(skin!.SkinParts, part => Assert.NotNull(part.PartMaterial)));
        }
        // One skin is enough for the other cars, but this one must offer at least three.
        Assert.True(database.Get("muscle_1")!.AvailableSkins.Length >= 3);
        Assert.NotNull(ScriptableData.Get<GeneralData>());
        Assert.NotNull(ScriptableData.Get<UIData>());
        Assert.Empty(log.OfLevel(LogLevel.Error));
    }

    [Fact]
    public void A_missing_asset_is_remembered_as_missing()
    {
        using var game = new GameRuntime();
        using var log = Log.Capture();

        Assert.Null(ScriptableData.Get<MissingData>());
        Assert.Null(ScriptableData.Get<MissingData>());

        // The type is a key in the cache although Get returned null. The second call finds it
        // there, so two calls log one error, not two.
        Assert.True(ScriptableData.Cache.ContainsKey(typeof(MissingData)));
        Assert.Single(log.OfLevel(LogLevel.Error));
    }

    [Fact]
    public void Get_returns_the_first_car_with_exactly_that_id()
    {
        // MaxHealth tells the two cars with the same id apart. The list also holds a null entry
        // and an id that differs only in case, and the lookup must pass over both to reach this
        // car.
        var first = new CarData { ID = "sedan1", MaxHealth = 1 };
        var database = new CarDatabase
        {
            AllCars = [null, new CarData { ID = "Sedan1" }, first, new CarData { ID = "sedan1", MaxHealth = 2 }],
        };

        Assert.Same(first, database.Get("sedan1"));
        Assert.Null(database.Get("sedan"));
        Assert.Null(database.Get(null));
    }

    [Fact]
    public void Skin_parts_and_car_templates_are_found_by_their_first_entry()
    {
        var red = new Material("red");
        // Two parts share the id, and only the first has a material, so getting the red one back
        // shows which entry was taken.
        var skin = new SkinData { SkinParts = [new SkinPart { PartID = "Body", PartMaterial = red }, new SkinPart { PartID = "Body" }] };

        Assert.Same(red, skin.GetByPartID("Body")!.PartMaterial);
        Assert.Null(skin.GetByPartID("Roof"));

        using var game = new GameRuntime();
        var prefabs = Quor.Scriptable.QuorScriptable.Get<CarPrefabs>();
        Assert.Equal("Cars/muscle_1", prefabs.GetCarPrefab("muscle_1")?.TemplatePath);
        Assert.Null(prefabs.GetCarPrefab("tank"));
    }
}
