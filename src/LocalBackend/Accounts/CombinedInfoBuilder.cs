using LocalBackend.Economy;
using LocalBackend.Protocol.Models;
using LocalBackend.Storage;
using LocalBackend.Title;

namespace LocalBackend.Accounts;

/// <summary>Builds the player data a login asked for, and the account-info record.</summary>
internal sealed class CombinedInfoBuilder(TitleData title, AccountStore accounts, CurrencyStore currencies, InventoryStore inventory)
{
    public CombinedInfoPayload? Build(Tx tx, Player player, CombinedInfoRequest? request)
    {
        if (request is null)
            return null;
        var payload = new CombinedInfoPayload();
        if (request.GetUserAccountInfo)
            payload.AccountInfo = AccountInfo(tx, player, includePrivate: true);
        if (request.GetPlayerProfile)
            payload.PlayerProfile = new PlayerProfileModel(player.Id, title.Settings.TitleId, player.DisplayName, player.AvatarUrl, player.Created, player.LastLogin);
        if (request.GetPlayerStatistics)
        {
            payload.PlayerStatistics = tx.Query("SELECT name, value, version FROM player_statistics WHERE player_id = $p ORDER BY name",
                    r => new StatisticValue(r.GetString(0), r.GetInt32(1), (uint)r.GetInt64(2)), ("$p", player.Id))
                .Where(s => request.PlayerStatisticNames is null || request.PlayerStatisticNames.Contains(s.StatisticName)).ToList();
        }

        if (request.GetUserInventory)
            payload.UserInventory = inventory.List(tx, player.Id);
        if (request.GetUserData)
        {
            payload.UserData = tx.Query("SELECT key, value, updated, is_public FROM user_data WHERE player_id = $p ORDER BY key",
                    r => (Key: r.GetString(0), Record: UserDataRecord.FromStored(r.GetString(1), r.GetInt64(2), r.GetInt32(3) == 1)),
                    ("$p", player.Id))
                .Where(d => request.UserDataKeys is null || request.UserDataKeys.Contains(d.Key))
                .ToDictionary(d => d.Key, d => d.Record);
        }

        if (request.GetUserReadOnlyData)
            payload.UserReadOnlyData = [];
        if (request.GetTitleData)
        {
            payload.TitleData = title.CompressedEntries
                .Where(e => request.TitleDataKeys is null || request.TitleDataKeys.Contains(e.Key))
                .ToDictionary(e => e.Key, e => e.Value);
        }

        if (request.GetUserVirtualCurrency)
        {
            payload.UserVirtualCurrency = currencies.Balances(tx, player.Id);
            // No title currency recharges over time, so there are no recharge times to report.
            payload.UserVirtualCurrencyRechargeTimes = [];
        }
        return payload;
    }

    /// <summary>The account record; the e-mail address and sign-in ids only when <paramref name="includePrivate"/>.</summary>
    public UserAccountInfo AccountInfo(Tx tx, Player player, bool includePrivate)
    {
        var entity = new EntityKey { Id = player.EntityId, Type = Player.EntityType };
        var titleInfo = new UserTitleInfo(player.DisplayName, player.AvatarUrl, player.Created, player.FirstLogin, player.LastLogin, false, entity);
        if (!includePrivate)
            return new UserAccountInfo { PlayFabId = player.Id, Created = player.Created, TitleInfo = titleInfo };
        // Sign-in ids are kept only as keyed hashes, so the record can say that one is linked but not what it is.
        return new UserAccountInfo
        {
            PlayFabId = player.Id,
            Created = player.Created,
            TitleInfo = titleInfo,
            PrivateInfo = new UserPrivateAccountInfo(accounts.EmailOf(tx, player.Id)),
            CustomIdInfo = accounts.HasIdentity(tx, player.Id, AccountStore.CustomIdKind) ? new UserCustomIdInfo(null) : null,
            AndroidDeviceInfo = accounts.HasIdentity(tx, player.Id, AccountStore.AndroidDeviceKind) ? new UserAndroidDeviceInfo(null) : null,
        };
    }
}
