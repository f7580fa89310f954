using LocalBackend.Accounts;
using LocalBackend.Protocol;
using LocalBackend.Protocol.Models;
using LocalBackend.Storage;

namespace LocalBackend.Routes;

/// <summary>Account information: everything for the player's own account, the public part for anyone else's.</summary>
internal static class AccountRoutes
{
    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapApi<AccountInfoRequest>("/Client/GetAccountInfo", Access.SessionTicket, (call, r) =>
        {
            var services = call.Http.RequestServices;
            var accounts = services.GetRequiredService<AccountStore>();
            var builder = services.GetRequiredService<CombinedInfoBuilder>();
            if (!string.IsNullOrEmpty(r.Email) || !string.IsNullOrEmpty(r.Username))
                throw ApiException.BadRequest(FabError.InvalidParams, "Accounts are looked up by PlayFabId or TitleDisplayName only.");
            var info = services.GetRequiredService<Database>().Read(tx =>
            {
                var player = !string.IsNullOrEmpty(r.PlayFabId) ? accounts.Find(tx, r.PlayFabId)
                    : !string.IsNullOrEmpty(r.TitleDisplayName) ? accounts.FindByDisplayName(tx, r.TitleDisplayName)
                    : accounts.Find(tx, call.Player.PlayerId);
                if (player is null)
                    throw ApiException.BadRequest(FabError.AccountNotFound, "No such account.");
                return builder.AccountInfo(tx, player, includePrivate: player.Id == call.Player.PlayerId);
            });
            return Task.FromResult<object>(new AccountInfoResult(info));
        });
    }
}
