namespace Quor.UI;

/// <summary>A message with an optional action on OK.</summary>
public sealed class PopupRequest
{
    public string? Title;
    public string? Body;
    public Action? OnOkAction;
}
