/*
 * Tests the garage's car list: which car is equipped, which model stands at the spawn point and
 * which slot is marked. The inventory is a proxy that only records calls, so nothing is answered
 * until a test does it, which lets the tests check the state between a request and its reply.
 * Garage opens the slider and answers its opening reads; a test then clicks a slot or reports a
 * change, checks what was sent, and answers by method name. Crafting is a second recording fake,
 * used for its upgrade event.
 */
using Arena.Tests.Game;
using Engine;
using Engine.Physics;
using Quor;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;

namespace Arena.Tests.Backend.UI;

public sealed class GarageTests : IDisposable
{
    private readonly GameRuntime _rt = new();
    private readonly RecordingInventory _inventory = RecordingInventory.Create();
    private readonly RecordingModule<ICrafting> _crafting = RecordingModule<ICrafting>.Create();

    /// <summary>The inventory module as the garage uses it: calls are recorded with their callbacks, events raised by hand.</summary>
#pragma warning disable CA1852 // a dispatch proxy derives from its class at run time
    internal class RecordingInventory : System.Reflection.DispatchProxy
#pragma warning restore CA1852
    {
        /// <summary>
        /// Handlers are kept by event name without the accessor's prefix. An entry becomes null
        /// again once its last handler is removed.
        /// </summary>
        private readonly Dictionary<string, Delegate?> _events = new();

        /// <summary>
        /// Calls are kept in the order sent, with their callbacks as the last argument. Event
        /// subscriptions aren't among them, so counts and order cover real requests only.
        /// </summary>
        public List<(string Name, object?[] Args)> Calls { get; } = new();

        public static RecordingInventory Create() => (RecordingInventory)(object)Create<IQuorInventory, RecordingInventory>();

        public IQuorInventory AsInventory => (IQuorInventory)(object)this;

        /// <summary>
        /// Pairs each call with its first argument if that is a string, such as ("EquipItem",
        /// "i1"), and with null otherwise.
        /// </summary>
        public IEnumerable<(string Name, string? Id)> Requests => Calls.Select(c => (c.Name, c.Args.FirstOrDefault() as string));

        /// <summary>Answers the latest call of that name.</summary>
        public void Answer<T>(string name, T result) => ((Action<T>)Calls.Last(c => c.Name == name).Args[^1]!)(result);

        protected override object? Invoke(System.Reflection.MethodInfo? method, object?[]? args)
        {
            var name = method!.Name;
            if (name.StartsWith("add_", StringComparison.Ordinal))
            {
                // Skipping the four characters of "add_" leaves the event's name. Combine accepts
                // null for the existing value, so the first handler needs no special case.
                _events[name[4..]] = Delegate.Combine(_events.GetValueOrDefault(name[4..]), (Delegate?)args![0]);
                return null;
            }
            if (name.StartsWith("remove_", StringComparison.Ordinal))
            {
                _events[name[7..]] = Delegate.Remove(_events.GetValueOrDefault(name[7..]), (Delegate?)args![0]);
                return null;
            }
            // A method without parameters may come with null arguments. The empty array keeps
            // later lookups on Args from failing.
            Calls.Add((name, args ?? []));
            return null;
        }
    }

    /// <summary>
    /// The car's id doubles as its display name. The instance id is the one that slots and equip
    /// requests use, so two cars of one model would still differ.
    /// </summary>
    private static QuorInventoryItem Car(string instance, string carId, bool equipped = false)
        => new(new PlayFab.ClientModels.ItemInstance { ItemInstanceId = instance, ItemId = carId, DisplayName = carId }, null)
        {
            Category = "cars",
            Equipped = equipped,
            Type = ItemType.ITEMS,
        };

    private static QuorGetInventoryResult Read(params QuorInventoryItem[] cars) => new(cars.ToList(), "P1") { IsSuccess = true };

    /// <summary>
    /// The message "no" is set only on failure, and is the text the error popup is later checked
    /// for.
    /// </summary>
    private static QuorChangeEquipStateResult Done(bool ok = true)
        => new() { IsSuccess = ok, Error = ok ? null : new QuorError { Message = "no" } };

    /// <summary>A garage over the recording inventory; its first read and its show read are both answered with <paramref name="cars"/>.</summary>
    private CarSlider Garage(params QuorInventoryItem[] cars)
    {
        var go = new GameObject("Garage");
        // The object stays inactive until both modules and the spawn point are set, since
        // activation starts the first read.
        go.SetActive(false);
        var slider = go.AddComponent<CarSlider>();
        slider.QuorInventory = _inventory.AsInventory;
        slider.Crafting = _crafting.Module;
        slider.carSpawnPoint = new GameObject("Spawn").Transform;
        go.SetActive(true);
        _rt.Step();
        // The copy made by ToList is needed: answering a read can make the slider send EquipItem,
        // which adds to Calls and would break the enumeration over it.
        foreach (var call in _inventory.Calls.Where(c => c.Name == "GetInventoryByCategory").ToList())
        {
            ((Action<QuorGetInventoryResult>)call.Args[^1]!)(Read(cars));
        }
        return slider;
    }

    /// <summary>
    /// Gives the template path of the model on show, or null when there is none. Tests compare only
    /// the end of the path, which is the car's id.
    /// </summary>
    private static string? ShownCar(CarSlider slider) => slider.currentCar?.SourceTemplate?.TemplatePath;

    /// <summary>
    /// Counts the marked slots, so a test can catch two cars being marked at once as well as none.
    /// </summary>
    private static int Selected(CarSlider slider) => slider.SlotCache.Values.Count(s => s.SelectedState!.ActiveSelf);

    [Fact]
    public void With_no_car_equipped_the_first_is_equipped_then_shown_still_and_silent()
    {
        var slider = Garage(Car("i1", "sedan1"), Car("i2", "car5"));

        // The equip request has gone out but isn't answered yet, so no model may stand there. It
        // appears only after the success below.
        Assert.Contains(("EquipItem", "i1"), _inventory.Requests);
        Assert.Null(slider.currentCar);
        _inventory.Answer("EquipItem", Done());

        Assert.EndsWith("sedan1", ShownCar(slider));
        Assert.Equal(2, slider.SlotCache.Count);
        var parts = slider.currentCar!.GetComponentsInChildren<Component>();
        Assert.All(parts.OfType<RigidBody>(), b => Assert.True(b.IsKinematic));
        // Apart from transforms, rendering parts, colliders and bodies, no component may be
        // enabled. Scripts or sounds may still be on the model as long as they are switched off,
        // which keeps it still and silent.
        Assert.DoesNotContain(parts, c => c is not (Transform or Engine.Rendering.Renderer or Engine.Rendering.MeshFilter or Collider or RigidBody) && c.Enabled);
    }

    [Fact]
    public void An_upgraded_car_keeps_its_new_record_in_its_slot()
    {
        var slider = Garage(Car("i1", "sedan1", equipped: true), Car("i2", "car5"));
        var upgraded = Car("i2", "car5");
        upgraded.UpgradeIndex = 1;

        _crafting.Raise("OnItemUpgraded", upgraded);

        // The slot must hold the very object that came with the event, not the record from the
        // earlier read. Deactivating the garage must then drop its handler.
        Assert.Same(upgraded, slider.SlotCache["i2"].Item);
        slider.GameObject.SetActive(false);
        Assert.False(_crafting.HasHandlers("OnItemUpgraded"));
    }

    [Fact]
    public void Choosing_the_equipped_car_sends_nothing()
    {
        var slider = Garage(Car("i1", "sedan1", equipped: true), Car("i2", "car5"));
        // The count is taken after opening, so the opening reads don't disturb the comparison.
        var sent = _inventory.Calls.Count;

        slider.SlotCache["i1"].ClickSlot();

        Assert.Equal(sent, _inventory.Calls.Count);
        Assert.EndsWith("sedan1", ShownCar(slider));
    }

    [Fact]
    public void Switching_equips_the_new_car_first_and_only_then_unequips_the_old_one()
    {
        var slider = Garage(Car("i1", "sedan1", equipped: true), Car("i2", "car5"));
        var before = _inventory.Calls.Count;

        slider.SlotCache["i2"].ClickSlot();

        // Until the equip is answered, only that one request may be out. The old model is already
        // gone, and the mark has moved to the new slot.
        Assert.Equal([("EquipItem", "i2")], _inventory.Requests.Skip(before));
        Assert.Null(slider.currentCar);
        Assert.Equal(1, Selected(slider));
        Assert.True(slider.SlotCache["i2"].SelectedState!.ActiveSelf);
        // The redraw after the equip event already marks the new car; the old one is still unequipped afterwards.
        slider.CurrentItems = [Car("i1", "sedan1", equipped: true), Car("i2", "car5", equipped: true)];
        slider.DrawItems();
        _inventory.Answer("EquipItem", Done());

        // The old car is released only after the new one is confirmed, so a failure in between
        // can't leave the player without an equipped car.
        Assert.Equal([("EquipItem", "i2"), ("UnEquipItem", "i1")], _inventory.Requests.Skip(before));
        _inventory.Answer("UnEquipItem", Done());
        Assert.EndsWith("car5", ShownCar(slider));
        Assert.Equal(1, Selected(slider));
    }

    [Fact]
    public void A_failed_equip_reports_reads_again_and_shows_the_equipped_car()
    {
        var slider = Garage(Car("i1", "sedan1", equipped: true), Car("i2", "car5"));
        slider.SlotCache["i2"].ClickSlot();

        _inventory.Answer("EquipItem", Done(ok: false));

        // The old car must stay equipped when the new one is refused, so no unequip may follow.
        Assert.DoesNotContain(_inventory.Requests, r => r.Name == "UnEquipItem");
        var popup = UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().SimplePopup!)!.GetComponent<SimplePopup>()!;
        Assert.Equal(("Error", "no"), (popup.Title!.Content, popup.Body!.Content));
        // Answer takes the latest call of that name, which here is the read sent after the failure
        // and not one from opening the garage.
        _inventory.Answer("GetInventoryByCategory", Read(Car("i1", "sedan1", equipped: true), Car("i2", "car5")));
        Assert.EndsWith("sedan1", ShownCar(slider));
        Assert.Equal(1, Selected(slider));
        Assert.True(slider.SlotCache["i1"].SelectedState!.ActiveSelf);
    }

    [Fact]
    public void A_car_without_car_data_is_equipped_but_shows_no_model()
    {
        using var log = Log.Capture();
        var slider = Garage(Car("i1", "hovercraft"));

        // This also proves that the equip request was sent, because Answer throws when no such
        // call was recorded.
        _inventory.Answer("EquipItem", Done());

        Assert.Null(slider.currentCar);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message.EndsWith("hovercraft", StringComparison.Ordinal));
    }

    [Fact]
    public void A_removed_car_hides_its_slot_and_a_new_car_is_chosen_at_once()
    {
        var slider = Garage(Car("i1", "sedan1", equipped: true), Car("i2", "car5"));

        slider.OnItemRemoved("i2");
        slider.HandleItemAdded(Car("i3", "muscle_1"));

        // The removed car's slot stays in the cache and is only deactivated, so its presence there
        // doesn't mean the car is still owned.
        Assert.False(slider.SlotCache["i2"].GameObject.ActiveSelf);
        Assert.Equal(("EquipItem", "i3"), _inventory.Requests.Last());
    }

    [Fact]
    public void A_car_unequipped_elsewhere_leaves_the_spawn_point_empty_and_the_next_equipped_car_stands_there()
    {
        var slider = Garage(Car("i1", "sedan1", equipped: true), Car("i2", "car5"));
        Assert.EndsWith("sedan1", ShownCar(slider));

        // The inventory's item panel unequips the car; its event makes the garage read the cars again.
        slider.OnItemEquipmentChange(Car("i1", "sedan1"));
        // This read again has no equipped car, but unlike on opening, the first car must not be
        // shown in its place: the spawn point stays empty and no slot is marked.
        _inventory.Answer("GetInventoryByCategory", Read(Car("i1", "sedan1"), Car("i2", "car5")));
        _rt.Step();

        Assert.Null(slider.currentCar);
        Assert.Equal(0, Selected(slider));

        slider.OnItemEquipmentChange(Car("i2", "car5", equipped: true));
        _inventory.Answer("GetInventoryByCategory", Read(Car("i1", "sedan1"), Car("i2", "car5", equipped: true)));

        Assert.EndsWith("car5", ShownCar(slider));
        Assert.True(slider.SlotCache["i2"].SelectedState!.ActiveSelf);
        Assert.Equal(1, Selected(slider));
    }

    public void Dispose() => _rt.Dispose();
}
