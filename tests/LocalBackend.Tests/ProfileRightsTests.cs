/*
 * Checks that a player cannot use another player's profile id to change that profile or read its
 * private parts. The theory runs once per function name: it makes two new players, takes a
 * snapshot of the second, lets the first make the call, and compares a fresh snapshot with the old
 * one. A separate test holds the exception, an inventory that others may read. The backend fixture
 * is shared by the class, so each test works on players it creates itself.
 */
using Newtonsoft.Json.Linq;

namespace LocalBackend.Tests;

public sealed class ProfileRightsTests(BackendFixture backend) : IClassFixture<BackendFixture>
{
    /// <summary>
    /// Each name is one run of the theory below. Reads of private data stand beside the writes
    /// because both must give the same refusal.
    /// </summary>
    public static TheoryData<string> WritesAndPrivateReads =>
    [
        "AddProfileVirtualCurrency",
        "SubtractProfileVirtualCurrency",
        "UpdateProfileDisplayName",
        "SetItemEquipState",
        "AddExperienceToPlayer",
        "GetProfileVirtualCurrency",
        "GetPostAuthData",
        "UpdateInvertoryItemDataByKey",
        "ConsumeItemUses",
        "RemoveInventoryItemsFromProfile",
        "UnlockContainer",
        "PostPurchaseProccess",
        "GetProfileLootboxes",
        "GetLootboxesBadge",
        "UpdateProfileImageURL",
        "SetProfilesData",
        "UpdateProfileOnlineState",
        "UpdateProfileAvatarID",
        "PurchaseProfileAvatar",
        "GetProfileAvatarTableWithStates",
    ];

    [Theory]
    [MemberData(nameof(WritesAndPrivateReads))]
    public async Task A_call_naming_another_players_profile_is_refused_and_changes_nothing(string function)
    {
        var (attacker, _) = await Api.NewPlayerAsync(backend);
        var (victim, victimLogin) = await Api.NewPlayerAsync(backend);
        var victimCar = (string)(await Api.InventoryAsync(victim))[0]["ItemInstanceId"]!;
        var before = await StateOf(victim);

        // One parameter object serves the whole list, so a function added above needs its own
        // parameters added here. The car id is one the second player really owns.
        var (result, answer) = await Api.RunAsync(attacker, function, new
        {
            ProfileID = victimLogin.PlayFabId,
            Code = "CR",
            Amount = 100,
            DisplayName = "Taken Over",
            InventoryItemID = victimCar,
            State = false,
            ExpToAdd = 100,
            NewlyCreated = true,
            AuthGenerateName = true,
            DataKey = "Paint",
            DataValue = "red",
            ItemInstanceID = victimCar,
            ModifyCount = 1,
            InstanceIDs = new[] { victimCar },
            ItemID = "starter_pack",
            LootBoxesIDsRaw = "",
            URL = "https://example.org/a.png",
            Key = "Motto",
            Value = "taken over",
            OnlineThreshold = 60_000,
            ID = "avatar_flame",
        });

        // The refusal travels inside a call that itself succeeds: result.Error stays null and the
        // function's answer carries code 60.
        Assert.Null(result.Error);
        Assert.Equal(60, (int?)answer!["Error"]?["QuorCode"]);
        Assert.False(string.IsNullOrEmpty((string?)answer["Error"]!["Message"]));
        Assert.Equal(before.ToString(), (await StateOf(victim)).ToString());
    }

    [Fact]
    public async Task Another_players_inventory_is_public_to_read()
    {
        var (reader, _) = await Api.NewPlayerAsync(backend);
        var (owner, ownerLogin) = await Api.NewPlayerAsync(backend);

        var answer = await Api.RunOkAsync(reader, "GetProfileInventory", new { ProfileID = ownerLogin.PlayFabId });

        Assert.Equal((await Api.InventoryAsync(owner)).ToString(), answer["Instances"]!.ToString());
    }

    /// <summary>
    /// Asks as the player himself, with no ProfileID. Snapshots are compared as text, so a value
    /// that changes between two reads would fail the theory.
    /// </summary>
    private static async Task<JObject> StateOf(PlayFab.PlayFabClient player) => new()
    {
        ["Currencies"] = (await Api.RunOkAsync(player, "GetProfileVirtualCurrency", new { }))["Currencies"],
        ["Inventory"] = await Api.InventoryAsync(player),
        ["Profile"] = await Api.RunOkAsync(player, "GetPostAuthData", new { PreloadPlayerLevel = true }),
        ["Detail"] = await Api.RunOkAsync(player, "GetProfileDetail", new { Constraints = new { LoadAvatar = true, LoadProfileData = true } }),
        ["Avatars"] = await Api.RunOkAsync(player, "GetProfileAvatarTableWithStates", new { }),
    };
}
