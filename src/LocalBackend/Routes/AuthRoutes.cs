/*
 * Answers the anonymous login, registration and recovery calls, and the calls that link or unlink
 * outside accounts. MapApi reads the body and wraps what a handler returns; the anonymous handlers
 * take the LoginService from the request, check the title id and only then pass the credentials
 * on. Calls for outside providers are mapped from two tables and end in a refusal, so a client
 * gets a specific error instead of an unmapped path.
 */
using LocalBackend.Accounts;
using LocalBackend.Protocol;
using LocalBackend.Protocol.Models;

namespace LocalBackend.Routes;

/// <summary>Logins, registration, recovery mail, and the linking of outside accounts.</summary>
internal static class AuthRoutes
{
    /// <summary>
    /// Route is appended to "/Client/", so it must match the call name the client sends; Provider
    /// only fills the refusal text. A new row is enough to map another refused login.
    /// </summary>
    private static readonly (string Route, string Provider)[] OutsideLogins =
    [
        ("LoginWithGoogleAccount", "Google"),
        ("LoginWithGooglePlayGamesServices", "Google Play Games"),
        ("LoginWithSteam", "Steam"),
        ("LoginWithOpenIdConnect", "OpenID Connect"),
        ("LoginWithFacebook", "Facebook"),
        ("LoginWithApple", "Apple"),
    ];

    private static readonly (string Link, string Unlink, string Provider)[] OutsideLinks =
    [
        ("LinkFacebookAccount", "UnlinkFacebookAccount", "Facebook"),
        ("LinkApple", "UnlinkApple", "Apple"),
        ("LinkGoogleAccount", "UnlinkGoogleAccount", "Google"),
        ("LinkGooglePlayGamesServicesAccount", "UnlinkGooglePlayGamesServicesAccount", "Google Play Games"),
        ("LinkSteamAccount", "UnlinkSteamAccount", "Steam"),
    ];

    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapApi<LoginRequest>("/Client/LoginWithCustomID", Access.Anonymous, async (call, r) =>
        {
            var logins = Logins(call);
            logins.CheckTitle(r.TitleId);
            // Comparing with true turns an omitted CreateAccount into false, so an unknown id asks
            // for a new account only when the client says so explicitly.
            return await logins.LoginWithIdAsync(AccountStore.CustomIdKind, "CustomId", r.CustomId, r.CreateAccount == true, r.InfoRequestParameters);
        });
        routes.MapApi<LoginRequest>("/Client/LoginWithAndroidDeviceID", Access.Anonymous, async (call, r) =>
        {
            var logins = Logins(call);
            logins.CheckTitle(r.TitleId);
            // Takes the same path as the custom id login; just the kind, the field name and the id
            // differ.
            return await logins.LoginWithIdAsync(AccountStore.AndroidDeviceKind, "AndroidDeviceId", r.AndroidDeviceId, r.CreateAccount == true, r.InfoRequestParameters);
        });
        routes.MapApi<LoginRequest>("/Client/LoginWithEmailAddress", Access.Anonymous, async (call, r) =>
        {
            var logins = Logins(call);
            logins.CheckTitle(r.TitleId);
            // No create flag is passed here, unlike the id logins: RegisterPlayFabUser is the
            // route that registers an e-mail address.
            return await logins.LoginWithEmailAsync(r.Email, r.Password, r.InfoRequestParameters);
        });
        routes.MapApi<LoginRequest>("/Client/RegisterPlayFabUser", Access.Anonymous, async (call, r) =>
        {
            var logins = Logins(call);
            logins.CheckTitle(r.TitleId);
            return await logins.RegisterAsync(r.Email, r.Password, r.DisplayName);
        });
        routes.MapApi<LoginRequest>("/Client/SendAccountRecoveryEmail", Access.Anonymous, async (call, r) =>
        {
            var logins = Logins(call);
            logins.CheckTitle(r.TitleId);
            await logins.SendRecoveryAsync(r.Email, $"{call.Http.Request.Scheme}://{call.Http.Request.Host}");
            return new EmptyResult();
        });

        // Tokens of outside identity providers cannot be verified on this machine, so they are never accepted.
        foreach (var (route, provider) in OutsideLogins)
        {
            routes.MapApi<LoginRequest>("/Client/" + route, Access.Anonymous, (call, r) =>
            {
                // The title check comes first, as on the other logins, so a refused title id is
                // reported ahead of the provider. The lambda is not async and throws directly;
                // MapApi calls it inside its own async endpoint, so the exception travels as it
                // would from an awaited handler.
                Logins(call).CheckTitle(r.TitleId);
                throw ApiException.BadRequest(FabError.InvalidParams,
                    $"Sign-in with {provider} cannot be verified by the local backend; sign in with an e-mail address, a custom id or the device instead.");
            });
        }

        foreach (var (link, unlink, provider) in OutsideLinks)
        {
            // MapApi checks the session ticket before this runs, so a caller without a valid one
            // gets 401 and not this refusal.
            routes.MapApi<AnyRequest>("/Client/" + link, Access.SessionTicket, (_, _) =>
                throw ApiException.BadRequest(FabError.InvalidParams, $"A {provider} account cannot be verified by the local backend, so it cannot be linked."));
            // Since the link call above is refused for the same provider, there is nothing to look
            // up before answering AccountNotLinked.
            routes.MapApi<AnyRequest>("/Client/" + unlink, Access.SessionTicket, (_, _) =>
                throw ApiException.BadRequest(FabError.AccountNotLinked, $"No {provider} account is linked to this player."));
        }
    }

    private static LoginService Logins(ApiCall call) => call.Http.RequestServices.GetRequiredService<LoginService>();
}
