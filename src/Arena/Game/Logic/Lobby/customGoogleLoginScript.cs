using Engine;
using Platform.SignIn;
using Quor;
using Quor.Models;

/// <summary>
/// The games-service sign-in button: signs the local user in to the games service and hands its server-side access
/// code to the backend's authentication module.
/// </summary>
public class customGoogleLoginScript : Component
{
    /// <summary>Filled by the last successful sign-in.</summary>
    [NotAuthored] public string PlayFabID = "", Quor_ID = "";

    [NotAuthored] public bool IsNewAccount;

    /// <summary>The games service; the platform's when not set.</summary>
    [NotAuthored] public IGamesSignIn? GamesSignIn;

    protected override void OnCreated() => GamesSignIn ??= new GamesSignIn();

    public void LoginWithGoogle()
    {
        Log.Info("Please wait, Loging in With Google...");
        var signIn = GamesSignIn!;
        signIn.DebugLogEnabled = true;
        signIn.Activate();
        signIn.Authenticate(_ => signIn.RequestServerSideAccess(false, access =>
            QuorModule.Get<QuorAuthModule>().LoginWithGooglePlayGamesServices(access.AuthCode, OnUserLogin)));
    }

    public void OnUserLogin(QuorLoginResult result)
    {
        if (!result.IsSuccess)
        {
            Log.Info("Login Failed, please try again.\n\n" + result.Error?.Message);
            return;
        }
        Log.Info("Google Sign In Success");
        PlayFabID = result.Result?.PlayFabId ?? "";
        Quor_ID = result.ProfileID ?? "";
        if (result.IsNew)
        {
            IsNewAccount = true;
            Log.Info("Created Player with ID :" + PlayFabID);
            return;
        }
        IsNewAccount = false;
        if (result.Result?.InfoResultPayload?.PlayerProfile is { } profile)
        {
            Prefs.Current.SetString("PlayerName", profile.DisplayName ?? "");
        }
    }
}
