using Engine;
using Engine.UI;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>One icon of an item or a currency, with an optional value label under it.</summary>
public class SimpleIcon : Component
{
    public Image? Icon;
    public Text? Value;
    public ItemsIcons? ItemsIcons;
    public CurrencyIcons? CurrencyIcons;
    public bool IsInited;

    /// <summary>Fetches the two icon tables.</summary>
    public void Init()
    {
        ItemsIcons = QuorScriptable.Get<ItemsIcons>();
        CurrencyIcons = QuorScriptable.Get<CurrencyIcons>();
        IsInited = true;
    }

    /// <summary>Shows the item table's picture for <paramref name="id"/>.</summary>
    public void DrawItem(string? id)
    {
        EnsureInited();
        ShowIcon(ItemsIcons?.GetSprite(id));
    }

    /// <summary>Shows the currency table's picture for <paramref name="code"/>.</summary>
    public void DrawCurrency(string? code)
    {
        EnsureInited();
        ShowIcon(CurrencyIcons?.GetSprite(code));
    }

    public void DrawValue(string text)
    {
        if (Value is not null)
        {
            Value.GameObject.SetActive(true);
            Value.Content = text;
        }
    }

    public void HideValue() => Value?.GameObject.SetActive(false);

    public void HideIcon() => Icon?.GameObject.SetActive(false);

    protected override void OnCreated() => Init();

    private void EnsureInited()
    {
        if (!IsInited)
        {
            Init();
        }
    }

    private void ShowIcon(Engine.Rendering.Sprite? sprite)
    {
        if (Icon is not null)
        {
            Icon.GameObject.SetActive(true);
            Icon.Sprite = sprite;
        }
    }
}
