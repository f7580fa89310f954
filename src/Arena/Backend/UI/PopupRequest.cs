namespace Quor.UI;

/// <summary>A message with one confirming button.</summary>
public sealed record PopupRequest
{
    public string Title { get; init; } = "";
    public string Body { get; init; } = "";

    /// <summary>Runs when the player confirms; may be absent.</summary>
    public Action? OnOkAction { get; init; }
}
