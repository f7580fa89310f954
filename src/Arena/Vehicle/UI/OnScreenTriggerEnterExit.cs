using Engine.Input;
using Engine.UI;

/// <summary>An on-screen button pressed while a pointer is over it: a finger sliding on presses it, sliding off releases it.</summary>
public sealed class OnScreenTriggerEnterExit : OnScreenControl, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>The value sent last: 0 or 1.</summary>
    public float value { get; private set; }

    public void OnPointerEnter(PointerEventData data) => Send(1f);

    public void OnPointerExit(PointerEventData data) => Send(0f);

    /// <summary>Releases the control when it is held (a hidden layout's controls).</summary>
    public void Disable()
    {
        if (value >= 1f)
        {
            Send(0f);
        }
    }

    private void Send(float v)
    {
        value = v;
        SendValueToControl(v);
    }
}
