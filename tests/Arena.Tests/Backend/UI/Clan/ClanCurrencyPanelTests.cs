/*
 * Drives the clan currency panel through showing and hiding, with a recording economy module that
 * answers on demand. Without a clan no request may go out; with one, each showing asks again and
 * updates the items already drawn. Calls are answered by hand, so every showing has to be followed
 * by its own answer.
 */
using Arena.Tests.Game;
using Engine;
using Quor;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;

namespace Arena.Tests.Backend.UI.Clan;

public sealed class ClanCurrencyPanelTests
{
    [Fact]
    public void The_clan_panel_asks_only_for_a_member_and_redraws_its_items_on_every_showing()
    {
        using var rt = new GameRuntime();
        var (economy, record) = RecordingClan.For<IClanEconomy>();
        var host = new GameObject("Host");
        // The host is inactive while the panel is added, so the module and profile are in place
        // before the panel is first enabled.
        host.SetActive(false);
        var panel = host.AddComponent<ClanCurrencyPanel>();
        (panel.ClanEconomy, panel.Profile) = (economy, FixedProfile.Create("P1"));
        host.SetActive(true);
        Assert.Empty(record.Calls);
        host.SetActive(false);

        panel.Profile = FixedProfile.Create("P1", "C1");
        (panel.DisplayOption, panel.SelectedCurrencies) = (CurrencyDisplayOptions.SELECTED, ["CR"]);
        host.SetActive(true);
        Assert.Equal("C1", record.Calls.Single().Args[0]);
        record.Answer("GetClanCurrencies", Results.Ok<QuorGetCurrenciesResult>(r => r.Currencies = new()
        {
            ["CR"] = new QuorCurrency { Code = "CR", Value = 4000 },
            ["GC"] = new QuorCurrency { Code = "GC", Value = 25 },
        }));
        // Two currencies come back but only "CR" is selected, so one item is drawn.
        var item = Assert.Single(panel.CurrenciesUI).Value;
        Assert.Equal("4,000", item.ValueTitle!.Content);

        host.SetActive(false);
        host.SetActive(true);
        record.Answer("GetClanCurrencies", Results.Ok<QuorGetCurrenciesResult>(r => r.Currencies = new() { ["CR"] = new QuorCurrency { Code = "CR", Value = 3500 } }));
        // The same item object must carry the new value; a redraw that made a second item would
        // fail here.
        Assert.Same(item, Assert.Single(panel.CurrenciesUI).Value);
        Assert.Equal("3,500", item.ValueTitle.Content);
    }
}
