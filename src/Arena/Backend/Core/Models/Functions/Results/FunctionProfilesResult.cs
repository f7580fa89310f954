namespace Quor.Models;

/// <summary>Profiles by id.</summary>
public sealed class FunctionProfilesResult
{
    /// <summary>The profiles.</summary>
    public Dictionary<string, ProfileEntity>? Profiles;
}
