/*
 * Turns the clan module's answer, which carries invitations and join requests separately, into the
 * one number this badge shows. Showing the badge leads to Refresh, as do a created, joined, left
 * or disbanded clan and an answered request or invitation. Refresh asks for both counts, and
 * CountFor picks by DisplayMode once the answer arrives.
 */
using Quor.Models;

namespace Quor.UI;

/// <summary>Clan invitations and join requests, as its mode selects; listens to the clan for as long as it lives.</summary>
public sealed class ClanBadge : BaseBadge
{
    public IClan? Clan;
    public ClanBadgeMode DisplayMode;

    /// <summary>The number the badge shows for <paramref name="result"/> in <paramref name="mode"/>.</summary>
    public static int CountFor(ClanBadgeMode mode, QuorGetClanBadgeResult result) => mode switch
    {
        ClanBadgeMode.ALL => result.InvationsCount + result.RequestsCount,
        ClanBadgeMode.REQUESTS => result.RequestsCount,
        ClanBadgeMode.INVATIONS => result.InvationsCount,
        _ => 0,
    };

    protected override void OnCreated()
    {
        Clan ??= QuorModule.Get<QuorClanModule>();
        Back?.SetActive(false);
        Clan.OnCreateClan += OnCreateClan;
        Clan.OnLeaveClan += Refresh;
        Clan.OnJoinClan += OnJoinClan;
        Clan.OnDisbandClan += Refresh;
        Clan.OnProfileAccepted += OnRequestAnswered;
        Clan.OnProfileDeclined += OnRequestAnswered;
        Clan.OnDeclineInvation += OnDeclineInvation;
        Clan.OnProfileAcceptInvation += OnJoinClan;
    }

    protected override void OnEnabled()
    {
        UpdateCount(0);
        Refresh();
    }

    protected override void OnDestroyed()
    {
        Clan!.OnCreateClan -= OnCreateClan;
        Clan.OnLeaveClan -= Refresh;
        Clan.OnJoinClan -= OnJoinClan;
        Clan.OnDisbandClan -= Refresh;
        Clan.OnProfileAccepted -= OnRequestAnswered;
        Clan.OnProfileDeclined -= OnRequestAnswered;
        Clan.OnDeclineInvation -= OnDeclineInvation;
        Clan.OnProfileAcceptInvation -= OnJoinClan;
        base.OnDestroyed();
    }

    private void OnCreateClan(QuorCreateClanResult result) => Refresh();

    private void OnJoinClan(QuorJoinToClanResult result) => Refresh();

    private void OnRequestAnswered(QuorAcceptDeclineClanRequestResult result) => Refresh();

    private void OnDeclineInvation(QuorDeclineInviteResult result) => Refresh();

    private void Refresh() => Clan!.GetClanBadge(result =>
    {
        // ShowAnswer works from a single Count, so this two-part answer needs its own check; the
        // rule is the same, and a failed answer leaves the number unchanged.
        if (result is { IsSuccess: true })
        {
            // With 2 invitations and 3 requests, ALL gives 5, REQUESTS 3 and INVATIONS 2; a mode
            // outside the enum gives 0, which hides the badge.
            UpdateCount(CountFor(DisplayMode, result));
        }
    });
}
