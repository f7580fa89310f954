namespace Quor.Models;

/// <summary>A ban to lift.</summary>
public sealed class FunctionRevokeBanRequest : FunctionBaseRequest
{
    /// <summary>The ban ID.</summary>
    public string? BanID;
}
