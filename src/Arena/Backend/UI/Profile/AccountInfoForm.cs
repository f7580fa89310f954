/*
 * Shows the player's account data and handles renaming and logout. Enabling draws what the profile
 * module already holds, then draws again once the account request answers. A rename goes out
 * through the profile module, and the label changes when the module's update event comes back, so
 * the handler added on enabling has to be removed on disabling. The name panel and the edit panel
 * are switched together, one on and the other off.
 */
using Engine;
using Engine.UI;
using Quor.Models;

namespace Quor.UI;

/// <summary>The account section: name, ids and registration date, with the name editor and the logout.</summary>
public sealed class AccountInfoForm : Component
{
    public Text? NicknameLabel;
    public Text? PlayfabIDLabel;
    public Text? RegistrationLabel;
    public Text? EntityIDLabel;
    public GameObject? UserNamePanel;
    public GameObject? EditNamePanel;
    public InputField? EditInput;
    public IProfile? QuorProfile;
    public IAuth? Auth;

    public void ShowEditName()
    {
        EditInput?.SetTextWithoutNotify(QuorProfile?.DisplayName ?? "");
        UserNamePanel?.SetActive(false);
        EditNamePanel?.SetActive(true);
    }

    /// <summary>
    /// Leaves the panels alone: a success closes the editor through OnNameUpdated, while a failure
    /// shows the error and keeps the editor open.
    /// </summary>
    public void UpdateNickname()
    {
        var name = EditInput?.Text ?? "";
        // A missing input field also reads as "", so it ends here and no request is sent.
        if (name.Length == 0)
        {
            new PopupViewer().ShowSimplePopup(new PopupRequest { Title = AuthTXTHandler.ErrorTitle, Body = AuthTXTHandler.InvalidInput });
            return;
        }
        QuorProfile?.UpdateDisplayName(name, result =>
        {
            if (!result.IsSuccess)
            {
                new PopupViewer().ShowFabError(result.Error);
            }
        });
    }

    public void OnLogout() => Auth?.Logout(null);

    /// <summary>
    /// Fills only what is still null, so a profile or auth object set beforehand is kept.
    /// </summary>
    protected override void OnCreated()
    {
        QuorProfile ??= QuorModule.Get<QuorProfileModule>();
        Auth ??= QuorModule.Get<QuorAuthModule>();
    }

    protected override void OnEnabled()
    {
        Draw();
        if (QuorProfile is not null)
        {
            QuorProfile.OnDisplayNameUpdated += OnNameUpdated;
            // The reply itself is ignored; Draw reads the module again, whether or not the request
            // succeeded.
            QuorProfile.GetAccountInfo(_ => Draw());
        }
    }

    protected override void OnDisabled()
    {
        if (QuorProfile is not null)
        {
            QuorProfile.OnDisplayNameUpdated -= OnNameUpdated;
        }
    }

    private void Draw()
    {
        // The account reply can arrive after this component is destroyed.
        if (IsNull(this) || QuorProfile is null)
        {
            return;
        }
        UserNamePanel?.SetActive(true);
        EditNamePanel?.SetActive(false);
        PopupTexts.SetWritten(NicknameLabel, QuorProfile.DisplayName);
        PopupTexts.Set(PlayfabIDLabel, QuorProfile.ProfileID);
        PopupTexts.Set(RegistrationLabel, QuorProfile.RegistrationDate);
        PopupTexts.Set(EntityIDLabel, QuorProfile.EntityID);
        EditInput?.SetTextWithoutNotify("");
    }

    /// <summary>
    /// A failed result changes nothing here, since UpdateNickname's own callback reports it.
    /// </summary>
    private void OnNameUpdated(QuorUpdateDisplayNameResult result)
    {
        if (result.IsSuccess)
        {
            PopupTexts.SetWritten(NicknameLabel, result.DisplayName);
            UserNamePanel?.SetActive(true);
            EditNamePanel?.SetActive(false);
        }
    }
}
