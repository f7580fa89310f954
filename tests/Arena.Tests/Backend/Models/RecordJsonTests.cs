/*
 * Pins the JSON form of the data records, since they are exchanged as text. The first test writes
 * records with JsonPlugin and compares whole strings, so a change of name, order or default shows
 * up; the others read partial JSON and the battle pass table from the local backend's embedded
 * seed data.
 */
using PlayFab;
using Quor;
using Quor.Models;

namespace Arena.Tests.Backend.Models;

public class RecordJsonTests
{
    [Fact]
    public void Records_travel_under_their_member_names_with_enumerations_as_numbers()
    {
        var error = new QuorError { FabCode = PlayFabErrorCode.Unknown, QuorCode = ErrorCode.AZURE_KEY_NOT_FOUND, Message = "x" };
        var reward = new RewardObject
        {
            BundledItems = new() { "sedan1" },
            BundledVirtualCurrencies = new() { ["CR"] = 5 },
            AddExpirience = true,
            ExpirienceValue = 10,
        };
        var recipe = new QuorItemRecipe
        {
            CurrencyDependecies = new() { ["GC"] = 3 },
            ItemIdToGraft = "car5",
            CustomDataClassName = "QuorRecipeCustomData",
            CustomRawData = "{}",
        };
        var slot = new QuorStoreItemMeta { Enable = true, QuanityLimitPeriod = DatePeriod.Week, QuantityLimit = 2 };
        var task = new QuorProfileTask
        {
            ID = "t1",
            Type = TaskType.TIERED,
            LevelFilter = IntFilter.EQUAL_OR_LESS,
            TaskState = new BaseTaskState { TierIndex = 1, GrantedRewards = new() { 0 } },
        };

        // Spellings such as AddExpirience and QuanityLimitPeriod appear in the JSON just as in the
        // code, so renaming a member there alone breaks these strings.
        Assert.Equal("""{"FabCode":1,"QuorCode":67,"Message":"x"}""", JsonPlugin.ToJson(error));
        // Lootboxes was left null and is missing from the text, whereas unset numbers and
        // booleans, as in the two records further down, are written as 0 or false.
        Assert.Equal("""{"BundledItems":["sedan1"],"BundledVirtualCurrencies":{"CR":5},"AddExpirience":true,"ExpirienceValue":10}""", JsonPlugin.ToJson(reward));
        // The order is the record's, not the initializer's: ItemIdToGraft is set second but
        // written first.
        Assert.Equal("""{"ItemIdToGraft":"car5","CurrencyDependecies":{"GC":3},"CustomDataClassName":"QuorRecipeCustomData","CustomRawData":"{}"}""", JsonPlugin.ToJson(recipe));
        Assert.Equal("""{"Enable":true,"HasQuantityLimit":false,"QuanityLimitPeriod":1,"QuantityLimit":2,"HasDuration":false,"OfferDuration":0}""", JsonPlugin.ToJson(slot));
        // Weight is not set above; its 1 is the record's own default.
        const string taskJson = """{"Weight":1,"ID":"t1","Type":2,"Steps":0,"IsLockedByLevel":false,"LockLevel":0,"LevelFilter":2,"TaskState":{"IsComplete":false,"CurrentStep":0,"Rewarded":false,"IsAvailable":false,"TierIndex":1,"GrantedRewards":[0]}}""";
        Assert.Equal(taskJson, JsonPlugin.ToJson(task));
    }

    [Fact]
    public void Absent_members_keep_their_defaults_when_read()
    {
        var task = JsonPlugin.FromJson<QuorProfileTask>("""{"ID":"t1","Type":2,"TaskState":{"TierIndex":3}}""")!;

        Assert.Equal(TaskType.TIERED, task.Type);
        // A weight missing from the JSON stays at 1 and does not become 0.
        Assert.Equal(1, task.Weight);
        Assert.Null(task.TierList);
        // The task passes on the tier index held in its state.
        Assert.Equal(3, task.TierIndex);
        Assert.Null(task.TaskState!.GrantedRewards);
    }

    [Fact]
    public void The_titles_battle_pass_table_reads_as_the_table_of_passes()
    {
        // The stream is null when the assembly has no resource of this name, so renaming the seed
        // file makes this test fail.
        using var seed = typeof(LocalBackend.LocalBackendHost).Assembly.GetManifestResourceStream("LocalBackend.Seed.title-data.json")!;
        // Single requires exactly one entry with this key.
        var entry = System.Text.Json.Nodes.JsonNode.Parse(seed)!.AsArray().Single(e => (string?)e!["DataKey"] == "QuorBattlePasses")!;

        var table = JsonPlugin.FromJson<BattlePassData>(entry["CustomRawData"]!.ToJsonString())!;

        Assert.Equal(nameof(BattlePassData), (string?)entry["CustomDataClassName"]);
        var pass = Assert.Single(table.Instances, p => p.ID == "season_1");
        Assert.NotEmpty(pass.GetPaidTickets());
        // A table read from an empty object has an empty list of passes, not null.
        Assert.Empty(JsonPlugin.FromJson<BattlePassData>("{}")!.Instances);
    }
}
