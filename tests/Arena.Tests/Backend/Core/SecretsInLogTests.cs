/*
 * Signs in four ways with recognisable secrets while the log is captured, then searches every
 * entry for them. The sign-ins share one list of results, and the search starts only after all
 * four have called back and a logout has run, so those steps are covered too.
 */
using Arena.Tests.Backend.Playfab;
using Engine;
using Quor;
using Quor.Core.Auth;
using Quor.Models;

namespace Arena.Tests.Backend.Core;

public sealed class SecretsInLogTests : IDisposable
{
    private readonly BackendRuntime _runtime = BackendRuntime.WithGameResources();
    private readonly FakeBackend _backend = new();

    [Fact]
    public void No_log_line_of_a_sign_in_carries_its_password_code_ticket_or_token()
    {
        FakeLogin.Answer(_backend);
        var auth = QuorModule.Get<QuorAuthModule>();
        using var log = Log.Capture();
        var results = new List<QuorLoginResult>();

        auth.LoginWithMailAndPassword(new QuorMailLoginRequest { Mail = "secret-mail@example.org", Password = "pa55-secret" }, results.Add);
        auth.LoginWithGooglePlayGamesServices("auth-code-secret", results.Add);
        auth.LoginWithSteam("steam-ticket-secret", results.Add);
        // Set before the last sign-in so that what a refused one logs is searched as well.
        _backend.Refuse = _ => true;
        auth.LoginWithApple("apple-token-secret", results.Add);
        _backend.PumpUntil(() => results.Count == 4);
        auth.Logout(null);

        // The session ticket and entity token come from the backend's answer, not from the caller.
        // Exception text is searched along with the message.
        foreach (var secret in new[] { "pa55-secret", "auth-code-secret", "steam-ticket-secret", "apple-token-secret", FakeBackend.SessionTicket, FakeBackend.EntityToken })
            Assert.DoesNotContain(log.Entries, e => e.Message.Contains(secret, StringComparison.Ordinal) || (e.Exception?.ToString().Contains(secret, StringComparison.Ordinal) ?? false));
    }

    public void Dispose()
    {
        Credential.Clear();
        _backend.Dispose();
        _runtime.Dispose();
    }
}
