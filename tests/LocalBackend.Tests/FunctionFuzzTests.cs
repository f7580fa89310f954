/*
 * Sends generated parameter records to the served functions over plain HTTP and gathers all
 * failures before asserting. Trouble is watched for in two places: the response to each call,
 * judged by FailureAsync, and the backend's error log, captured by an ErrorLogRecorder.
 * ExistingIdsAsync first creates real objects whose ids go to the ParameterFuzzer, so that some
 * calls get beyond "not found". The recorder must be attached before the calls start, or errors
 * logged earlier would be missed.
 */
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Newtonsoft.Json.Linq;
using PlayFab;

namespace LocalBackend.Tests;

/// <summary>Every served cloud function called with hostile parameter records, as a plain player and as an account
/// with the moderator and server roles: each call ends in an answer or a refusal, never in a handler's exception or
/// a server error.</summary>
public sealed class FunctionFuzzTests(BackendFixture backend) : IClassFixture<BackendFixture>
{
    private const int RecordsPerFunction = 60;
    private const int MaxBodyCharacters = 500_000;

    [Fact]
    public async Task Hostile_parameters_for_every_function_are_answered_or_refused_never_failed()
    {
        var log = new ErrorLogRecorder();
        // Adding a provider to the running factory also reaches loggers that already exist, so the
        // backend needs no restart.
        backend.Host.Services.GetRequiredService<ILoggerFactory>().AddProvider(log);
        var (player, playerLogin) = await Api.NewPlayerAsync(backend);
        var (other, otherLogin) = await Api.NewPlayerAsync(backend);
        var (staff, staffLogin) = await Api.NewPlayerAsync(backend);
        backend.Roles[staffLogin.PlayFabId!] = ["moderator", "server"];
        var ids = await ExistingIdsAsync(player, playerLogin.PlayFabId!, other, otherLogin.PlayFabId!, staffLogin.PlayFabId!);
        ids.Add(playerLogin.EntityToken!.Entity!.Id!);

        using var http = new HttpClient { BaseAddress = backend.Host.Url };
        var tokens = new[] { playerLogin.EntityToken.EntityToken!, staffLogin.EntityToken!.EntityToken! };
        var failures = new List<string>();
        // Names starting with "Test_" are left out. Sorting ties each function's index, which is
        // handed to its fuzzer, to the set of names and not to the order in which the host lists
        // them.
        var functions = backend.Host.FunctionNames.Where(n => !n.StartsWith("Test_", StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToList();
        var calls = 0;
        foreach (var (function, index) in functions.Select((f, i) => (f, i)))
        {
            var fuzzer = new ParameterFuzzer(index, ids);
            for (var i = 0; i < RecordsPerFunction; i++)
            {
                JsonNode? parameter;
                string body;
                // A body over the backend's limit is refused before any function sees it.
                do
                {
                    // A node can have only one parent in System.Text.Json, so the fuzzer must
                    // return a new one each time for it to be placed in the body. An oversized
                    // record is replaced by another draw and does not use up one of the 60.
                    parameter = fuzzer.Next();
                    body = new JsonObject { ["FunctionName"] = function, ["FunctionParameter"] = parameter }.ToJsonString();
                }
                while (body.Length > MaxBodyCharacters);
                // Every third record goes out with the staff token, which makes 20 of the 60 for
                // each function; the other 40 are sent as the plain player.
                if (await FailureAsync(http, tokens[i % 3 == 2 ? 1 : 0], body) is { } failure)
                    failures.Add($"{function} {failure}: {Shorten(parameter?.ToJsonString() ?? "null")}");
                calls++;
            }
        }

        // Without this check, a host that served no functions would make no calls and the test
        // would pass.
        Assert.True(functions.Count > 100, $"only {functions.Count} functions are served");
        Assert.True(failures.Count == 0 && log.Errors.Count == 0,
            $"{failures.Count} of {calls} calls failed:\n{string.Join("\n", failures.Take(15))}\n\nlogged:\n{string.Join("\n\n", log.Errors.Take(6).Select(Shorten))}");
    }

    /// <summary>What was wrong with the call's outcome, or null when it was an answer or a refusal.</summary>
    private static async Task<string?> FailureAsync(HttpClient http, string token, string body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, "CloudScript/ExecuteFunction")
        {
            Content = new StringContent(body, Encoding.UTF8, new MediaTypeHeaderValue("application/json")),
        };
        request.Headers.Add("X-EntityToken", token);
        using var response = await http.SendAsync(request);
        // Returns before the body is read, since a server error need not carry JSON.
        if ((int)response.StatusCode >= 500)
            return $"HTTP {(int)response.StatusCode}";
        var answer = JObject.Parse(await response.Content.ReadAsStringAsync());
        var error = (string?)answer["data"]?["Error"]?["Error"];
        // Only this error name means that a handler failed. Other errors, and answers without a
        // data part, count as refusals and give null.
        return error == "CloudScriptFunctionFailed" ? error : null;
    }

    /// <summary>Ids that exist, so that hostile requests also reach past the lookups: the players', a clan of the
    /// other player's, chat messages of several chats, both players' item instances.</summary>
    private static async Task<List<string>> ExistingIdsAsync(PlayFabClient player, string playerId, PlayFabClient other, string otherId, string staffId)
    {
        // Eight hex digits of a new GUID keep the clan's name apart from those of other runs.
        var clan = (string)(await Api.RunOkAsync(other, "CreateClan", new
        {
            DisplayName = "Fuzz " + Guid.NewGuid().ToString("N")[..8], Description = "test", Visibility = 0, AvatarInfo = new { SimpleIconID = "wolf" },
        }))["ClanID"]!;
        var otherItems = (await Api.InventoryAsync(other)).Select(i => (string)i["ItemInstanceId"]!).ToList();
        // Posts the last of the other player's items to the market chat. That item is left out of
        // the returned ids, while the id of the message that carries it is included.
        var itemMessage = await Api.RunOkAsync(other, "SendMessageToChat",
            new { ChatID = "market", SenderProfileID = otherId, ContentType = 2, Visibility = 0, ItemInstanceID = otherItems[^1] });
        var textMessage = await Api.RunOkAsync(player, "SendMessageToChat",
            new { ChatID = "QuorGlobalChat", SenderProfileID = playerId, ContentType = 0, Visibility = 0, MessageBody = "hello" });
        // Leaves a request pending between the two players, so the friend functions have something
        // to act on.
        await Api.RunOkAsync(player, "SendFriendRequest", new { FriendProfileID = otherId });
        var playerItems = (await Api.InventoryAsync(player)).Select(i => (string)i["ItemInstanceId"]!);
        return
        [
            playerId, playerId, playerId, otherId, staffId, clan, "C0FFEE0000000001", "B0770000000000A1",
            (string)itemMessage["Message"]!["MessageID"]!, (string)textMessage["Message"]!["MessageID"]!, .. playerItems, .. otherItems[..^1],
        ];
    }

    /// <summary>
    /// Keeps the failure message readable: text over 600 characters is cut there and marked with an
    /// ellipsis.
    /// </summary>
    private static string Shorten(string text) => text.Length <= 600 ? text : text[..600] + "…";
}
