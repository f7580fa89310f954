namespace Quor.Models;

/// <summary>The profile's avatar chosen.</summary>
public sealed class FunctionUpdateAvatarIDResult
{
    /// <summary>The selected avatar ID.</summary>
    public string? SelectedAvatarID;
    /// <summary>The updated states.</summary>
    public AvatarsTableWithStates? UpdatedStates;
}
