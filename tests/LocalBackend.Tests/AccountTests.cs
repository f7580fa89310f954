/*
 * Exercises sign-in, registration and the HTTP error envelope against one running backend that the
 * tests of the class share. The account tests go through the PlayFab client, with Api.Call turning
 * its callbacks into an awaitable outcome that holds a result or an error. The envelope tests send
 * raw HTTP instead, because they need verbs, headers and bodies that the client would not produce.
 * Accounts are made under fresh GUIDs, so the shared database does not let one test's players
 * disturb another's.
 */
using System.Net;
using System.Text;
using Newtonsoft.Json.Linq;
using PlayFab;
using PlayFab.ClientModels;

namespace LocalBackend.Tests;

public sealed class AccountTests(BackendFixture backend) : IClassFixture<BackendFixture>
{
    [Fact]
    public async Task A_custom_id_login_creates_the_account_once_and_returns_the_same_player_the_second_time()
    {
        var customId = "custom-" + Guid.NewGuid().ToString("N");
        using var client = backend.NewClient();

        var first = await Api.LoginAsync(client, customId);
        var second = await Api.LoginAsync(client, customId);

        Assert.True(first.NewlyCreated);
        Assert.False(second.NewlyCreated);
        Assert.Equal(first.PlayFabId, second.PlayFabId);
        // Signing in again issues a new ticket for the same account, so a ticket must not be used
        // to identify a player.
        Assert.NotEqual(first.SessionTicket, second.SessionTicket);
        Assert.Equal(first.PlayFabId, client.AuthenticationContext.PlayFabId);
        // The new player starts with two cars, the first equipped, and the starting balances.
        var cars = second.InfoResultPayload!.UserInventory!;
        // The order counts here: the equipped car has to come first in the inventory, and the next
        // checks rely on the positions.
        Assert.Equal(["muscle_1", "sedan1"], cars.Select(c => c.ItemId));
        Assert.All(cars, car => Assert.Equal(("QuorItems", "QuorCarData"), (car.CatalogVersion, car.ItemClass)));
        // Custom data holds strings, so the flag is the text "True". The car that is not equipped
        // has no custom data at all, rather than a "False" entry.
        Assert.Equal("True", cars[0].CustomData!["IsEquipped"]);
        Assert.Null(cars[1].CustomData);
        Assert.Equal(5000, second.InfoResultPayload.UserVirtualCurrency!["CR"]);

        // With CreateAccount off, an id that was never used must fail instead of making an
        // account. Had the call succeeded, Error would be null and the comparison below would
        // fail.
        var unknown = await Api.Call<LoginWithCustomIDRequest, LoginResult>(client.LoginWithCustomID,
            new LoginWithCustomIDRequest { CustomId = "never-" + Guid.NewGuid().ToString("N"), CreateAccount = false });
        Assert.Equal(PlayFabErrorCode.AccountNotFound, unknown.Error?.Error);
    }

    [Fact]
    public async Task A_wrong_password_is_refused_with_the_protocols_error_name()
    {
        using var client = backend.NewClient();
        var email = $"driver-{Guid.NewGuid():N}@example.com";
        // Reading Ok throws when the registration fails, so the test stops here rather than at a
        // misleading login error further down.
        _ = (await Api.Call<RegisterPlayFabUserRequest, RegisterPlayFabUserResult>(client.RegisterPlayFabUser,
            new RegisterPlayFabUserRequest { Email = email, Password = "correct horse", RequireBothUsernameAndEmail = false })).Ok;

        var wrong = await Login(client, email, "wrong horse");
        // The prefix makes the address unknown while the password is one that works for the real
        // account, so the address alone causes the refusal.
        var unknownAddress = await Login(client, "nobody-" + email, "correct horse");
        // Tried after the failed logins, so it also shows that one wrong password does not lock
        // the account.
        var right = await Login(client, email, "correct horse");

        Assert.Equal(400, wrong.Error?.HttpCode);
        Assert.Equal("InvalidEmailOrPassword", wrong.Error?.ErrorName);
        Assert.Equal(PlayFabErrorCode.InvalidEmailOrPassword, wrong.Error?.Error);
        // An unknown address gets the same answer, so logins do not reveal who has an account.
        Assert.Equal(wrong.Error?.ErrorName, unknownAddress.Error?.ErrorName);
        Assert.False(right.Ok.NewlyCreated);
    }

    [Theory]
    [InlineData("GET", "/Client/LoginWithCustomID", 405)]
    [InlineData("PUT", "/CloudScript/ExecuteFunction", 405)]
    [InlineData("GET", "/Client/NoSuchOperation", 404)]
    public async Task A_wrong_method_or_an_unknown_path_is_answered_in_the_protocols_error_envelope(string method, string route, int status)
    {
        // HttpClient resolves a route with a leading slash from the root of the host and drops any
        // path in the base address, so the slash is trimmed here and in the tests below.
        using var http = new HttpClient { BaseAddress = backend.Host.Url };
        using var response = await http.SendAsync(new HttpRequestMessage(new HttpMethod(method), route.TrimStart('/')));
        var envelope = JObject.Parse(await response.Content.ReadAsStringAsync());

        Assert.Equal(status, (int)response.StatusCode);
        Assert.Equal(status, (int?)envelope["code"]);
        // The status text is the name of the .NET enum member without spaces: 405 gives
        // "MethodNotAllowed" and 404 gives "NotFound".
        Assert.Equal(((HttpStatusCode)status).ToString(), (string?)envelope["status"]);
        Assert.Equal("InvalidRequest", (string?)envelope["error"]);
        Assert.False(string.IsNullOrEmpty((string?)envelope["errorMessage"]));
        // A refused verb must name the one that works in the Allow header; an unknown path has
        // none to offer, so the 404 row skips this.
        if (status == 405)
            Assert.Equal(["POST"], response.Content.Headers.Allow);
    }

    [Theory]
    [InlineData("/Client/GetAccountInfo", null, null)]
    [InlineData("/Client/PurchaseItem", "X-Authorization", "made-up-ticket")]
    [InlineData("/CloudScript/ExecuteFunction", null, null)]
    [InlineData("/CloudScript/ExecuteFunction", "X-EntityToken", "made-up-token")]
    [InlineData("/CloudScript/ExecuteFunction", "X-Authorization", "session-ticket-of-the-wrong-kind")]
    public async Task A_call_without_a_valid_session_is_refused(string route, string? header, string? value)
    {
        using var http = new HttpClient { BaseAddress = backend.Host.Url };
        // One body serves all the rows: it names both a function and an item, so the refusal comes
        // from the missing or bad credentials and not from a missing field.
        using var request = new HttpRequestMessage(HttpMethod.Post, route.TrimStart('/'))
        {
            Content = new StringContent("""{"FunctionName":"GetProfileVirtualCurrency","ItemId":"sedan1"}""", Encoding.UTF8, "application/json"),
        };
        // Attribute arguments must be constants, so the marker text is swapped here for the real
        // session ticket of a new player. That ticket is genuine, yet ExecuteFunction must refuse
        // it, because a session ticket does not stand in for an entity token. A null header sends
        // no credentials at all.
        if (header is not null)
            request.Headers.Add(header, value == "session-ticket-of-the-wrong-kind" ? (await Api.NewPlayerAsync(backend)).Login.SessionTicket : value);

        using var response = await http.SendAsync(request);
        var envelope = JObject.Parse(await response.Content.ReadAsStringAsync());

        Assert.Equal(HttpStatusCode.Unauthorized, response.StatusCode);
        Assert.Equal("NotAuthenticated", (string?)envelope["error"]);
        Assert.Equal(1074, (int?)envelope["errorCode"]);
        // The indexer returns null when the property is absent, whereas an explicit JSON null
        // would come back as a token and fail, so "data" has to be left out entirely.
        Assert.Null(envelope["data"]);
    }

    /// <summary>
    /// The rows cover, in order, JSON that is cut off, an array as the root, a number where text
    /// belongs, an empty body, a wrong content type, an object where text belongs and text where a
    /// number belongs.
    /// </summary>
    [Theory]
    [InlineData("/Client/LoginWithCustomID", "application/json", "{\"TitleId\":")]
    [InlineData("/Client/LoginWithCustomID", "application/json", "[1, 2]")]
    [InlineData("/Client/LoginWithCustomID", "application/json", "{\"TitleId\": 5, \"CustomId\": \"x\"}")]
    [InlineData("/Client/LoginWithCustomID", "application/json", "")]
    [InlineData("/Client/LoginWithCustomID", "text/plain", "{\"TitleId\":\"LOCAL\"}")]
    [InlineData("/CloudScript/ExecuteFunction", "application/json", "{\"FunctionName\": {\"nested\": true}}")]
    [InlineData("/Client/PurchaseItem", "application/json", "{\"Price\": \"ten\"}")]
    public async Task A_malformed_body_gets_a_400_envelope(string route, string contentType, string body)
    {
        var (_, login) = await Api.NewPlayerAsync(backend);
        using var http = new HttpClient { BaseAddress = backend.Host.Url };
        using var request = new HttpRequestMessage(HttpMethod.Post, route.TrimStart('/')) { Content = new StringContent(body, Encoding.UTF8, contentType) };
        // Both credentials are genuine and sent on every route, so a 401 cannot hide how the body
        // itself is judged.
        request.Headers.Add("X-Authorization", login.SessionTicket);
        request.Headers.Add("X-EntityToken", login.EntityToken!.EntityToken);

        using var response = await http.SendAsync(request);
        var text = await response.Content.ReadAsStringAsync();
        var envelope = JObject.Parse(text);

        Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
        Assert.Equal(400, (int?)envelope["code"]);
        Assert.Equal("BadRequest", (string?)envelope["status"]);
        Assert.Contains((string?)envelope["error"], new[] { "InvalidRequest", "InvalidContentType" });
        Assert.False(string.IsNullOrEmpty((string?)envelope["errorMessage"]));
        // .NET stack trace lines begin with this text. The raw answer is searched rather than one
        // field, so a trace or exception name leaking anywhere in the envelope fails the test.
        Assert.DoesNotContain("   at ", text);
        Assert.DoesNotContain("Exception", text);
    }

    /// <summary>
    /// Returns the outcome without unwrapping it, so callers can inspect a refusal as well as a
    /// success.
    /// </summary>
    private static Task<Outcome<LoginResult>> Login(PlayFabClient client, string email, string password) =>
        Api.Call<LoginWithEmailAddressRequest, LoginResult>(client.LoginWithEmailAddress,
            new LoginWithEmailAddressRequest { Email = email, Password = password });
}
