using Engine;
using Engine.UI;

namespace Quor.UI;

/// <summary>
/// A tab that is its own toggle and tells its row when it turns on; turning off tells nothing, since the tab that
/// turns on in its place already reports the change. <typeparamref name="TSelf"/> lets the row hear the concrete tab
/// without casting.
/// </summary>
public abstract class ToggleTab<TSelf> : Component where TSelf : ToggleTab<TSelf>
{
    private Toggle? toggle;

    public event Action<TSelf>? OnTabSelected;

    /// <summary>The toggle of this object, looked up on first use.</summary>
    public Toggle? Toggle => toggle ??= GetComponent<Toggle>();

    public bool IsActive => Toggle?.IsOn == true;

    protected override void OnStarted() => Toggle?.OnValueChanged.AddListener(OnToggle);

    protected override void OnDestroyed() => Toggle?.OnValueChanged.RemoveListener(OnToggle);

    private void OnToggle(bool isOn)
    {
        if (isOn)
        {
            OnTabSelected?.Invoke((TSelf)this);
        }
    }
}
