using Engine;

namespace Quor.UI;

/// <summary>A reward icon of the pass with its collected and locked marks.</summary>
public class BattlePassRewardIcon : SimpleIcon
{
    public GameObject? RewardedObject;
    public GameObject? LockObject;

    public void MarkAsRewarded(bool rewarded) => RewardedObject?.SetActive(rewarded);

    public void MarkAsLocked(bool locked) => LockObject?.SetActive(locked);
}
