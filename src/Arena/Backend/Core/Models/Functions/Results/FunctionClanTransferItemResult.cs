namespace Quor.Models;

/// <summary>An item moved between a profile and its clan.</summary>
public sealed class FunctionClanTransferItemResult
{
    /// <summary>The profile ID.</summary>
    public string? ProfileID;
    /// <summary>The clan ID.</summary>
    public string? ClanID;
    /// <summary>The item instance ID.</summary>
    public string? ItemInstanceID;
    /// <summary>The transfer ID.</summary>
    public string? TransferID;
}
