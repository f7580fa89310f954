/*
 * Records the pointer events a UI object receives so that tests can compare their order. Each
 * handler passes a short tag to Note, which adds the tag with the object's name to Journal and the
 * event data to Received. Recorders given the same Journal list interleave their entries in order
 * of arrival, while Received stays separate for each recorder.
 */
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Writes every event it receives into a shared journal as "event:object".</summary>
internal sealed class EventRecorder : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
    IPointerClickHandler, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler, IScrollHandler
{
    /// <summary>
    /// Starts as the recorder's own list; assign a shared one before the first event, because
    /// entries already written stay in the old list.
    /// </summary>
    public List<string> Journal { get; set; } = new();

    public List<PointerEventData> Received { get; } = new();

    public void OnPointerEnter(PointerEventData data) => Note("enter", data);
    public void OnPointerExit(PointerEventData data) => Note("exit", data);
    public void OnPointerDown(PointerEventData data) => Note("down", data);
    public void OnPointerUp(PointerEventData data) => Note("up", data);
    public void OnPointerClick(PointerEventData data) => Note("click", data);
    public void OnInitializePotentialDrag(PointerEventData data) => Note("potential", data);
    public void OnBeginDrag(PointerEventData data) => Note("begin", data);
    public void OnDrag(PointerEventData data) => Note("drag", data);
    public void OnEndDrag(PointerEventData data) => Note("end", data);
    public void OnDrop(PointerEventData data) => Note("drop", data);
    public void OnScroll(PointerEventData data) => Note("scroll", data);

    private void Note(string what, PointerEventData data)
    {
        Journal.Add($"{what}:{GameObject.Name}");
        Received.Add(data);
    }
}
