/*
 * Shows the contents of one opening with icons drawn from two pools, one for items and one for
 * currencies. Display hides every pooled icon, then asks Take for one icon per grant; Take
 * switches a pooled icon back on or creates and stores a new one.
 */
using System.Globalization;
using Engine;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>What an opened loot box granted: an icon per item and an icon with its amount per currency; the icon
/// objects are kept and reused by index across openings.</summary>
public sealed class LootBoxResult : Component
{
    public Transform? CurrencyRoot;
    public Transform? BundleRoot;
    public ItemsIcons? ItemIcons;
    public CommonPrefabs? Prefabs;
    public List<SimpleIcon> LootPool = new();
    public List<SimpleIcon> CurrencyPool = new();

    public void Display(QuorOpenLootboxResult result)
    {
        ArgumentNullException.ThrowIfNull(result);
        // Without this, an opening with fewer grants than the last would still show the leftover
        // icons.
        foreach (var icon in CurrencyPool.Concat(LootPool))
        {
            icon.GameObject.SetActive(false);
        }
        var items = result.GrantedItems ?? new List<QuorInventoryItem>();
        for (var i = 0; i < items.Count; i++)
        {
            Take(LootPool, i, BundleRoot)?.DrawItem(items[i].ItemID);
        }
        var index = 0;
        // A dictionary has no positions, so index counts the pool slots; a missing dictionary
        // draws nothing.
        foreach (var (code, amount) in result.Currencies ?? new Dictionary<string, uint>())
        {
            if (Take(CurrencyPool, index++, CurrencyRoot) is { } icon)
            {
                icon.DrawCurrency(code);
                icon.DrawValue(amount.ToString(CultureInfo.InvariantCulture));
            }
        }
    }

    protected override void OnCreated()
    {
        ItemIcons ??= QuorScriptable.Get<ItemsIcons>();
        Prefabs ??= QuorScriptable.Get<CommonPrefabs>();
    }

    private SimpleIcon? Take(List<SimpleIcon> pool, int index, Transform? root)
    {
        // Callers ask for indexes upwards from 0, so a new icon lands at the index asked for. With
        // three pooled icons and five items, 0 to 2 are reused and 3 and 4 are created.
        if (index < pool.Count)
        {
            pool[index].GameObject.SetActive(true);
            return pool[index];
        }
        if (Prefabs?.SimpleIcon is not { } template || Instantiate(template, root ?? Transform).GetComponent<SimpleIcon>() is not { } icon)
        {
            return null;
        }
        pool.Add(icon);
        return icon;
    }
}
