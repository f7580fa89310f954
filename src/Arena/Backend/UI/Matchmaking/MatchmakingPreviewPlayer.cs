using Engine;
using Engine.UI;
using Quor.Models;

namespace Quor.UI.Matchmaking;

/// <summary>A player's card in a match preview: avatar and name, read from the player's profile.</summary>
public sealed class MatchmakingPreviewPlayer : Component
{
    public AvatarDrawer? Avatar;
    public Text? DisplayName;
    public IProfile? Profile;

    protected override void OnCreated() => Profile ??= QuorModule.Get<QuorProfileModule>();

    /// <summary>Fills the card from <paramref name="player"/>'s profile; a failed read leaves the card as it was.</summary>
    public void DrawUser(QuorMatchmakingPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var request = new QuorGetProfileRequest
        {
            ProfileID = player.ProfileID,
            Constraints = new QuorProfileConstraints { LoadAvatar = true },
        };
        Profile?.GetProfileDetail(request, result =>
        {
            if (!result.IsSuccess)
            {
                return;
            }
            Avatar?.LoadProfileAvatar(player.ProfileID ?? "", result.Avatar);
            PopupTexts.Set(DisplayName, result.DisplayName ?? "");
        });
    }
}
