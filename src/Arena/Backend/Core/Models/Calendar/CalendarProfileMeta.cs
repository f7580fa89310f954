namespace Quor.Models;

/// <summary>Which days of a calendar a profile was rewarded for (stored by the backend).</summary>
public sealed class CalendarProfileMeta
{
    /// <summary>Day index to rewarded.</summary>
    public Dictionary<int, bool>? RewardedItems;

    /// <summary>Whether the day is recorded.</summary>
    public bool IsRewarded(int positionIndex) => RewardedItems?.ContainsKey(positionIndex) ?? false;

    /// <summary>Records the day as rewarded.</summary>
    public void AddReward(int index)
    {
        RewardedItems ??= new Dictionary<int, bool>();
        RewardedItems[index] = true;
    }
}
