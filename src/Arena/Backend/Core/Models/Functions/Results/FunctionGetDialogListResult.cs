namespace Quor.Models;

/// <summary>The profile's private dialogs.</summary>
public sealed class FunctionGetDialogListResult
{
    /// <summary>The dialog list.</summary>
    public List<ChatDialogEntry>? DialogList;
}
