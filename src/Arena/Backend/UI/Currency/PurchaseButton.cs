/*
 * Shows a price and reports its code and value when pressed. Init, reached from OnCreated, Display
 * and SetActivity, does its work once, so a caller may use the button before OnCreated has run.
 * Display stores the price and callback that Press reads later.
 */
using Engine;
using Engine.UI;
using Quor.Models;
using Quor.Scriptable;
using Quor.Utils;

namespace Quor.UI;

/// <summary>The shared price button: a currency icon and a price; a press reports the price's code and value.</summary>
public class PurchaseButton : Component
{
    public Image? CurrencyIcon;
    public Text? CurrencyValue;
    public Action<string, int>? OnPress;
    public string? Code;
    public int Value;
    public Button? Button;
    public CurrencyIcons? CurrencyIcons;
    public bool IsInited;

    /// <summary>Finds the button, binds the press and fetches the icon table; runs once.</summary>
    public void Init()
    {
        // Without this guard each Display would add another Press listener, and one click would
        // report the purchase several times.
        if (IsInited)
        {
            return;
        }
        Button = GetComponent<Button>();
        Button?.OnClick.AddListener(Press);
        CurrencyIcons = QuorScriptable.Get<CurrencyIcons>();
        IsInited = true;
    }

    public virtual void Display(string code, int value, Action<string, int>? onPress)
    {
        Init();
        Code = code;
        Value = value;
        // Replaces the earlier callback instead of adding to it, so a button displayed again
        // reports only to its latest caller.
        OnPress = onPress;
        if (CurrencyIcon is not null)
        {
            CurrencyIcon.Sprite = CurrencyIcons?.GetSprite(code);
        }
        PopupTexts.Set(CurrencyValue, PlayfabUtils.CurrencyValueToString(code, value));
    }

    /// <summary>
    /// Goes through the other overload, so a subclass that overrides that one also changes how a
    /// QuorPrice is shown. A price without a currency ID is passed on with an empty code.
    /// </summary>
    public virtual void Display(QuorPrice price, Action<string, int>? onPress)
    {
        ArgumentNullException.ThrowIfNull(price);
        Display(price.CurrencyID ?? "", price.CurrencyValue, onPress);
    }

    public void SetActivity(bool active)
    {
        Init();
        if (Button is not null)
        {
            Button.Interactable = active;
        }
    }

    protected override void OnCreated() => Init();

    /// <summary>
    /// Clears the button's listeners added from code, including any that others added besides
    /// Press.
    /// </summary>
    protected override void OnDestroyed() => Button?.OnClick.RemoveAllListeners();

    private void Press()
    {
        // Code is null until the first Display, so an earlier press does nothing.
        if (Code is not null)
        {
            OnPress?.Invoke(Code, Value);
        }
    }
}
