/*
 * Looks up a clan by the typed name and fills a card with the answer. Show hides the card,
 * OnSearch sends the name to QuorClan, and the callback either reports an error or opens and fills
 * the card. The card's OnJoin event ends in OnBack, which leaves the screen.
 */
using Engine.UI;

namespace Quor.UI;

/// <summary>Finds a clan by its name and shows its card; joining returns to the hub.</summary>
public sealed class ClanSearchForm : ClanScreenBase
{
    public InputField? SearchInput;
    public ClanInfoForm? ClanInfo;
    public IClan? QuorClan;

    public override void Show()
    {
        base.Show();
        ClanInfo?.GameObject.SetActive(false);
    }

    public void OnSearch()
    {
        var name = SearchInput?.Text ?? "";
        if (name.Length == 0 || QuorClan is null)
        {
            return;
        }
        QuorClan.SearchClanByName(name, result =>
        {
            // A reply that succeeds but carries no clan takes the error path too, so Display gets
            // a non-null clan.
            if (!result.IsSuccess || result.ClanEntity is null)
            {
                ShowError(result.Error);
                return;
            }
            ClanInfo?.GameObject.SetActive(true);
            ClanInfo?.Display(result.ClanEntity);
        });
    }

    protected override void OnCreated()
    {
        QuorClan ??= QuorModule.Get<QuorClanModule>();
        if (ClanInfo is not null)
        {
            ClanInfo.OnJoin += OnJoinClan;
        }
    }

    protected override void OnDisabled() => SearchInput?.SetTextWithoutNotify("");

    protected override void OnDestroyed()
    {
        if (ClanInfo is not null)
        {
            ClanInfo.OnJoin -= OnJoinClan;
        }
    }

    private void OnJoinClan() => OnBack?.Invoke();
}
