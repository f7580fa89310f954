/*
 * Paints the tab title from the toggle's state, once on each enable and then on every change the
 * toggle reports.
 */
using Engine;
using Engine.UI;

namespace Quor.UI;

/// <summary>A tab of the notification window: its title lights up while its toggle is on.</summary>
public sealed class NotificationTab : Component
{
    public NotificationMenu TabType;
    public Text? Title;
    public Color ActiveColor = Color.White;
    public Color DisableColor = Color.Gray;
    public Toggle? Toggle;

    public NotificationMenu GetTabType() => TabType;

    protected override void OnCreated()
    {
        Toggle ??= GetComponent<Toggle>();
        Toggle?.OnValueChanged.AddListener(Paint);
    }

    /// <summary>
    /// The listener hears only changes, so the current state is painted here; a tab without a
    /// toggle gets DisableColor.
    /// </summary>
    protected override void OnEnabled() => Paint(Toggle?.IsOn == true);

    protected override void OnDestroyed() => Toggle?.OnValueChanged.RemoveListener(Paint);

    private void Paint(bool isOn)
    {
        if (Title is not null)
        {
            Title.Color = isOn ? ActiveColor : DisableColor;
        }
    }
}
