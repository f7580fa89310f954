using Engine;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>
/// Shows the popups of the meta-game: messages, questions, text prompts, role choices, backend errors, the loading
/// spinner, rewards and item notices, another player's or a clan's card, and a chat message's actions. Each
/// operation shows its template from <see cref="PopupPrefabs"/> through the window manager and hands its arguments
/// to the popup's component.
/// </summary>
public sealed class PopupViewer
{
    /// <summary>The title of every backend error popup.</summary>
    public const string ErrorTitle = "Error";

    private static PopupPrefabs Prefabs => QuorScriptable.Get<PopupPrefabs>();

    public void ShowSimplePopup(PopupRequest request) => Show<SimplePopup>(Prefabs.SimplePopup)?.Setup(request);

    public void ShowYesNoPopup(YesOrNoPopupRequest request) => Show<YesNoPopup>(Prefabs.YesNoPopup)?.Setup(request);

    public void ShowEditTextPopup(EditTextPopupRequest request) => Show<EditTextPopup>(Prefabs.EditTextPopup)?.Setup(request);

    public void ShowChangeRolePopup(ChangeRolePopupRequest request) => Show<ChangeRolePopup>(Prefabs.ChangeRolePopup)?.Setup(request);

    /// <summary>The standard report of a failed backend call: "Error" with the error's message.</summary>
    public void ShowFabError(QuorError? error)
        => ShowSimplePopup(new PopupRequest { Title = ErrorTitle, Body = error?.Message ?? "" });

    /// <summary>The same report as <see cref="ShowFabError"/>.</summary>
    public void ShowStackError(QuorError? error) => ShowFabError(error);

    /// <summary>
    /// Opens another player's card: fetches the profile's level, online status, avatar and clan, then shows the card
    /// window; a failed fetch shows the error popup. Nothing happens for an empty id or the player's own.
    /// </summary>
    public void ShowUserInfo(string? profileIDToShow)
    {
        var profile = QuorModule.Get<QuorProfileModule>();
        if (string.IsNullOrEmpty(profileIDToShow) || profileIDToShow == profile.ProfileID)
        {
            return;
        }
        var request = new QuorGetProfileRequest
        {
            ProfileID = profileIDToShow,
            Constraints = new QuorProfileConstraints { LoadLevel = true, LoadOnlineStatus = true, LoadAvatar = true, LoadClan = true },
        };
        profile.GetProfileDetail(request, result =>
        {
            if (!result.IsSuccess)
            {
                ShowFabError(result.Error);
                return;
            }
            Show<UserInfoForm>(Prefabs.UserInfoForm)?.Display(result);
        });
    }

    /// <summary>
    /// Opens a clan's card: fetches the clan with everything it can load, then shows the card window; a failed fetch
    /// shows the error popup. Nothing happens for an empty id.
    /// </summary>
    public void ShowClanInfo(string? clanID)
    {
        if (string.IsNullOrEmpty(clanID))
        {
            return;
        }
        QuorModule.Get<QuorClanModule>().GetClanEntity(clanID, QuorClanConstraints.Full(), result =>
        {
            if (!result.IsSuccess || result.ClanEntity is null)
            {
                ShowFabError(result.Error);
                return;
            }
            Show<ClanInfoForm>(Prefabs.ClanInfoForm)?.Display(result.ClanEntity);
        });
    }

    public void ShowLoadingPopup()
    {
        if (Prefabs.LoadingPopup is { } template)
        {
            UIView.ShowWindow(template);
        }
    }

    public void HideLoadingPopup()
    {
        if (Prefabs.LoadingPopup is { } template)
        {
            UIView.HideWindow(template);
        }
    }

    public void ShowRewardPopup(RewardObject reward) => Show<RewardDrawer>(Prefabs.RewardPopup)?.Display(reward);

    public void ShowItemPopup(string itemID, string title, Action? onOk) => Show<ItemPopup>(Prefabs.ItemPopup)?.Setup(itemID, title, onOk);

    /// <summary>Shows a chat message with the actions the player has on it; <paramref name="onModify"/> gets the
    /// message back after an edit or a deletion.</summary>
    public void ShowMessagePopup(ChatMessage message, Action<ChatMessage>? onModify)
    {
        ArgumentNullException.ThrowIfNull(message);
        Show<MessagePopup>(Prefabs.MessagePopup)?.Show(message, onModify);
    }

    /// <summary>The sticker picker; the chosen sticker goes to <paramref name="onSelect"/>.</summary>
    public void ShowStickersPopup(Action<ChatSticker> onSelect) => Show<SelectStickerPopup>(Prefabs.StickersPopup)?.Show(onSelect);

    /// <summary>The item picker over the player's items that are not equipped; the chosen one goes to <paramref name="onSelect"/>.</summary>
    public void ShowItemsPopup(Action<QuorInventoryItem> onSelect) => Show<SelectItemPopup>(Prefabs.ItemsPopup)?.Show(onSelect);

    private static T? Show<T>(GameObject? template) where T : class
    {
        if (template is null)
        {
            Log.Warning($"No popup template for {typeof(T).Name}.");
            return null;
        }
        return UIView.ShowWindow(template).GetComponentInChildren<T>(includeInactive: true);
    }
}
