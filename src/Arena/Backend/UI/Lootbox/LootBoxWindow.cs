/*
 * Runs a cycle of loading, selecting and opening. Each enabling clears the scroller and requests
 * the boxes; the answer spawns slots, and OnSlotSpawn binds each slot to the entry of CurrentBoxes
 * at its index. A slot switched on sets SelectedBox and shows the open button. A successful
 * opening reloads the list and shows the grants.
 */
using Engine;
using Engine.UI;
using Quor.Core;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>The player's loot boxes as toggles, the first selected; the open button opens the selected box and shows
/// what it granted in the result window.</summary>
public sealed class LootBoxWindow : Component
{
    public GameObject? OpenBtn;
    public BaseScroller? Scroller;
    public ToggleGroup? Group;
    public IQuorInventory? QuorInventory;
    public List<QuorInventoryItem> CurrentBoxes = new();
    public LootboxPrefabs? Prefabs;
    public QuorInventoryItem? SelectedBox;

    public void OpenLootBox()
    {
        if (SelectedBox is { } box)
        {
            QuorInventory?.OpenLootbox(box.InstanceID, OnOpened);
        }
    }

    protected override void OnCreated()
    {
        QuorInventory ??= QuorModule.Get<QuorInventoryModule>();
        Prefabs ??= QuorScriptable.Get<LootboxPrefabs>();
        if (Scroller is not null)
        {
            Scroller.OnSpawn += OnSlotSpawn;
        }
    }

    protected override void OnDestroyed()
    {
        if (Scroller is not null)
        {
            Scroller.OnSpawn -= OnSlotSpawn;
        }
    }

    protected override void OnEnabled()
    {
        Scroller?.Clear();
        LoadBoxes();
    }

    private void LoadBoxes()
    {
        // The button stays hidden until a slot reports a selection, so it also stays hidden when
        // the load fails or there are no boxes.
        OpenBtn?.SetActive(false);
        QuorInventory?.GetLootboxes(OnBoxes);
    }

    private void OnBoxes(QuorGetLootboxesResult result)
    {
        if (!result.IsSuccess)
        {
            return;
        }
        Group?.SetAllTogglesOff();
        // Cleared by hand because slots do not report being switched off.
        SelectedBox = null;
        // Must be set before SpawnItems, since OnSlotSpawn reads its boxes from this list.
        CurrentBoxes = result.Lootboxes ?? new List<QuorInventoryItem>();
        if (Prefabs?.LootBoxSlot is { } template)
        {
            Scroller?.SpawnItems(template, CurrentBoxes.Count);
        }
    }

    private void OnSlotSpawn(GameObject element, int index)
    {
        if (index >= CurrentBoxes.Count || element.GetComponent<LootBoxSlot>() is not { } slot)
        {
            return;
        }
        slot.Configurate(CurrentBoxes[index], Group);
        // Set before the toggle is switched on below, or the first box's selection would go
        // unreported.
        slot.SetSelectAction(OnBoxSelected);
        if (index == 0)
        {
            slot.SetToggleValue(true);
        }
    }

    private void OnBoxSelected(QuorInventoryItem? box)
    {
        SelectedBox = box;
        OpenBtn?.SetActive(box is not null);
    }

    private void OnOpened(QuorOpenLootboxResult result)
    {
        if (!result.IsSuccess)
        {
            new PopupViewer().ShowFabError(result.Error);
            return;
        }
        LoadBoxes();
        if (Prefabs?.LootBoxResult is { } template)
        {
            // The grants come from this answer, so the display does not wait for the reload.
            UIView.ShowWindow(template).GetComponentInChildren<LootBoxResult>(includeInactive: true)?.Display(result);
        }
    }
}
