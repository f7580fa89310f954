namespace Quor.Scriptable;

/// <summary>Icon table loaded from "CurrencyIcons".</summary>
public sealed class CurrencyIcons : IconsData
{
}
