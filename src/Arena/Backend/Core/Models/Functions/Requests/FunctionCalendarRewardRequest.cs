namespace Quor.Models;

/// <summary>A calendar day whose reward to pick up.</summary>
public sealed class FunctionCalendarRewardRequest : FunctionCalendarRequest
{
    /// <summary>The day's position.</summary>
    public int Index;
}
