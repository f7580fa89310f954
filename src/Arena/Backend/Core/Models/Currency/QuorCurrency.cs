using System.Globalization;
using Quor.Utils;

namespace Quor.Models;

/// <summary>One currency of a profile or clan, with its recharge.</summary>
public sealed class QuorCurrency
{
    /// <summary>The currency code, such as "CR" or "GC".</summary>
    public string? Code;
    /// <summary>The balance.</summary>
    public int Value;
    /// <summary>Whether the currency refills over time.</summary>
    public bool Rechargeable;
    /// <summary>The balance a refill stops at.</summary>
    public int MaxRecharge;
    /// <summary>When the next refill happens.</summary>
    public DateTime? RechargeTime;
    /// <summary>Seconds to the next refill, as the backend counted them.</summary>
    public int SecondsToRecharge;

    /// <summary>Whole seconds from now to the next refill, truncated toward zero and negative once it is past; 0 for a
    /// currency that does not refill or has no refill time.</summary>
    public int GetSecondsToNextRecharge()
    {
        if (!Rechargeable || RechargeTime is not { } next)
        {
            return 0;
        }
        var seconds = (DateUtils.ToUniversal(next) - DateUtils.UtcNow).TotalSeconds;
        return (int)Math.Clamp(Math.Truncate(seconds), int.MinValue, int.MaxValue);
    }

    /// <summary>Whether a refilling currency is at or above its refill limit.</summary>
    public bool IsMaxRecharge() => Rechargeable && Value >= MaxRecharge;

    /// <summary>The balance in decimal, followed for a refilling currency by "/" and its refill limit, without blanks.</summary>
    public override string ToString()
    {
        var value = Value.ToString(CultureInfo.InvariantCulture);
        return Rechargeable ? value + "/" + MaxRecharge.ToString(CultureInfo.InvariantCulture) : value;
    }

    /// <summary>A currency of that code with a balance of 0.</summary>
    public static QuorCurrency Default(string? code) => new() { Code = code, Value = 0 };

    /// <summary>A currency of that code and balance.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The balance is beyond the range of a balance.</exception>
    public static QuorCurrency Create(string? code, uint value)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(value, (uint)int.MaxValue);
        return new QuorCurrency { Code = code, Value = (int)value };
    }
}
