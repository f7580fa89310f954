namespace Engine.Input;

/// <summary>An on-screen value (a wheel, a slider, tilt): <see cref="SetValue"/> feeds the value it is given.</summary>
public class OnScreenValue : OnScreenControl
{
    /// <summary>The value fed last; 0 until the first one.</summary>
    public float Value { get; private set; }

    public void SetValue(float value)
    {
        Value = value;
        SendValueToControl(value);
    }

    protected internal override void OnDisabled()
    {
        Value = 0f;
        base.OnDisabled();
    }
}
