/*
 * Fills a reusable notice and runs its optional action when OK is pressed. Setup wipes the
 * previous title, picture and action before it writes the new ones, and OnOk hides the object
 * without destroying it.
 */
using Engine;
using Engine.Rendering;
using Engine.UI;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>A notice about one item: its title and picture, with an optional action on OK.</summary>
public sealed class ItemPopup : Component
{
    public Text? Title;
    public Image? ItemIcon;
    public Button? OkButton;
    public Action? CurrentAction;
    public ItemsIcons? Icons;

    public void Setup(string itemID, string title, Action? onOk)
    {
        PopupTexts.Set(Title, "");
        CurrentAction = null;
        if (ItemIcon is not null)
        {
            ItemIcon.Sprite = null;
        }
        PopupTexts.Set(Title, title);
        if (ItemIcon is not null)
        {
            ItemIcon.Sprite = Icons?.GetSprite(itemID);
        }
        CurrentAction = onOk;
    }

    public void OnOk()
    {
        // The action runs before the hide, so one that throws leaves the notice open.
        CurrentAction?.Invoke();
        GameObject.SetActive(false);
    }

    protected override void OnCreated()
    {
        Icons = QuorScriptable.Get<ItemsIcons>();
        OkButton?.OnClick.AddListener(OnOk);
    }
}
