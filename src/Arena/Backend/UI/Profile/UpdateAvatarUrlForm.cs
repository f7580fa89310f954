/*
 * Sends the typed avatar address to the profile module, clearing the field on success and showing
 * the error in a popup otherwise.
 */
using Engine;
using Engine.UI;

namespace Quor.UI;

/// <summary>Sets the player's avatar address.</summary>
public sealed class UpdateAvatarUrlForm : Component
{
    public InputField? URLInput;
    public IProfile? Profile;

    public void UploadUrl()
    {
        var url = URLInput?.Text ?? "";
        if (url.Length == 0)
        {
            return;
        }
        (Profile ??= QuorModule.Get<QuorProfileModule>()).UpdateAvatarUrl(url, result =>
        {
            if (result.IsSuccess)
            {
                CleanInput();
            }
            else
            {
                // The typed text stays in the field after a failure, so it can be corrected and
                // sent again.
                new PopupViewer().ShowFabError(result.Error);
            }
        });
    }

    public void CleanInput() => URLInput?.SetTextWithoutNotify("");
}
