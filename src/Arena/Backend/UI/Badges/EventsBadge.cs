/*
 * Requests the count for Category once per showing, starting from a cleared number; it subscribes
 * to nothing and doesn't poll.
 */
namespace Quor.UI;

/// <summary>Active events of one category.</summary>
public sealed class EventsBadge : BaseBadge
{
    public IEventsModule? Events;
    public string? Category;

    protected override void OnCreated() => Events ??= QuorModule.Get<QuorEventsModule>();

    protected override void OnEnabled()
    {
        UpdateCount(0);
        Events!.GetEventsBadge(Category, ShowAnswer);
    }
}
