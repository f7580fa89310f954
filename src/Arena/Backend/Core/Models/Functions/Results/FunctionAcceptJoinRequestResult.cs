namespace Quor.Models;

/// <summary>The answer to an accepted join request.</summary>
public sealed class FunctionAcceptJoinRequestResult
{
    /// <summary>The profile entity.</summary>
    public ProfileEntity? ProfileEntity;
}
