/*
 * Each showing empties both lists and asks the store for its headings, alone or with their items
 * depending on `LoadType`. `ShowTitles` spawns the headings, wires them to `OnTitleSelected` and
 * activates the first, which brings up that store's items without a press. Choosing a heading
 * later takes the same path: its toggle calls `OnTitleSelected`, which finds the items and passes
 * them to `ShowItems`.
 */
using Engine;
using Engine.UI;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>The store: its headings as tabs over the cards of the chosen store; reloaded every time it is shown.</summary>
public sealed class StoreWindow : Component
{
    public StoreTitleScroller? TitleScroller;
    public ToggleGroup? TitleGroup;
    public StoreContentScroller? ContentScroller;
    public StoreLoad LoadType = StoreLoad.LOAD_PER_TITLE;
    public IStore? Store;
    public StorePrefabs? StorePrefabs;

    public void CloseStore() => GameObject.SetActive(false);

    protected override void OnCreated()
    {
        Store ??= QuorModule.Get<QuorStoreModule>();
        StorePrefabs ??= QuorScriptable.Get<StorePrefabs>();
    }

    protected override void OnEnabled()
    {
        TitleScroller?.HideAll();
        ContentScroller?.HideAll();
        if (LoadType == StoreLoad.LOAD_PER_TITLE)
        {
            Store?.GetStoreTitles(result =>
            {
                if (!result.IsSuccess)
                {
                    new PopupViewer().ShowFabError(result.Error);
                    return;
                }
                ShowTitles(result.StoreTitles ?? new List<QuorStoreTitle>());
            });
        }
        else
        {
            Store?.GetStores(result =>
            {
                if (!result.IsSuccess)
                {
                    new PopupViewer().ShowFabError(result.Error);
                    return;
                }
                if (result.Stores is { Count: > 0 } stores)
                {
                    // The stores travel as plain headings here; `OnTitleSelected` casts them back
                    // to reach their items.
                    ShowTitles(stores.Cast<QuorStoreTitle>().ToList());
                }
            });
        }
    }

    private void ShowTitles(List<QuorStoreTitle> titles)
    {
        if (TitleScroller is null || StorePrefabs?.StoreTitle is not { } template)
        {
            return;
        }
        TitleGroup?.SetAllTogglesOff();
        var shown = TitleScroller.Spawn(template, titles);
        for (var i = 0; i < Math.Min(shown.Count, titles.Count); i++)
        {
            if (shown[i].GetComponent<StoreTitle>() is { } title)
            {
                // Wiring must come before `Activate` below, because switching the toggle on
                // invokes this action at once and a heading without one would load nothing.
                title.SetChangeAction(OnTitleSelected);
                title.SetGroup(TitleGroup);
            }
        }
        if (titles.Count > 0)
        {
            // `Activate` turns a lit toggle off and on again, so the first store is loaded even if
            // its reused heading was still on.
            shown[0].GetComponent<StoreTitle>()?.Activate();
        }
    }

    private void OnTitleSelected(QuorStoreTitle title)
    {
        if (LoadType == StoreLoad.LOAD_ALL_AT_ONCE)
        {
            // The items came with the headings, so no further request is made; a heading that is
            // not a `QuorStore` gives null, which `ShowItems` turns into an empty list.
            ShowItems((title as QuorStore)?.Items);
            return;
        }
        Store?.GetStoreByID(title.ID, result =>
        {
            if (!result.IsSuccess)
            {
                new PopupViewer().ShowFabError(result.Error);
                return;
            }
            ShowItems(result.Store?.Items);
        });
    }

    private void ShowItems(List<QuorStoreItem>? items)
    {
        if (ContentScroller is not null && StorePrefabs?.StoreItem is { } template)
        {
            ContentScroller.Spawn(template, items ?? new List<QuorStoreItem>());
        }
    }
}
