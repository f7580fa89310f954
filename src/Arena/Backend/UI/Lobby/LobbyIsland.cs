using Engine;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>A floating island of the lobby's world: tapped, it opens its feature's window.</summary>
public sealed class LobbyIsland : Component
{
    public WindowID Window;

    public void ClickHandler()
    {
        var template = Window switch
        {
            WindowID.SHOP => QuorScriptable.Get<StorePrefabs>().StoreWindows,
            WindowID.FRIENDS => QuorScriptable.Get<FriendsPrefabs>().FriendsWindow,
            WindowID.FORGE => QuorScriptable.Get<CraftPrefabs>().CraftWindow,
            WindowID.EVENTS => QuorScriptable.Get<EventsPrefabs>().EventWindow,
            WindowID.MATCHMAKING => QuorScriptable.Get<MatchmakingPrefabs>().MatchmalingWindow,
            WindowID.CLAN => QuorScriptable.Get<ClanPrefabs>().WindowLoader,
            _ => null,
        };
        if (template is not null)
        {
            UIView.ShowWindow(template);
        }
    }
}
