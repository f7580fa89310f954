/*
 * Gives the sections of the friends window their shared access to the friends module and prefabs,
 * and the contract FriendsWindow drives: Clean and Hide on leaving, Display on showing.
 */
using Engine;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>One section of the friends window, shown behind the tab of <see cref="TabTitle"/>.</summary>
public abstract class FriendsSection : Component
{
    private IFriends? friends;
    private FriendsPrefabs? prefabs;

    public IFriends Friends
    {
        // Resolved on first use, so subclasses need no OnCreated step; a value set beforehand is
        // used instead.
        get => friends ??= QuorModule.Get<QuorFriendsModule>();
        set => friends = value;
    }

    public FriendsPrefabs Prefabs
    {
        get => prefabs ??= QuorScriptable.Get<FriendsPrefabs>();
        set => prefabs = value;
    }

    public abstract FriendsTabTitle TabTitle { get; }

    public abstract void Display();

    public abstract void Clean();

    public void Hide() => GameObject.SetActive(false);
}
