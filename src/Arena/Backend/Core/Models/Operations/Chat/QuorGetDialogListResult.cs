namespace Quor.Models;

/// <summary>The profile's private dialogs.</summary>
public sealed class QuorGetDialogListResult : QuorBaseResult
{
    /// <summary>The dialog list.</summary>
    public List<ChatDialogEntry>? DialogList;
}
