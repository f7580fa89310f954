/*
 * Shows one player's request to join the clan and sends the accept or decline for it. Display must
 * set ProfileID before either answer is sent, and a successful answer hides the row.
 */
using Engine;
using Engine.UI;
using Quor.Models;

namespace Quor.UI;

/// <summary>One join request: the player, when the request expires, accept and decline.</summary>
public sealed class ClanRequestedUser : Component
{
    public Text? DisplayName;
    public Text? Expires;
    public AvatarDrawer? Avatar;
    public string ProfileID = "";
    public IClan? Clan;

    public void Display(ClanRequestInfo request)
    {
        ArgumentNullException.ThrowIfNull(request);
        // The id inside the profile entity wins; the request's own id is the fallback when the
        // entity or its id is missing.
        ProfileID = request.ProfileEntity?.ProfileID ?? request.ProfileID ?? "";
        PopupTexts.Set(Expires, ClanDates.Format(request.Expires));
        PopupTexts.SetWritten(DisplayName, request.ProfileEntity?.DisplayName);
        ClanMemberUI.DrawAvatar(Avatar, ProfileID, request.ProfileEntity);
    }

    public void OnAccept() => Clan?.AcceptProfileJoinRequest(ProfileID, ClanRowActions.HideOnSuccess(GameObject));

    public void OnDecline() => Clan?.DeclineProfileJoinRequest(ProfileID, ClanRowActions.HideOnSuccess(GameObject));

    protected override void OnCreated() => Clan ??= QuorModule.Get<QuorClanModule>();

    /// <summary>
    /// A row that is switched off forgets its player until the next Display.
    /// </summary>
    protected override void OnDisabled() => ProfileID = "";
}
