/*
 * Collects the clan windows' wording as constants: popup titles, results of clan actions, and
 * questions to ask before leaving, removing or moving something. Nothing is computed here. Being
 * constants, the values are compiled into the code that uses them, so an assembly built separately
 * must be rebuilt to pick up a change.
 */
namespace Quor.UI;

/// <summary>Texts of the clan windows.</summary>
public static class ClanTXTHandler
{
    /// <summary>
    /// This title, SuccessTitle and InvalidInput repeat values in AuthTXTHandler; the copies are
    /// independent, so a wording change must be made in both.
    /// </summary>
    public const string ErrorTitle = "Error";
    public const string WarningTitle = "Warning";
    public const string TransferTitle = "Transfer Item";
    public const string SuccessTitle = "Success";
    public const string InvalidInput = "Invalid inputs";
    public const string ClanCreated = "Congratulations! You have successfully created a clan";
    /// <summary>
    /// Unlike JoinClan, this reports only a pending request, not membership.
    /// </summary>
    public const string ClanSendJoin = "Request sent to clan. Waiting for accept";
    public const string ClanSendInvite = "Invite sent. Waiting for accept";
    public const string NameAllreadyExist = "Something went wrong. Most likely the guild name is already taken";
    public const string RemoveClan = "You have successfully deleted the clan";
    public const string LeaveClan = "You have successfully leave the clan";
    public const string JoinClan = "You have successfully join the clan";
    public const string LeaveClanWarning = "Are you sure you want to leave the clan?";
    public const string DisbandClanWarning = "Are you sure you want to disband the clan?";
    public const string RemoveClanWarning = "Are you sure you want to remove the clan?";
    public const string RemoveMemberWarning = "Are you sure you want to remove this member?";
    public const string ClanNotExistTitle = "Not Exist";
    public const string EditNameTitle = "Edit Name";
    public const string EditDescriptionTitle = "Edit Description";
    /// <summary>
    /// The two transfer questions differ only in direction: this one is for profile to clan, the
    /// next for clan to profile.
    /// </summary>
    public const string TransferItemToClan = "Are you sure you want to move the item to the clan's inventory?";
    public const string TransferItemToProfile = "Are you sure you want to move the item to yours inventory?";
}
