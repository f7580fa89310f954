using Platform.SignIn;

namespace Platform.Tests;

public class GamesSignInTests
{
    [Fact]
    public void Every_sign_in_step_answers_not_available_on_the_main_thread_after_the_call_returns()
    {
        using var engine = new EngineFixture();
        var signIn = new GamesSignIn { DebugLogEnabled = true };
        var answers = new List<string>();
        var offMainThread = 0;
        void Note(string what)
        {
            answers.Add(what);
            if (!engine.Runtime.MainThread.IsMainThread) offMainThread++;
        }

        signIn.Activate();
        signIn.Authenticate(status => Note($"silent {status}"));
        signIn.ManuallyAuthenticate(status => Note($"interactive {status}"));
        signIn.RequestServerSideAccess(false, access => Note($"code {access.Status} '{access.AuthCode}' {access.IsSuccess}"));
        Assert.Empty(answers);

        engine.Step();

        Assert.Equal(["silent NotAvailable", "interactive NotAvailable", "code NotAvailable '' False"], answers);
        Assert.Equal(0, offMainThread);
        Assert.True(signIn.IsActivated);
        Assert.False(signIn.IsAuthenticated);
    }
}
