namespace Quor.Models;

/// <summary>A change of an achievement's points.</summary>
public sealed class FunctionModifyAchievementPointsRequest : FunctionBaseRequest
{
    /// <summary>The achievement ID.</summary>
    public string? AchievementID;
    /// <summary>The points.</summary>
    public int Points;
    /// <summary>The method.</summary>
    public ModifyMethod Method;
}
