namespace Quor.Utils;

/// <summary>Texts shared by the meta-game windows.</summary>
public static class UIUtils
{
    /// <summary>The title of the menu entry that lists every category at once.</summary>
    public const string ALL_MENU_TITLE = "All";
}
