using Engine.Rendering;

namespace Quor.Scriptable;

/// <summary>Online-status and avatar options of profiles.</summary>
public sealed class ProfileConfigData : QuorScriptable
{
    /// <summary>Whether online status is kept at all.</summary>
    public bool EnableOnlineStatus;
    /// <summary>When the player's online state is refreshed.</summary>
    public OnlineStatusBehavior OnlineUpdateBehavior;
    /// <summary>Seconds after which a profile counts as offline.</summary>
    public int ConsiderInactiveAfter = 60;
    /// <summary>Seconds between two refreshes of the online state.</summary>
    public int UpdateInterval = 10;
    /// <summary>Cloud-function names after which the online state is refreshed.</summary>
    public List<string>? TriggerMethods;
    /// <summary>How avatars are shown.</summary>
    public AvatarDisplayOptions AvatarDisplay;
    /// <summary>Whether avatar pictures are cached on the device.</summary>
    public bool UseCacheForAvatars;
    /// <summary>The default avatar picture.</summary>
    public Sprite? DefaultAvatar;

    /// <summary>Whether avatar pictures are cached on the device (<see cref="UseCacheForAvatars"/>).</summary>
    public bool UseImageCache => UseCacheForAvatars;

    /// <inheritdoc />
    public override string ResourcePath => "Scriptable/Core/ProfileConfigData";
}
