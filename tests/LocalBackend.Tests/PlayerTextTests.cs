using LocalBackend.Accounts;
using Newtonsoft.Json.Linq;
using PlayFab;

namespace LocalBackend.Tests;

/// <summary>Every text a player writes for others to read refuses the characters that draw as nothing, break lines,
/// reorder what follows them or hide text: each character of the table in each field of the table.</summary>
public sealed class PlayerTextTests(BackendFixture backend) : IClassFixture<BackendFixture>
{
    /// <summary>The characters no player text may hold.</summary>
    private static readonly string[] Hidden =
    [
        "\0", "\u0007", "\t", "\r", "\u001B", "\u007F", "\u0085", "\u2028", "\u2029",
        "\u202E", "\u202A", "\u2066", "\u2067", "\u2068", "\u2069", "\u200E",
        "\u200B", "\u200C", "\u200D", "\u2060", "\uFEFF", "\u00AD",
        char.ConvertFromUtf32(0xE0041), char.ConvertFromUtf32(0xE007F),
    ];

    /// <summary>A plain text with letters of several alphabets and an emoji, which every field keeps.</summary>
    private const string Plain = "Gut gemacht, Ёжик! 🚗";

    private delegate Task<JObject?> Write(string text);

    /// <summary>Each field: a player set up to write it, and the write.</summary>
    public static TheoryData<string> Fields => new(FieldWriters.Keys);

    private static readonly Dictionary<string, Func<BackendFixture, Task<Write>>> FieldWriters = new()
    {
        ["chat message"] = async b =>
        {
            var (client, id) = await Player(b);
            return text => Answer(client, "SendMessageToChat", Group(id, text));
        },
        ["chat edit"] = async b =>
        {
            var (client, id) = await Player(b);
            var sent = await Api.RunOkAsync(client, "SendMessageToChat", Group(id, "first"));
            var messageId = (string)sent["Message"]!["MessageID"]!;
            return text => Answer(client, "ModifyChatMessage", new { ChatID = Room, MessageID = messageId, TextToEdit = text });
        },
        ["chat message's custom data"] = async b =>
        {
            var (client, id) = await Player(b);
            return text => Answer(client, "SendMessageToChat",
                new { ChatID = Room, SenderProfileID = id, ContentType = 0, Visibility = 0, MessageBody = "hi", CustomData = text });
        },
        ["chat ban reason"] = async b =>
        {
            var (moderator, moderatorId) = await Player(b);
            b.Roles[moderatorId] = [AccountRoles.Moderator];
            var (_, target) = await Player(b);
            return text => Answer(moderator, "BanProfileInChat", new { ProfileIDForBan = target, ChatID = Room, BanHours = 1, Reason = text });
        },
        ["ban reason"] = async b =>
        {
            var (moderator, moderatorId) = await Player(b);
            b.Roles[moderatorId] = [AccountRoles.Moderator];
            var (_, target) = await Player(b);
            return text => Answer(moderator, "BanProfile", new { ProfileID = target, Reason = text, Hours = 1 });
        },
        ["new clan's description"] = async b =>
        {
            var (client, _) = await Player(b);
            return text => Answer(client, "CreateClan", new { DisplayName = UniqueName("Clan"), Description = text });
        },
        ["clan description"] = async b =>
        {
            var (client, clanId) = await ClanOwner(b);
            return text => Answer(client, "UpdateClanDescription", new { ClanID = clanId, Description = text });
        },
        ["clan custom data value"] = async b =>
        {
            var (client, clanId) = await ClanOwner(b);
            return text => Answer(client, "UpdateClanCustomData", new { ClanID = clanId, UpdateRequest = new Dictionary<string, string> { ["motto"] = text } });
        },
        ["clan custom data key"] = async b =>
        {
            var (client, clanId) = await ClanOwner(b);
            return text => Answer(client, "UpdateClanCustomData", new { ClanID = clanId, UpdateRequest = new Dictionary<string, string> { [text] = "x" } });
        },
        ["profile data value"] = async b =>
        {
            var (client, _) = await Player(b);
            return text => Answer(client, "SetProfilesData", new { Key = "note", Value = text });
        },
        ["profile data key"] = async b =>
        {
            var (client, _) = await Player(b);
            return text => Answer(client, "SetProfilesData", new { Key = text, Value = "x" });
        },
        ["item data value"] = async b =>
        {
            var (client, _) = await Player(b);
            var item = (string)(await Api.InventoryAsync(client))[0]!["ItemInstanceId"]!;
            return text => Answer(client, "UpdateInvertoryItemDataByKey", new { InventoryItemID = item, DataKey = "note", DataValue = text });
        },
        ["item data key"] = async b =>
        {
            var (client, _) = await Player(b);
            var item = (string)(await Api.InventoryAsync(client))[0]!["ItemInstanceId"]!;
            return text => Answer(client, "UpdateInvertoryItemDataByKey", new { InventoryItemID = item, DataKey = text, DataValue = "x" });
        },
        ["display name"] = async b =>
        {
            var (client, _) = await Player(b);
            return text => Answer(client, "UpdateProfileDisplayName", new { DisplayName = AsName(text) });
        },
        ["clan name"] = async b =>
        {
            var (client, clanId) = await ClanOwner(b);
            return text => Answer(client, "UpdateClanDisplayName", new { ClanID = clanId, DisplayName = AsName(text) });
        },
    };

    private const string Room = "texts-room";

    [Theory]
    [MemberData(nameof(Fields))]
    public async Task A_field_keeps_a_plain_text_and_refuses_every_hidden_character_storing_nothing(string field)
    {
        var write = await FieldWriters[field](backend);

        foreach (var hidden in Hidden)
        {
            var answer = await write("Gut" + hidden + "gemacht");
            var code = $"U+{char.ConvertToUtf32(hidden, 0):X4}";
            Assert.True(Api.QuorCode(answer) == 22, $"{field} kept {code}");
            Assert.Contains(code, (string?)answer!["Error"]!["Message"], StringComparison.Ordinal);
        }
        // Last, as a new clan's owner can found no other. Names keep to one alphabet and at most 25 characters.
        Assert.Null(Api.QuorCode(await write(field.EndsWith("name", StringComparison.Ordinal) ? "Gut gemacht" : Plain)));
    }

    [Theory]
    [InlineData("UpdateProfileDisplayName")]
    [InlineData("UpdateClanDisplayName")]
    public async Task Display_and_clan_names_refuse_look_alike_forms(string function)
    {
        var (client, clanId) = await ClanOwner(backend);
        foreach (var lookAlike in new[] { "Pla\u0307yer", "Bo\u00A0b", "Bob\u2007Two", "Bob\u3000Two", "Bi\u0301ll" })
        {
            var name = lookAlike + Guid.NewGuid().ToString("N")[..6];
            var answer = await Answer(client, function, new { ClanID = clanId, DisplayName = name });
            Assert.True(Api.QuorCode(answer) == 22, $"{function} took \"{name}\"");
        }
        Assert.Null(Api.QuorCode(await Answer(client, function, new { ClanID = clanId, DisplayName = "Bill Pérez" + Guid.NewGuid().ToString("N")[..6] })));
    }

    [Fact]
    public async Task A_chat_message_keeps_plain_line_breaks_which_its_windows_show_and_no_other_field_does()
    {
        var (client, id) = await Player(backend);

        var sent = await Api.RunOkAsync(client, "SendMessageToChat", Group(id, "one\ntwo"));
        var edited = await Api.RunOkAsync(client, "ModifyChatMessage",
            new { ChatID = Room, MessageID = (string)sent["Message"]!["MessageID"]!, TextToEdit = "one\nthree" });
        Assert.Equal("one\nthree", (string?)edited["ModifiedMessage"]!["ContentRawData"]);
        Assert.Equal(22, Api.QuorCode(await Answer(client, "SendMessageToChat", Group(id, "one\r\ntwo"))));
        Assert.Equal(22, Api.QuorCode(await Answer(client, "SetProfilesData", new { Key = "note", Value = "one\ntwo" })));
    }

    [Fact]
    public async Task A_refused_text_leaves_the_stored_one_as_it_was()
    {
        var (client, _) = await Player(backend);
        await Api.RunOkAsync(client, "SetProfilesData", new { Key = "note", Value = "kept" });

        Assert.Equal(22, Api.QuorCode(await Answer(client, "SetProfilesData", new { Key = "note", Value = "evil\u202Etxt.exe" })));
        var data = await Api.RunOkAsync(client, "GetProfilesData", new { Keys = new[] { "note" } });
        Assert.Equal("kept", (string?)data["Data"]!["note"]!["Value"]);
    }

    /// <summary>A display or clan name around the text, unique so that no other name takes it.</summary>
    private static string AsName(string text) => "Ab" + text + "c" + Guid.NewGuid().ToString("N")[..6];

    private static string UniqueName(string prefix) => prefix + Guid.NewGuid().ToString("N")[..8];

    private static object Group(string senderId, string text) =>
        new { ChatID = Room, SenderProfileID = senderId, ContentType = 0, Visibility = 0, MessageBody = text };

    private static async Task<JObject?> Answer(PlayFabClient client, string function, object parameter)
    {
        var (result, answer) = await Api.RunAsync(client, function, parameter);
        Assert.Null(result.Error);
        return answer;
    }

    private static async Task<(PlayFabClient Client, string Id)> Player(BackendFixture b)
    {
        var (client, login) = await Api.NewPlayerAsync(b);
        return (client, login.PlayFabId!);
    }

    private static async Task<(PlayFabClient Client, string ClanId)> ClanOwner(BackendFixture b)
    {
        var (client, _) = await Player(b);
        var created = await Api.RunOkAsync(client, "CreateClan", new { DisplayName = UniqueName("Clan"), Description = "test" });
        return (client, (string)created["ClanID"]!);
    }
}
