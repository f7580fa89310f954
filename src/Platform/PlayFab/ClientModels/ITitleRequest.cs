namespace PlayFab.ClientModels;

/// <summary>A request sent before sign-in, which names its title; the client fills in the configured title when it is empty.</summary>
public interface ITitleRequest
{
    string? TitleId { get; set; }
}
