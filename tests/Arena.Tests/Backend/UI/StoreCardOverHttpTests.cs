/*
 * Buys a store item with an all-time limit of one through a real backend connection and checks the
 * card before the purchase, after it and when opened anew. The test opens the connection, logs in,
 * and lets a local function fetch the store and draw the card. Answers arrive asynchronously, so
 * Run and Until wait for them before anything is checked.
 */
using Arena.Hosting;
using Arena.Tests.Game;
using Quor;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;
using static Arena.Tests.Backend.LoopbackAnswers;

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
            // A new random ID gives each run its own player, so a purchase from an earlier run
            // cannot have used up the limit.
            var login = await Run<QuorLoginResult>(rt.Runtime, r => auth.LoginWithCustomID("store-" + Guid.NewGuid().ToString("N"), r));
            Assert.True(login.IsSuccess, login.Error?.Message);
            var store = QuorModule.Get<QuorStoreModule>();
            // Fetches the store again on each call, so the second card shows the limit as the
            // backend reports it, not what the first card remembers.
            async Task<StoreItem> ShowBlueprint()
            {
                var workshop = await Run<QuorGetStoreResult>(rt.Runtime, r => store.GetStoreByID("store_workshop", r));
                var blueprint = workshop.Store!.Items!.Single(i => i.ItemID == "recipe_sedan3");
                var card = InventoryWindowTests.Open(rt, QuorScriptable.Get<StorePrefabs>().StoreItem!, w => w.GetComponent<StoreItem>()!.Store = store).GetComponent<StoreItem>()!;
                card.Display(blueprint);
                rt.Step();
                return card;
            }

            var card = await ShowBlueprint();
            Assert.Equal("Available all the time : 1", card.Notification!.Content);
            Prices(card).Single(b => b.Code == "GC").Button!.OnClick.Invoke();
            // The popup signals that the purchase was answered; the card is read one frame later.
            await Until(rt.Runtime, () => UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().SimplePopup!) is { ActiveSelf: true });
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
            // Runs after a failed assertion too, while the connection is still open.
            await Run<BaseAuthResult>(rt.Runtime, r => auth.Logout(r));
        }
    }

    /// <summary>
    /// Hidden buttons of the pool are left out.
    /// </summary>
    private static List<StorePurchaseButton> Prices(StoreItem card) => card.CurrencyPool.CurrencyPool.Where(b => b.GameObject.ActiveSelf).ToList();
}
