using Engine;

namespace Quor.UI;

/// <summary>Shows the scene's tutorial object to a player who has no experience yet.</summary>
public sealed class TutorialStarterLevel0 : Component
{
    public GameObject? tutorialPrefab;
    public IProfile? QuorProfile;
    public IProfile? ProfileModule;

    protected override void OnCreated()
    {
        ProfileModule ??= QuorModule.Get<QuorProfileModule>();
        QuorProfile = ProfileModule;
        if (ProfileModule.CachedLevelInfo is { CurrentExp: 0 } && tutorialPrefab is not null)
        {
            tutorialPrefab.SetActive(true);
        }
    }
}
