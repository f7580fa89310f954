using Arena.Hosting;
using Arena.Tests.Game;
using Quor;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;

namespace Arena.Tests.Backend.UI;

/// <summary>A store card drawn from what the in-process local backend really sends.</summary>
public sealed class StoreCardOverHttpTests
{
    [Fact]
    public async Task A_used_up_all_time_limit_reads_not_available_after_the_purchase_and_when_shown_again()
    {
        using var rt = new GameRuntime();
        await using var connection = await BackendConnection.OpenAsync(rt.Runtime, LaunchSettings.Load(rt.Runtime.DataFolder));
        var auth = QuorModule.Get<QuorAuthModule>();
        try
        {
            var login = await Run<QuorLoginResult>(rt, r => auth.LoginWithCustomID("store-" + Guid.NewGuid().ToString("N"), r));
            Assert.True(login.IsSuccess, login.Error?.Message);
            var store = QuorModule.Get<QuorStoreModule>();
            async Task<StoreItem> ShowBlueprint()
            {
                var workshop = await Run<QuorGetStoreResult>(rt, r => store.GetStoreByID("store_workshop", r));
                var blueprint = workshop.Store!.Items!.Single(i => i.ItemID == "recipe_sedan3");
                var card = InventoryWindowTests.Open(rt, QuorScriptable.Get<StorePrefabs>().StoreItem!, w => w.GetComponent<StoreItem>()!.Store = store).GetComponent<StoreItem>()!;
                card.Display(blueprint);
                rt.Step();
                return card;
            }

            var card = await ShowBlueprint();
            Assert.Equal("Available all the time : 1", card.Notification!.Content);
            Prices(card).Single(b => b.Code == "GC").Button!.OnClick.Invoke();
            await Until(rt, () => UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().SimplePopup!) is { ActiveSelf: true });
            rt.Step();

            Assert.Equal(ItemTXTHandler.PurchaseTitle, UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().SimplePopup!)!.GetComponent<SimplePopup>()!.Title!.Content);
            Assert.Equal("Not available", card.Notification.Content);
            Assert.All(Prices(card), b => Assert.False(b.Button!.Interactable));
            var again = await ShowBlueprint();
            Assert.Equal("Not available", again.Notification!.Content);
            Assert.All(Prices(again), b => Assert.False(b.Button!.Interactable));
        }
        finally
        {
            await Run<BaseAuthResult>(rt, r => auth.Logout(r));
        }
    }

    private static List<StorePurchaseButton> Prices(StoreItem card) => card.CurrencyPool.CurrencyPool.Where(b => b.GameObject.ActiveSelf).ToList();

    private static async Task<T> Run<T>(GameRuntime rt, Action<Action<T>> operation) where T : class
    {
        T? result = null;
        operation(r => result = r);
        await Until(rt, () => result is not null);
        return result!;
    }

    // The answers come back over loopback onto the main thread; a slow machine only makes this loop turn more often.
    private static async Task Until(GameRuntime rt, Func<bool> done)
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(30);
        while (!done())
        {
            Assert.True(DateTime.UtcNow < deadline, "the backend never answered");
            rt.Step();
            await Task.Delay(2);
        }
    }
}
