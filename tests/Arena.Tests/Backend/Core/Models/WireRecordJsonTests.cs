/*
 * Pins the JSON that JsonPlugin writes for request records and reads for result records, because
 * the cloud functions match members by exact name. The theories take their rows from Records and
 * Zones and compare written text with golden text through AssertJson, while the facts read JSON
 * back into typed records or look for single members. The comparison works on parsed trees, so
 * layout and member order do not matter, but a missing, extra or differently spelt member fails.
 * The time zone rows also need an InjectedClock in place before DateUtils.GetZoneOffset is called.
 */
using System.Text;
using Newtonsoft.Json.Linq;
using Quor;
using Quor.Models;
using Quor.Utils;

namespace Arena.Tests.Backend.Core.Models;

/// <summary>Records travel to and from the cloud functions under their exact member names, misspellings included,
/// with enumerations as numbers and absent members left out.</summary>
public class WireRecordJsonTests
{
    /// <summary>
    /// Each row holds the reason shown on failure, the record and its golden JSON. Unset members
    /// that are null must not appear at all, whereas plain numbers and flags are written even at
    /// their defaults, as the battle-pass row shows with "PlayerExp":0 and "IsActive":false.
    /// ExpMultiply has to be written 0.0 there, since the tree comparison treats an integer token
    /// and a float token as different. Enumerations pin their numeric values too, for example CLAN
    /// as 2, so reordering an enumeration breaks a row.
    /// </summary>
    public static TheoryData<string, object, string> Records() => new()
    {
        {
            "leaderboard page: misspelt start position, nested constraints, absent version left out",
            new FunctionGetLeaderboardRequest
            {
                ProfileID = "p1", StatisticName = "Kills", MaxCount = 10, StartPostion = 5,
                Constraints = QuorProfileConstraints.Default(),
            },
            """
            {"ProfileID":"p1","StatisticName":"Kills","MaxCount":10,"StartPostion":5,
             "Constraints":{"LoadAvatar":true,"LoadClan":true,"LoadLevel":true,"LoadStatistics":false,"LoadOnlineStatus":true,"LoadProfileData":false}}
            """
        },
        {
            "chat message: the three enumerations as numbers",
            new FunctionSendChatMessageRequest
            {
                ChatID = "general", ContentType = MessageContent.STICKER, Target = ChatTarget.SYSTEM, Visibility = ChatAccess.PRIVATE,
                StickerID = "s7",
            },
            """
            {"ChatID":"general","ContentType":1,"Target":1,"Visibility":1,"StickerID":"s7"}
            """
        },
        {
            "task points of any entity: a plain record without profile id",
            new FunctionModifyMultiplyTaskPointsRequest
            {
                EntityID = "c9", EntityType = QuorEntityType.CLAN, ModifyMethod = ModifyMethod.UPDATE,
                ModifyPair = new Dictionary<string, int> { ["t1"] = 3 }, TasksTitleID = "CTP_a",
            },
            """
            {"EntityID":"c9","EntityType":2,"ModifyMethod":1,"ModifyPair":{"t1":3},"TasksTitleID":"CTP_a"}
            """
        },
        {
            "clan creation: visibility and emblem",
            new FunctionCreateClanRequest
            {
                ProfileID = "p1", EntityID = "e1", DisplayName = "Wreckers", Visibility = ClanVisibility.BY_REQUEST,
                AvatarInfo = new ClanAvatarInfo { ComplexEmblem = new ColorAvatar { AvatarID = "skull", ColorID = 4 } },
            },
            """
            {"ProfileID":"p1","EntityID":"e1","DisplayName":"Wreckers","Visibility":1,"AvatarInfo":{"ComplexEmblem":{"AvatarID":"skull","ColorID":4}}}
            """
        },
        {
            "experience result: the level's fields and the new level's, no derived member",
            new LevelInfo { TargetID = "p1", Type = QuorEntityType.PLAYER, CurrentLevel = 3, PrevLevelExp = 200, NextLevelExp = 300, CurrentExp = 300 }
                .ToAddExpResult(true, null),
            """
            {"NewLevelReached":true,"TargetID":"p1","Type":0,"CurrentLevel":3,"PrevLevelExp":200,"NextLevelExp":300,"CurrentExp":300}
            """
        },
        {
            "battle-pass state: dates in the serializer's UTC form",
            new BattlePassUserInfo
            {
                BattlePassID = "s1", PlayerLevel = 4, CollectedPremiumReward = new[] { 0, 2 }, PremiumAccess = true,
                LimitStartDate = new DateTime(2024, 3, 1, 0, 0, 0, DateTimeKind.Utc),
            },
            """
            {"BattlePassID":"s1","IsActive":false,"PlayerLevel":4,"PlayerExp":0,"ExpOfCurrentLevel":0,"ExpStep":0,"RewardBadgeCount":0,
             "CollectedPremiumReward":[0,2],"LimitStartDate":"2024-03-01T00:00:00Z",
             "ExpMultiply":0.0,"PremiumAccess":true,"ExtraLevelAccess":false,"BankAccess":false,"TasksAccess":false,"DisableTimeLimit":false}
            """
        },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void A_parameter_record_is_written_under_its_wire_names(string why, object record, string golden)
        => AssertJson(golden, JsonPlugin.ToJson(record), why);

    /// <summary>
    /// The expected offset is in milliseconds and signed: 5.5 hours times 3,600,000 gives
    /// 19,800,000, and five hours behind UTC gives -18,000,000. The times are UTC instants. The
    /// summer-time zone is one hour ahead in winter and two in summer, and it switches at 01:00 UTC
    /// on 31 March 2024, so 00:59 still yields 3,600,000 while 01:00 yields 7,200,000.
    /// </summary>
    public static TheoryData<string, DateTime, TimeZoneInfo, int> Zones() => new()
    {
        { "UTC+05:30", new DateTime(2024, 7, 1, 12, 0, 0), InjectedClock.FixedZone(new TimeSpan(5, 30, 0)), 19800000 },
        { "UTC-05:00", new DateTime(2024, 7, 1, 12, 0, 0), InjectedClock.FixedZone(TimeSpan.FromHours(-5)), -18000000 },
        { "winter time", new DateTime(2024, 1, 15, 12, 0, 0), InjectedClock.ZoneWithSummerTime(), 3600000 },
        { "summer time", new DateTime(2024, 7, 15, 12, 0, 0), InjectedClock.ZoneWithSummerTime(), 7200000 },
        { "the hour after summer time begins", new DateTime(2024, 3, 31, 1, 0, 0), InjectedClock.ZoneWithSummerTime(), 7200000 },
        { "the hour before summer time begins", new DateTime(2024, 3, 31, 0, 59, 0), InjectedClock.ZoneWithSummerTime(), 3600000 },
    };

    [Theory]
    [MemberData(nameof(Zones))]
    public void Time_zone_members_carry_the_offset_in_force_at_that_moment(string why, DateTime utcNow, TimeZoneInfo zone, int milliseconds)
    {
        // The clock has to be injected before the records are built, because GetZoneOffset takes
        // the offset from the current moment and zone at the time of the call.
        using var clock = InjectedClock.At(utcNow, zone);

        // The same offset travels under two member names, TimeZone for the battle pass and
        // TimeZoneOffset for the store, so the two records cannot share one spelling.
        var pass = new FunctionBattlePassRequest { BattlePassID = "s1", TimeZone = DateUtils.GetZoneOffset() };
        var store = new FunctionStoreItemRequest { StoreID = "main", ItemID = "car5", TimeZoneOffset = DateUtils.GetZoneOffset() };

        AssertJson($$"""{"BattlePassID":"s1","TimeZone":{{milliseconds}}}""", JsonPlugin.ToJson(pass), why);
        AssertJson($$"""{"StoreID":"main","ItemID":"car5","TimeZoneOffset":{{milliseconds}}}""", JsonPlugin.ToJson(store), why);
    }

    [Fact]
    public void Result_records_are_read_under_their_misspelt_names_and_absent_members_keep_their_defaults()
    {
        // The misspelt names in these texts are the contract: if a property were renamed to the
        // correct spelling without keeping its wire name, the value would be dropped silently and
        // the member left at its default.
        var revoked = JsonPlugin.FromJson<FunctionRevokeInventoryItemsResult>("""{"TargetID":"p1","RevomedInstanceIDs":["i1","i2"]}""")!;
        var upgrade = JsonPlugin.FromJson<FunctionUpgradeItemResult>("""{"UpgradedLevelIndex":2,"SpendedInstanesIDs":["i3"],"SpendedCurrencies":{"CR":150}}""")!;
        var badge = JsonPlugin.FromJson<FunctionGetClanBadgeResult>("""{"InvationsCount":3}""")!;
        var friendship = JsonPlugin.FromJson<FunctionCheckFriendshipResult>("""{"FriendProfileID":"p2","IsInRequestList":true}""")!;

        Assert.Equal(new[] { "i1", "i2" }, revoked.RevomedInstanceIDs);
        Assert.Equal(2, upgrade.UpgradedLevelIndex);
        Assert.Equal(new[] { "i3" }, upgrade.SpendedInstanesIDs);
        // Currency amounts are unsigned, hence the 150u; a plain int literal would not match the
        // value's type.
        Assert.Equal(150u, upgrade.SpendedCurrencies!["CR"]);
        // Members missing from the text keep their defaults: null for the ConsumedItems reference
        // here, 0 for RequestsCount and false for IsFriend below.
        Assert.Null(upgrade.ConsumedItems);
        Assert.Equal((3, 0), (badge.InvationsCount, badge.RequestsCount));
        Assert.True(friendship.IsInRequestList);
        Assert.False(friendship.IsFriend);
    }

    [Fact]
    public void The_two_members_with_a_cyrillic_letter_keep_it_on_the_wire()
    {
        // The Cyrillic letter looks the same as a Latin c, so it is written as an escape to keep
        // it visible. In UTF-8 it takes the two bytes D1 81, which start after the six ASCII bytes
        // of "HasPri" and after the three of "Sti"; the two byte checks guard these constants
        // against being retyped in Latin.
        const string hasPrice = "HasPri\u0441e";
        const string stickers = "Sti\u0441kers";
        Assert.Equal(new byte[] { 0xD1, 0x81 }, Encoding.UTF8.GetBytes(hasPrice)[6..8]);
        Assert.Equal(new byte[] { 0xD1, 0x81 }, Encoding.UTF8.GetBytes(stickers)[3..5]);

        // The C# property name carries the Cyrillic letter as well, so typing it with a Latin c
        // names a different identifier.
        var avatar = new QuorSpriteAvatar { ID = "a1", HasPriсe = true, Price = new QuorPrice { CurrencyID = "GC", CurrencyValue = 5 } };
        var config = new ChatConfigData();
        config.AddSticker(new ChatSticker { ID = "s1" });

        // Three dollar signs make triple braces the placeholders, which lets the two closing
        // braces after the nested price stand as literal text.
        AssertJson($$$"""{"ID":"a1","HasLevelLimit":false,"{{{hasPrice}}}":true,"LevelLimit":0,"Price":{"CurrencyID":"GC","CurrencyValue":5}}""",
            JsonPlugin.ToJson(avatar), "avatar");
        // Filtering by the shared prefix "Sti" and comparing the whole list proves both that the
        // Cyrillic name is written and that no Latin twin is written beside it.
        Assert.Equal(new[] { stickers }, JObject.Parse(JsonPlugin.ToJson(config)).Properties().Select(p => p.Name).Where(n => n.StartsWith("Sti", StringComparison.Ordinal)));
        Assert.True(JsonPlugin.FromJson<QuorSpriteAvatar>($$"""{"{{hasPrice}}":true}""")!.HasPriсe);
        // The Latin spelling must be ignored on reading: the flag stays false here, and the
        // sticker "s9" is not found in the last check, although the same content under the
        // Cyrillic name is accepted.
        Assert.False(JsonPlugin.FromJson<QuorSpriteAvatar>("""{"HasPrice":true}""")!.HasPriсe);
        Assert.True(JsonPlugin.FromJson<ChatConfigData>($$"""{"{{stickers}}":[{"ID":"s9"}]}""")!.StickerExist("s9"));
        Assert.False(JsonPlugin.FromJson<ChatConfigData>("""{"Stickers":[{"ID":"s9"}]}""")!.StickerExist("s9"));
    }

    /// <summary>
    /// Both texts are parsed first, so objects compare regardless of member order while arrays
    /// still compare in order. The failure message prints both raw texts, because DeepEquals itself
    /// only says yes or no.
    /// </summary>
    private static void AssertJson(string expected, string actual, string why)
        => Assert.True(JToken.DeepEquals(JToken.Parse(expected), JToken.Parse(actual)), $"{why}: expected {expected}, got {actual}");
}
