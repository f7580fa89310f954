namespace Quor.Models;

/// <summary>What a clan role may do.</summary>
public enum ClanRolePermission
{
    /// <summary>Remove a member.</summary>
    KICK_MEMBER = 0,
    /// <summary>Invite a profile.</summary>
    SEND_INVITE = 1,
    /// <summary>Accept a join request.</summary>
    ACCEPT_JOIN_REQUEST = 2,
    /// <summary>Take an item from the clan's inventory.</summary>
    CLAIM_CLAN_INVENTORY_ITEM = 3,
    /// <summary>Give an item to the clan's inventory.</summary>
    PUT_TO_CLAN_INVENTORY = 4,
    /// <summary>Change a member's role.</summary>
    CHANGE_ROLE = 5,
    /// <summary>Open a raid.</summary>
    OPEN_RAID = 6,
    /// <summary>Enter a tournament.</summary>
    JOIN_TOURNAMENT = 7,
    /// <summary>Change the clan's name, description, visibility or emblem.</summary>
    CHANGE_META_DATA = 8,
    /// <summary>Disband the clan.</summary>
    DISBAND_CLAN = 9,
    /// <summary>Change the clan's statistics.</summary>
    UPDATE_STATISTICS = 10,
    /// <summary>Add points to the clan's tasks.</summary>
    ADD_TASKS_POINTS = 11,
}
