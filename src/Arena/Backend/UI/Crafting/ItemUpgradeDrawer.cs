/*
 * Previews the next upgrade of one item. Load writes the title and data text straight from the
 * item and requests the needs, from the cache or not as fromCache says; both answers reach
 * OnState, which draws them and then raises OnGetDependency. With Resize on, the panel's height is
 * refitted after the text changes and again after the needs are drawn.
 */
using Engine;
using Engine.UI;
using Quor.Models;
using Quor.Utils;

namespace Quor.UI;

/// <summary>An item's next upgrade level: its title, how its data changes and what the upgrade needs; reports the
/// state it drew.</summary>
public sealed class ItemUpgradeDrawer : Component
{
    public GameObject? DependencyContainer;
    public Color CustomDataTitleColor = new(0.66f, 0.7f, 0.78f);
    public Color CustomDataValueColor = new(0.96f, 0.62f, 0.12f);
    public Text? UpgradeTitle;
    public Text? UpgradeData;
    public ItemDependencyDrawer? DependencyDrawer;
    public bool Resize;
    public float ResizeBottomOfset;
    public RectTransform[] TransformsToCalculateHeight = [];
    public ICrafting? Crafting;
    public IQuorItems? Items;

    public event Action<CraftStateContainer>? OnGetDependency;

    public void Load(QuorInventoryItem item, bool fromCache)
    {
        ArgumentNullException.ThrowIfNull(item);
        EnsureModules();
        // Hidden until the answer comes, so another item's needs do not stay beside the new title;
        // after a failure it stays hidden.
        DependencyContainer?.SetActive(false);
        // The title is for the level after the current one: an UpgradeIndex of 2 is passed on as
        // 3.
        PopupTexts.Set(UpgradeTitle, ItemTXTHandler.GetUpgradeTitle(item.UpgradeIndex + 1, item.IsMaxUpgrade()));
        PopupTexts.Set(UpgradeData, TextUtils.GetNextUpgradeCustomDataAsReadableText(item, CustomDataTitleColor, CustomDataValueColor));
        if (fromCache)
        {
            Crafting?.GetItemNextUpgradeStateFromCache(item.InstanceID, OnState);
        }
        else
        {
            Crafting?.GetItemNextUpgradeState(item.InstanceID, OnState);
        }
        RecalculateSize();
    }

    protected override void OnCreated() => EnsureModules();

    private void EnsureModules()
    {
        Crafting ??= QuorModule.Get<QuorCraftingModule>();
        Items ??= QuorModule.Get<QuorItemsModule>();
    }

    private void OnState(QuorGetNextUpgradeStateResult result)
    {
        if (!result.IsSuccess)
        {
            new PopupViewer().ShowFabError(result.Error);
            return;
        }
        Draw(result.DependencyState);
        // Without a state, Draw has hidden the container and subscribers hear nothing.
        if (result.DependencyState is { } state)
        {
            OnGetDependency?.Invoke(state);
        }
    }

    private void Draw(CraftStateContainer? state)
    {
        if (state is null)
        {
            DependencyContainer?.SetActive(false);
        }
        else
        {
            DependencyContainer?.SetActive(!state.IsFreeToCraft());
            DependencyDrawer?.Draw(state);
        }
        RecalculateSize();
    }

    private void RecalculateSize()
    {
        if (!Resize || Transform is not RectTransform own)
        {
            return;
        }
        // The text is fitted first, since its own height may be part of the sum below.
        if (UpgradeData?.Transform is RectTransform data)
        {
            data.SetSize(RectAxis.Vertical, UpgradeData.PreferredHeight);
        }
        // Only active parts count: heights of 120 and 80 with a hidden 40 and an offset of 10 give
        // 210.
        var height = TransformsToCalculateHeight.Where(t => t.GameObject.ActiveSelf).Sum(t => t.Rect.Height) + ResizeBottomOfset;
        own.SetSize(RectAxis.Vertical, height);
    }
}
