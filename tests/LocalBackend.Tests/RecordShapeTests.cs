/*
 * Compares the backend's answers with the record shapes the client library expects, since a
 * missing or misnamed member would otherwise surface only when the game reads it. The tests look
 * at raw JSON where the presence or text of a member matters, and at the library's typed objects
 * where it has to parse. The last test covers the address the client is given.
 */
using Newtonsoft.Json.Linq;
using PlayFab;
using PlayFab.ClientModels;

namespace LocalBackend.Tests;

/// <summary>The answers keep the service's published record shapes, so that the game reads a real title's answers
/// and the local backend's alike.</summary>
public sealed class RecordShapeTests(BackendFixture backend) : IClassFixture<BackendFixture>
{
    [Fact]
    public async Task Catalog_items_after_sign_in_carry_every_member_the_record_requires()
    {
        var (client, login) = await Api.NewPlayerAsync(backend);

        var answer = await Api.RunOkAsync(client, "GetPostAuthData", new { ProfileID = login.PlayFabId });

        var item = (JObject)answer["ItemsResult"]!["Catalog"]![0]!;
        foreach (var member in new[] { "ItemId", "CanBecomeCharacter", "IsLimitedEdition", "InitialLimitedEditionCount", "IsStackable", "IsTradable" })
        {
            // Only the presence of the key is checked, so a member with a false or null value
            // passes but one left out of the JSON does not.
            Assert.True(item.ContainsKey(member), $"the catalog item has no {member}");
        }
    }

    [Fact]
    public async Task A_players_data_names_its_permission_and_the_client_reads_it()
    {
        var customId = "permission-" + Guid.NewGuid().ToString("N");
        var client = backend.NewClient();
        var login = await Api.LoginAsync(client, customId);
        await Api.RunOkAsync(client, "SetProfilesData", new { Key = "Motto", Value = "Full throttle" });

        // The same custom id signs in again, this time asking for user data, so the record arrives
        // through the library's own types. The raw read after it shows the text behind the enum
        // value.
        var again = await Api.Call<LoginWithCustomIDRequest, LoginResult>(client.LoginWithCustomID, new LoginWithCustomIDRequest
        {
            CustomId = customId,
            InfoRequestParameters = new GetPlayerCombinedInfoRequestParams { GetUserData = true },
        });
        var raw = await Api.RunOkAsync(client, "GetProfilesData", new { ProfileID = login.PlayFabId, Keys = new[] { "Motto" } });

        Assert.Equal("Public", (string?)raw["Data"]!["Motto"]!["Permission"]);
        var record = Assert.Single(again.Ok.InfoResultPayload!.UserData!).Value;
        Assert.Equal(UserDataPermission.Public, record.Permission);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_backend_address_signs_in_with_or_without_its_trailing_slash(bool slash)
    {
        // The slash is trimmed first and then put back if wanted, so both cases are exact whatever
        // form the host's address has.
        var address = backend.Host.Url.AbsoluteUri.TrimEnd('/') + (slash ? "/" : "");
        using var client = new PlayFabClient(new PlayFabSettings { TitleId = backend.Host.TitleId, ServerAddress = address });

        var login = await Api.LoginAsync(client, "slash-" + Guid.NewGuid().ToString("N"));

        Assert.False(string.IsNullOrEmpty(login.PlayFabId));
    }
}
