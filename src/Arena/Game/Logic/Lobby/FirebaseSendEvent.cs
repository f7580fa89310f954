using Engine;
using Platform.Analytics;

/// <summary>Switches analytics collection on when created and sends one named event when its button asks.</summary>
public class FirebaseSendEvent : Component
{
    public string eventName = "default_event";

    /// <summary>Parameters kept with the event's settings; the event goes out without them.</summary>
    public List<AnalyticsParameter> eventParams = new();

    /// <summary>The analytics service; the data folder's when not set.</summary>
    [NotAuthored] public AnalyticsService? Analytics;

    protected override void OnCreated()
    {
        var analytics = Analytics ??= AnalyticsService.ForDataFolder();
        // Collection is switched on whatever the check reports: a service that cannot write drops the events itself.
        analytics.CheckAndFixDependencies(_ => analytics.SetAnalyticsCollectionEnabled(true));
    }

    public void SendEvent() => Analytics?.LogEvent(eventName);
}
