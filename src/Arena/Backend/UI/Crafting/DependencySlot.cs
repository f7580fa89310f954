using System.Globalization;
using Engine;
using Engine.UI;
using Quor.Core;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>One need of a craft or an upgrade: the item's or currency's picture, the amount needed and the amount
/// held, green with a check when met, red with a cross when not.</summary>
public sealed class DependencySlot : Component, IScrollableItem<ItemDependencyState>
{
    public static readonly Color MetColor = new(0, 1, 0, 1);
    public static readonly Color UnmetColor = new(1, 0, 0, 1);

    public Text? NeedTitle;
    public Text? PresentTitle;
    public Image? Icon;
    public GameObject? CheckMark;
    public GameObject? Close;
    public CurrencyIcons? CurrencyIcons;
    public ItemsIcons? ItemsIcons;

    public void Display(ItemDependencyState data)
    {
        ArgumentNullException.ThrowIfNull(data);
        ItemsIcons ??= QuorScriptable.Get<ItemsIcons>();
        CurrencyIcons ??= QuorScriptable.Get<CurrencyIcons>();
        var met = data.IsValid();
        CheckMark?.SetActive(met);
        Close?.SetActive(!met);
        if (Icon is not null)
        {
            Icon.Sprite = data.Type == ItemDependencyType.ITEM ? ItemsIcons.GetSprite(data.ID) : CurrencyIcons.GetSprite(data.ID);
        }
        PopupTexts.Set(NeedTitle, data.NeedCount.ToString(CultureInfo.InvariantCulture));
        PopupTexts.Set(PresentTitle, data.PresentCount.ToString(CultureInfo.InvariantCulture));
        if (PresentTitle is not null)
        {
            PresentTitle.Color = met ? MetColor : UnmetColor;
        }
    }
}
