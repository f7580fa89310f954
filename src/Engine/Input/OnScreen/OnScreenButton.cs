namespace Engine.Input;

/// <summary>An on-screen button: <see cref="Press"/> feeds 1, <see cref="Release"/> feeds 0.</summary>
public class OnScreenButton : OnScreenControl
{
    public bool IsPressed { get; private set; }

    public void Press()
    {
        IsPressed = true;
        SendValueToControl(1f);
    }

    public void Release()
    {
        IsPressed = false;
        SendValueToControl(0f);
    }

    protected internal override void OnDisabled()
    {
        IsPressed = false;
        base.OnDisabled();
    }
}
