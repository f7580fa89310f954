using LocalBackend.Accounts;
using LocalBackend.Clans;
using LocalBackend.Economy;
using LocalBackend.Profiles;
using LocalBackend.Title;

namespace LocalBackend.Functions;

/// <summary>What cloud functions work with.</summary>
internal sealed record FunctionServices(
    TitleData Title, AccountStore Accounts, CurrencyStore Currencies, InventoryStore Inventory, ItemGranter Items,
    RewardGranter Rewards, ClanStore Clans, GrantLimiter Grants, AccountRoles Roles, ProfileDataStore ProfileData,
    OnlineStateStore Online, BanStore Bans, AvatarStore Avatars, TimeProvider Clock);
