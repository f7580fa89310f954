using Quor.Models;

namespace Quor;

/// <summary>The chat module; the login hands it the player's chat rights and bans.</summary>
public class QuorChatModule : QuorModule
{
    /// <summary>The player's chat data from the login: moderator or not, and the chats the player is banned from.</summary>
    public ProfileChatData? ProfileChatData { get; set; }
}
