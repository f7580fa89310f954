using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>The clan's members with their roles, reloaded each time the screen is shown.</summary>
public sealed class ClanMembers : ClanScreenBase
{
    public ClanMembersScroller? Scroller;
    public IProfile? Profile;
    public IClan? QuorClan;
    public ClanPrefabs? Prefabs;

    public override void Show()
    {
        base.Show();
        Scroller?.HideAll();
        if (QuorClan is null || Profile is null)
        {
            return;
        }
        // A failed load leaves the list empty without a popup: the hub is one step away.
        QuorClan.GetClanMemberships(Profile.ClanID, QuorProfileConstraints.Default(), result =>
        {
            if (!result.IsSuccess || Scroller is null || Prefabs?.ClanMember is not { } row)
            {
                return;
            }
            var requests = (result.Members ?? new()).Select(m => new ClanMemberUIRequest { ClanMember = m, AvailableRoles = result.AvailableRoles });
            Scroller.Spawn(row, requests);
        });
    }

    protected override void OnCreated()
    {
        QuorClan ??= QuorModule.Get<QuorClanModule>();
        Profile ??= QuorModule.Get<QuorProfileModule>();
        Prefabs ??= QuorScriptable.Get<ClanPrefabs>();
    }
}
