using Engine;

namespace Quor.Scriptable;

/// <summary>Window templates of one feature; loaded from "Scriptable/FriendsPrefabs".</summary>
public sealed class FriendsPrefabs : QuorScriptable
{
    /// <summary>Template of the FriendsWindow window part.</summary>
    public GameObject? FriendsWindow;
    /// <summary>Template of the FriendUI window part.</summary>
    public GameObject? FriendUI;
    /// <summary>Template of the SharedFriendUI window part.</summary>
    public GameObject? SharedFriendUI;
    /// <summary>Template of the RequestedFriendUI window part.</summary>
    public GameObject? RequestedFriendUI;
    /// <summary>Template of the DialogUI window part.</summary>
    public GameObject? DialogUI;

    /// <inheritdoc />
    public override string ResourcePath => "Scriptable/FriendsPrefabs";
}
