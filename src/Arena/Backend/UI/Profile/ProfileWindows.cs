/*
 * Switches the account window between two panels. On creation each tab gets OnTabSelected as its
 * select action. A tab's text is parsed into a section, stored and shown, and OnEnabled shows the
 * stored section again when the window reopens.
 */
using Engine;

namespace Quor.UI;

/// <summary>The account window's tabs: INFO shows the account, AVATAR the avatar section; the last choice is kept.</summary>
public sealed class ProfileWindows : Component
{
    public List<ProfileTab> AllTabes = new();
    public GameObject? Info;
    public GameObject? Avatar;
    public ProfileSection Section = ProfileSection.INFO;

    public void OnTabSelected(string text)
    {
        // Case is ignored, so "avatar" selects AVATAR; text that does not parse changes nothing.
        if (Enum.TryParse<ProfileSection>(text, ignoreCase: true, out var section))
        {
            Section = section;
            DisplayView(section);
        }
    }

    public void DisplayView(ProfileSection section)
    {
        Info?.SetActive(section == ProfileSection.INFO);
        Avatar?.SetActive(section == ProfileSection.AVATAR);
    }

    public void CloseWindow() => GameObject.SetActive(false);

    protected override void OnCreated()
    {
        foreach (var tab in AllTabes)
        {
            tab.SetSelectAction(OnTabSelected);
        }
    }

    protected override void OnEnabled() => DisplayView(Section);
}
