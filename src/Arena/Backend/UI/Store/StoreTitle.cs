using Engine;
using Engine.UI;
using Quor.Core;
using Quor.Models;

namespace Quor.UI;

/// <summary>One heading of the store: a toggle sized to its name, lit while chosen.</summary>
public sealed class StoreTitle : Component, IScrollableItem<QuorStoreTitle>
{
    public Color ActiveColor = new(0.12f, 0.13f, 0.16f);
    public Color DisableColor = new(0.95f, 0.96f, 0.98f);
    public Text? Title;
    public Toggle? Toggle;
    public Action<QuorStoreTitle>? ChangeAction;
    public QuorStoreTitle? Store;
    public RectTransform? RootRect;

    public void Display(QuorStoreTitle data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Store = data;
        PopupTexts.Set(Title, data.DisplayName);
        if (RootRect is not null && Title is not null)
        {
            RootRect.SetSize(RectAxis.Horizontal, Title.PreferredWidth + 2 * 16);
        }
        Recolour();
    }

    public void SetChangeAction(Action<QuorStoreTitle> action) => ChangeAction = action;

    public void SetGroup(ToggleGroup? group)
    {
        if (Toggle is not null)
        {
            Toggle.Group = group;
        }
    }

    /// <summary>Switches the heading on even when it already was, so its store is fetched again.</summary>
    public void Activate()
    {
        if (Toggle is null)
        {
            return;
        }
        // A group refuses to switch its only lit toggle off, so the heading leaves it for that moment.
        if (Toggle.IsOn)
        {
            var group = Toggle.Group;
            Toggle.Group = null;
            Toggle.IsOn = false;
            Toggle.Group = group;
        }
        Toggle.IsOn = true;
    }

    protected override void OnCreated()
    {
        Toggle ??= GetComponent<Toggle>();
        Toggle?.OnValueChanged.AddListener(OnChanged);
        RootRect = Transform as RectTransform;
    }

    protected override void OnDestroyed() => Toggle?.OnValueChanged.RemoveListener(OnChanged);

    private void OnChanged(bool isOn)
    {
        if (isOn && Store is not null)
        {
            ChangeAction?.Invoke(Store);
        }
        Recolour();
    }

    private void Recolour()
    {
        if (Title is not null)
        {
            Title.Color = Toggle?.IsOn == true ? ActiveColor : DisableColor;
        }
    }
}
