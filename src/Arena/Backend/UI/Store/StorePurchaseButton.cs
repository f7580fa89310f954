/*
 * Lays out one price button in two states. `Display` resets it to a centred price without a badge,
 * and `DrawDicount`, called afterwards, shows the badge and aligns the content to the right.
 */
using Engine;
using Engine.UI;
using Quor.Utils;

namespace Quor.UI;

/// <summary>A store price button: the price, and a discount badge that moves the price to the right when shown.</summary>
public sealed class StorePurchaseButton : PurchaseButton
{
    public GameObject? DiscountObject;
    public Text? DiscountLabel;

    public override void Display(string code, int value, Action<string, int>? onPress)
    {
        base.Display(code, value, onPress);
        // Buttons are reused across items, so a badge left by the previous price has to go.
        DiscountObject?.SetActive(false);
        if (CurrencyValue?.Transform is RectTransform rect)
        {
            // Measured after the base call has been given the new price, so the width follows the
            // current text.
            rect.SetSize(RectAxis.Horizontal, CurrencyValue.PreferredWidth);
        }
        SetAlignment(TextAnchor.MiddleCenter);
    }

    public void DrawDicount(int discount)
    {
        DiscountObject?.SetActive(true);
        PopupTexts.Set(DiscountLabel, TextUtils.GetDiscountText(discount));
        SetAlignment(TextAnchor.MiddleRight);
    }

    public void SetPurchaseActivity(bool active) => SetActivity(active);

    private void SetAlignment(TextAnchor alignment)
    {
        if (GetComponent<HorizontalOrVerticalLayoutGroup>() is { } layout)
        {
            layout.ChildAlignment = alignment;
        }
    }
}
