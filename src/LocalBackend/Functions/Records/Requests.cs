namespace LocalBackend.Functions.Records;

/// <summary>Every function's parameter record starts with the profile it acts for.</summary>
internal class FunctionBaseRequest
{
    public string? ProfileID { get; set; }
}

internal sealed class FunctionPostLoginRequest : FunctionBaseRequest
{
    public bool NewlyCreated { get; set; }
    public bool AuthGenerateName { get; set; }
    public bool PreloadPlayerLevel { get; set; }
    public bool PreloadAccountData { get; set; }
    public bool PreloadClan { get; set; }
    public string? RandomNamePrefix { get; set; }
}

internal sealed class FunctionUpdateDisplayNameRequest : FunctionBaseRequest
{
    public string? DisplayName { get; set; }
}

internal sealed class FunctionAddExpRequest : FunctionBaseRequest
{
    public int ExpToAdd { get; set; }
}

internal sealed class FunctionAddClanExpRequest : FunctionBaseRequest
{
    public string? ClanID { get; set; }
    public int ExpToAdd { get; set; }
}

internal sealed class FunctionChangeCurrencyRequest : FunctionBaseRequest
{
    public string? Code { get; set; }
    public int Amount { get; set; }
}

internal sealed class FunctionEquipStateRequest : FunctionBaseRequest
{
    public string? InventoryItemID { get; set; }
    public bool State { get; set; }
}
