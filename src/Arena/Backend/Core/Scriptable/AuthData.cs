namespace Quor.Scriptable;

/// <summary>The login configuration: what every login preloads, generated display names, automatic login and the
/// device-id source.</summary>
public sealed class AuthData : QuorScriptable
{
    /// <summary>The login delivers the account info.</summary>
    public bool PreloadAccountInfo;
    /// <summary>The login delivers the level data.</summary>
    public bool PreloadLevelData;
    /// <summary>The login delivers the currencies.</summary>
    public bool PreloadCurrency;
    /// <summary>The login delivers the statistics.</summary>
    public bool PreloadStatistics;
    /// <summary>The login delivers the inventory.</summary>
    public bool PreloadInventory;
    /// <summary>The login delivers the player data.</summary>
    public bool PreloadUserData;
    /// <summary>The login delivers the title data.</summary>
    public bool PreloadTitleData;
    /// <summary>The login delivers the player's clan.</summary>
    public bool PreloadClan;
    /// <summary>A new account gets a generated display name beginning with <see cref="RandomNamePrefix"/>.</summary>
    public bool AutoGenerateRandomNickname;
    /// <summary>Start of generated display names.</summary>
    public string? RandomNamePrefix;
    /// <summary>The login scene replays the stored credential, and each login stores its credential.</summary>
    public bool AutoLogin;
    /// <summary>Where the device id comes from.</summary>
    public DeviceIdDataProvider DeviceIdProvider;

    /// <inheritdoc />
    public override string ResourcePath => "Scriptable/Core/AuthData";
}
