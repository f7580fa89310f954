namespace Quor.UI;

/// <summary>A tab of the friends window, labelled with its section's name.</summary>
public sealed class BaseFriendsTab : BaseTab<string>
{
    public FriendsTabTitle TabTitle;

    public FriendsTabTitle GetTitle() => TabTitle;

    protected override void OnCreated()
    {
        base.OnCreated();
        TabObject = TabTitle.ToString();
    }
}
