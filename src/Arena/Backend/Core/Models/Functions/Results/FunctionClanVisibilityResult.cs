namespace Quor.Models;

/// <summary>A clan's visibility.</summary>
public sealed class FunctionClanVisibilityResult
{
    /// <summary>The visibility.</summary>
    public ClanVisibility Visibility;
}
