/*
 * Runs a named cloud function through FunctionRunner with the session found from the entity token,
 * after checking the optional entity and the function name.
 */
using LocalBackend.Accounts;
using LocalBackend.Functions;
using LocalBackend.Protocol;
using LocalBackend.Protocol.Models;

namespace LocalBackend.Routes;

/// <summary>Cloud functions, always run for the entity of the caller's own token.</summary>
internal static class CloudScriptRoutes
{
    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapApi<ExecuteFunctionRequest>("/CloudScript/ExecuteFunction", Access.EntityToken, async (call, r) =>
        {
            var session = call.Player;
            // An omitted Entity passes and means the caller. A given one must carry the caller's
            // id, and an omitted Type counts as Player.EntityType.
            if (r.Entity is { } entity && (entity.Id != session.EntityId || (entity.Type ?? Player.EntityType) != Player.EntityType))
                throw new ApiException(403, FabError.NotAuthorized, "A function runs only for the caller's own entity.");
            if (string.IsNullOrEmpty(r.FunctionName))
                throw ApiException.InvalidField("FunctionName", "FunctionName is required.");
            return await call.Http.RequestServices.GetRequiredService<FunctionRunner>().RunAsync(session, r.FunctionName, r.FunctionParameter);
        });
    }
}
