using Engine;
using Engine.Input;
using Engine.UI;

/// <summary>
/// An on-screen button held from pointer-down until pointer-up, until the finger that pressed it lifts, or until
/// <see cref="Disable"/>; it feeds 1 while held and 0 when released.
/// </summary>
public sealed class OnScreenButtonCustom : OnScreenControl, IPointerDownHandler, IPointerUpHandler
{
    [NotAuthored] private int? _touchId;

    /// <summary>Whether the button is held.</summary>
    public bool Pressed { get; private set; }

    /// <summary>The touch that pressed the button, as it is this frame; none for a mouse press.</summary>
    public TouchPoint? Touch => _touchId is { } id ? Touchscreen.Current?.FindTouch(id) : null;

    public void OnPointerDown(PointerEventData data)
    {
        SendValueToControl(1f);
        Pressed = true;
        if (data.IsTouch && Touchscreen.Current?.FindTouch(data.PointerId) is not null)
        {
            _touchId = data.PointerId;
        }
    }

    public void OnPointerUp(PointerEventData data) => Release();

    /// <summary>Releases the button when it is held (a hidden layout's controls).</summary>
    public void Disable()
    {
        if (Pressed)
        {
            Release();
        }
    }

    protected override void OnFrame()
    {
        if (Pressed && Touch is not { IsInProgress: true })
        {
            Release();
        }
    }

    private void Release()
    {
        SendValueToControl(0f);
        _touchId = null;
        Pressed = false;
    }
}
