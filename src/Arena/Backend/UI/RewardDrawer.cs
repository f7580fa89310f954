/*
 * Draws a reward by walking one running index over its entries and taking the icon at that index
 * from LootPool. Display hides all icons, then IconAt reactivates a pooled icon or instantiates a
 * new one when the pool is too short. Icons left over from a longer reward simply stay hidden.
 */
using Engine;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>
/// Lays out a reward as a row of icons: its items, then its loot boxes, then its currencies. Icon objects are kept
/// and reused from one reward to the next, never destroyed.
/// </summary>
public class RewardDrawer : Component
{
    private GameObject? rewardPrefab;

    public IQuorItems? Items;
    public CommonPrefabs? Prefabs;
    public Transform? BundleRoot;
    public List<GameObject> LootPool = new();

    /// <summary>This drawer's own icon template; none makes it use the common icon template.</summary>
    public virtual GameObject? RewardPrefab
    {
        get => rewardPrefab;
        set => rewardPrefab = value;
    }

    public virtual void Init()
    {
        Prefabs = QuorScriptable.Get<CommonPrefabs>();
        Items = QuorModule.Get<QuorItemsModule>();
    }

    public void Display(RewardObject? reward)
    {
        // Display may run before OnCreated, so the tables are fetched here if they are still
        // missing.
        if (Prefabs is null)
        {
            Init();
        }
        // Clearing comes before the null check, so a null reward empties the row.
        Clear();
        if (reward is null)
        {
            return;
        }
        // Missing collections are filled in on the caller's reward object itself, not on a copy.
        reward.BundledItems ??= new List<string>();
        reward.Lootboxes ??= new List<string>();
        reward.BundledVirtualCurrencies ??= new Dictionary<string, uint>();
        var ids = reward.BundledItems.Concat(reward.Lootboxes).ToList();
        for (var i = 0; i < ids.Count; i++)
        {
            var icon = IconAt(i);
            if (icon is null)
            {
                continue;
            }
            icon.DrawItem(ids[i]);
            // Only a cached item of type ITEMS with a usage count above zero gets a number.
            var value = Items?.GetFromCache(ids[i]) is QuorItem { Type: ItemType.ITEMS } item ? item.UsageCount : 0;
            if (value > 0)
            {
                icon.DrawValue(value.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
            else
            {
                // A reused icon may still show the value of an earlier reward.
                icon.HideValue();
            }
        }
        var j = 0;
        foreach (var (code, amount) in reward.BundledVirtualCurrencies)
        {
            // Currencies continue after the items and boxes: with two items and one box, the first
            // currency takes index 3.
            var icon = IconAt(ids.Count + j++);
            if (icon is null)
            {
                continue;
            }
            icon.DrawCurrency(code);
            icon.DrawValue(amount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Deactivates every icon object.</summary>
    public void Clear()
    {
        foreach (var icon in LootPool)
        {
            icon.SetActive(false);
        }
    }

    protected override void OnCreated() => Init();

    private SimpleIcon? IconAt(int index)
    {
        GameObject icon;
        // Indexes are requested upwards from 0, so a new icon is appended at the very index asked
        // for.
        if (index < LootPool.Count)
        {
            icon = LootPool[index];
            icon.SetActive(true);
        }
        else
        {
            var template = RewardPrefab ?? Prefabs?.SimpleIcon;
            if (template is null)
            {
                return null;
            }
            icon = Instantiate(template, BundleRoot ?? Transform);
            icon.SetActive(true);
            LootPool.Add(icon);
        }
        return icon.GetComponent<SimpleIcon>();
    }
}
