using LocalBackend.Accounts;
using LocalBackend.Protocol;

namespace LocalBackend.Routes;

/// <summary>Which credential a route needs.</summary>
internal enum Access
{
    /// <summary>None: the logins, registration and recovery mail (which check the title id instead).</summary>
    Anonymous,
    /// <summary>A session ticket in X-Authorization (the client API).</summary>
    SessionTicket,
    /// <summary>An entity token in X-EntityToken (cloud functions and matchmaking).</summary>
    EntityToken,
}

/// <summary>One authenticated (or anonymous) request on its way to its handler.</summary>
internal sealed record ApiCall(HttpContext Http, Session? Session)
{
    /// <summary>The session of a route that requires one.</summary>
    public Session Player => Session ?? throw new InvalidOperationException("The route was mapped without a credential.");
}

/// <summary>Maps a protocol route: the credential is checked before the body is read, the body is read as the
/// route's request record, and the handler's record is written inside the success envelope.</summary>
internal static class ApiEndpoints
{
    /// <summary>The rate-limit policy of the anonymous routes.</summary>
    public const string AnonymousPolicy = "anonymous";

    public static IEndpointConventionBuilder MapApi<TRequest>(this IEndpointRouteBuilder routes, string path, Access access,
        Func<ApiCall, TRequest, Task<object>> handle) where TRequest : class
    {
        var endpoint = routes.MapPost(path, async (HttpContext http) =>
        {
            var session = Authenticate(http, access);
            var request = await Wire.ReadAsync<TRequest>(http);
            var result = await handle(new ApiCall(http, session), request);
            await Wire.WriteOkAsync(http, result);
        });
        return access == Access.Anonymous ? endpoint.RequireRateLimiting(AnonymousPolicy) : endpoint;
    }

    private static Session? Authenticate(HttpContext http, Access access)
    {
        if (access == Access.Anonymous)
            return null;
        var sessions = http.RequestServices.GetRequiredService<SessionStore>();
        var session = access == Access.SessionTicket
            ? sessions.FromTicket(http.Request.Headers["X-Authorization"].ToString())
            : sessions.FromEntityToken(http.Request.Headers["X-EntityToken"].ToString());
        return session ?? throw new ApiException(401, FabError.NotAuthenticated,
            access == Access.SessionTicket
                ? "This call needs a valid session ticket in X-Authorization."
                : "This call needs a valid entity token in X-EntityToken.");
    }
}
