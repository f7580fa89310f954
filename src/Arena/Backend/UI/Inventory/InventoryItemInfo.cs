/*
 * Shows one item and runs the player's actions on it. Show opens the window from its template and
 * calls Draw, which stores the item and then fills the fields and the custom data. Equip, unequip,
 * consume and throw out share Act, which passes the instance id to the inventory, and Answered,
 * which closes the panel and reports a failure. Upgrading goes through the crafting module instead
 * and redraws the panel with the upgraded item. The upgrade button stays locked until the upgrade
 * drawer reports that the requirements are met.
 */
using Engine;
using Engine.UI;
using Quor.Models;
using Quor.Scriptable;
using Quor.Utils;

namespace Quor.UI;

/// <summary>
/// The panel of one item: its name, description, data and count or upgrade level, and the actions it allows
/// (equip, unequip, consume, throw out, upgrade). Every action hides the panel when answered; a failure is reported.
/// </summary>
public class InventoryItemInfo : Component
{
    public new Text? Name;
    public Text? Description;
    public Text? CustomData;
    public Image? Icon;
    public GameObject? EquipButton;
    public GameObject? UnEquipButton;
    public GameObject? ConsumeButton;
    public GameObject? ThrowButton;
    public GameObject? UpgradeButton;
    public GameObject? CountContainer;
    public GameObject? UpgradeLevelContainer;
    public GameObject? RecipeContainer;
    public GameObject? UpgradeContainer;
    public Color CustomDataTitleColor = new(0.66f, 0.7f, 0.78f);
    public Color CustomDataValueColor = new(0.96f, 0.62f, 0.12f);
    public QuorInventoryItem? Item;
    public IQuorInventory? QuorInventory;
    public ICrafting? QuorCrafting;
    public ItemUpgradeDrawer? UpgradeDrawer;

    /// <summary>Shows the item panel of the inventory templates with <paramref name="item"/>.</summary>
    public static void Show(QuorInventoryItem item)
    {
        if (QuorScriptable.Get<InventoryPrefabs>().ItemInfo is { } template)
        {
            // Inactive children are searched too, so a panel that starts hidden inside the window
            // is still found and drawn.
            UIView.ShowWindow(template).GetComponentInChildren<InventoryItemInfo>(includeInactive: true)?.Draw(item);
        }
    }

    public void Draw(QuorInventoryItem item)
    {
        // The display methods read this field rather than take a parameter, so it has to be set
        // first.
        Item = item;
        DisplayFields();
        DisplayCustomData();
    }

    /// <summary>
    /// A derived panel can replace this step alone; Draw still calls DisplayCustomData afterwards.
    /// </summary>
    public virtual void DisplayFields()
    {
        if (Item is not { } item)
        {
            return;
        }
        EquipButton?.SetActive(item.IsEquippable && !item.Equipped);
        UnEquipButton?.SetActive(item.Equipped);
        ConsumeButton?.SetActive(item.IsConsumable);
        CountContainer?.SetActive(item.IsConsumable);
        // At the top level the button disappears, while the level and upgrade containers stay
        // visible for any upgradable item.
        UpgradeButton?.SetActive(item.IsUpgradable && !item.IsMaxUpgrade());
        RecipeContainer?.SetActive(item.IsRecipe);
        UpgradeLevelContainer?.SetActive(item.IsUpgradable);
        UpgradeContainer?.SetActive(item.IsUpgradable);
        // Locked before the drawer loads, so a state left by the previous item can't enable the
        // button; OnGetUpgadeDependency unlocks it. Doing this after DisplayUpgrades could undo an
        // answer that came at once.
        SetUpgradeInteractable(false);
        if (item.IsConsumable)
        {
            // A consumable without a count shows an empty label, not 0.
            SetText(CountContainer, item.Count?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "");
        }
        if (item.IsUpgradable)
        {
            DisplayUpgrades();
        }
        if (item.IsRecipe)
        {
            DisplayRecipe();
        }
        DisplayTexts(item);
    }

    /// <summary>The item's name, description and picture.</summary>
    protected void DisplayTexts(QuorInventoryItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        PopupTexts.Set(Name, item.DisplayName);
        PopupTexts.Set(Description, item.Description);
        if (Icon is not null)
        {
            Icon.Sprite = AvatarUtils.GetSprite(item);
        }
    }

    public void DisplayCustomData()
    {
        if (Item is not { } item || CustomData is null)
        {
            return;
        }
        // An upgradable item shows the data of its current upgrade level; other items show their
        // plain custom data.
        CustomData.Content = item.IsUpgradable
            ? TextUtils.GetCurrentUpgradeCustomDataAsReadableText(item, CustomDataTitleColor, CustomDataValueColor)
            : TextUtils.GetCustomDataAsReadableText(item, CustomDataTitleColor, CustomDataValueColor);
        if (CustomData.Transform is RectTransform rect)
        {
            // The height follows the new text, so it can only be measured after Content is set.
            rect.SetSize(RectAxis.Vertical, CustomData.PreferredHeight);
        }
    }

    public void DisplayUpgrades()
    {
        if (Item is not { } item)
        {
            return;
        }
        SetText(UpgradeLevelContainer, item.UpgradeIndex.ToString(System.Globalization.CultureInfo.InvariantCulture));
        UpgradeDrawer?.Load(item, FromCache);
    }

    public void DisplayRecipe()
    {
        if (Item is { } item)
        {
            RecipeContainer?.GetComponent<RecipeDependencyDrawer>()?.Load(item.ItemID, FromCache);
        }
    }

    public void ClickEquip() => Act((inventory, id) => inventory.EquipItem(id, r => Answered(r)));

    public void ClickUnequip() => Act((inventory, id) => inventory.UnEquipItem(id, r => Answered(r)));

    public void ClickConsume() => Act((inventory, id) => inventory.ConsumeItem(id, r => Answered(r)));

    public void ClickThowOut() => Act((inventory, id) => inventory.RemoveInventoryItem(id, r => Answered(r)));

    /// <summary>
    /// On success the panel stays open and shows the new level, so several upgrades can be made in
    /// a row. On failure it also stays open, with the error shown in a popup.
    /// </summary>
    public void ClickUpgrade()
    {
        if (Item is not { } item || QuorCrafting is null)
        {
            return;
        }
        QuorCrafting.UpgradeItemToNextLevel(item.InstanceID, result =>
        {
            if (!result.IsSuccess)
            {
                new PopupViewer().ShowFabError(result.Error);
                return;
            }
            if (result.UpgradedItem is { } upgraded)
            {
                Draw(upgraded);
                // Draw has already loaded the drawer through FromCache, which may use data from
                // before the upgrade; this second load bypasses the caches.
                UpgradeDrawer?.Load(upgraded, fromCache: false);
            }
        });
    }

    public void ClickClose() => GameObject.SetActive(false);

    /// <summary>The drawers read the caches only when sign-in loaded both the balances and the inventory.</summary>
    private static bool FromCache
    {
        // One flag alone is not enough: with currency preloaded but inventory not, the result is
        // false and the drawers load without the cache.
        get
        {
            var auth = QuorScriptable.Get<AuthData>();
            return auth.PreloadCurrency && auth.PreloadInventory;
        }
    }

    protected override void OnCreated()
    {
        QuorInventory ??= QuorModule.Get<QuorInventoryModule>();
        QuorCrafting ??= QuorModule.Get<QuorCraftingModule>();
        // A drawer assigned beforehand is kept; otherwise it is looked up on the upgrade
        // container, and without either no upgrade requirements are shown.
        UpgradeDrawer ??= UpgradeContainer?.GetComponent<ItemUpgradeDrawer>();
        if (UpgradeDrawer is not null)
        {
            UpgradeDrawer.OnGetDependency += OnGetUpgadeDependency;
        }
    }

    protected override void OnDestroyed()
    {
        if (UpgradeDrawer is not null)
        {
            UpgradeDrawer.OnGetDependency -= OnGetUpgadeDependency;
        }
    }

    private void OnGetUpgadeDependency(CraftStateContainer state)
    {
        // The item is checked again because the drawer's report arrives through an event, when the
        // panel may hold an item that can't be upgraded further.
        if (Item is { IsUpgradable: true } item && !item.IsMaxUpgrade())
        {
            SetUpgradeInteractable(state.ReadyToGraft());
        }
    }

    /// <summary>
    /// Does nothing without an item or an inventory. The instance id is passed on as it is,
    /// including null.
    /// </summary>
    private void Act(Action<IQuorInventory, string?> call)
    {
        if (Item is { } item && QuorInventory is { } inventory)
        {
            call(inventory, item.InstanceID);
        }
    }

    private void Answered(QuorBaseResult result)
    {
        // Hidden on success and failure alike; the error popup is a separate view, so it can still
        // appear.
        GameObject.SetActive(false);
        if (!result.IsSuccess)
        {
            new PopupViewer().ShowFabError(result.Error);
        }
    }

    private void SetUpgradeInteractable(bool interactable)
    {
        if (UpgradeButton?.GetComponent<Button>() is { } button)
        {
            button.Interactable = interactable;
        }
    }

    private static void SetText(GameObject? container, string text)
    {
        // Inactive labels are included, so text can be set while the container is hidden.
        if (container?.GetComponentInChildren<Text>(includeInactive: true) is { } label)
        {
            label.Content = text;
        }
    }
}
