using Engine;
using Engine.UI;

namespace Quor.UI;

/// <summary>
/// One entry of a picker: its picture and a toggle of the picker's group; switching the toggle on hands the entry to
/// the picker. Each showing starts switched off.
/// </summary>
public abstract class PickerSlot<T> : Component, Quor.Core.IScrollableItem<T> where T : class
{
    public Image? Icon;
    public Toggle? Toggle;
    public Action<T>? SelectAction;

    protected T? Entry { get; private set; }

    public void Display(T data)
    {
        Entry = data;
        if (Icon is not null)
        {
            Icon.Sprite = Picture(data);
        }
        Toggle?.SetIsOnWithoutNotify(false);
    }

    /// <summary>The entry's picture.</summary>
    protected abstract Engine.Rendering.Sprite? Picture(T data);

    protected override void OnCreated()
    {
        Toggle = GetComponent<Toggle>();
        Toggle?.OnValueChanged.AddListener(OnToggle);
    }

    protected override void OnDestroyed() => Toggle?.OnValueChanged.RemoveListener(OnToggle);

    private void OnToggle(bool isOn)
    {
        if (isOn && Entry is not null)
        {
            SelectAction?.Invoke(Entry);
        }
    }
}
