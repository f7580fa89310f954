using System.Collections;
using Engine;
using Engine.Rendering;
using Engine.UI;
using LocalBackend.Profiles;
using Platform.Http;
using Quor.Models;
using Quor.Scriptable;
using Quor.Utils;

namespace Quor.UI;

/// <summary>
/// A player's picture, as the game's avatar option says: always the default, the avatar table's picture by id, or a
/// picture downloaded from the avatar address (kept in the image cache when asked). A new load cancels the one
/// before it, so an older answer never overwrites a newer picture. An address comes from another player, so it is
/// downloaded only when it keeps the picture address rule (https to a public host), at every redirect too, through the
/// HTTP layer with its size cap and time-out.
/// </summary>
public class AvatarDrawer : Component
{
    private static HttpService? http;

    private HttpRequest<Texture2D>? download;
    private Routine? downloadRoutine;

    public Image? AvatarImage;
    public Image? OnlineImage;
    public ProfileConfigData? Config;
    public AvatarIcons? AvatarsData;
    public AvatarDisplayOptions DisplayOption;
    public bool UseCache;
    public bool UseOnline;
    public string ProfileID = "";

    /// <summary>The HTTP layer downloads go through; the game's shared one unless replaced (null goes back to it,
    /// made on the next download).</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public static HttpService Http
    {
        get => http ??= new HttpService();
        set => http = value;
    }

    /// <summary>Lets pictures come from this machine too (http or https), for tests that serve them from a web server
    /// of their own; off in the game.</summary>
    public static bool AllowLoopbackAddresses { get; set; }

    /// <summary>Draws from a known avatar record.</summary>
    public void LoadProfileAvatar(string profileID, AvatarInfo? info)
    {
        if (info is null || DisplayOption == AvatarDisplayOptions.ONLY_DEFAULT)
        {
            DisplayDefaultAvatar();
            return;
        }
        if (DisplayOption == AvatarDisplayOptions.LOAD_AVATAR_SPRITE)
        {
            DisplaySpriteAvatar(info.AvatarID);
            return;
        }
        ShowCached(profileID);
        if (GameObject.ActiveInHierarchy)
        {
            StartDownload(info.AvatarURL, profileID);
        }
    }

    /// <summary>Draws a profile whose avatar is not known yet, asking the profile module for it.</summary>
    public void LoadProfileAvatar(string profileID)
    {
        var profile = QuorModule.Get<QuorProfileModule>();
        switch (DisplayOption)
        {
            case AvatarDisplayOptions.LOAD_AVATAR_SPRITE:
                profile.GetProfileAvatarID(profileID, result =>
                {
                    if (result.IsSuccess)
                    {
                        DisplaySpriteAvatar(result.AvatarID);
                    }
                    else
                    {
                        DisplayDefaultAvatar();
                    }
                });
                break;
            case AvatarDisplayOptions.LOAD_AVATAR_URL:
                ShowCached(profileID);
                profile.GetProfileDetail(new QuorGetProfileRequest { ProfileID = profileID }, result =>
                {
                    if (!result.IsSuccess)
                    {
                        DisplayDefaultAvatar();
                    }
                    else if (!IsNull(this) && GameObject.ActiveInHierarchy)
                    {
                        StartDownload(result.Avatar?.AvatarURL, profileID);
                    }
                });
                break;
            default:
                DisplayDefaultAvatar();
                break;
        }
    }

    /// <summary>Draws the signed-in player's own avatar from what the profile module holds.</summary>
    public void DrawOwn(IProfile profile)
    {
        ArgumentNullException.ThrowIfNull(profile);
        switch (DisplayOption)
        {
            case AvatarDisplayOptions.LOAD_AVATAR_URL:
                LoadAvatarFromUrl(profile.Avatar?.AvatarURL, profile.ProfileID);
                break;
            case AvatarDisplayOptions.LOAD_AVATAR_SPRITE:
                DisplaySpriteAvatar(profile.Avatar?.AvatarID);
                break;
            default:
                DisplayDefaultAvatar();
                break;
        }
    }

    public void LoadAvatarFromUrl(string? url, string profileID)
    {
        if (DisplayOption == AvatarDisplayOptions.LOAD_AVATAR_URL)
        {
            StartDownload(url, profileID);
        }
    }

    /// <summary>The online dot: green when online, red when offline or unknown; nothing when the game shows no status.</summary>
    public void DrawOnlineStatus(OnlineStatusData? info)
    {
        if (!UseOnline || OnlineImage is null)
        {
            return;
        }
        OnlineImage.GameObject.SetActive(true);
        OnlineImage.Color = info is { IsOnline: true } ? new Color(0, 1, 0, 1) : new Color(1, 0, 0, 1);
    }

    public void SetClickable(string profileID) => ProfileID = profileID ?? "";

    public virtual void ClickAvatar()
    {
        if (ProfileID.Length > 0)
        {
            new PopupViewer().ShowUserInfo(ProfileID);
        }
    }

    public virtual void DisplayDefaultAvatar() => Show(Config?.DefaultAvatar);

    public virtual void DisplaySpriteAvatar(string? avatarID)
    {
        var sprite = AvatarsData?.GetSprite(avatarID);
        if (sprite is null)
        {
            DisplayDefaultAvatar();
            return;
        }
        Show(sprite);
    }

    protected override void OnCreated()
    {
        Config = QuorScriptable.Get<ProfileConfigData>();
        AvatarsData = QuorScriptable.Get<AvatarIcons>();
        DisplayOption = Config.AvatarDisplay;
        UseCache = Config.UseCacheForAvatars;
        UseOnline = Config.EnableOnlineStatus;
        OnlineImage?.GameObject.SetActive(false);
    }

    protected override void OnEnabled() => DisplayDefaultAvatar();

    protected override void OnDisabled()
    {
        ProfileID = "";
        CancelDownload();
    }

    private void StartDownload(string? url, string profileID)
    {
        CancelDownload();
        downloadRoutine = StartRoutine(Download(url, profileID));
    }

    private void CancelDownload()
    {
        StopRoutine(downloadRoutine);
        downloadRoutine = null;
        download?.Cancel();
        download?.Dispose();
        download = null;
    }

    private IEnumerator Download(string? url, string profileID)
    {
        if (string.IsNullOrEmpty(url))
        {
            yield break;
        }
        if (AddressProblem(url) is { } problem)
        {
            // The address itself is left out: it may hold anything its player typed.
            Log.Warning($"An avatar's picture is not downloaded: {problem}");
            DisplayDefaultAvatar();
            yield break;
        }
        if (UseCache && CacheUtils.GetTexture(url) is { } cached)
        {
            Show(Sprite.Create(cached));
            yield break;
        }
        var request = Http.GetImage(url, addressCheck: address => AddressProblem(address.AbsoluteUri));
        download = request;
        yield return request;
        download = null;
        using (request)
        {
            if (!request.IsSuccess || request.Value is not { } image)
            {
                DisplayDefaultAvatar();
                yield break;
            }
            if (UseCache)
            {
                var png = image.EncodeToPng();
                CacheUtils.Save(url, png);
                CacheUtils.Save(profileID, png);
            }
            Show(Sprite.Create(image));
        }
    }

    private static string? AddressProblem(string url) => PictureAddressRule.Problem(url, AllowLoopbackAddresses);

    private void ShowCached(string profileID)
    {
        if (UseCache && CacheUtils.GetTexture(profileID) is { } cached)
        {
            Show(Sprite.Create(cached));
        }
    }

    private void Show(Sprite? sprite)
    {
        if (AvatarImage is not null)
        {
            AvatarImage.Sprite = sprite;
        }
    }
}
