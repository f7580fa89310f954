/*
 * Tests three small widgets apart from any window: the reward drawer with its pooled icons, the
 * place drawer with medals or a number, and the long press trigger. Their objects are built in
 * code, and only the reward tests need an Economy, whose catalog tells the drawer what an item is.
 * The trigger depends on time, so its test moves the runtime forward frame by frame.
 */
using Arena.Content.UI;
using Arena.Tests.Backend.Core;
using Arena.Tests.Game;
using Engine;
using Quor;
using Quor.Scriptable;
using Quor.UI;

namespace Arena.Tests.Backend.UI;

public sealed class CommonWidgetTests
{
    private static RewardDrawer Drawer(Economy economy)
    {
        var drawer = new GameObject("Reward", null, new Engine.UI.RectTransform()).AddComponent<RewardDrawer>();
        drawer.Items = economy.Items;
        return drawer;
    }

    [Fact]
    public void A_reward_draws_items_then_loot_boxes_then_currencies_and_reuses_its_icons()
    {
        using var rt = new GameRuntime();
        using var economy = new Economy();
        var potion = Economy.Consumable("potion");
        potion.Consumable!.UsageCount = 5;
        economy.Login(catalog: [potion, Economy.Car("car_a"), Economy.Lootbox("box")]);
        var drawer = Drawer(economy);

        drawer.Display(new RewardObject { BundledItems = ["potion", "car_a"], Lootboxes = ["box"], BundledVirtualCurrencies = new() { ["CR"] = 250 } });

        var icons = drawer.LootPool.Select(o => o.GetComponent<SimpleIcon>()!).ToList();
        Assert.Equal(4, icons.Count);
        // Null stands for a hidden value label. Only the potion, with its 5 uses, and the currency
        // amount show a number; the car and the loot box do not.
        Assert.Equal(["5", null, null, "250"], icons.Select(i => i.Value!.GameObject.ActiveSelf ? i.Value.Content : null));
        Assert.All(drawer.LootPool, o => Assert.Same(drawer.Transform, o.Transform.Parent));

        var first = drawer.LootPool[0];
        drawer.Display(new RewardObject { BundledVirtualCurrencies = new() { ["GC"] = 3 } });

        Assert.Equal(4, drawer.LootPool.Count);
        Assert.Same(first, drawer.LootPool[0]);
        // The smaller reward reuses the first icon and switches the other three off, so the pool
        // keeps its size of 4.
        Assert.Equal([true, false, false, false], drawer.LootPool.Select(o => o.ActiveSelf));
        Assert.Equal("3", icons[0].Value!.Content);
        Assert.Same(QuorScriptable.Get<CurrencyIcons>().GetSprite("GC"), icons[0].Icon!.Sprite);
    }

    [Fact]
    public void An_absent_reward_only_clears_and_an_item_outside_the_catalog_has_no_value()
    {
        using var rt = new GameRuntime();
        using var economy = new Economy();
        economy.Login(catalog: []);
        var drawer = Drawer(economy);
        // An ID that the catalog lacks still gets an icon, only without a number.
        drawer.Display(new RewardObject { BundledItems = ["unknown"] });
        Assert.False(drawer.LootPool[0].GetComponent<SimpleIcon>()!.Value!.GameObject.ActiveSelf);

        drawer.Display(null);

        Assert.All(drawer.LootPool, o => Assert.False(o.ActiveSelf));
    }

    /// <summary>
    /// Places count from zero: 2 is the third medal with no text, while 3 has no medal and reads
    /// "4". A medal of -1 matches no index, so all three must be off.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "")]
    [InlineData(2, 2, "")]
    [InlineData(3, -1, "4")]
    [InlineData(11, -1, "12")]
    public void A_place_shows_its_medal_or_its_number(int place, int medal, string text)
    {
        using var rt = new GameRuntime();
        var drawer = new GameObject("Place").AddComponent<PlaceDrawer>();
        drawer.Places = [new GameObject("Gold"), new GameObject("Silver"), new GameObject("Bronze")];
        drawer.PlaceText = new GameObject("Text", null, new Engine.UI.RectTransform()).AddComponent<Engine.UI.Text>();

        drawer.Draw(place);

        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == medal), drawer.Places.Select(p => p.ActiveSelf));
        Assert.Equal(text, drawer.PlaceText.Content);
    }

    [Fact]
    public void A_long_press_raises_once_and_a_short_one_never()
    {
        using var rt = new GameRuntime();
        var trigger = new GameObject("Button").AddComponent<LongClickTrigger>();
        trigger.LongClickSeconds = 0.5f;
        var raised = 0;
        trigger.OnLongClick += () => raised++;
        var data = new Engine.UI.PointerEventData(Engine.UI.EventSystem.Current);

        trigger.OnPointerDown(data);
        // The test needs 10 steps to stay under the half second and 50 steps to exceed it, so a
        // change of the runtime's frame length can break it.
        rt.Step(10);
        trigger.OnPointerUp(data);
        // Waiting on after the release shows that the press was cancelled and not just delayed.
        rt.Step(50);
        Assert.Equal(0, raised);

        trigger.OnPointerDown(data);
        rt.Step(50);
        Assert.Equal(1, raised);
        // The pointer was not released, so the trigger itself must clear IsDown when it raises.
        Assert.False(trigger.IsDown);
    }
}
