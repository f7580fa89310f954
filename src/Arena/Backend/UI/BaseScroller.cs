using Engine;

namespace Quor.Core;

/// <summary>A plain list that gives every entry its own object; it only grows: objects are deactivated, never destroyed.</summary>
public class BaseScroller : Component
{
    public Transform? Root;
    public List<GameObject> AllItems = new();
    public GameObject? ItemPrefab;
    /// <summary>Shown while the last <see cref="SpawnItems"/> made no entries, so an empty list says so.</summary>
    public GameObject? EmptyNote;

    /// <summary>Raised with every object <see cref="SpawnItems"/> activates or makes, and its index.</summary>
    public event Action<GameObject, int>? OnSpawn;

    public void SpawnItems(GameObject template, int count)
    {
        ItemPrefab = template;
        Clear();
        Resize(count);
        EmptyNote?.SetActive(count == 0);
    }

    public void Clear()
    {
        foreach (var item in AllItems)
        {
            item.SetActive(false);
        }
        EmptyNote?.SetActive(false);
    }

    protected virtual void OnItemSpawn(GameObject item, int index) => OnSpawn?.Invoke(item, index);

    private void Resize(int newCount)
    {
        var n = AllItems.Count;
        for (var i = 0; i < Math.Min(n, newCount); i++)
        {
            AllItems[i].SetActive(true);
            OnItemSpawn(AllItems[i], i);
        }
        if (ItemPrefab is null)
        {
            return;
        }
        for (var j = 0; j < newCount - n; j++)
        {
            var item = Instantiate(ItemPrefab, Root ?? Transform);
            AllItems.Add(item);
            OnItemSpawn(item, n + j);
        }
    }
}
