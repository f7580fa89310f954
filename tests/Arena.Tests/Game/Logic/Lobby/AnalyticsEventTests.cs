/*
 * Follows one analytics event from the sender component to the line it writes in a JSON-lines
 * file. The sender is configured while its object is inactive, then activated, and the test steps
 * the runtime until collection is switched on before it sends.
 */
using Arena.Tests.Backend;
using Engine;
using Platform.Analytics;

namespace Arena.Tests.Game.Logic.Lobby;

public class AnalyticsEventTests
{
    [Fact]
    public async Task Collection_switches_on_once_the_check_is_back_and_the_event_goes_out_by_its_name_alone()
    {
        using var runtime = BackendRuntime.WithEmptyResources();
        var file = Path.Combine(runtime.Runtime.DataFolder, "events", "analytics.jsonl");
        var analytics = new AnalyticsService(file);
        var go = new GameObject("Analytics");
        go.SetActive(false);
        var sender = go.AddComponent<FirebaseSendEvent>();
        sender.Analytics = analytics;
        sender.eventName = "lobby_news_opened";
        // A parameter is added only to show that it does not reach the file.
        sender.eventParams.Add(new AnalyticsParameter("unused", "1"));
        go.SetActive(true);

        // The check finishes in real time, so the loop steps frames with short pauses and gives up
        // after 20 seconds instead of hanging.
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(20);
        while (!analytics.IsCollectionEnabled)
        {
            Assert.True(DateTime.UtcNow < deadline, "the dependency check never came back");
            runtime.Step();
            await Task.Delay(5);
        }
        sender.SendEvent();

        var line = Assert.Single(File.ReadAllLines(file));
        Assert.Contains("\"name\":\"lobby_news_opened\"", line, StringComparison.Ordinal);
        Assert.DoesNotContain("unused", line, StringComparison.Ordinal);
    }
}
