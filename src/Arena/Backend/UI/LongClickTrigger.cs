using Engine;
using Engine.UI;

namespace Quor.UI;

/// <summary>Raises <see cref="OnLongClick"/> once when a press on its object lasts longer than <see cref="LongClickSeconds"/>.</summary>
public sealed class LongClickTrigger : Component, IPointerDownHandler, IPointerUpHandler
{
    public float LongClickSeconds = 0.6f;
    public float LastDownTime;
    public bool IsDown;

    public event Action? OnLongClick;

    public void OnPointerDown(PointerEventData data)
    {
        LastDownTime = Time.Elapsed;
        IsDown = true;
    }

    public void OnPointerUp(PointerEventData data) => IsDown = false;

    protected override void OnLateFrame()
    {
        if (IsDown && Time.Elapsed > LastDownTime + LongClickSeconds)
        {
            IsDown = false;
            OnLongClick?.Invoke();
        }
    }
}
