using System.Net.Mail;
using LocalBackend.Profiles;
using LocalBackend.Protocol;
using LocalBackend.Protocol.Models;
using LocalBackend.Storage;
using LocalBackend.Title;

namespace LocalBackend.Accounts;

/// <summary>Signs players in (creating accounts where asked), registers e-mail accounts and sends recovery mails.</summary>
internal sealed class LoginService(
    Database database, TitleData title, AccountStore accounts, SessionStore sessions, CombinedInfoBuilder info,
    BanStore bans, Social.Matchmaker matchmaker, MailDrop mail, TimeProvider clock, ILogger<LoginService> log)
{
    private const int MaxIdLength = 100;
    public const int MinPasswordLength = 6;
    public const int MaxPasswordLength = 100;

    /// <summary>Refuses a request that names another title.</summary>
    public void CheckTitle(string? titleId)
    {
        if (!string.Equals(titleId, title.Settings.TitleId, StringComparison.Ordinal))
            throw ApiException.BadRequest(FabError.InvalidTitleId, "The title id is missing or not this title's.");
    }

    /// <summary>Signs in with an id of <paramref name="kind"/>; an unknown id makes an account only when
    /// <paramref name="createAccount"/> is set.</summary>
    public Task<LoginResult> LoginWithIdAsync(string kind, string field, string? id, bool createAccount, CombinedInfoRequest? request)
    {
        if (string.IsNullOrWhiteSpace(id) || id.Length > MaxIdLength)
            throw ApiException.InvalidField(field, $"{field} must have 1 to {MaxIdLength} characters.");
        return database.WriteAsync(tx =>
        {
            var playerId = accounts.FindByIdentity(tx, kind, id);
            if (playerId is not null)
                return Complete(tx, accounts.Find(tx, playerId)!, newlyCreated: false, request);
            if (!createAccount)
                throw ApiException.BadRequest(FabError.AccountNotFound, "No account has this id.");
            var player = accounts.Create(tx);
            accounts.AddIdentity(tx, player.Id, kind, id);
            log.LogInformation("Created player {PlayerId} on first login", player.Id);
            return Complete(tx, player, newlyCreated: true, request);
        });
    }

    public async Task<LoginResult> LoginWithEmailAsync(string? email, string? password, CombinedInfoRequest? request)
    {
        if (string.IsNullOrWhiteSpace(email) || string.IsNullOrEmpty(password))
            throw ApiException.BadRequest(FabError.InvalidParams, "Email and Password are required.");
        var login = database.Read(tx => accounts.FindEmailLogin(tx, email.Trim()));
        // An unknown address and a wrong password answer alike, so the answer does not tell which addresses have accounts.
        if (login is null)
            PasswordHasher.VerifyNothing(password, title.Settings.PasswordHashIterations);
        if (login is null || !PasswordHasher.Verify(password, login.Salt, login.Hash, login.Iterations))
            throw ApiException.BadRequest(FabError.InvalidEmailOrPassword, "Invalid email address or password.");
        return await database.WriteAsync(tx => Complete(tx, accounts.Find(tx, login.PlayerId)!, newlyCreated: false, request));
    }

    public async Task<RegisterResult> RegisterAsync(string? email, string? password, string? displayName)
    {
        email = email?.Trim();
        if (!IsMailAddress(email))
            throw ApiException.BadRequest(FabError.InvalidEmailAddress, "The e-mail address is not valid.");
        if (password is null || password.Length is < MinPasswordLength or > MaxPasswordLength)
            throw ApiException.BadRequest(FabError.InvalidPassword, $"The password must have {MinPasswordLength} to {MaxPasswordLength} characters.");
        if (displayName is not null && DisplayNames.Problem(displayName) is { } problem)
            throw ApiException.InvalidField("DisplayName", problem);

        var iterations = title.Settings.PasswordHashIterations;
        var (salt, hash) = PasswordHasher.Hash(password, iterations);
        return await database.WriteAsync(tx =>
        {
            if (accounts.FindEmailLogin(tx, email!) is not null)
                throw ApiException.BadRequest(FabError.EmailAddressNotAvailable, "The e-mail address already has an account.");
            if (displayName is not null && accounts.DisplayNameTaken(tx, displayName, null))
                throw ApiException.BadRequest(FabError.NameNotAvailable, "The display name is taken.");
            var player = accounts.Create(tx);
            accounts.AddEmailLogin(tx, player.Id, email!, salt, hash, iterations);
            if (displayName is not null)
                accounts.SetDisplayName(tx, player.Id, displayName);
            accounts.RecordLogin(tx, player);
            var issued = sessions.Issue(tx, player.Id);
            log.LogInformation("Registered player {PlayerId}", player.Id);
            return new RegisterResult(player.Id, issued.SessionTicket, Token(issued, player), null, new UserSettings());
        });
    }

    /// <summary>Sends a recovery mail when the address has an account, whose link on <paramref name="site"/> opens the
    /// page that sets a new password from its code; answers the same either way.</summary>
    public async Task SendRecoveryAsync(string? email, string site)
    {
        email = email?.Trim();
        if (!IsMailAddress(email))
            throw ApiException.BadRequest(FabError.InvalidEmailAddress, "The e-mail address is not valid.");
        var login = database.Read(tx => accounts.FindEmailLogin(tx, email!));
        if (login is null)
            return;
        var code = Ids.NewSecret();
        var now = clock.GetUtcNow();
        var expires = now.AddHours(title.Settings.RecoveryCodeLifetimeHours);
        const string subject = "Reset your password";
        var body = $"""
            Someone asked to reset the password of the account of {email}.
            Open this link to choose a new password:

            {site.TrimEnd('/')}{PasswordReset.PagePath}?code={code}

            The link works once, until {expires:yyyy-MM-dd HH:mm} UTC. If you did not ask for it, ignore this mail.
            """;
        // The stored body carries the code itself, so it is sealed; only the code's hash is ever compared. The mail is
        // delivered inside the transaction, so a mail that could not be written is not reported as sent.
        var path = await database.WriteAsync(tx =>
        {
            var id = tx.Scalar<long>("""
                INSERT INTO mail_outbox (player_id, address, subject, body, token_hash, token_expires, created)
                VALUES ($p, $a, $s, $b, $h, $x, $c) RETURNING id
                """,
                ("$p", login.PlayerId), ("$a", email), ("$s", subject), ("$b", database.Keys.Seal(body)),
                ("$h", Ids.HashSecret(code)), ("$x", expires.ToUnixTimeMilliseconds()), ("$c", now.ToUnixTimeMilliseconds()));
            var path = mail.Deliver(id, email!, subject, body);
            tx.Execute("UPDATE mail_outbox SET sent = $now WHERE id = $id", ("$now", now.ToUnixTimeMilliseconds()), ("$id", id));
            return path;
        });
        log.LogInformation("An account-recovery mail was written to {Path}", path);
    }

    private LoginResult Complete(Tx tx, Player player, bool newlyCreated, CombinedInfoRequest? request)
    {
        if (bans.IsBanned(tx, player.Id))
            throw ApiException.BadRequest(FabError.AccountBanned, "The account is banned.");
        var previousLogin = accounts.RecordLogin(tx, player);
        var current = accounts.Find(tx, player.Id)!;
        var issued = sessions.Issue(tx, player.Id);
        // A new login replaces the game that searched before it: that game is gone or signed out, and must not be
        // matched into anyone's game.
        matchmaker.CancelEverywhere(tx, player.EntityId);
        return new LoginResult(issued.SessionTicket, player.Id, newlyCreated, previousLogin, Token(issued, player),
            info.Build(tx, current, request), new UserSettings());
    }

    private static EntityTokenResponse Token(IssuedSession issued, Player player) =>
        new(issued.EntityToken, issued.Expires, new EntityKey { Id = player.EntityId, Type = Player.EntityType });

    private static bool IsMailAddress(string? email) =>
        !string.IsNullOrEmpty(email) && email.Length <= 254 && MailAddress.TryCreate(email, out var address) && address.Address == email;
}
