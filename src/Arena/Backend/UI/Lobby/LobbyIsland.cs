using Engine;
using Engine.UI;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>A floating island of the lobby's world: tapped, it opens its feature's window.</summary>
public sealed class LobbyIsland : Component, IPointerClickHandler
{
    public WindowID Window;

    /// <summary>The window template an island of <paramref name="window"/> opens; none for NONE, an unknown value or
    /// a feature whose template is not set.</summary>
    public static GameObject? TemplateOf(WindowID window) => window switch
    {
        WindowID.SHOP => QuorScriptable.Get<StorePrefabs>().StoreWindows,
        WindowID.FRIENDS => QuorScriptable.Get<FriendsPrefabs>().FriendsWindow,
        WindowID.FORGE => QuorScriptable.Get<CraftPrefabs>().CraftWindow,
        WindowID.EVENTS => QuorScriptable.Get<EventsPrefabs>().EventWindow,
        WindowID.MATCHMAKING => QuorScriptable.Get<MatchmakingPrefabs>().MatchmalingWindow,
        WindowID.CLAN => QuorScriptable.Get<ClanPrefabs>().WindowLoader,
        _ => null,
    };

    public void ClickHandler()
    {
        if (TemplateOf(Window) is { } template)
        {
            UIView.ShowWindow(template);
        }
    }

    public void OnPointerClick(PointerEventData data)
    {
        if (data.Button == Engine.Input.MouseButton.Left)
        {
            ClickHandler();
        }
    }
}
