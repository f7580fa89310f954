/*
 * Feeds login results straight into customGoogleLoginScript.OnUserLogin and checks the ids it
 * keeps, the log and the stored player name. Each test starts with preferences in a file of its
 * own that already hold the name "Kept", so an unwanted write shows up as a changed name.
 */
using Engine;
using PlayFab.ClientModels;
using Quor.Models;

namespace Arena.Tests.Game.Logic.Lobby;

public class GamesSignInButtonTests : IDisposable
{
    private readonly string _file = Path.Combine(Path.GetTempPath(), "arena-prefs-" + Guid.NewGuid().ToString("N") + ".json");

    public GamesSignInButtonTests()
    {
        Prefs.Use(new Preferences(_file));
        Prefs.Current.SetString("PlayerName", "Kept");
    }

    public void Dispose() => File.Delete(_file);

    /// <summary>
    /// With a null profile the whole info payload is null, not just the profile inside it, so the
    /// handler must cope with the outer gap.
    /// </summary>
    private static QuorLoginResult Success(bool isNew, PlayerProfileModel? profile) => new()
    {
        IsSuccess = true,
        IsNew = isNew,
        ProfileID = "Q1",
        Result = new LoginResult
        {
            PlayFabId = "PF1",
            InfoResultPayload = profile is null ? null : new GetPlayerCombinedInfoResultPayload { PlayerProfile = profile },
        },
    };

    [Fact]
    public void An_existing_account_stores_its_display_name_only_when_the_login_brings_a_profile()
    {
        var button = new customGoogleLoginScript();
        button.OnUserLogin(Success(isNew: false, profile: null));
        Assert.Equal("Kept", Prefs.Current.GetString("PlayerName"));
        Assert.Equal(("PF1", "Q1", false), (button.PlayFabID, button.Quor_ID, button.IsNewAccount));

        button.OnUserLogin(Success(isNew: false, new PlayerProfileModel { DisplayName = "Racer" }));
        Assert.Equal("Racer", Prefs.Current.GetString("PlayerName"));
    }

    [Fact]
    public void A_new_account_is_marked_and_a_failure_keeps_the_last_sign_in()
    {
        using var log = Log.Capture();
        var button = new customGoogleLoginScript();
        // The profile does carry a name here, but for a new account it must not replace the stored
        // one.
        button.OnUserLogin(Success(isNew: true, new PlayerProfileModel { DisplayName = "Ignored" }));
        Assert.True(button.IsNewAccount);
        Assert.Contains(log.Entries, e => e.Message == "Created Player with ID :PF1");
        Assert.Equal("Kept", Prefs.Current.GetString("PlayerName"));

        // A failed login leaves the ids and the new-account mark of the earlier success in place,
        // and the error's message follows the fixed text after a blank line.
        button.OnUserLogin(new QuorLoginResult { IsSuccess = false, Error = new QuorError { Message = "denied" } });
        Assert.Equal(("PF1", "Q1", true), (button.PlayFabID, button.Quor_ID, button.IsNewAccount));
        Assert.Contains(log.Entries, e => e.Message == "Login Failed, please try again.\n\ndenied");
    }
}
