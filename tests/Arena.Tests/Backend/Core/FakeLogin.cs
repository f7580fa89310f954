using Arena.Tests.Backend.Playfab;
using Newtonsoft.Json.Linq;
using Quor;
using Quor.Models;
using Quor.Playfab;

namespace Arena.Tests.Backend.Core;

/// <summary>Answers of a fake backend for a login of player "P-9", and a login through the authentication module.</summary>
internal static class FakeLogin
{
    public const string PostLogin = """
        {"ProfileID":"P-9","DisplayName":"Driver1","AvatarID":"avatar_wheel","ClanID":"C-1","ClanRoleID":"leader",
         "PlayerLevelInfo":{"TargetID":"P-9","CurrentLevel":4,"CurrentExp":2900},
         "ProfileChatData":{"IsModerator":true}}
        """;

    /// <summary>Makes <paramref name="backend"/> answer logins as player "P-9" and the post-login function with
    /// <see cref="PostLogin"/> (or <paramref name="postLogin"/>); other functions answer with
    /// <paramref name="functionAnswer"/> or an empty object.</summary>
    public static void Answer(FakeBackend backend, Func<SentRequest, string>? functionAnswer = null, string postLogin = PostLogin)
    {
        backend.ClientAnswer = request => request.Path.StartsWith("/Client/Login", StringComparison.Ordinal)
            ? new JObject
            {
                ["PlayFabId"] = "P-9",
                ["SessionTicket"] = FakeBackend.SessionTicket,
                ["NewlyCreated"] = false,
                ["EntityToken"] = new JObject { ["EntityToken"] = FakeBackend.EntityToken, ["Entity"] = new JObject { ["Id"] = "E-9", ["Type"] = "title_player_account" } },
                ["InfoResultPayload"] = new JObject
                {
                    ["AccountInfo"] = new JObject { ["TitleInfo"] = new JObject { ["DisplayName"] = "Driver1" }, ["SteamInfo"] = new JObject() },
                    ["UserData"] = new JObject { ["Motto"] = new JObject { ["Value"] = "mine" } },
                    ["TitleData"] = new JObject { ["Key"] = Quor.Utils.Compressor.Compress("""{"DataKey":"Key","CustomDataClassName":"X","CustomRawData":"{}"}""") },
                },
            }
            : new JObject();
        backend.FunctionAnswer = request => request.FunctionName == FabAuth.PostAuthFunction ? postLogin : functionAnswer?.Invoke(request) ?? "{}";
    }

    /// <summary>Signs in through the authentication module and waits for the callback.</summary>
    public static QuorLoginResult SignIn(FakeBackend backend)
    {
        QuorLoginResult? done = null;
        QuorModule.Get<QuorAuthModule>().LoginWithCustomID("my-id", r => done = r);
        backend.PumpUntil(() => done is not null);
        Assert.True(done!.IsSuccess, done.Error?.Message);
        return done;
    }
}
