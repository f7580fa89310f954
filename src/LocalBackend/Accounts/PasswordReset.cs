using LocalBackend.Storage;
using LocalBackend.Title;

namespace LocalBackend.Accounts;

/// <summary>Sets a new password from the code of a recovery mail: a code works once and only until it expires.</summary>
internal sealed class PasswordReset(Database database, TitleData title, TimeProvider clock, ILogger<PasswordReset> log)
{
    /// <summary>Where the page that takes a recovery code lives.</summary>
    public const string PagePath = "/Account/ResetPassword";

    /// <summary>What became of a reset.</summary>
    public enum Outcome { Done, UnknownCode, PasswordsDiffer, BadPassword }

    /// <summary>Whether <paramref name="code"/> would still set a password now.</summary>
    public bool IsUsable(string? code) => !string.IsNullOrEmpty(code) && database.Read(tx => Find(tx, code)) is not null;

    public async Task<Outcome> ResetAsync(string? code, string? password, string? repeated)
    {
        if (string.IsNullOrEmpty(code))
            return Outcome.UnknownCode;
        if (password is null || password.Length is < LoginService.MinPasswordLength or > LoginService.MaxPasswordLength)
            return IsUsable(code) ? Outcome.BadPassword : Outcome.UnknownCode;
        if (!string.Equals(password, repeated, StringComparison.Ordinal))
            return IsUsable(code) ? Outcome.PasswordsDiffer : Outcome.UnknownCode;

        var iterations = title.Settings.PasswordHashIterations;
        var (salt, hash) = PasswordHasher.Hash(password, iterations);
        var playerId = await database.WriteAsync(tx =>
        {
            var player = Find(tx, code);
            if (player is null)
                return null;
            tx.Execute("UPDATE email_logins SET salt = $s, hash = $h, iterations = $i WHERE player_id = $p",
                ("$s", salt), ("$h", hash), ("$i", iterations), ("$p", player));
            // Every code of the account is spent with the first one used: an older mail no longer changes the password.
            tx.Execute("UPDATE mail_outbox SET token_expires = 0 WHERE player_id = $p", ("$p", player));
            return player;
        });
        if (playerId is null)
            return Outcome.UnknownCode;
        log.LogInformation("Player {PlayerId} set a new password from a recovery mail", playerId);
        return Outcome.Done;
    }

    /// <summary>The player whose unspent, unexpired code this is.</summary>
    private string? Find(Tx tx, string code) =>
        tx.Scalar<string>("""
            SELECT m.player_id FROM mail_outbox m JOIN email_logins e ON e.player_id = m.player_id
            WHERE m.token_hash = $h AND m.token_expires > $now
            """,
            ("$h", Ids.HashSecret(code)), ("$now", clock.GetUtcNow().ToUnixTimeMilliseconds()));
}
