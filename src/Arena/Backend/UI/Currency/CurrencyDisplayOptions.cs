namespace Quor.UI;

/// <summary>Which balances a currency panel shows.</summary>
public enum CurrencyDisplayOptions
{
    ALL = 0,
    SELECTED = 1,
}
