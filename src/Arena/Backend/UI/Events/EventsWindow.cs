using Engine;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>
/// The list of the backend's timed events with a detail view in its place. Each showing starts on the list and asks
/// for it again; coming back from the details shows the list as it was, without a new request.
/// </summary>
public class EventsWindow : Component
{
    public EventsScroller? Scroller;
    public EventDetailDrawer? EventDrawer;
    public bool ActiveOnly;
    public string ByCategory = "";
    public IEventsModule? Events;
    public EventsPrefabs? Prefabs;

    protected override void OnCreated()
    {
        Events = QuorModule.Get<QuorEventsModule>();
        Prefabs = QuorScriptable.Get<EventsPrefabs>();
    }

    protected override void OnEnabled()
    {
        ShowList(true);
        Events?.GetEvents(new QuorGetEventsRequest { ByCategory = ByCategory, ActiveOnly = ActiveOnly }, OnEvents);
    }

    public void OnViewEvent(QuorEvent data)
    {
        ShowList(false);
        EventDrawer?.Draw(data, OnBackFromDetail);
    }

    public void OnBackFromDetail() => ShowList(true);

    private void OnEvents(QuorGetEventsResult result)
    {
        // An answer that comes back after the window is gone has no one to tell.
        if (IsNull(this))
        {
            return;
        }
        if (!result.IsSuccess)
        {
            new PopupViewer().ShowFabError(result.Error);
            return;
        }
        if (Scroller is null || Prefabs?.EventSlot is not { } template)
        {
            return;
        }
        Scroller.HideAll();
        foreach (var row in Scroller.Spawn(template, result.Events ?? new List<QuorEvent>()))
        {
            row.GetComponent<EventSlot>()?.SetSelectAction(OnViewEvent);
        }
    }

    private void ShowList(bool list)
    {
        Scroller?.GameObject.SetActive(list);
        EventDrawer?.GameObject.SetActive(!list);
    }
}
