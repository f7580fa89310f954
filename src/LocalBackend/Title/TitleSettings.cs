namespace LocalBackend.Title;

/// <summary>The title's own settings (seed file "title.json").</summary>
internal sealed class TitleSettings
{
    /// <summary>The title id every login, registration and recovery request must name.</summary>
    public string TitleId { get; init; } = "";
    /// <summary>How long a session ticket and its entity token are accepted.</summary>
    public double SessionLifetimeHours { get; init; } = 24;
    /// <summary>Logins, registrations and recovery mails accepted per minute from one address.</summary>
    public int LoginsPerMinutePerAddress { get; init; } = 60;
    /// <summary>Currency, experience and clan-experience grants accepted per minute for one player, across all
    /// the player's sessions.</summary>
    public int GrantsPerMinutePerPlayer { get; init; } = 30;
    /// <summary>The most experience one grant may add (what one match can earn).</summary>
    public int MaxExperiencePerGrant { get; init; }
    /// <summary>The most experience the game may add to one player in one (UTC) day (what a day of play can earn);
    /// none: no daily cap.</summary>
    public int? MaxExperiencePerDay { get; init; }
    /// <summary>The most experience the game may add to clans for one player in one (UTC) day; none: no daily cap.</summary>
    public int? MaxClanExperiencePerDay { get; init; }
    /// <summary>How long a recovery mail's code stays valid.</summary>
    public double RecoveryCodeLifetimeHours { get; init; } = 1;
    /// <summary>Iterations of the password hash.</summary>
    public int PasswordHashIterations { get; init; } = 210_000;
    /// <summary>How long a clan's invitation and a player's join request stay open.</summary>
    public double ClanInvitationLifetimeHours { get; init; } = 72;
    /// <summary>The most points one call may add to a clan task.</summary>
    public int MaxClanTaskPointsPerCall { get; init; } = 10;
    /// <summary>The most points one call of the player's own client may add to profile tasks.</summary>
    public int MaxProfileTaskPointsPerCall { get; init; } = 10;
    /// <summary>The most points the player's own client may add to profile tasks in one (UTC) day.</summary>
    public int MaxProfileTaskPointsPerDay { get; init; } = 100;
    /// <summary>Statistics that start again from nothing after a period, with its length in hours; each period is a
    /// version of the statistic's leaderboard.</summary>
    public Dictionary<string, double> StatisticResetHours { get; init; } = [];
    /// <summary>Items every new player receives.</summary>
    public List<StartingItem> StartingItems { get; init; } = [];
}

/// <summary>An item a new player receives, equipped or not.</summary>
internal sealed record StartingItem(string CatalogVersion, string ItemId, bool Equipped);

/// <summary>A virtual currency of the title (seed file "currencies.json"). The game may grant at most
/// <paramref name="MaxClientGrant"/> at once (none: never) and, when <paramref name="MaxClientGrantPerDay"/> is set, at
/// most that much per player and UTC day.</summary>
internal sealed record CurrencyType(string Code, string DisplayName, int InitialDeposit, int? MaxClientGrant, int? MaxClientGrantPerDay = null);

/// <summary>One title-data entry (seed file "title-data.json"): a record of a named class under a key.</summary>
internal sealed record TitleDataEntry(string DataKey, string CustomDataClassName, string CustomRawData);
