namespace Quor.Models;

/// <summary>How an inventory instance was obtained.</summary>
public enum PurchaseType
{
    /// <summary>Bought with a currency.</summary>
    PURCHASED = 0,
    /// <summary>Granted for nothing.</summary>
    GRANTED = 1,
}
