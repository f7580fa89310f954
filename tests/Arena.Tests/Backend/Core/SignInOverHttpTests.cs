/*
 * Walks one player through register, sign-in, automatic sign-in, rename and logout, then lets a
 * second player try the taken name. Each step builds on the state the previous one left in the
 * backend and in the device storage, so the order matters. Calls take callbacks, and Run turns
 * each into a result that can be awaited.
 */
using Arena.Hosting;
using Engine;
using Quor;
using Quor.Core.Auth;
using Quor.Models;
using Quor.Playfab;
using Quor.Scriptable;
using static Arena.Tests.Backend.LoopbackAnswers;

namespace Arena.Tests.Backend.Core;

/// <summary>Sign-in and profile against the in-process local backend, over real HTTP.</summary>
public sealed class SignInOverHttpTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("arena-signin-").FullName;

    [Fact]
    public async Task Register_sign_in_again_from_the_stored_credential_rename_and_see_a_taken_name_refused()
    {
        // Declared before the connection, so it is disposed after it.
        using var runtime = new Runtime(new RuntimeOptions { Headless = true, DataFolder = _data });
        await using var connection = await BackendConnection.OpenAsync(runtime, LaunchSettings.Load(_data));
        var auth = QuorModule.Get<QuorAuthModule>();
        var profile = QuorModule.Get<QuorProfileModule>();
        // Checked up front so that a changed setting shows here and not as a puzzling failure at
        // the automatic sign-in.
        Assert.True(QuorScriptable.Get<AuthData>().AutoLogin);
        var mail = $"driver-{Guid.NewGuid():N}@example.com";
        // Six random digits, from 100000 to 999998, keep the name distinct between runs; the later
        // rename adds an X to it.
        var name = "Ace" + Random.Shared.Next(100_000, 999_999);

        var registered = await Run<BaseAuthResult>(runtime, r => auth.RegisterWithMailAndPassword(new QuorMailRegistrationRequest { Mail = mail, Password = "correct horse", DisplayName = name }, r));
        Assert.True(registered.IsSuccess, registered.Error?.Message);
        var first = await Run<QuorLoginResult>(runtime, r => auth.LoginWithMailAndPassword(new QuorMailLoginRequest { Mail = mail, Password = "correct horse" }, r));
        Assert.True(first.IsSuccess, first.Error?.Message);
        Assert.Equal((registered.ProfileID, name), (profile.ProfileID, profile.DisplayName));
        // The credential is on disk by now, and the password must not be readable in it.
        Assert.DoesNotContain("correct horse", File.ReadAllText(DeviceStorageFile()));

        // The next start: the session is gone, the stored credential signs the same player in.
        FabExecuter.Get<FabAuth>().Logout();
        var again = await Run<QuorLoginResult>(runtime, auth.AutoLogin);
        Assert.True(again.IsSuccess, again.Error?.Message);
        // The same profile id with IsNew false shows that the stored credential found the existing
        // player and did not create one.
        Assert.Equal((registered.ProfileID, false), (again.ProfileID, again.IsNew));

        var renamed = await Run<QuorUpdateDisplayNameResult>(runtime, r => profile.UpdateDisplayName(name + "X", r));
        Assert.True(renamed.IsSuccess, renamed.Error?.Message);
        var seen = await Run<QuorGetProfileResult>(runtime, r => profile.GetProfileDetailByDisplayName(name + "X", new QuorProfileConstraints(), r));
        Assert.Equal(registered.ProfileID, seen.ProfileID);

        var loggedOut = await Run<BaseAuthResult>(runtime, auth.Logout);
        Assert.True(loggedOut.IsSuccess);
        // Unlike the FabAuth logout above, the module's logout also removes the stored credential.
        Assert.False(Credential.Exist());
        // A fresh custom id creates a second player, who then asks for the name the first one
        // still holds.
        var other = await Run<QuorLoginResult>(runtime, r => auth.LoginWithCustomID("other-" + Guid.NewGuid().ToString("N"), r));
        Assert.True(other.IsNew);
        var taken = await Run<QuorUpdateDisplayNameResult>(runtime, r => profile.UpdateDisplayName(name + "X", r));
        Assert.False(taken.IsSuccess);
        Assert.Equal(ErrorCode.DISPLAY_NAME_NOT_AVAILABLE, taken.Error!.QuorCode);
        // A refused rename must not leak into the locally held display name.
        Assert.NotEqual(name + "X", profile.DisplayName);
        await Run<BaseAuthResult>(runtime, auth.Logout);
    }

    /// <summary>
    /// The parts are joined without a separator, so one of them has to supply it.
    /// </summary>
    private static string DeviceStorageFile() => Quor.Utils.DeviceStorage.LocalFolderAbsolutePath + Credential.FileName;

    public void Dispose()
    {
        try
        {
            // A file still in use must not fail a finished test, so an IOException here is
            // ignored.
            Directory.Delete(_data, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
