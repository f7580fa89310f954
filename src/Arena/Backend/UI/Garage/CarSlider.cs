using Engine;
using Engine.Audio;
using Engine.Physics;
using Engine.Rendering;
using Quor.Models;
using Quor.Scriptable;
using Varno.Data;
using Infrastructure.Data.Scriptable;

namespace Quor.UI;

/// <summary>
/// The lobby's garage: one slot per owned car and the selected car's model standing at the spawn point. Selecting
/// a car equips it first and only then unequips the cars that were equipped when the player chose, so the player
/// always has an equipped car; a failed equip is reported and the garage shows the backend's equipped car again.
/// Every read of the cars redraws the slots and puts the equipped car's model, or none, at the spawn point.
/// </summary>
public sealed class CarSlider : Component
{
    public const string CarsCategory = "cars";

    public GameObject? ItemsScrollerPrefab;
    public Transform? carSpawnPoint;
    public string CurrentCategory = CarsCategory;
    public List<QuorInventoryItem> CurrentItems = new();
    public Dictionary<string, CarSliderSlot> SlotCache = new();
    public GameObject? currentCar;
    public IQuorInventory? QuorInventory;
    public IQuorItems? Items;
    public ICrafting? Crafting;
    public CarPrefab? CarPrefab;
    public CarDatabase? CarDatabase;

    // The inventory instance whose model stands at the spawn point, so a read that names another one replaces it.
    private string? _shownInstanceID;

    /// <summary>A slot click, or a new car: makes <paramref name="item"/> the one equipped car.</summary>
    public void CarItemSelect(QuorInventoryItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (item.Equipped || QuorInventory is null)
        {
            return;
        }
        foreach (var slot in SlotCache.Values)
        {
            slot.Unequip();
        }
        if (item.InstanceID is { } id && SlotCache.TryGetValue(id, out var chosen))
        {
            chosen.Equip();
        }
        else
        {
            Log.Info("Машина новая, в кеше ее нет, галочку поставить сразу мы не можем");
        }
        RemoveCurrentCar();
        // Taken before the equip is sent: the redraw that follows the equip already shows the new car equipped.
        var previous = SlotCache.Values.Where(s => s.Item is { Equipped: true } && s.Item.InstanceID != item.InstanceID).ToList();
        QuorInventory.EquipItem(item.InstanceID, result =>
        {
            if (!result.IsSuccess)
            {
                Log.Error("Failed to equip item: " + result.Error?.Message);
                new PopupViewer().ShowFabError(result.Error);
                ReadAndShowEquipped();
                return;
            }
            SpawnCar(item);
            foreach (var slot in previous)
            {
                QuorInventory.UnEquipItem(slot.Item!.InstanceID, unequipped =>
                {
                    if (unequipped.IsSuccess)
                    {
                        slot.Unequip();
                    }
                    else
                    {
                        Log.Error("Failed to unequip item: " + unequipped.Error?.Message);
                    }
                });
            }
        });
    }

    public void DrawItems()
    {
        foreach (var car in CurrentItems)
        {
            if (car.InstanceID is not { } id)
            {
                continue;
            }
            if (SlotCache.TryGetValue(id, out var slot))
            {
                slot.UpdateItem(car);
            }
            else if (CarPrefab?.CarSliderSlot is { } template
                     && Instantiate(template, ItemsScrollerPrefab?.Transform ?? Transform).GetComponent<CarSliderSlot>() is { } made)
            {
                made.Init(car, CarItemSelect);
                made.CarSlider = this;
                SlotCache[id] = made;
                slot = made;
            }
            if (car.Equipped)
            {
                slot?.Equip();
            }
            else
            {
                slot?.Unequip();
            }
        }
    }

    public void SpawnCar(QuorInventoryItem carItem)
    {
        ArgumentNullException.ThrowIfNull(carItem);
        if (CarDatabase?.Get(carItem.ItemID) is not { Prefab: { } template })
        {
            Log.Error("Не удалось найти данные автомобиля для элемента: " + carItem.ItemID);
            return;
        }
        RemoveCurrentCar();
        var spawn = carSpawnPoint;
        currentCar = spawn is null ? Instantiate(template) : Instantiate(template, spawn.Position, spawn.Rotation);
        _shownInstanceID = carItem.InstanceID;
        DisableScripts(currentCar);
    }

    public void RemoveCurrentCar()
    {
        _shownInstanceID = null;
        if (currentCar is not null)
        {
            Destroy(currentCar);
            currentCar = null;
        }
    }

    /// <summary>
    /// Makes a car model a still, silent display: every behaviour of the object and its active descendants is
    /// switched off, renderers, mesh filters and colliders stay, and the body is held kinematic.
    /// </summary>
    public static void DisableScripts(GameObject instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        foreach (var component in instance.GetComponentsInChildren<Component>())
        {
            switch (component)
            {
                case Engine.Transform or Renderer or MeshFilter or Collider:
                    break;
                case RigidBody body:
                    body.IsKinematic = true;
                    break;
                default:
                    component.Enabled = false;
                    break;
            }
        }
    }

    protected override void OnCreated()
    {
        QuorInventory ??= QuorModule.Get<QuorInventoryModule>();
        Items ??= QuorModule.Get<QuorItemsModule>();
        Crafting ??= QuorModule.Get<QuorCraftingModule>();
        CarPrefab ??= QuorScriptable.Get<CarPrefab>();
        CarDatabase ??= ScriptableData.Get<CarDatabase>();
        QuorInventory.GetInventoryByCategory(CarsCategory, result =>
        {
            if (!result.IsSuccess)
            {
                Log.Error("Failed to get inventory: " + result.Error?.Message);
                return;
            }
            var cars = result.AllItems;
            if (cars.Find(c => c.Equipped) is { } equipped)
            {
                SpawnCar(equipped);
            }
            else if (cars.Count > 0)
            {
                QuorInventory.EquipItem(cars[0].InstanceID, equip =>
                {
                    if (equip.IsSuccess)
                    {
                        SpawnCar(cars[0]);
                    }
                    else
                    {
                        Log.Error("Failed to equip the first item: " + equip.Error?.Message);
                    }
                });
            }
        });
    }

    protected override void OnEnabled()
    {
        if (QuorInventory is null)
        {
            return;
        }
        QuorInventory.OnItemUnEquiped += OnItemEquipmentChange;
        QuorInventory.OnItemEquiped += OnItemEquipmentChange;
        QuorInventory.OnItemUsageCountChange += OnItemConsumed;
        QuorInventory.OnItemRemoved += OnItemRemoved;
        if (Crafting is not null)
        {
            Crafting.OnItemUpgraded += OnItemUpgraded;
        }
        QuorInventory.GetInventoryByCategory(CarsCategory, OnGetInventory);
    }

    protected override void OnDisabled()
    {
        if (QuorInventory is null)
        {
            return;
        }
        QuorInventory.OnItemUnEquiped -= OnItemEquipmentChange;
        QuorInventory.OnItemEquiped -= OnItemEquipmentChange;
        QuorInventory.OnItemUsageCountChange -= OnItemConsumed;
        QuorInventory.OnItemRemoved -= OnItemRemoved;
        if (Crafting is not null)
        {
            Crafting.OnItemUpgraded -= OnItemUpgraded;
        }
    }

    /// <summary>An upgraded car's slot keeps the new record, so its next selection carries the new level.</summary>
    public void OnItemUpgraded(QuorInventoryItem item)
    {
        if (item?.InstanceID is { } id && SlotCache.TryGetValue(id, out var slot))
        {
            slot.Item = item;
        }
    }

    protected override void OnStarted()
    {
        if (QuorInventory is not null)
        {
            QuorInventory.OnItemAdded += HandleItemAdded;
        }
    }

    protected override void OnDestroyed()
    {
        if (QuorInventory is not null)
        {
            QuorInventory.OnItemAdded -= HandleItemAdded;
        }
    }

    public void HandleItemAdded(QuorInventoryItem item)
    {
        if (item?.Category == CarsCategory)
        {
            CarItemSelect(item);
        }
    }

    public void OnItemEquipmentChange(QuorInventoryItem item) => QuorInventory?.GetInventoryByCategory(CarsCategory, OnGetInventory);

    public void OnItemConsumed(ItemUsesCountChange change)
    {
        if (change?.ItemInventoryID is not { } id || !SlotCache.TryGetValue(id, out var slot))
        {
            return;
        }
        if (change.UsesLeft == 0)
        {
            slot.GameObject.SetActive(false);
        }
        else if (change.ChangedItem is { } changed)
        {
            slot.UpdateItem(changed);
        }
    }

    public void OnItemRemoved(string id)
    {
        if (id is not null && SlotCache.TryGetValue(id, out var slot))
        {
            slot.GameObject.SetActive(false);
        }
    }

    public void OnGetInventory(QuorGetInventoryResult result)
    {
        if (result?.IsSuccess != true || IsNull(this))
        {
            return;
        }
        CurrentItems = result.AllItems;
        DrawItems();
        ShowEquipped();
    }

    /// <summary>The model follows the read: the equipped car stands at the spawn point, and with none equipped (the
    /// car was unequipped elsewhere, such as in the inventory) none stands there.</summary>
    private void ShowEquipped()
    {
        var equipped = CurrentItems.Find(c => c.Equipped);
        if (equipped is null)
        {
            RemoveCurrentCar();
        }
        else if (equipped.InstanceID != _shownInstanceID)
        {
            SpawnCar(equipped);
        }
    }

    // After a failed equip the backend's own choice is shown again.
    private void ReadAndShowEquipped() => QuorInventory?.GetInventoryByCategory(CarsCategory, OnGetInventory);
}
