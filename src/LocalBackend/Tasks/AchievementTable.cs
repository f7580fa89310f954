using LocalBackend.Clans;

namespace LocalBackend.Tasks;

/// <summary>The title's achievements (title-data entry <see cref="Key"/>): long-lived tasks every player has, and
/// whether a finished one pays at once or waits for the player to pick its reward up.</summary>
internal sealed class AchievementTable
{
    public const string Key = "QuorAchievements";

    public bool AutomaticReward { get; init; }
    public List<ClanTask> Tasks { get; init; } = [];
}
