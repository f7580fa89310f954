using Quor.Utils;

namespace Quor.Models;

/// <summary>A span of time (stored by the backend); a new period starts now and ends one calendar month later.</summary>
public sealed class Period
{
    /// <summary>Builds a period from the local present time to one calendar month after it.</summary>
    public Period()
    {
        Start = DateUtils.LocalNow;
        End = Start.AddMonths(1);
    }

    /// <summary>The start.</summary>
    public DateTime Start;
    /// <summary>The end.</summary>
    public DateTime End;
}
