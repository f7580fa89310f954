namespace Engine.UI;

// The event system calls these on every enabled component of the object that receives an event. Pointer events
// go to the nearest object, from the one hit upwards, that has a handler of the kind.

public interface IPointerEnterHandler { void OnPointerEnter(PointerEventData data); }

public interface IPointerExitHandler { void OnPointerExit(PointerEventData data); }

public interface IPointerDownHandler { void OnPointerDown(PointerEventData data); }

public interface IPointerUpHandler { void OnPointerUp(PointerEventData data); }

public interface IPointerClickHandler { void OnPointerClick(PointerEventData data); }

/// <summary>Told at the press when a drag may follow, before the pointer has moved.</summary>
public interface IInitializePotentialDragHandler { void OnInitializePotentialDrag(PointerEventData data); }

public interface IBeginDragHandler { void OnBeginDrag(PointerEventData data); }

public interface IDragHandler { void OnDrag(PointerEventData data); }

public interface IEndDragHandler { void OnEndDrag(PointerEventData data); }

/// <summary>Told when a drag ends over this object.</summary>
public interface IDropHandler { void OnDrop(PointerEventData data); }

public interface IScrollHandler { void OnScroll(PointerEventData data); }

public interface ISelectHandler { void OnSelect(EventData data); }

public interface IDeselectHandler { void OnDeselect(EventData data); }

/// <summary>Told, while selected, of the text typed and the editing keys pressed this frame.</summary>
public interface ITextInputHandler { void OnTextInput(TextInputEventData data); }
