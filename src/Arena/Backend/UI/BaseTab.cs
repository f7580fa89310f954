using Engine;
using Engine.UI;

namespace Quor.UI;

/// <summary>A toggle standing for one object; switched on, it reports its object to its select action.</summary>
public class BaseTab<T> : Component
{
    private T? tabObject;

    public Text? Title;
    public Action<T>? SelectAction;
    public Toggle? Toggle;

    /// <summary>The object the tab stands for; setting it writes its text form into the title.</summary>
    public T? TabObject
    {
        get => tabObject;
        set
        {
            tabObject = value;
            if (Title is not null)
            {
                Title.Content = value?.ToString() ?? "";
            }
        }
    }

    public void SetSelectAction(Action<T> action) => SelectAction = action;

    protected override void OnCreated()
    {
        Toggle = GetComponent<Toggle>();
        Toggle?.OnValueChanged.AddListener(OnToggle);
    }

    protected override void OnDestroyed() => Toggle?.OnValueChanged.RemoveListener(OnToggle);

    private void OnToggle(bool isOn)
    {
        if (isOn && SelectAction is not null)
        {
            SelectAction(TabObject!);
        }
    }
}
