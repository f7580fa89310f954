namespace Quor.UI;

/// <summary>A tab of the account window, standing for its section's name.</summary>
public sealed class ProfileTab : BaseTab<string>
{
    public ProfileSection TabTitle;

    protected override void OnCreated()
    {
        base.OnCreated();
        TabObject = TabTitle.ToString();
    }
}
