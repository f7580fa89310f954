namespace Quor.UI;

/// <summary>A prompt for one line of text, prefilled, with save and cancel actions.</summary>
public sealed class EditTextPopupRequest
{
    public string? Title;
    public string? InitialInput;
    public Action<string>? SaveAction;
    public Action? CancelAction;
}
