namespace Quor.Models;

/// <summary>How much of one dependency a profile has against what is needed.</summary>
public sealed class ItemDependencyState
{
    /// <summary>Item id or currency code.</summary>
    public string? ID;
    /// <summary>How many are needed.</summary>
    public int NeedCount;
    /// <summary>How many the profile has.</summary>
    public int PresentCount;
    /// <summary>Item or currency.</summary>
    public ItemDependencyType Type;

    /// <summary>True when the profile has enough.</summary>
    public bool IsValid() => PresentCount >= NeedCount;
}
