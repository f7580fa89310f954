namespace Quor.UI;

/// <summary>A question with optional actions on yes and on no.</summary>
public sealed class YesOrNoPopupRequest
{
    public string? Title;
    public string? Body;
    public Action? OnYesAction;
    public Action? OnNoAction;
}
