using Engine;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>The avatar section: the address form or the avatar list, as the game's avatar option says.</summary>
public sealed class AvatarWindow : Component
{
    public GameObject? UrlUploadForm;
    public GameObject? AvatarSelectForm;
    public ProfileConfigData? ProfileConfig;
    public AvatarDisplayOptions DisplayOption;

    protected override void OnEnabled()
    {
        ProfileConfig ??= QuorScriptable.Get<ProfileConfigData>();
        DisplayOption = ProfileConfig.AvatarDisplay;
        UrlUploadForm?.SetActive(DisplayOption == AvatarDisplayOptions.LOAD_AVATAR_URL);
        AvatarSelectForm?.SetActive(DisplayOption == AvatarDisplayOptions.LOAD_AVATAR_SPRITE);
    }
}
